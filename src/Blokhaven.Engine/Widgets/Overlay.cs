namespace Blokhaven.Engine;

/// <summary>Everything that is drawn over the scene: the running layers of widgets, and their scale.</summary>
public static class Overlay
{
    private static readonly List<OverlayLayer> layers = [];
    private static readonly QuadBatch batch = new();

    /// <summary>Chosen so that the whole reference screen always fits; a window of another shape has room to spare.</summary>
    public static float PixelsPerUnit =>
        MathF.Min((float)Screen.Size.x / Screen.ReferenceSize.x, (float)Screen.Size.y / Screen.ReferenceSize.y);

    /// <summary>The whole screen, in units.</summary>
    public static Rect Area => Rect.Between(Float2.Zero, (Float2)Screen.Size / PixelsPerUnit);

    /// <summary>The interface as it stands now. The batch is reused by the next call.</summary>
    public static QuadBatch Paint()
    {
        Arrange();
        batch.Clear();
        foreach (var layer in layers)
            layer.PaintTree(new(batch, Area, 1));
        return batch;
    }

    /// <summary>Brings every shown widget's <see cref="Widget.Area"/> up to date.</summary>
    public static void Arrange()
    {
        foreach (var layer in layers)
            layer.Arrange(Area);
    }

    /// <summary>The foremost widget that stops a pointer at a position in pixels, as last arranged.</summary>
    public static Widget? WidgetAt(Float2 position)
    {
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Hit(position / PixelsPerUnit) is { } widget)
                return widget;
        }
        return null;
    }

    /// <summary>The nearest length that is a whole number of pixels.</summary>
    internal static float Snapped(float units) => MathF.Floor(units * PixelsPerUnit + 0.5f) / PixelsPerUnit;

    internal static Rect Snapped(Rect area) =>
        Rect.Between(new(Snapped(area.x), Snapped(area.y)), new(Snapped(area.Right), Snapped(area.Top)));

    internal static void Add(OverlayLayer layer) =>
        layers.Insert(layers.Count(other => other.Order <= layer.Order), layer);

    internal static void Remove(OverlayLayer layer) => layers.Remove(layer);
}

/// <summary>The root of a tree of widgets. It covers the screen, in front of the layers of lower order.</summary>
public sealed class OverlayLayer(int order) : Widget
{
    public int Order => order;

    protected override void OnEnabled()
    {
        Overlay.Add(this);
        Arrange(Overlay.Area);
    }

    protected override void OnDisabled() => Overlay.Remove(this);
}
