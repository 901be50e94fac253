namespace Blokhaven;

/// <summary>Asks for the slot's game mode. The world starts only afterwards, since much of it reads the mode once.</summary>
public sealed class GameModePanel(Widget panel, Func<SceneObject> buildWorld) : Component, Initialization
{
    public void Init()
    {
        panel.Shown = true;
        LoadPanel.instance.EndLoad();
    }

    public void Survival() => StartGame(GameMode.Survival);

    public void Creative() => StartGame(GameMode.Creative);

    private void StartGame(GameMode mode)
    {
        GlobalData.saveSlot.gameMode = mode;
        panel.Shown = false;
        LoadPanel.instance.StartLoad(LocalizationManager.Localize("UI_Loading"), 0);
        SceneObject.Holding(buildWorld());
    }
}
