namespace Blokhaven.Engine;

/// <summary>The nine named points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static Float2 TopLeft => new(0, 1);
    public static Float2 Top => new(0.5f, 1);
    public static Float2 TopRight => new(1, 1);
    public static Float2 Left => new(0, 0.5f);
    public static Float2 Center => new(0.5f, 0.5f);
    public static Float2 Right => new(1, 0.5f);
    public static Float2 BottomLeft => new(0, 0);
    public static Float2 Bottom => new(0.5f, 0);
    public static Float2 BottomRight => new(1, 0);
}

/// <summary>The words that layouts are written in. Each changes a widget and returns it.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>
        /// A fixed size, centred in the parent unless <c>At</c> follows. In a <see cref="Row"/> or a
        /// <see cref="Column"/>, a width or height of 0 takes the room that there is.
        /// </summary>
        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget.At(Anchor.Center);
        }

        /// <summary>Lays a point of the widget on the same point of its parent, then moves it right and up.</summary>
        public T At(Float2 anchor, float x = 0, float y = 0)
        {
            (widget.Anchors, widget.Pivot, widget.Offset) = (Rect.Between(anchor, anchor), anchor, new(x, y));
            return widget;
        }

        /// <summary>Fills the parent but for a margin all round.</summary>
        public T Inset(float margin) => widget.Inset(margin, margin, margin, margin);

        /// <summary>Fills the parent but for these margins.</summary>
        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            (widget.Anchors, widget.Pivot) = (Rect.Unit, Anchor.Center);
            widget.Size = -new Float2(left + right, top + bottom);
            widget.Offset = new Float2(left - right, bottom - top) / 2;
            return widget;
        }

        /// <summary>A strip across the parent at its top, middle or bottom, moved up by <paramref name="y"/>.</summary>
        public T Across(Float2 anchor, float height, float y = 0, float sideMargin = 0)
        {
            (widget.Anchors, widget.Pivot) = (new(0, anchor.y, 1, 0), new(0.5f, anchor.y));
            (widget.Size, widget.Offset) = (new(-2 * sideMargin, height), new(0, y));
            return widget;
        }

        /// <summary>Adds children; later ones are drawn over earlier ones.</summary>
        public T Holding(params IEnumerable<Widget> children)
        {
            widget.SceneObject.Holding(children.Select(child => child.SceneObject));
            return widget;
        }

        /// <summary>Adds components to the widget's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            widget.SceneObject.With(components);
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Shown = false;
            return widget;
        }

        /// <summary>Hands the widget out from the middle of a layout, for a component that needs it.</summary>
        public T As(out T kept) => kept = widget;
    }
}
