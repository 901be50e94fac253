namespace Blokhaven;

/// <summary>The pause menu.</summary>
public sealed class MainPausePanel : PauseGamePanel
{
    /// <summary>The keys and mouse buttons, and what stands in their place while the touch controls are in use.</summary>
    public required Widget keyList;
    public required Widget touchList;

    /// <summary>Closes the menu and raises an event in the running world.</summary>
    public static void ResumeWith(Signal signal)
    {
        CommandHandler.Back();
        signal.Raise();
    }

    /// <summary>Kills the player, who then chooses where to come back.</summary>
    public static void Respawn() => ResumeWith(GlobalEvent.rebirthPlayer);

    public override void OnOpen(bool back)
    {
        (keyList.Shown, touchList.Shown) = (!Input.IsTouchInUse, Input.IsTouchInUse);
        base.OnOpen(back);
    }

    /// <summary>Saves the world, and opens the main menu when that is done.</summary>
    public void LoadMenu()
    {
        Listen(GlobalEvent.endSaveGame, EndSaveGame);
        ResumeWith(GlobalEvent.returnMenu);
    }

    private void EndSaveGame()
    {
        StopListening(GlobalEvent.endSaveGame, EndSaveGame);
        LoadSceneHandler.instance.LoadScene(GameScene.menu, closeLoad: true);
    }
}
