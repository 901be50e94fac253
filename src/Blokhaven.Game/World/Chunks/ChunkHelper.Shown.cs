namespace Blokhaven;

/// <content>Leads from a chunk's data to what shows it.</content>
public static partial class ChunkHelper
{
    /// <summary>Builds all faces of a chunk. A worker may call it while it holds the world lock for reading.</summary>
    /// <param name="joinsFaces">Whether like faces side by side are one quad, as they are in the game.</param>
    /// <param name="isDistant">Whether the chunk is far enough off for its faces to join across uneven light.</param>
    public static MeshData GetChunkMeshData(ChunkData chunkData, bool joinsFaces = true, bool isDistant = false) =>
        (joinsFaces ? ChunkMesher.OfThisThread : new ChunkMesher(joinsFaces: false)).Build(chunkData, isDistant);

    /// <summary>Whether the chunk at a point is there to collide with. Above and below the world, the nearest counts.</summary>
    public static bool IsStreamedIn(Float3 point)
    {
        point.y = Math.Clamp(point.y, -StaticData.chunkHeight, StaticData.chunkHeight - 1);
        return WorldDataHelper.GetChunk(ChunkPositionFromBlockCoords(point.Rounded())) is not null;
    }

    /// <summary>The first object that is recorded at a local position.</summary>
    public static WorldObject? GetWorldObjectBlockPosition(ChunkRenderer chunk, Int3 chunkPosition)
    {
        var records = chunk.ChunkData.spawnObjectData;
        for (int i = 0; i < chunk.worldObjects.Count; i++)
        {
            if (records[i].position == chunkPosition)
                return chunk.worldObjects[i];
        }
        return null;
    }
}
