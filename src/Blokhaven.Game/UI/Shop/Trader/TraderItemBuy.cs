/*
 * Takes the payment for the whole count first and hands out goods only if that succeeds, then
 * raises buyTraderItem, on which the enabled offers refresh.
 */
using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>Something that the player can buy from the trader.</summary>
[method: SetsRequiredMembers]
public sealed class TraderItemBuy(OfferParts parts) : TraderItemView(parts)
{
    public void Buy()
    {
        if (!Wallet.SpendCoint(Total))
            return;
        // Three of a stacking item are added once as a stack of 3; three of another kind are added
        // one by one.
        int each = DataBase.instance.GetItemInfo(itemType).countStack > 1 ? count : 1;
        for (int given = 0; given < count; given += each)
            InventoryHelper.AddItem(InventoryHelper.CreateItem(itemType, each), Inventory);
        GlobalEvent.buyTraderItem.Raise();
    }

    protected override void ShowCount() => countText.Value = $"{count}";

    protected override void CheckButton() => button.Interactable = Wallet.CheckCoint(Total);
}
