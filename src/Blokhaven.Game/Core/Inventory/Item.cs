namespace Blokhaven;

/// <summary>A stack of one kind of item.</summary>
public sealed class Item : SavedRecord<Item>
{
    public ItemType type;
    public int count;

    /// <summary>The durability that is left.</summary>
    public int strength;

    /// <summary>The durability when new.</summary>
    public int strengthMax;
}

/// <summary>One slot of an inventory, an armour set, a chest or a station.</summary>
public sealed class SlotItem(Item? item, SlotType slotType, bool staticItem) : SavedRecord<SlotItem>
{
    /// <summary>Null while the slot is empty.</summary>
    public Item? item = item;

    public SlotType slotType = slotType;

    /// <summary>A catalogue slot, whose item is not taken away when it is used.</summary>
    public bool staticItem = staticItem;

    protected override void Unshare() => item = item?.Copy();
}
