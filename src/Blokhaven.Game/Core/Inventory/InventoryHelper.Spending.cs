namespace Blokhaven;

// Using items up, by count and by wear.
public static partial class InventoryHelper
{
    public static void SpendItem(SlotItem slot, int count)
    {
        Reduce(slot, count);
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Spends so many of one kind, from the first slots that hold it.</summary>
    public static void SpendOneItem(ItemType type, List<SlotItem> storage, int count) =>
        SpendMatching(storage, count, kind => kind == type);

    /// <summary>Spends each of the needs, and leaves in it the count that the storage could not meet.</summary>
    public static void SpendItems(List<Item> needs, List<SlotItem> storage)
    {
        foreach (var need in needs)
            need.count = SpendMatching(storage, need.count, kind => kind == need.type);
    }

    /// <summary>Spends so many of any kinds of a group.</summary>
    public static void SpendItemResouces(ResourcesType group, int count, List<SlotItem> storage) =>
        SpendMatching(storage, count, kind => Info(kind).resourcesType == group);

    /// <summary>Spends so many from every slot.</summary>
    public static void SpendAllItems(List<SlotItem> storage, int count)
    {
        foreach (var slot in storage)
            Reduce(slot, count);
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Wears the item in a slot. Of a stack only the top one wears out, and the next is new.</summary>
    public static void UseItem(SlotItem slot, int count)
    {
        if (slot.item is not { } item)
            return;
        item.strength -= count;
        if (item.strength <= 0)
        {
            item.strength = item.strengthMax;
            Reduce(slot, 1);
            CheckArmor(slot);
        }
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Wears one of the pieces of armour that the player has on.</summary>
    public static void UseArmor()
    {
        var worn = GlobalData.saveSlotData.armorSlot.FindAll(slot => slot.item is not null);
        if (worn.Count > 0)
            UseItem(Chance.Pick(worn), 1);
    }

    /// <summary>Adds up the player's armour again.</summary>
    public static void UpdateArmor()
    {
        GlobalData.characterState.armor = GlobalData.saveSlotData.armorSlot.Sum(slot => ArmorOf(slot.item)?.armor ?? 0);
        GlobalEvent.updateArmor.Raise();
    }

    /// <summary>Adds up the player's armour again if the slot is one for armour.</summary>
    public static void CheckArmor(SlotItem slot)
    {
        if (slot.slotType is SlotType.Helmet or SlotType.Torso or SlotType.Pants)
            UpdateArmor();
    }

    /// <returns>The part of <paramref name="count"/> that the storage did not hold.</returns>
    private static int SpendMatching(List<SlotItem> storage, int count, Predicate<ItemType> matches)
    {
        foreach (var slot in storage)
        {
            if (count <= 0 || slot.item is not { } stack || !matches(stack.type))
                continue;
            int taken = Math.Min(count, stack.count);
            count -= taken;
            SpendItem(slot, taken);
        }
        return count;
    }

    private static void Reduce(SlotItem slot, int count)
    {
        if (slot.item is not { } stack)
            return;
        stack.count -= count;
        if (stack.count <= 0)
            slot.item = ComesInBucket(stack.type) ? CreateItem(ItemType.Bucket, 1) : null;
    }

    private static bool ComesInBucket(ItemType type) =>
        type is ItemType.WaterBacket or ItemType.LavaBacket or ItemType.Milk;
}
