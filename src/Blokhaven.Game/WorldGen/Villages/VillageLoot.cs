using static Blokhaven.BlockType;

namespace Blokhaven;

/// <summary>What is found in the chests, cupboards and fridges of a village.</summary>
public static class VillageLoot
{
    private const int Draws = 3;

    /// <summary>The <c>chestType</c> of the loot rows that a kind of furniture is filled from, if it is filled.</summary>
    public static ItemType? TableOf(BlockType block) =>
        block switch
        {
            BlockType.Chest => ItemType.Chest,
            Bookshelf or WhiteBookshelf or PinkBookshelf => ItemType.Cupboard,
            Cupboard or BlackWhiteCupboard or RedBlueCupboard or PinkCupboard or GreenOrangeCupboard =>
                ItemType.Cupboard,
            BlackWhiteDresser or RedBlueDresser or PinkDresser or GreenDresser => ItemType.Cupboard,
            BlockType.Fridge or BlackFridge or RedFridge or GoldFridge => ItemType.Fridge,
            _ => null,
        };

    /// <summary>The slots of a storage, the first few of which hold a stack, each from another row.</summary>
    public static List<SlotItem> Draw(ItemType table)
    {
        var slots = InventoryHelper.CreateStorage(
            StaticData.chestSlots,
            table == ItemType.Fridge ? SlotType.Food : SlotType.Other
        );
        List<ChestLootInfo> rows = [.. DataBase.instance.chestLootInfoExcel.loot.Where(row => row.chestType == table)];
        for (int draw = 0, filled = 0; draw < Draws && rows.Count > 0; draw++)
        {
            var row = MyNoise.Pick(rows);
            int count = row.minCount + MyNoise.GetRandomIndex(row.maxCount - row.minCount + 1);
            if (count <= 0)
                continue;
            slots[filled++].item = InventoryHelper.CreateItem(row.lootType, count);
            rows.Remove(row);
        }
        return slots;
    }
}
