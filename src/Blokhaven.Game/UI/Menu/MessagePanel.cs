namespace Blokhaven;

/// <summary>Tells the player why the game came back to the menu, if it was not asked to.</summary>
public sealed class MessagePanel : Panel, Initialization
{
    public required Text messageText;

    public void Init()
    {
        if (LoadSceneHandler.instance.TakeMessage() is { } key)
            Show(key);
    }

    public void Show(string localizationKey)
    {
        messageText.Value = LocalizationManager.Localize(localizationKey);
        Open(CloseType.noClose);
    }
}
