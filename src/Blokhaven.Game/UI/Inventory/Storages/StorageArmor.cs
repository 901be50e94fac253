namespace Blokhaven;

/// <summary>The armour that the player has on, and how much it adds up to.</summary>
public sealed class StorageArmor(IReadOnlyList<SlotInventoryView> views, Text armorText) : StoragePanel(views)
{
    protected override void SetSlot(int index) => slot[index].SetSlotItem(GlobalData.saveSlotData.armorSlot[index]);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowCountArmor();
        Listen(GlobalEvent.updateArmor, ShowCountArmor);
    }

    private void ShowCountArmor() => armorText.Value = $"{GlobalData.characterState.armor}";
}
