/*
 * Where the ground lies within one block of the water level, claims the surface cell and makes it
 * sand if water adjoins it.
 */
namespace Blokhaven;

/// <summary>Turns the ground along the water's edge into sand.</summary>
public sealed class SandWaterLayer : BlockLayerHandler
{
    protected override Heights Reach(in ChunkColumn column) =>
        Math.Abs(column.Surface - GlobalData.waterLevel) <= 1 ? Heights.Only(column.Surface) : Heights.None;

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        if (ChunkHelper.IsNeighbourWater(column.Chunk, column.Local(y)))
            column.Put(y, BlockType.Sand);
        // Claimed with or without sand, so later links leave the cell alone.
        return true;
    }
}
