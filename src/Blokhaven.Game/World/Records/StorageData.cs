namespace Blokhaven;

/// <summary>The contents of the chest at a block position.</summary>
public sealed class StorageData : SavedRecord<StorageData>
{
    public Int3 key;
    public List<SlotItem> slotItems = [];

    protected override void Unshare() => slotItems = slotItems.CopyAll();
}
