namespace Blokhaven;

/// <summary>A door that takes a key to open, and then stays open. It is loaded again as a plain iron door.</summary>
public sealed class LockedDoor : Door
{
    /// <summary>The keys spent to open it.</summary>
    private const int key = 1;

    protected override bool CheckActive(SlotItem slotItem)
    {
        if (open || slotItem.item is not { type: ItemType.Key, count: >= key })
            return false;
        InventoryHelper.SpendItem(slotItem, key);
        RecordUnlocked();
        return true;
    }

    /// <summary>The key is gone for good, so the door must not come back locked and shut its opener in or out.</summary>
    private void RecordUnlocked()
    {
        spawnData.blockType = BlockType.IronDoor;
        using var writing = GlobalData.worldData.Writing();
        WorldDataHelper.SetBlock(globalPosition, spawnData.blockType);
        WorldDataHelper.SetBlock(globalPosition + Int3.Up, spawnData.blockType);
    }
}
