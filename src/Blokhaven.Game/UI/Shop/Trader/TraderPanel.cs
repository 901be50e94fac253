/*
 * Refills all lines when clickOpenTrader is raised, which also sets their counts back to 1, and
 * then opens.
 */
namespace Blokhaven;

/// <summary>The trader's offers, which open when the player talks to him.</summary>
public sealed class TraderPanel : GamePanel
{
    public required IReadOnlyList<TraderItemBuy> itemBuy;
    public required IReadOnlyList<TraderItemSell> itemSell;

    public static IEnumerable<TraderItemInfo> Offers(TraderItemType kind) =>
        DataBase.instance.GetTraderItem().Where(offer => offer.productType == kind);

    protected override void OnEnabled() => Listen(GlobalEvent.clickOpenTrader, Click);

    private static void Fill(IEnumerable<TraderItemView> views, TraderItemType kind)
    {
        // Lines and offers are paired by position, and Zip stops at the shorter of the two.
        foreach (var (view, offer) in views.Zip(Offers(kind)))
            view.Init(offer.itemType, offer.price);
    }

    private void Click()
    {
        Fill(itemBuy, TraderItemType.Buy);
        Fill(itemSell, TraderItemType.Sell);
        Open(CloseType.closeLast);
    }
}
