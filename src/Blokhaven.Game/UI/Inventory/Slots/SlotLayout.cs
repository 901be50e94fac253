namespace Blokhaven;

/// <summary>The look of a slot, and of the kinds of slot that the inventory screen is made of.</summary>
/// <param name="tag">Names the items of all the slots that are made here.</param>
public sealed class SlotLayout(NameTag tag)
{
    public const float SlotSize = 72;
    public const float IconSize = 48;

    /// <summary>Every list of slots is as wide as the hotbar.</summary>
    public const float RowWidth = ItemBar.SlotCount * (SlotSize + Ui.Gap) - Ui.Gap;

    public static readonly Sprite Frame = Skin.Frame("slot");

    private readonly List<SlotInventoryView> made = [];

    /// <summary>All the slots made so far.</summary>
    public IReadOnlyList<SlotInventoryView> Made => made;

    /// <summary>Puts the icon, the count, the wear bar and the selection frame into a slot's widget.</summary>
    public static SlotParts Furnish(Widget frame, NameTag? tag, float iconSize = IconSize)
    {
        frame.Holding(
            new Image(Sprite.White) { Tint = Skin.Cream.WithAlpha(0.14f) }
                .Inset(4)
                .Hidden()
                .As(out var glow),
            Ui.Icon(null, iconSize).Hidden().As(out var icon),
            new Image(Skin.Selection).Hidden().As(out var selection),
            Ui.Bar(Skin.Green).Across(Anchor.Bottom, 10, 6, Ui.Gap).Hidden().As(out var wear),
            Ui.Text(alignment: Anchor.BottomRight).Inset(right: 6).As(out var count)
        );
        return new(glow, icon, count, wear, selection, tag);
    }

    public static Grid Grid(IEnumerable<SlotItemView> views) =>
        new Grid
        {
            CellSize = Float2.One * SlotSize,
            Spacing = Float2.One * Ui.Gap,
            FitsContent = true,
        }.Holding(views.Select(view => view.Widget));

    public SlotInventoryView Plain() => Slot(parts => new SlotInventoryView(parts));

    public SlotInventoryView[] Plain(int count) => [.. Enumerable.Range(0, count).Select(_ => Plain())];

    public SlotArmorView Armor(string outlineSymbol)
    {
        var outline = Ui.Symbol(outlineSymbol, IconSize);
        return Slot(parts => new SlotArmorView(parts, outline), outline);
    }

    public SlotRecipeView Recipe()
    {
        var block = Ui.Symbol("lock").At(Anchor.BottomRight, -2, 2).Hidden();
        var star = Ui.Symbol("any-mode").At(Anchor.TopRight).Hidden();
        return Slot(parts => new SlotRecipeView(parts, block, star), block, star);
    }

    private T Slot<T>(Func<SlotParts, T> makeView, params Widget[] marks)
        where T : SlotInventoryView
    {
        var frame = new Image(Frame) { BlocksPointer = true }.Sized(SlotSize, SlotSize);
        var view = makeView(Furnish(frame, tag));
        frame.Holding(marks).With(view);
        made.Add(view);
        return view;
    }
}
