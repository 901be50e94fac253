namespace Blokhaven.Engine;

/// <summary>A window on taller content, moved by the wheel, by dragging the content or by dragging its bar.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    public const float BarWidth = 16;

    /// <summary>The room at the right that the content leaves to the bar.</summary>
    public const float Gutter = BarWidth + 8;

    private const float UnitsPerNotch = 80;
    private const float ShortestHandle = 48;

    /// <summary>How quickly a flung list slows down, per second.</summary>
    private const float Friction = 5;

    /// <summary>Seconds. A frame that took no time would otherwise give a fling an endless speed.</summary>
    private const float ShortestFrame = 0.001f;

    private readonly Widget content;
    private readonly Bar bar;
    private readonly Image handle;
    private float scrolled;
    private float speed;
    private float draggedThisFrame;
    private bool dragging;

    /// <param name="content">A widget that fits its own content, such as a column or a grid.</param>
    public ScrollView(Widget content, Sprite track, Sprite handleSprite)
    {
        (this.content, BlocksPointer) = (content, true);
        handle = new(handleSprite);
        bar = new Bar(this, track) { BlocksPointer = true }.Holding(handle);
        this.Holding(content, bar);
    }

    protected override bool ClipsChildren => true;

    private float Range => MathF.Max(0, content.HeightAt(Area.width - Gutter) - Area.height);

    bool IDragHandler.WantsDrag => Range > 0;

    public void ScrollToTop() => (scrolled, speed) = (0, 0);

    void IDragHandler.OnDrag(Contact contact)
    {
        dragging = true;
        draggedThisFrame += contact.Movement.y / Overlay.PixelsPerUnit;
    }

    void IDragHandler.OnDragEnded(Contact contact) => dragging = false;

    internal void Turn(float notches)
    {
        speed = 0;
        ScrollBy(-notches * UnitsPerNotch);
    }

    protected override void OnEnabled() => Listen(Frame.Update, Glide);

    protected override void OnDisabled() => (dragging, speed) = (false, 0);

    private protected override void ArrangeChildren()
    {
        float range = Range;
        float height = content.HeightAt(Area.width - Gutter);
        scrolled = Math.Clamp(scrolled, 0, range);
        content.Arrange(new(Area.x, Area.Top - height + scrolled, Area.width - Gutter, height));

        float handleHeight = MathF.Max(ShortestHandle, Area.height * Area.height / (Area.height + range));
        handle.Across(Anchor.Top, handleHeight, range > 0 ? -scrolled / range * (Area.height - handleHeight) : 0);
        bar.Opacity = range > 0 ? 1 : 0;
        bar.Arrange(Area with { x = Area.Right - BarWidth, width = BarWidth });
    }

    private void ScrollBy(float units) => scrolled = Math.Clamp(scrolled + units, 0, Range);

    private void Glide()
    {
        if (dragging || draggedThisFrame != 0)
        {
            // Fingers report unevenly, so the speed of a fling is averaged over the last few frames.
            speed = (speed + draggedThisFrame / MathF.Max(Time.RealDelta, ShortestFrame)) / 2;
            ScrollBy(draggedThisFrame);
            draggedThisFrame = 0;
        }
        else if (MathF.Abs(speed) > 1)
        {
            speed *= MathF.Exp(-Friction * Time.RealDelta);
            ScrollBy(speed * Time.RealDelta);
        }
    }

    /// <summary>The track at the side; the middle of the handle follows a press on it.</summary>
    private sealed class Bar(ScrollView view, Sprite track) : Image(track), IPointerHandler, IDragHandler
    {
        float IDragHandler.DragThreshold => 0;

        public void OnPointerDown(Contact contact) => OnDrag(contact);

        public void OnDrag(Contact contact)
        {
            float handleHeight = view.handle.Area.height;
            float share = (Area.Top - handleHeight / 2 - contact.Point.y) / MathF.Max(1, Area.height - handleHeight);
            (view.scrolled, view.speed) = (Math.Clamp(share, 0, 1) * view.Range, 0);
        }
    }
}
