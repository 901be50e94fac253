namespace Blokhaven;

/// <summary>The bubble that names an item. The slots of a screen share one, so that no list cuts it off.</summary>
public sealed class NameTag : Image
{
    private const float Height = 5 * Ui.Gap;
    private const float SideMargin = 2 * Ui.Gap;
    private const float FadeInSeconds = 0.1f;

    private readonly Text text = Ui.Text();
    private Widget? owner;

    public NameTag()
        : base(Skin.Bubble) => this.Sized(0, Height).At(Anchor.Bottom).Holding(text).Hidden();

    /// <summary>It floats over the slot that it names, instead of staying where it was put.</summary>
    public bool FollowsSlot { get; init; }

    public void Show(Widget slot, string caption)
    {
        if (!Shown)
            Opacity = 0;
        (owner, text.Value, Shown) = (slot, caption, true);
        Size = new(text.UnbrokenWidth + 2 * SideMargin, Height);
    }

    /// <summary>Hides the tag, unless another slot has taken it over.</summary>
    public void Hide(Widget slot)
    {
        if (owner == slot)
            (owner, Shown) = (null, false);
    }

    protected override void OnEnabled() => Listen(Frame.LateUpdate, Follow);

    private void Follow()
    {
        Opacity = MathF.Min(1, Opacity + Time.RealDelta / FadeInSeconds);
        if (!FollowsSlot || owner is null)
            return;
        var list = owner.SceneObject.FindAbove<ScrollView>()?.Area;
        var seen = list is { } area ? area.Intersection(owner.Area) : owner.Area;
        if (!owner.IsRunning || seen.IsEmpty)
        {
            Hide(owner);
            return;
        }
        float reach = Size.x / 2;
        MoveTo(new(Math.Clamp(owner.Area.Center.x, reach, Overlay.Area.width - reach), Above(seen, list)));
    }

    /// <summary>
    /// Over the seen part of the slot, or under it where that would rise out of its list and cover the title.
    /// </summary>
    private static float Above(Rect seen, Rect? list) =>
        list is { } area && seen.Top + Height > area.Top ? seen.y - Height : seen.Top;
}
