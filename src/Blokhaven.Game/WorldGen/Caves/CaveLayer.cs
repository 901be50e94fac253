namespace Blokhaven;

/// <summary>Hollows out the tunnels and the great cavern, and fills the depths with lava.</summary>
public sealed class CaveLayer(CaveGenerator caves) : BlockLayerHandler
{
    /// <summary>The cavern's floor lies this many times as deep as its roof.</summary>
    private const float FloorToRoof = 1.5f;

    /// <summary>The cavern never breaks through this height into the surface layer.</summary>
    private const int Seam = -1;

    protected override Heights Reach(in ChunkColumn column) =>
        !GlobalData.worldInfo.flatWorld && (column.IsUnderground || caves.Crosses(column.WorldX, column.WorldZ))
            ? Heights.All
            : Heights.None;

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        if (caves.HasCarved(column.World(y)) && !IsLake(column, y))
            return column.Put(y, BlockType.Air);
        if (y < StaticData.lavaLevel)
            return column.Put(y, BlockType.Lava);

        int floor = column.Bottom + column.Surface;
        return y != Seam && y > floor && y < floor / FloorToRoof && column.Put(y, BlockType.Air);
    }

    /// <summary>
    /// Whether a cell is a lake's water or its bed. A tunnel that passes under a lake keeps below the bed: carved, the
    /// water would hang over it.
    /// </summary>
    private static bool IsLake(in ChunkColumn column, int y) =>
        !column.IsUnderground
        && y >= column.Surface
        && y <= GlobalData.waterLevel
        && column.Surface < GlobalData.waterLevel;
}
