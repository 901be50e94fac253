namespace Blokhaven.Engine;

/// <summary>
/// An anchored rectangle of the interface, measured in units of the reference screen with y up. Each widget makes its
/// own scene object. A new one fills its parent; <see cref="Placement"/> has the ways to put it elsewhere.
/// </summary>
public class Widget : Component
{
    public Widget() => new SceneObject(GetType().Name).Add(this);

    /// <summary>The part of the parent that the widget follows, in fractions of it; often a single point.</summary>
    public Rect Anchors { get; set; } = Rect.Unit;

    /// <summary>The point of the widget, in fractions of it, that is placed and that it is scaled about.</summary>
    public Float2 Pivot { get; set; } = Anchor.Center;

    /// <summary>How far the pivot is from its place among the anchors.</summary>
    public Float2 Offset { get; set; }

    /// <summary>Added to the size of the anchors; so with anchors in one point, simply the size.</summary>
    public Float2 Size { get; set; }

    /// <summary>The height is that of the content, whatever <see cref="Size"/> says.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Fades the widget and all inside it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Pointers stop here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Where the widget was last laid out, in units from the screen's bottom left.</summary>
    public Rect Area { get; private set; }

    public bool Shown
    {
        get => SceneObject.IsSwitchedOn;
        set => SceneObject.SetActive(value);
    }

    /// <summary>Whether children are cut off at the widget's edge.</summary>
    protected virtual bool ClipsChildren => false;

    /// <summary>How strongly the children show, on top of <see cref="Opacity"/>.</summary>
    protected virtual float ChildOpacity => 1;

    protected ChildWidgets ShownChildren => new(SceneObject.Children);

    /// <summary>Moves the pivot to a point of the screen, given in units.</summary>
    public void MoveTo(Float2 point)
    {
        var parentArea = SceneObject.Parent!.Get<Widget>().Area;
        Offset = point - parentArea.Portion(Anchors).At(Pivot);
    }

    /// <summary>The height that the widget asks for at a given width.</summary>
    internal float HeightAt(float width) => FitsContent ? ContentHeight(width) : Size.y;

    /// <summary>Lays the widget out by its anchors.</summary>
    internal void ArrangeWithin(Rect parentArea)
    {
        var span = parentArea.Portion(Anchors);
        var size = span.Size + Size;
        if (FitsContent)
            size.y = ContentHeight(size.x);
        var min = span.At(Pivot) + Offset - size * Pivot;
        Arrange(Rect.Between(min, min + size));
    }

    /// <summary>Gives the widget its area and lays out all inside it.</summary>
    internal void Arrange(Rect area)
    {
        area = Overlay.Snapped(area);
        Float2 scale = new(Transform.LocalScale.x, Transform.LocalScale.y);
        var pivot = area.At(Pivot);
        Area = Rect.Between(pivot + (area.Min - pivot) * scale, pivot + (area.Max - pivot) * scale);
        ArrangeChildren();
    }

    internal void PaintTree(Painter painter)
    {
        painter = painter.Faded(Opacity);
        if (painter.CanShow(Area))
            Paint(painter);
        painter = (ClipsChildren ? painter.ClippedTo(Area) : painter).Faded(ChildOpacity);
        foreach (var child in ShownChildren)
            child.PaintTree(painter);
    }

    /// <summary>The foremost widget of this tree that stops a pointer at a point.</summary>
    internal Widget? Hit(Float2 point)
    {
        bool inside = Area.Contains(point);
        if (ClipsChildren && !inside)
            return null;
        var foremost = inside && BlocksPointer ? this : null;
        foreach (var child in ShownChildren)
            foremost = child.Hit(point) ?? foremost;
        return foremost;
    }

    private protected virtual float ContentHeight(float width) => 0;

    private protected virtual void ArrangeChildren() => ArrangeChildrenWithin(Area);

    private protected virtual void Paint(Painter painter) { }

    private protected void ArrangeChildrenWithin(Rect area)
    {
        foreach (var child in ShownChildren)
            child.ArrangeWithin(area);
    }
}

/// <summary>Walks the switched-on widgets among an object's children without allocating.</summary>
public struct ChildWidgets(IReadOnlyList<SceneObject> children)
{
    private int next;

    public Widget Current { get; private set; } = null!;

    public readonly ChildWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < children.Count)
        {
            if (children[next++] is { IsSwitchedOn: true } child && child.Find<Widget>() is { } widget)
            {
                Current = widget;
                return true;
            }
        }
        return false;
    }
}
