namespace Blokhaven;

/// <summary>Marks the end corner of a capture, and writes what lies between the corners to a file when it is used.</summary>
public abstract class CaptureBlock : ToolBlock, IActiveObject
{
    protected static IEnumerable<Int3> ChunkOrigins => Corners.ChunkRange.Cells(StaticData.chunkSize);

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Corners.endPosition = globalPosition;
    }

    public virtual bool Active(SceneObject character, SlotItem slotItem)
    {
        if (!Corners.HasBothCorners)
            return false;
        if (ChunkOrigins.Where(origin => WorldDataHelper.GetChunkData(origin) is null).ToList() is [var missing, ..])
        {
            Log.Warning($"Nothing was captured: the range reaches the chunk at {missing}, which is not loaded.");
            return false;
        }
        Capture(Corners.Box);
        return true;
    }

    protected abstract void Capture(CellBox box);
}
