namespace Blokhaven;

/// <summary>The base of components that act when the <see cref="ViewSensor"/> of their object comes into view or leaves it.</summary>
public abstract class ViewWatcher : Component
{
    // Subscribed for life: a watcher that has disabled itself must still hear that it is back in view.
    protected override void OnWake()
    {
        var sensor = Find<ViewSensor>() ?? SceneObject.Add(new ViewSensor());
        sensor.CameIntoView.Add(() => OnViewChanged(isInView: true));
        sensor.LeftView.Add(() => OnViewChanged(isInView: false));
    }

    protected abstract void OnViewChanged(bool isInView);
}
