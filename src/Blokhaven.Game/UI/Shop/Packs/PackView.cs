namespace Blokhaven;

/// <summary>The card of an item pack, which opens its details until it is bought.</summary>
public sealed class PackView : PurchaseView
{
    /// <summary>The price tag, greyed while the coins do not suffice.</summary>
    public required Button buyButton;

    /// <summary>Stands in for the price tag once the pack is bought.</summary>
    public required Widget ownedMark;

    /// <summary>The card itself, unless it only illustrates the details.</summary>
    public Button? button;

    public static int PriceOf(int id) => StaticData.packPrice[id - 1];

    public override void Init(int id)
    {
        base.Init(id);
        image.Sprite = ResourcesData.instance.GetPackPreview(id);
        priceText.Value = Wallet.Format(PriceOf(id));
    }

    public override void Show()
    {
        nameText.Value = LocalizationManager.Localize($"PackName_{id}");
        infoText.Value = LocalizationManager.Localize($"PackInfo_{id}");
        ownedMark.Shown = PurchaseHelper.CheckBuyPack(id);
        buyButton.Shown = !ownedMark.Shown;
        buyButton.Interactable = Wallet.CheckCoint(PriceOf(id));
        button?.Interactable = buyButton.Shown;
    }

    public override void ClickOpenInfo() => GlobalEvent.clickOpenPack.Raise(id);
}
