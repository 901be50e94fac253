namespace Blokhaven;

/// <summary>Shows the aiming mark while the bow is drawn.</summary>
public sealed class AimView(Widget aim) : Component
{
    protected override void OnEnabled()
    {
        Listen(GlobalEvent.startAim, () => aim.Shown = true);
        Listen(GlobalEvent.endAim, () => aim.Shown = false);
    }
}
