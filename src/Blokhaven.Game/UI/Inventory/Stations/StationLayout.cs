/*
 * Builds the hidden cards for the stations and ties each to the component that runs it. Each
 * public method makes its slots through the SlotLayout it is given, arranges them in a card, and
 * hands the same views, texts and bars to a component that fills them in later. The component is
 * added to the card's own scene object, because its Open and Close show and hide the widget found
 * there. The private helpers keep headings, captions, slots and bars to shared heights.
 */
namespace Blokhaven;

/// <summary>The look of what stands beside the player's items: the armour, a chest, a furnace or a composter.</summary>
public static class StationLayout
{
    public const float CardMargin = 2 * Ui.Gap;

    private const float HeadingHeight = SlotLayout.IconSize;
    private const float CaptionHeight = 4 * Ui.Gap;
    private const float BarHeight = 3 * Ui.Gap;

    /// <summary>At full brightness a card has the colour of the slots that stand on it.</summary>
    private static readonly Color cardTint = Color.White.Scaled(0.68f);

    /// <summary>A card that is not shown yet, with its children in a column.</summary>
    public static Image Card(params IEnumerable<Widget> children) =>
        new Image(Skin.Card) { Tint = cardTint }
            .Holding(Ui.Column(children).Inset(CardMargin))
            .Hidden();

    public static StorageArmor Armor(SlotLayout slots)
    {
        // Made into an array at once, since each call to slots.Armor creates and registers a new
        // slot, and the rows and the component must share the same ones. The names of the kinds
        // are part of the symbol names here and of the text keys below, so renaming a kind changes
        // both.
        SlotArmorView[] views =
        [
            .. NewWorld.ArmorSlots.Select(kind => slots.Armor($"{kind.ToString().ToLowerInvariant()}-outline")),
        ];
        var lines = NewWorld.ArmorSlots.Select(
            (kind, index) =>
                Ui.Row(views[index].Widget, Ui.Label($"UI_Slot{kind}", alignment: Anchor.Left).Inset(left: Ui.Gap))
                    .Sized(0, SlotLayout.SlotSize)
        );
        // Stands in the heading, but StorageArmor writes its value.
        var total = Ui.Text(scale: Ui.Heading, alignment: Anchor.Right, color: Skin.Amber).Sized(64, 0);
        var card = Card([
            Heading(Skin.Symbol("armor"), Ui.Label("UI_Armor", Ui.Heading, Anchor.Left), total),
            .. lines,
            Note("UI_ArmorHelp"),
        ]);
        return card.SceneObject.Add(new StorageArmor(views, total));
    }

    public static StorageChest Chest(SlotLayout slots)
    {
        // The card has a view for each of SlotCount slots; when a container with fewer is bound,
        // the spare views are hidden.
        var views = slots.Plain(ChestBase.SlotCount);
        var card = Card(
            Ui.Row(
                    Ui.Icon(null, HeadingHeight).As(out var icon),
                    Ui.Text(scale: Ui.Heading, alignment: Anchor.Left).As(out var name)
                )
                .Sized(0, HeadingHeight),
            SlotLayout.Grid(views),
            new Widget(),
            Ui.Button("UI_TakeAll", Skin.Main, "inventory").As(out var takeAll)
        );
        // The chest needs the icon and name from the card, and the button needs the chest, hence
        // this order.
        var chest = card.SceneObject.Add(new StorageChest(views, icon, name));
        takeAll.OnClick(chest.TakeFull);
        return chest;
    }

    public static BakingPanel Baking(SlotLayout slots)
    {
        var (input, result, fuel) = (slots.Plain(), slots.Plain(), slots.Plain());
        // The empty widget in the second line takes the place of a third slot, which keeps the
        // fire gauge below the baking gauge. Both buttons are in the column, but the panel shows
        // one at a time.
        var card = Card(
            Heading(Skin.Symbol("flame"), Ui.Text(scale: Ui.Heading, alignment: Anchor.Left).As(out var name)),
            Line(
                Captioned("UI_BakingInput", input),
                Gauge(Ui.Symbol("arrow-right"), Ui.Bar(Skin.Green).As(out var baking)),
                Captioned("UI_Result", result)
            ),
            Line(
                Captioned("UI_Fuel", fuel),
                Gauge(Ui.Text().As(out var fireTime), Ui.Bar(Skin.Amber).As(out var fire)),
                new Widget()
            ),
            Note("UI_BakingHelp"),
            Ui.Button("UI_LightFire", Skin.Main, "flame").As(out var start),
            Ui.Button("UI_PutOutFire").As(out var stop)
        );
        var panel = new BakingPanel
        {
            bakingSlot = input,
            resultSlot = result,
            fuelSlot = fuel,
            bakingSlider = baking,
            fireSlider = fire,
            timerFireText = fireTime,
            nameToolText = name,
            startButton = start,
            stopButton = stop,
        };
        start.OnClick(panel.StartBaking);
        stop.OnClick(panel.StopBaking);
        return card.SceneObject.Add(panel);
    }

    public static ComposterPanel Composter(SlotLayout slots)
    {
        const int columns = 5;
        // The type is written with its namespace because inside this class the plain name
        // Composter means this method.
        var (views, result) = (slots.Plain(Blokhaven.Composter.slotCount), slots.Plain());
        // The grid is held to five columns: 5 * (72 + 8) - 8 = 392 units, with no gap after the
        // last one.
        var card = Card(
            Note("UI_ComposterHelp"),
            SlotLayout.Grid(views).Sized(columns * (SlotLayout.SlotSize + Ui.Gap) - Ui.Gap, 0),
            Line(Gauge(Ui.Text().As(out var share), Ui.Bar(Skin.Green).As(out var bar)), Captioned("UI_Result", result))
        );
        return card.SceneObject.Add(
            new ComposterPanel(views)
            {
                resultSlot = result,
                timerSlider = bar,
                timerText = share,
            }
        );
    }

    private static Row Heading(Sprite symbol, params IEnumerable<Widget> texts) =>
        Ui.Row([Ui.Icon(symbol, HeadingHeight), .. texts]).Sized(0, HeadingHeight);

    private static Text Note(string key) => Ui.Label(key, color: Skin.Muted);

    private static Row Line(params IEnumerable<Widget> parts) =>
        Ui.Row(parts).Sized(0, CaptionHeight + SlotLayout.SlotSize);

    private static Widget Captioned(string key, SlotInventoryView view) =>
        new Widget().Holding(Ui.Label(key).Across(Anchor.Top, CaptionHeight), view.Widget.At(Anchor.Bottom));

    /// <summary>A bar level with the slots beside it, under a symbol or a figure.</summary>
    private static Widget Gauge(Widget sign, SliderImage bar)
    {
        // Centres the bar on the slot: (72 - 24) / 2 = 24 from the bottom. The sign then starts at
        // 24 + 24 + 4 = 52, half a gap above the bar.
        const float barBottom = (SlotLayout.SlotSize - BarHeight) / 2;
        return new Widget().Holding(
            new Widget().Across(Anchor.Bottom, CaptionHeight, barBottom + BarHeight + Ui.Gap / 2).Holding(sign),
            bar.Across(Anchor.Bottom, BarHeight, barBottom)
        );
    }
}
