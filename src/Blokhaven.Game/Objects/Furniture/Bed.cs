/*
 * Keeps one respawn cell in the save slot, from which each bed works out its own marker. Changing
 * the cell raises updateSpawn, and listening beds then compare it with their position again, so
 * the old marker goes out as the new one lights.
 */
namespace Blokhaven;

/// <summary>Becomes the place to respawn when it is used, and shows a marker for as long as it is.</summary>
public sealed class Bed : MeshObject, IActiveObject
{
    public required SceneObject icon;

    private bool IsRespawnPoint => GlobalData.saveSlotData.bedPosition == globalPosition;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        CheckActive();
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        // Destroying a bed that is not the respawn point must leave the point alone.
        if (IsRespawnPoint)
            NewPosition(Int3.Zero);
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        NewPosition(globalPosition);
        return true;
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.updateSpawn, CheckActive);
    }

    private static void NewPosition(Int3 position)
    {
        GlobalData.saveSlotData.bedPosition = position;
        GlobalEvent.updateSpawn.Raise();
    }

    private void CheckActive() => icon.SetActive(IsRespawnPoint);
}
