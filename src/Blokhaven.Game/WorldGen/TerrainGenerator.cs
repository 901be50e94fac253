namespace Blokhaven;

/// <summary>A step that works on a whole chunk once all its columns are filled.</summary>
public abstract class BlockGenerator : Component
{
    public abstract void Generate(ChunkData chunkData);
}

/// <summary>Fills new chunks. It runs on the streaming worker, one chunk at a time.</summary>
/// <param name="biomeGenerator">One for each biome, in the order of <see cref="BiomType"/>.</param>
public sealed class TerrainGenerator(
    BiomeGenerator[] biomeGenerator,
    BlockGenerator[] blockGenerators,
    BuildingGenerator buildingGenerator,
    WorldAdditions additions
) : Component
{
    /// <summary>The records that generation has made since they were last merged into the world.</summary>
    public WorldAdditions Additions => additions;

    /// <summary>Fills an empty chunk whose position is set. The caves of its pass must have been generated.</summary>
    public ChunkData GenerateChunkData(ChunkData data)
    {
        buildingGenerator.CheckBuilding(data);
        if (GlobalData.worldInfo.noTerrain)
        {
            Array.Fill(data.blocks, BlockType.Air);
            Array.Fill(data.waterBlocks, BlockType.Air);
            data.ShareLayerIfDry();
            return data;
        }

        for (int x = 0; x < StaticData.chunkSize; x++)
        for (int z = 0; z < StaticData.chunkSize; z++)
            GenerateColumn(data, x, z);
        foreach (var generator in blockGenerators)
            generator.Generate(data);
        data.ShareLayerIfDry();
        return data;
    }

    private void GenerateColumn(ChunkData data, int x, int z)
    {
        var map = BiomMap.instance;
        var at = data.worldPosition + new Int3(x, 0, z);
        int height =
            data.buildingData is not null ? BuildingGenerator.GetHeight(data, x, z, at)
            : at.y < 0 ? map.GetSurfaceCaveNoise(at.x, at.z)
            : map.GetSurfaceHeightNoise(at.x, at.z);
        biomeGenerator[(int)map.GetBiomType(at.x, at.z, height)].ProcessChunkColumn(data, x, z, height);
    }
}
