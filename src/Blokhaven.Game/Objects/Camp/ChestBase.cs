/*
 * Ties a set of item slots to a cell of the world. Spawning picks up the cell's record or makes
 * one, use opens it until the inventory closes, and destruction removes the record and passes the
 * slots on in an event. Subclasses can add to Open and Close.
 */
namespace Blokhaven;

/// <summary>A placed object that stores items, which the world keeps under its cell.</summary>
public class ChestBase : AudioMeshObject, IActiveObject
{
    public const int SlotCount = 28;

    /// <summary>What its slots accept.</summary>
    public SlotType slotType = SlotType.Other;

    private StorageData storageData = new();

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        InitStorage();
    }

    public override void DestroyObject(bool replacement)
    {
        GlobalData.worldData.storageDataDictionary.Remove(globalPosition);
        base.DestroyObject(replacement);
        GlobalEvent.destroyChest.Raise(storageData.slotItems, Transform.Position);
    }

    public virtual bool Active(SceneObject character, SlotItem slotItem)
    {
        Open();
        return true;
    }

    protected virtual void Open()
    {
        PlayAudio(loop: false, randomPitch: false);
        // Heard only while open, so closing some other inventory does not sound this chest.
        Listen(GlobalEvent.closeInventory, Close);
        GlobalEvent.openChest.Raise(storageData.slotItems, item.type);
    }

    protected virtual void Close()
    {
        PlayAudio(loop: false, randomPitch: false);
        StopListening(GlobalEvent.closeInventory, Close);
    }

    protected override SoundClip GetClip() => AudioDataBase.instance.GetOpenChest();

    private void InitStorage()
    {
        var records = GlobalData.worldData.storageDataDictionary;
        // Old or new, the record goes into both the dictionary and the field, so changes to the
        // slots reach what the world keeps.
        storageData = records[globalPosition] =
            records.GetValueOrDefault(globalPosition)
            ?? new() { key = globalPosition, slotItems = InventoryHelper.CreateStorage(SlotCount, slotType) };
    }
}
