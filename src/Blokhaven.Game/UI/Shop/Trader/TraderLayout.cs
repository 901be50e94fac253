/*
 * Builds one line for each trader offer and hands the lines to the TraderPanel, which later fills
 * them in the order in which they were made. A line starts with its Parts, around which the view
 * is constructed; Line then lays them out, attaches the clicks and adds the view to the row.
 */
namespace Blokhaven;

/// <summary>The look of the trader's panel: what he sells on the left, what he buys on the right.</summary>
public static class TraderLayout
{
    private const float LineHeight = 64;
    private const float ControlSize = 48;

    public static TraderPanel Build()
    {
        // The offers only set the number of lines here; their items and prices arrive through
        // Init.
        TraderItemBuy[] buy =
        [
            .. TraderPanel.Offers(TraderItemType.Buy).Select(_ => Line(new TraderItemBuy(Parts()), line => line.Buy())),
        ];
        TraderItemSell[] sell =
        [
            .. TraderPanel
                .Offers(TraderItemType.Sell)
                .Select(_ => Line(new TraderItemSell(Parts()), line => line.Sell())),
        ];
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

    private static OfferParts Parts()
    {
        // This text is both drawn inside the button and handed to the view, so writing to
        // priceText changes what the button says.
        var price = Ui.Text();
        return new(
            Ui.Icon(null, ControlSize),
            Ui.Text(alignment: Anchor.Left),
            Ui.Text(),
            price,
            Ui.Button(price, Skin.Main)
        );
    }

    /// <summary>
    /// Generic so that the trade action receives the concrete view, whose Buy or Sell the base
    /// class lacks.
    /// </summary>
    private static T Line<T>(T view, Action<T> trade)
        where T : TraderItemView
    {
        // Plus is virtual, so on a selling line the button runs the override that stops at the
        // number owned.
        var row = Ui.Row(
            view.image,
            view.nameText!,
            Ui.SymbolButton("minus", size: ControlSize).OnClick(view.Minus),
            view.countText.Sized(72, 0),
            Ui.SymbolButton("plus", size: ControlSize).OnClick(view.Plus),
            view.button.Sized(104, ControlSize).OnClick(() => trade(view))
        );
        return new Image(Skin.Inset).Sized(0, LineHeight).Holding(row.Inset(Ui.Gap)).SceneObject.Add(view);
    }
}
