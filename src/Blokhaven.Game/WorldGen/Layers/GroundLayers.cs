namespace Blokhaven;

/// <summary>Floods what lies between the ground and the water level.</summary>
public sealed class WaterLayerHandler : BlockLayerHandler
{
    protected override Heights Reach(in ChunkColumn column) => new(column.Surface + 1, GlobalData.waterLevel);

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        bool isOneDeep = column.Surface + 1 == GlobalData.waterLevel;
        return column.Put(y, isOneDeep ? biomInfo.firstWaterType : BlockType.Water);
    }
}

/// <summary>Clears everything above the ground.</summary>
public sealed class AirLayerHandler : BlockLayerHandler
{
    protected override Heights Reach(in ChunkColumn column) => new(column.Surface + 1, int.MaxValue);

    protected override bool TryHandling(in ChunkColumn column, int y) => column.Put(y, BlockType.Air);
}

/// <summary>Lays the topmost ground block: a lake's bed, its shore, or the biome's own surface.</summary>
public sealed class SurfaceLayerHandler : BlockLayerHandler
{
    protected override Heights Reach(in ChunkColumn column) => Heights.Only(column.Surface);

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        int water = GlobalData.waterLevel;
        if (y == water && water != 0)
            return column.Put(y, biomInfo.borderWaterType);
        return column.Put(y, y < water ? BlockType.Dirt : biomInfo.surfaceType);
    }
}

/// <summary>A band of soil under the surface; below the water level it is always dirt.</summary>
public abstract class SoilLayer(int depth) : BlockLayerHandler
{
    public int depth = depth;

    protected abstract BlockType Soil { get; }

    protected override Heights Reach(in ChunkColumn column) => new(column.Surface - depth, column.Surface - 1);

    protected override bool TryHandling(in ChunkColumn column, int y) =>
        column.Put(y, y < GlobalData.waterLevel ? BlockType.Dirt : Soil);
}

/// <summary>The soil right under the surface.</summary>
public sealed class UndergroundFirstLayer() : SoilLayer(depth: 1)
{
    protected override BlockType Soil => biomInfo.undergroundType_0;
}

/// <summary>The deeper soil.</summary>
public sealed class UndergroundLayer() : SoilLayer(depth: 5)
{
    protected override BlockType Soil => biomInfo.undergroundType_1;
}

/// <summary>Ends a chain: whatever is left is stone, but for the floor of the world.</summary>
public sealed class EndLayer(BlockType blocktype) : BlockLayerHandler
{
    protected override Heights Reach(in ChunkColumn column) => Heights.All;

    protected override bool TryHandling(in ChunkColumn column, int y) =>
        column.Put(y, y == StaticData.endHeight ? blocktype : BlockType.Stone);
}
