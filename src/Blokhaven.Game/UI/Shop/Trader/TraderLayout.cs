namespace Blokhaven;

/// <summary>The look of the trader's panel: what he sells on the left, what he buys on the right.</summary>
public static class TraderLayout
{
    private const float LineHeight = 64;
    private const float ControlSize = 48;

    public static TraderPanel Build()
    {
        TraderItemBuy[] buy = [.. TraderPanel.Offers(TraderItemType.Buy).Select(_ => BuyLine())];
        TraderItemSell[] sell = [.. TraderPanel.Offers(TraderItemType.Sell).Select(_ => SellLine())];
        var content = new Row { Spacing = 2 * Ui.Gap }.Holding(Side("UI_Buy", buy), Side("UI_Sell", sell));
        return new()
        {
            panel = WalletLayout.Window("UI_Trader", 1232, 672, content),
            itemBuy = buy,
            itemSell = sell,
        };
    }

    private static Column Side(string headingKey, IEnumerable<TraderItemView> lines) =>
        Ui.Column(
            Ui.Label(headingKey, Ui.Heading, color: Skin.Amber).Sized(0, ControlSize),
            Ui.Scroll(Ui.List(lines.Select(line => line.Widget)))
        );

    private static TraderItemBuy BuyLine()
    {
        var parts = new LineParts();
        TraderItemBuy view = new()
        {
            image = parts.Icon,
            countText = parts.Count,
            priceText = parts.Price,
            button = Ui.Button(parts.Price, Skin.Main),
        };
        return Line(view, view.Buy);
    }

    private static TraderItemSell SellLine()
    {
        var parts = new LineParts();
        TraderItemSell view = new()
        {
            image = parts.Icon,
            countText = parts.Count,
            priceText = parts.Price,
            button = Ui.Button(parts.Price, Skin.Main),
        };
        return Line(view, view.Sell);
    }

    private static T Line<T>(T view, Action trade)
        where T : TraderItemView
    {
        var row = Ui.Row(
            view.image,
            view.nameText = Ui.Text(alignment: Anchor.Left),
            Ui.SymbolButton("minus", size: ControlSize).OnClick(view.Minus),
            view.countText.Sized(72, 0),
            Ui.SymbolButton("plus", size: ControlSize).OnClick(view.Plus),
            view.button.Sized(104, ControlSize).OnClick(trade)
        );
        return new Image(Skin.Inset).Sized(0, LineHeight).Holding(row.Inset(Ui.Gap)).SceneObject.Add(view);
    }

    private sealed class LineParts
    {
        public Image Icon { get; } = Ui.Icon(null, ControlSize);
        public Text Count { get; } = Ui.Text();
        public Text Price { get; } = Ui.Text();
    }
}
