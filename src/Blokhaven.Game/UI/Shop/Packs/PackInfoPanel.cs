namespace Blokhaven;

/// <summary>Lists what is in a pack, and sells it.</summary>
public sealed class PackInfoPanel : ShopPanel
{
    public const int MostItems = 30;

    public required PackView packView;

    /// <summary>The price tag of <see cref="packView"/>, which greys it while the coins do not suffice.</summary>
    public required Button buyButton;
    public required ScrollView scrollbar;
    public required IReadOnlyList<ItemView> itemView;

    private int id;

    public void Buy()
    {
        if (PurchaseHelper.CheckBuyPack(id) || !Wallet.SpendCoint(PackView.PriceOf(id)))
            return;
        GlobalData.saveData.buyPackItem.Add(id);
        CommandHandler.Back();
        GlobalEvent.purchase.Raise();
    }

    protected override void OnEnabled() => Listen(GlobalEvent.clickOpenPack, Show);

    private void Show(int id)
    {
        this.id = id;
        packView.Init(id);
        Open(CloseType.closeLast);
        itemView.ShowEach(
            DataBase.instance.itemInfoExcel.item.Where(row => row.pack == id),
            (view, row) => view.ShowItemBase(row.itemType)
        );
        scrollbar.ScrollToTop();
    }
}
