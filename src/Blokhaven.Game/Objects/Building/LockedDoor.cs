namespace Blokhaven;

/// <summary>A door that takes a key to open, and then stays open.</summary>
public sealed class LockedDoor : Door
{
    /// <summary>The keys spent to open it.</summary>
    private const int key = 1;

    protected override bool CheckActive(SlotItem slotItem)
    {
        if (open || slotItem.item is not { type: ItemType.Key, count: >= key })
            return false;
        InventoryHelper.SpendItem(slotItem, key);
        return true;
    }
}
