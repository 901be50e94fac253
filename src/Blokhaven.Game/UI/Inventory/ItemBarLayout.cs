namespace Blokhaven;

/// <summary>The look of the hotbar, with the inventory button beside it and the item's name above the vitals.</summary>
public static class ItemBarLayout
{
    public const float SlotSize = 64;
    public const float Width = ItemBar.SlotCount * (SlotSize + Ui.Gap) - Ui.Gap;

    /// <summary>From the middle of the screen to the middle of the inventory button.</summary>
    public const float InventoryButtonX = (Width + SlotSize) / 2 + 2 * Ui.Gap;

    private const float NameHeight = 152;

    public static Widget Build(Widget host)
    {
        var tag = new NameTag().At(Anchor.Bottom, y: NameHeight);
        Button[] buttons =
        [
            .. Enumerable
                .Range(1, ItemBar.SlotCount)
                .Select(number => new Button(ButtonSkin.Flat(SlotLayout.Frame)).Named($"Hotbar {number}")),
        ];
        var bar = new ItemBar([
            .. buttons.Select(button => button.SceneObject.Add(new SlotItemView(SlotLayout.Furnish(button, tag)))),
        ]);
        foreach (var (index, button) in buttons.Index())
            button.OnClick(() => bar.ClickItem(index));

        host.With(bar);
        return new Widget().Holding(
            Ui.Row(buttons).Sized(Width, SlotSize).At(Anchor.Bottom, y: Ui.Gap),
            Ui.SymbolButton("inventory", size: SlotSize)
                .At(Anchor.Bottom, InventoryButtonX, Ui.Gap)
                .OnClick(GlobalEvent.clickInventoryInput.Raise),
            tag
        );
    }
}
