/*
 * Builds the widget tree of the inventory screen and hands its parts to a new InventoryPanel,
 * which decides what is shown. Build makes the slots through one SlotLayout while it puts the
 * content together, and out parameters carry the inner parts back to it. Wire then joins the tabs,
 * the slots and the discard button to the panel's methods. The panel knows a tab by its index in
 * the array, so the order set in Tabs has to agree with the panel's constants.
 */
namespace Blokhaven;

/// <summary>The look of the inventory screen: tabs at the left, the player's items in the middle, a card at the right.</summary>
public static class InventoryLayout
{
    private const float Width = 1232;
    private const float Height = 656;
    private const float TabWidth = 208;
    private const float DiscardWidth = 216;
    private const float CaptionHeight = 32;

    public static Widget Build()
    {
        var tag = new NameTag { FollowsSlot = true };
        var slots = new SlotLayout(tag);
        var craft = CraftLayout.Build();
        var tabs = Tabs();
        var content = Ui.Column(
            Ui.Row(
                TabColumn(tabs).As(out var tabColumn),
                OwnItems(slots, out var items, out var catalogue, out var hotbar),
                craft.panel,
                Card(StationLayout.Armor(slots), out var armor),
                Card(StationLayout.Chest(slots), out var chest),
                Card(StationLayout.Baking(slots), out var baking),
                Card(StationLayout.Composter(slots), out var composter)
            ),
            Ui.Row(
                    Ui.Text(alignment: Anchor.Left).As(out var hint),
                    Ui.Button("UI_Discard", Skin.Danger, "trash")
                        .Sized(DiscardWidth, Ui.ButtonHeight)
                        .As(out var discard)
                )
                .Sized(0, Ui.ButtonHeight)
        );
        var title = Ui.Text(scale: Ui.Heading);
        var window = Ui.Window(title, Width, Height, content, Ui.SymbolButton("close").With(new BackCommand()));

        // Initialisers run from top to bottom. The one for panel calls SplitMarker, which assigns
        // marker, splitBar and splitCount, so it has to stay above those that read them.
        var inventory = new InventoryPanel
        {
            panel = window.Holding(SplitMarker(out var splitCount, out var splitBar).As(out var marker), tag),
            switchButton = new(tabs),
            buttonPanel = tabColumn,
            materialButton = tabs[InventoryPanel.materialCategory],
            nameText = title,
            composterPanel = composter,
            craftInfoPanel = craft,
            bakingPanel = baking,
            storageItemBar = hotbar,
            storageArmor = armor,
            storageRecipeItem = catalogue,
            storageInventory = items,
            storageChest = chest,
            separationTransform = marker,
            sliderImage = splitBar,
            separationText = splitCount,
            hintText = hint,
            discardButton = discard,
        };
        // Has to follow the building of the content: Wire goes through slots.Made, and a slot made
        // after it would get no handlers.
        Wire(inventory, tabs, slots);

        // These two sit outside the window, so that they run on while it is closed.
        return inventory.Mounted().With(craft, new RecipeOpening());
    }

    private static void Wire(InventoryPanel inventory, Button[] tabs, SlotLayout slots)
    {
        inventory.discardButton.OnClick(inventory.Discard);
        foreach (var (index, tab) in tabs.Index())
            tab.OnClick(() => inventory.ClickCategory(index));
        foreach (var view in slots.Made)
        {
            view.onUseEvent.Add(inventory.SelectItem);
            view.onDragEvent.Add(inventory.Drag);
        }
    }

    /// <summary>
    /// Keeps the station in the out parameter and returns its widget in the same expression, so
    /// that Build can place it directly in the row.
    /// </summary>
    private static Widget Card<T>(T station, out T kept)
        where T : Component => (kept = station).Get<Widget>();

    /// <summary>
    /// Icon n belongs to CategoryOfTab(n), so index 0 is Resources, the materialCategory. The six
    /// icons take indices 0 to 5 and the inventory tab gets 6, which is startCategory; another icon
    /// would shift it, and the constant would have to change too.
    /// </summary>
    private static Button[] Tabs()
    {
        Sprite[] categoryIcons =
        [
            ResourcesData.instance.GetIcon(ItemType.OakLog),
            Skin.Symbol("creative"),
            ResourcesData.instance.GetIcon(ItemType.IronPickaxe),
            ResourcesData.instance.GetIcon(ItemType.Diamond),
            Skin.Symbol("food"),
            Skin.Symbol("comfort"),
        ];
        return
        [
            .. categoryIcons.Select((icon, n) => Ui.Tab($"UI_Category{InventoryPanel.CategoryOfTab(n)}", icon)),
            Ui.Tab("UI_Inventory", Skin.Symbol("inventory")),
        ];
    }

    /// <summary>
    /// The widget is one gap wider than TabWidth and the inset takes that gap off at the right,
    /// which leaves 208 for the buttons. The inventory tab stands on top though it is last in the
    /// array; clicks go by array index, not by place on screen.
    /// </summary>
    private static Widget TabColumn(Button[] tabs) =>
        new Widget()
            .Sized(TabWidth + Ui.Gap, 0)
            .Holding(
                Ui.Column([
                        tabs[InventoryPanel.startCategory],
                        Caption("UI_Catalogue"),
                        .. tabs[..InventoryPanel.startCategory],
                    ])
                    .Inset(right: Ui.Gap)
            );

    private static Engine.Column OwnItems(
        SlotLayout slots,
        out StorageInventory items,
        out StorageRecipeItem catalogue,
        out StorageItemBar hotbar
    )
    {
        // The catalogue shows one category at a time, so it needs as many entries as the largest
        // one has rows: categories of 12, 30 and 18 items need 30. An empty item table would make
        // Max throw.
        int largestCategory = DataBase
            .instance.itemInfoExcel.item.CountBy(row => row.category)
            .Max(tally => tally.Value);
        SlotRecipeView[] entries = [.. Enumerable.Range(0, largestCategory).Select(_ => slots.Recipe())];
        // The hotbar takes its 7 slots out of the inventory's total, so the backpack gets only the
        // rest.
        var itemViews = slots.Plain(NewWorld.inventorySlot - ItemBar.SlotCount);
        var hotbarViews = slots.Plain(ItemBar.SlotCount);
        // The catalogue and the backpack start hidden and take turns above the hotbar, which the
        // panel's CloseAll leaves alone.
        return Ui.Column(
                Ui.Scroll(SlotLayout.Grid(entries)).With(catalogue = new(entries)).Hidden(),
                LeftAligned(Caption("UI_Backpack"), SlotLayout.Grid(itemViews)).With(items = new(itemViews)).Hidden(),
                LeftAligned(Caption("UI_Hotbar"), SlotLayout.Grid(hotbarViews))
                    .Sized(0, CaptionHeight + Ui.Gap + SlotLayout.SlotSize)
                    .With(hotbar = new(hotbarViews))
            )
            .Sized(SlotLayout.RowWidth + ScrollView.Gutter, 0);
    }

    /// <summary>Leaves the room that the catalogue's scroll bar takes, so that all slots stand in the same columns.</summary>
    private static Widget LeftAligned(Text caption, Grid grid) =>
        new Widget().Holding(Ui.Column(caption, grid).Inset(right: ScrollView.Gutter));

    private static Text Caption(string key) =>
        Ui.Label(key, alignment: Anchor.BottomLeft, color: Skin.Muted).Sized(0, CaptionHeight);

    /// <summary>
    /// Has to start hidden, because InventoryPanel takes the visibility of this marker as the sign
    /// that a split is going on.
    /// </summary>
    private static Image SplitMarker(out Text count, out SliderImage bar) =>
        new Image(Skin.Bubble)
            .Sized(152, 64)
            .At(Anchor.Bottom)
            .Holding(
                Ui.Text().Across(Anchor.Top, CaptionHeight, -4).As(out count),
                Ui.Bar(Skin.Amber).Across(Anchor.Bottom, 2 * Ui.Gap, 12, 12).As(out bar)
            )
            .Hidden();
}
