namespace Blokhaven;

/// <summary>Makes the back key close the open panel, or pause the game if there is none, while a world is played.</summary>
public sealed class GameBackHandler(Panel pausePanel) : Component
{
    protected override void OnEnabled()
    {
        Listen(GlobalEvent.worldCreated, CreateWorld);
        Listen(GlobalEvent.returnMenu, ReturnMenu);
    }

    // The key comes by way of the player's actions alone, so that one press does one thing.
    private void CreateWorld() => Listen(GlobalEvent.clickPauseInput, Back);

    private void ReturnMenu() => StopListening(GlobalEvent.clickPauseInput, Back);

    private void Back()
    {
        if (GlobalData.openGamePanel)
            CommandHandler.Back();
        else
            pausePanel.Open(CloseType.closeLast);
    }
}
