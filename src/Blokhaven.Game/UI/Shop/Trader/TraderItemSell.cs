using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>Something that the player can sell to the trader.</summary>
[method: SetsRequiredMembers]
public sealed class TraderItemSell(OfferParts parts) : TraderItemView(parts)
{
    /// <summary>Counted afresh each time: the world runs on while the player trades.</summary>
    private int itemCount => InventoryHelper.FindCountItem(itemType, Inventory);

    public override void Plus()
    {
        if (count < itemCount)
            base.Plus();
    }

    public void Sell()
    {
        int sold = Math.Min(count, itemCount);
        if (sold == 0)
            return;
        count = 1;
        InventoryHelper.SpendOneItem(itemType, Inventory, sold);
        Wallet.AddCoint(sold * price, WalletView.CoinOf(priceText, price), fast: true);
        GlobalEvent.sellTraderItem.Raise();
    }

    protected override void ShowCount()
    {
        count = Math.Clamp(itemCount, 1, count);
        countText.Value = $"{count}/{itemCount}";
    }

    protected override void CheckButton() => button.Interactable = itemCount > 0;
}
