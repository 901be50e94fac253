namespace Blokhaven;

/// <summary>Keeps its first two children switched on only while it is in view.</summary>
public sealed class VisibleObject : ViewWatcher
{
    private SceneObject[] showObject = [];

    protected override void OnWake()
    {
        base.OnWake();
        showObject = [.. SceneObject.Children.Take(2)];
    }

    protected override void OnViewChanged(bool isInView)
    {
        foreach (var shown in showObject)
            shown.SetActive(isInView);
    }
}
