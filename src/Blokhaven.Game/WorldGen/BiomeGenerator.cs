namespace Blokhaven;

/// <summary>Fills the columns of one biome: a first chain of layers lays the ground, and a second one dresses it.</summary>
public sealed class BiomeGenerator(
    BiomType biomType,
    BlockLayerHandler startLayerHandler,
    BlockLayerHandler? overrideLayer
) : Component
{
    public BiomType GetBiomType() => biomType;

    /// <summary>The height of a world column without warping.</summary>
    public int GetSurfaceHeightNoise(int x, int z, int chunkHeight) =>
        Math.Clamp((int)(BiomMap.instance.GetNoise(x, z) * chunkHeight), 0, chunkHeight - 1);

    public ChunkData ProcessChunkColumn(ChunkData data, int x, int z, int? terrainHeightNoise = null)
    {
        var origin = data.worldPosition;
        int surface = terrainHeightNoise ?? GetSurfaceHeightNoise(origin.x + x, origin.z + z, StaticData.chunkHeight);
        var column = new ChunkColumn(data, x, z, surface);
        startLayerHandler.Handle(column);
        if (data.buildingData is null && !GlobalData.worldInfo.noPlant)
            overrideLayer?.Handle(column);
        return data;
    }
}
