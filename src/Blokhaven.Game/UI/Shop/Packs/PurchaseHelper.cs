namespace Blokhaven;

/// <summary>Tells which item packs, and so which items, the player owns.</summary>
public static class PurchaseHelper
{
    public static bool CheckBuyPack(int id) => GlobalData.saveData.buyPackItem.Contains(id);

    /// <summary>Whether an item belongs to no pack, or to one that was bought.</summary>
    public static bool CheckBuyItem(ItemType type)
    {
        int pack = DataBase.instance.GetItemInfo(type).pack;
        return pack <= 0 || CheckBuyPack(pack);
    }
}
