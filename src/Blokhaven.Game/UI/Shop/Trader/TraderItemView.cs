/*
 * Keeps the item, price and count of one offer and redraws it through Show, whenever one of them
 * changes or an inventory or trade event arrives. Subclasses decide how the count reads and when
 * the button works. Init must give the line its item before it is of use.
 */
using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>One offer of the trader: an item, how many of it, and a button that shows what they come to.</summary>
public abstract class TraderItemView : ItemView
{
    [SetsRequiredMembers]
    protected TraderItemView(OfferParts parts) => (image, nameText, countText, priceText, button) = parts;

    public Text countText { get; }
    public Text priceText { get; }
    public Button button { get; }

    public ItemType itemType { get; private set; }

    protected static List<SlotItem> Inventory => GlobalData.saveSlotData.inventorySlot;

    protected int count { get; set; } = 1;
    protected int price { get; private set; }
    protected int Total => count * price;

    public void Init(ItemType itemType, int price)
    {
        (this.itemType, this.price, count) = (itemType, price, 1);
        Show();
    }

    public virtual void Plus()
    {
        count++;
        Show();
    }

    public void Minus()
    {
        count = Math.Max(count - 1, 1);
        Show();
    }

    protected override void OnEnabled()
    {
        // A trade on another line can change the coins or the items that this line depends on.
        Listen(GlobalEvent.buyTraderItem, Show);
        Listen(GlobalEvent.sellTraderItem, Show);
        Listen(GlobalEvent.updateItem, Show);
    }

    protected abstract void ShowCount();

    protected abstract void CheckButton();

    private void Show()
    {
        ShowItemBase(itemType);
        // This comes before the total is read, because a selling line may lower its count here:
        // with a count of 5, 2 owned and a price of 3, the total becomes 6.
        ShowCount();
        CheckButton();
        priceText.Value = Wallet.Format(Total);
    }
}

/// <summary>The widgets that an offer is drawn with.</summary>
public sealed record OfferParts(Image Icon, Text Name, Text Count, Text Price, Button Trade);
