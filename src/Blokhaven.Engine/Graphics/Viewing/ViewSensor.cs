namespace Blokhaven.Engine;

/// <summary>
/// Tells when a box round its object comes into the view of a camera, and when it has left them all. The first frame
/// after it is enabled raises one of the two. It works with or without a window.
/// </summary>
public sealed class ViewSensor(Bounds localBounds) : Component
{
    private static readonly HashSet<ViewSensor> running = [];
    private static readonly List<ViewSensor> changed = [];
    private static readonly List<(LayerMask Layers, ViewVolume Volume)> views = [];
    private bool? wasInView;

    /// <summary>Watches a unit cube round the object.</summary>
    public ViewSensor()
        : this(Bounds.Around(Float3.Zero, Float3.One)) { }

    public bool IsInView => wasInView == true;
    public Signal CameIntoView { get; } = new();
    public Signal LeftView { get; } = new();

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled()
    {
        running.Remove(this);
        wasInView = null;
    }

    internal static void CheckAll()
    {
        for (int i = 0; i < Camera.Running.Count; i++)
            views.Add((Camera.Running[i].Layers, new(Camera.Running[i])));

        // Handlers switch objects on and off, sensors among them, so none is called during the walk.
        foreach (var sensor in running)
        {
            if (sensor.Check())
                changed.Add(sensor);
        }
        foreach (var sensor in changed)
        {
            if (sensor.IsRunning)
                (sensor.IsInView ? sensor.CameIntoView : sensor.LeftView).Raise();
        }
        changed.Clear();
        views.Clear();
    }

    /// <summary>Looks again, and tells whether the answer is a new one.</summary>
    private bool Check()
    {
        var (box, layer) = (localBounds.Transformed(Transform.LocalToWorld), SceneObject.Layer);
        bool isInView = false;
        foreach (var (layers, volume) in views)
            isInView |= layers.Contains(layer) && volume.DistanceTo(box) <= volume.Reach(layer) && volume.Faces(box);
        bool isNews = isInView != wasInView;
        wasInView = isInView;
        return isNews;
    }
}
