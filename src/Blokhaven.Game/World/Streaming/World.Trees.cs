namespace Blokhaven;

/// <content>Plants the trees that generation has marked.</content>
public sealed partial class World
{
    /// <summary>
    /// Plants those of a chunk's pending trees whose crowns have the data of every chunk that they reach, into the air
    /// there. The others wait for a later pass: new data is made at the edge of the loaded area, and a crown planted
    /// then would end on a straight line where the next chunk is not there yet.
    /// </summary>
    /// <param name="grown">Collects the chunks that trees have grown into.</param>
    public static void AddTree(ChunkData chunkData, ISet<Int3>? grown = null)
    {
        if (chunkData.treeSpawnData.Count == 0)
            return;
        List<Int3> planted = [];
        foreach (var (key, pending) in chunkData.treeSpawnData)
        {
            var tree = DataBase.instance.GetTreeData(pending.treeType, pending.id);
            var reach = ChunksReached(chunkData.worldPosition + pending.localPosition, tree);
            if (!reach.All(origin => WorldDataHelper.GetChunkData(origin) is not null))
                continue;
            Plant(chunkData, pending, tree);
            planted.Add(key);
            grown?.UnionWith(reach);
        }
        foreach (var key in planted)
            chunkData.treeSpawnData.Remove(key);
    }

    private static void Plant(ChunkData chunkData, TreeSpawnData pending, SaveTree tree)
    {
        for (int i = 0; i < tree.block.Count; i++)
        {
            var cell = pending.localPosition + tree.blockPosition[i];
            if (
                ChunkHelper.GetBlockInLocal(chunkData, cell) == BlockType.Air
                && !IsKeptFree(chunkData.worldPosition + cell, chunkData)
            )
                ChunkHelper.SetBlock(chunkData, cell, tree.block[i]);
        }
    }

    /// <summary>
    /// The chunks of the tree's own layer that its cells fall into. A crown is narrower than a chunk, so they are those
    /// of the corners of its square. What reaches into the other layer is roots in the ground, which need no waiting.
    /// </summary>
    private static Int3[] ChunksReached(Int3 foot, SaveTree tree)
    {
        var (west, east, south, north) = (0, 0, 0, 0);
        foreach (var offset in tree.blockPosition)
            (west, east, south, north) = (
                Math.Min(west, offset.x),
                Math.Max(east, offset.x),
                Math.Min(south, offset.z),
                Math.Max(north, offset.z)
            );
        return
        [
            .. new Int3[] { new(west, 0, south), new(east, 0, south), new(west, 0, north), new(east, 0, north) }
                .Select(corner => ChunkHelper.ChunkPositionFromBlockCoords(foot + corner))
                .Distinct(),
        ];
    }

    /// <summary>
    /// A crown stays out of a village's rooms, and out of a chunk that the player has changed: the wild chunk next door
    /// gets new trees at every visit, which would fill his house a little more each time.
    /// </summary>
    private static bool IsKeptFree(Int3 cell, ChunkData roots) =>
        WorldDataHelper.GetChunkData(cell) is { } chunk
        && (
            (chunk.modifiedByThePlayer && !roots.modifiedByThePlayer)
            || chunk.buildingData?.blockDictionary.ContainsKey(cell - chunk.worldPosition) == true
        );
}
