namespace Blokhaven;

/// <summary>Opens the world that was named at launch, the first time the menu is reached.</summary>
public sealed class QuickPlay(MessagePanel message) : Initialization
{
    public void Init()
    {
        if (Game.TakePlayKey() is not { } key)
            return;
        if (GlobalData.saveData.saveSlots.Find(slot => slot.key == key) is { } slot)
            WorldSlots.Play(slot);
        else
            message.Show("UI_NoSuchWorld");
    }
}
