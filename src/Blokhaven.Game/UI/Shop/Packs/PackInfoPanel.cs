namespace Blokhaven;

/// <summary>Lists what is in a pack, and sells it.</summary>
public sealed class PackInfoPanel : ShopPanel
{
    public const int MostItems = 30;

    public required PackView packView;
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

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.clickOpenPack, Show);
        Listen(GlobalEvent.newLanguage, ShowItems);
    }

    private void Show(int id)
    {
        this.id = id;
        packView.Init(id);
        Open(CloseType.closeLast);
        buyButton.Interactable = Wallet.CheckCoint(PackView.PriceOf(id));
        ShowItems();
        scrollbar.ScrollToTop();
    }

    private void ShowItems()
    {
        if (!panel.Shown)
            return;
        foreach (var view in itemView)
            view.Widget.Shown = false;
        foreach (var (view, row) in itemView.Zip(DataBase.instance.itemInfoExcel.item.Where(row => row.pack == id)))
        {
            view.Widget.Shown = true;
            view.ShowItemBase(row.itemType);
        }
    }
}
