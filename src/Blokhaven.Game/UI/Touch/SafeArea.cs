namespace Blokhaven;

/// <summary>Keeps its widget clear of a cut-out at the side of the screen.</summary>
public sealed class SafeArea : Component
{
    /// <summary>The share of a left inset that is kept free; the system's own margin is generous.</summary>
    private const float LeftShare = 0.9f;

    /// <summary>Whether a cut-out on the right counts too.</summary>
    public bool right;

    public GridSwitch[] gridSwitches = [];

    private ScreenOrientation screenOrientation;

    protected override void OnStart() => CheckSafe();

    protected override void OnEnabled() => Listen(GlobalEvent.update, CheckUpdate);

    private void CheckUpdate()
    {
        if (screenOrientation != Screen.Orientation)
            CheckSafe();
    }

    private void CheckSafe()
    {
        screenOrientation = Screen.Orientation;
        float min = screenOrientation == ScreenOrientation.LandscapeLeft ? Screen.SafeShare.x * LeftShare : 0;
        float max = screenOrientation == ScreenOrientation.LandscapeRight && right ? Screen.SafeShare.Right : 1;
        Get<Widget>().Anchors = Rect.Between(new(min, 0), new(max, 1));
        foreach (var grid in gridSwitches)
            grid.Switch(min, max);
    }
}
