namespace Blokhaven;

/// <summary>
/// Makes, moves, spends and wears out items, and tells the game after each change. A storage is any list of slots.
/// </summary>
public static partial class InventoryHelper
{
    private const int WaterBucketUses = 5;

    // How far in front of the player a discarded item lands.
    private const float NearestThrow = 3;
    private const float FarthestThrow = 5;

    public static List<SlotItem> CreateStorage(int size, SlotType kind) =>
        [.. Enumerable.Range(0, size).Select(_ => new SlotItem(null, kind, false))];

    /// <summary>A new stack at full durability.</summary>
    public static Item CreateItem(ItemType type, int count)
    {
        int strength = Info(type).objectType switch
        {
            ObjectType.Weapon => DataBase.instance.GetWeaponInfo(EnumConvertor.ItemToWeapon(type)).strength,
            ObjectType.Armor => DataBase.instance.GetArmorInfo(EnumConvertor.ItemToArmor(type)).strength,
            _ => type == ItemType.WaterBacket ? WaterBucketUses : 0,
        };
        return new()
        {
            type = type,
            count = count,
            strength = strength,
            strengthMax = strength,
        };
    }

    /// <summary>
    /// Tops up the stacks of the item's kind, then fills empty slots, and throws out what finds no room.
    /// The given item is neither kept nor changed.
    /// </summary>
    public static void AddItem(Item item, List<SlotItem> storage)
    {
        if (Stow(item, storage) is { } rest)
            Discard(rest);
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Stores an item as <see cref="AddItem"/> does, but tells nobody and returns what finds no room.</summary>
    public static Item? Stow(Item item, List<SlotItem> storage)
    {
        int limit = Info(item.type).countStack;
        var rest = item.Copy();
        foreach (var slot in storage)
        {
            if (slot.item is { } stack && stack.type == rest.type && stack.count < limit)
                stack.count += SplitOff(rest, limit - stack.count).count;
        }
        foreach (var slot in storage)
        {
            if (slot.item is null && rest.count > 0)
                slot.item = SplitOff(rest, limit);
        }
        return rest.count > 0 ? rest : null;
    }

    public static void AddNewItem(ItemType type, List<SlotItem> storage) => AddItem(CreateItem(type, 1), storage);

    /// <summary>Puts a new stack like <paramref name="item"/> into a slot, in place of what it held.</summary>
    public static void AddSlotItem(Item item, SlotItem slot)
    {
        slot.item = CreateItem(item.type, item.count);
        CheckArmor(slot);
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Enlarges the stack in a slot, beyond its limit if need be.</summary>
    public static void AddCountSlotItem(SlotItem slot, int count)
    {
        slot.item?.count += count;
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Turns what a slot holds into something else, as when a bucket is filled.</summary>
    public static void ReplacementItem(SlotItem slot, ItemType type, int count)
    {
        slot.item = CreateItem(type, count);
        GlobalEvent.updateItem.Raise();
        GlobalEvent.replacementItem.Raise(type, count);
    }

    /// <summary>Merges <paramref name="a"/> into <paramref name="b"/> if both fit in one stack; else swaps them.</summary>
    public static void ChangeItem(SlotItem a, SlotItem b)
    {
        if (a != b && a.item is { } moved && b.item is { } stack && FitInOneStack(moved, stack))
        {
            stack.count += moved.count;
            a.item = null;
        }
        else
            (a.item, b.item) = (b.item, a.item);

        CheckArmor(a);
        CheckArmor(b);
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Moves part of a stack into an empty slot.</summary>
    public static void SeparationItem(SlotItem from, SlotItem to, int count)
    {
        if (from.item is not { } stack || to.item is not null || count <= 0)
            return;
        to.item = SplitOff(stack, count);
        if (stack.count == 0)
            from.item = null;
        CheckArmor(from);
        CheckArmor(to);
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Throws out what a slot holds.</summary>
    public static void DiscardItem(SlotItem slot)
    {
        if (slot.item is not { } item)
            return;
        slot.item = null;
        Discard(item);
        CheckArmor(slot);
        GlobalEvent.updateItem.Raise();
    }

    /// <summary>Throws an item out in front of the player.</summary>
    public static void Discard(Item item)
    {
        var flight = GlobalData.characterState.forwardPosition * Chance.Between(NearestThrow, FarthestThrow);
        GlobalEvent.discardItem.Raise(GlobalData.saveSlotData.playerPosition + flight, item);
    }

    public static void ClearStorage(List<SlotItem> storage)
    {
        foreach (var slot in storage)
            slot.item = null;
        GlobalEvent.updateItem.Raise();
    }

    private static ItemInfo Info(ItemType type) => DataBase.instance.GetItemInfo(type);

    private static bool FitInOneStack(Item a, Item b) =>
        a.type == b.type && a.count + b.count <= Info(a.type).countStack;

    /// <summary>Takes up to <paramref name="count"/> off a stack, as a stack of its own that is just as worn.</summary>
    private static Item SplitOff(Item stack, int count)
    {
        var part = stack.Copy();
        part.count = Math.Min(count, stack.count);
        stack.count -= part.count;
        return part;
    }
}
