namespace Blokhaven;

/// <summary>Marks the start corner of a capture.</summary>
public sealed class BlockSavePoint : ToolBlock
{
    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Corners.startPosition = globalPosition;
    }
}
