namespace Blokhaven;

/// <summary>A door that takes a key to open, and then stays open. It is loaded again as a plain iron door.</summary>
public sealed class LockedDoor : Door
{
    /// <summary>The part of the leaf's model that shows the lock.</summary>
    public const string PadlockName = "Padlock";

    /// <summary>The keys spent to open it.</summary>
    private const int key = 1;

    /// <summary>Goes once the door is open, so that it is not taken for another locked door.</summary>
    public required SceneObject padlock;

    protected override void Open()
    {
        base.Open();
        padlock.SetActive(false);
    }

    // A pooled door may next stand where a locked one is still shut.
    protected override void Close()
    {
        base.Close();
        padlock.SetActive(true);
    }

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
