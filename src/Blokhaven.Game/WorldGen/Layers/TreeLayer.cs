/*
 * Claims the cell above the ground without writing a trunk there, and records the tree's type, id
 * and position in the chunk's treeSpawnData. That same record is what HasTreeNearby searches, so
 * each tree placed restricts the columns handled after it. The ground must already be laid, since
 * TryHandling compares it with the biome's surface type.
 */
namespace Blokhaven;

/// <summary>Marks where trees will grow. The world plants them once the neighbouring chunks are there for their crowns.</summary>
public sealed class TreeLayer : BlockLayerHandler
{
    /// <summary>How many columns round a tree stay free of others.</summary>
    private const int Clearance = 2;

    /// <summary>No tree starts at this height or above.</summary>
    public int terrainHeightLimit = 70;

    private TreeType[] treeType = [];

    protected override void NewBiom()
    {
        base.NewBiom();
        TreeType[] kinds = [biomInfo.treeType_0, biomInfo.treeType_1, biomInfo.treeType_2];
        treeType = [.. kinds.Where(kind => kind != TreeType.Nothing)];
    }

    protected override Heights Reach(in ChunkColumn column)
    {
        int y = column.Surface + 1;
        return y < terrainHeightLimit && treeType.Length > 0 && IsInner(column.X) && IsInner(column.Z)
            ? Heights.Only(y)
            : Heights.None;
    }

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        if (
            column.Ground != biomInfo.surfaceType
            || !NoiseLite.instance.IsGrowingSpot(column.WorldX, column.WorldZ, biomInfo.valueTree)
            || HasTreeNearby(column)
        )
            return false;

        var type = MyNoise.Pick(treeType);
        int id = MyNoise.GetRandomIndex(DataBase.instance.GetTreeMax(type));
        // Writes one cell below the claimed one, so the surface turns to dirt even if another link
        // has claimed it.
        if (column.Ground != BlockType.Sand && DataBase.instance.GetTreeData(type, id).block[0] != BlockType.Papyrus)
            column.Put(y - 1, BlockType.Dirt);
        // The key's height is always 0, so a column holds at most one entry.
        column.Chunk.treeSpawnData[new(column.X, 0, column.Z)] = new()
        {
            globalPosition = column.World(y),
            localPosition = column.Local(y),
            treeType = type,
            id = id,
        };
        return true;
    }

    /// <summary>
    /// HasTreeNearby sees only this chunk; skipping the edge columns keeps trees across a border
    /// three apart, as from chunkSize - 2 to the next chunk's 1.
    /// </summary>
    private static bool IsInner(int coordinate) => coordinate is > 0 and < StaticData.chunkSize - 1;

    private static bool HasTreeNearby(in ChunkColumn column)
    {
        foreach (var other in column.Chunk.treeSpawnData.Keys)
        {
            // Both axes must be close: a tree 2 off on each blocks, one 3 off on either does not.
            if (Math.Abs(other.x - column.X) <= Clearance && Math.Abs(other.z - column.Z) <= Clearance)
                return true;
        }
        return false;
    }
}
