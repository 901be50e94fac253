namespace Blokhaven;

/// <summary>Covers every change of scene with a slowly zooming picture, a line of text and a progress bar.</summary>
public sealed class LoadPanel : Singleton<LoadPanel>, Initialization
{
    public const int BackgroundCount = 5;

    private const float timerHiden = 0.1f;
    private const float timerScale = 0.01f;
    private const float minScale = 1;
    private const float maxScale = 2;
    private const float plusScale = 0.001f;
    private const float minusScale = -0.001f;

    public required Widget panel;
    public required Widget logo;
    public required Image backgroundImage;
    public required SliderImage sliderImage;
    public required Text loadInfoText;

    private bool backAnima;
    private Routine? zoom;

    /// <summary>While it is, nothing of the scene can be seen, so nothing of it need be drawn.</summary>
    public bool IsShown => panel.Shown;

    public static string BackgroundPath(int index) => $"textures/loading/{index}.png";

    /// <summary>What the log says when the panel has gone from a scene.</summary>
    public static string ReadyMessage(string scene) => $"The scene '{scene}' is ready.";

    public void Init()
    {
        if (!GlobalData.saveData.newGame)
            GlobalData.saveData.loadBackground = Chance.Below(BackgroundCount);
        (backgroundImage.Shown, logo.Shown) = (true, true);
        ShowBackground();
    }

    public void StartLoad(string loadInfo, float progress)
    {
        Cancel(HidenPanel);
        ShowInfo(loadInfo);
        ShowBackground();
        UpdateProgress(progress);
        ShowAnimator();
        Screen.IsCovered = panel.Shown = true;
    }

    public void ShowInfo(string loadInfo) => loadInfoText.Value = loadInfo;

    public void UpdateProgress(float progress) => sliderImage.NewValue(progress, 1);

    public void EndLoad() => Delay(HidenPanel, timerHiden);

    private void HidenPanel()
    {
        zoom?.Stop();
        Screen.IsCovered = panel.Shown = false;
        Log.Info(ReadyMessage(Stage.Scene.Name));
        NextBackground();
    }

    private void NextBackground() =>
        GlobalData.saveData.loadBackground = (GlobalData.saveData.loadBackground + 1) % BackgroundCount;

    private void ShowBackground() =>
        backgroundImage.Sprite = Sprite.Load(BackgroundPath(GlobalData.saveData.loadBackground));

    /// <summary>Successive loads zoom in and out in turn.</summary>
    private void ShowAnimator()
    {
        if (zoom is { IsRunning: true })
            return;
        zoom = Run(backAnima ? Zoom(maxScale, minusScale) : Zoom(minScale, plusScale));
        backAnima = !backAnima;
    }

    private IEnumerable<Wait> Zoom(float scale, float addScale)
    {
        while (true)
        {
            backgroundImage.Transform.LocalScale = new(scale, scale, 1);
            yield return Wait.RealSeconds(timerScale);
            scale = Math.Clamp(scale + addScale, minScale, maxScale);
        }
    }
}
