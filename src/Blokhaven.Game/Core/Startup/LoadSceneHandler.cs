namespace Blokhaven;

public enum GameScene
{
    start,
    load,
    menu,
    game,
    noisePreview,
}

/// <summary>Changes scenes behind the loading panel, by way of the empty scene so that two never share the memory.</summary>
public sealed class LoadSceneHandler(Widget slider) : Singleton<LoadSceneHandler>, Initialization
{
    private const float HeadStart = 0.15f;
    private const float PollInterval = 0.01f;

    private GameScene loadScene;
    private bool closeLoad;
    private Routine? loading;
    private string? messageKey;

    public void Init()
    {
        slider.Shown = true;
        LoadScene(Game.Options.NoisePreview ? GameScene.noisePreview : GameScene.menu, closeLoad: true);
    }

    /// <param name="closeLoad">False leaves the panel open for the scene to close when it is ready.</param>
    public void LoadScene(GameScene scene, bool closeLoad)
    {
        (loadScene, this.closeLoad) = (scene, closeLoad);
        LoadPanel.instance.StartLoad(LocalizationManager.Localize("UI_Loading"), HeadStart);
        CommandHandler.ClearCommand();
        loading?.Stop();
        loading = Run(Load());
    }

    /// <summary>Gives up on the running scene; the menu then tells the player why.</summary>
    public void ReturnToMenuWith(string localizationKey)
    {
        messageKey = localizationKey;
        LoadScene(GameScene.menu, closeLoad: true);
    }

    /// <summary>The key of the message that waits for the menu, once.</summary>
    public string? TakeMessage() => Interlocked.Exchange(ref messageKey, null);

    public void EndLoad()
    {
        loading?.Stop();
        if (closeLoad)
            LoadPanel.instance.EndLoad();
    }

    protected override void OnEnabled() => Listen(GlobalEvent.initAds, Init);

    private IEnumerable<Wait> Load()
    {
        Stage.Load(nameof(GameScene.load));
        yield return Wait.NextFrame;

        var operation = Stage.Load(loadScene.ToString());
        while (!operation.IsDone)
        {
            LoadPanel.instance.UpdateProgress(MathF.Min(operation.Progress + HeadStart, 1));
            yield return Wait.Seconds(PollInterval);
        }

        // A scene that keeps the panel open has started by now and reports its own progress.
        if (closeLoad)
            LoadPanel.instance.UpdateProgress(1);
        EndLoad();
    }
}
