namespace Blokhaven;

/// <summary>Turns its forward axis to the main camera while it is in view.</summary>
public sealed class LookAtIcon : ViewWatcher
{
    private Transform? lookTransform;

    protected override void OnEnabled() => Listen(GlobalEvent.update, Look);

    protected override void OnStart() => lookTransform = Camera.Main?.Transform;

    protected override void OnViewChanged(bool isInView) => Enabled = isInView;

    private void Look()
    {
        if (lookTransform is not null)
            Transform.LookAt(lookTransform.Position);
    }
}
