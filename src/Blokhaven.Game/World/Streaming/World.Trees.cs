namespace Blokhaven;

/// <content>Plants the trees that generation has marked.</content>
public sealed partial class World
{
    /// <summary>Plants a chunk's pending trees into the air of whichever chunks are loaded.</summary>
    public static void AddTree(ChunkData chunkData)
    {
        foreach (var pending in chunkData.treeSpawnData.Values)
        {
            var tree = DataBase.instance.GetTreeData(pending.treeType, pending.id);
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
        chunkData.treeSpawnData.Clear();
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
