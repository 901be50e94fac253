namespace Blokhaven;

/// <content>Leads from a chunk's data to what shows it.</content>
public static partial class ChunkHelper
{
    /// <summary>
    /// Builds all faces of a chunk, to be shown once. A worker may call it while it holds the world lock for reading.
    /// </summary>
    /// <param name="joinsFaces">Whether like faces side by side are one quad, as they are in the game.</param>
    /// <param name="isDistant">Whether the chunk is far enough off for its faces to join across uneven light.</param>
    public static MeshData GetChunkMeshData(ChunkData chunkData, bool joinsFaces = true, bool isDistant = false) =>
        Mesher(joinsFaces).Build(chunkData, isDistant);

    /// <summary>
    /// All faces of a chunk, part by part in lists, as the mesher builds them: to look at. What is shown is laid out for
    /// the renderer instead (<see cref="GetChunkMeshData"/>).
    /// </summary>
    /// <inheritdoc cref="GetChunkMeshData" path="/param"/>
    public static MeshData GetChunkFaces(ChunkData chunkData, bool joinsFaces = true, bool isDistant = false) =>
        new ChunkMesher(joinsFaces).Draft(chunkData, isDistant);

    /// <summary>The chunk's solid surface as one mesh, in which neighbouring faces share their corners.</summary>
    /// <remarks>Nothing in play needs it, as physics asks for the cells; so it is made only here, when asked for.</remarks>
    public static ColliderMesh GetChunkCollider(ChunkData chunkData, bool joinsFaces = true, bool isDistant = false) =>
        ColliderMesh.Weld(Mesher(joinsFaces).Draft(chunkData, isDistant).Parts);

    private static ChunkMesher Mesher(bool joinsFaces) =>
        joinsFaces ? ChunkMesher.OfThisThread : new ChunkMesher(joinsFaces: false);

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
