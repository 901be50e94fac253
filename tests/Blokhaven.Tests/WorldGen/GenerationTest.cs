/*
 * Prepares the world generators for tests and gives them ways to run and read chunks. The
 * constructor builds the database and the generators, steps once and enters a default world; a
 * test calls Enter again for another seed, terrain or world setting. Generate takes a chunk
 * through the terrain generator, while Level skips the height noise and runs one biome at a given
 * height. Runs then turns a column of either chunk into text. The current world is static state,
 * so Enter clears it first.
 */
namespace Blokhaven.Tests;

/// <summary>The base of tests that generate chunks with the shipped generators, tables and templates.</summary>
public abstract class GenerationTest : EngineTest
{
    protected GenerationTest()
    {
        Spawn(new DataBase()).Init();
        Generators = WorldGenTemplates.Generators();
        Stage.Add(Generators);
        Step();
        Enter();
    }

    protected SceneObject Generators { get; }
    protected TerrainGenerator Terrain => Generators.Get<TerrainGenerator>();
    protected CaveGenerator Caves => Generators.Get<CaveGenerator>();

    protected static void Enter(int seed = 4711, TerrainType terrain = TerrainType.Standart, WorldInfo? world = null)
    {
        GlobalData.Reset();
        GlobalData.worldInfo = world ?? new();
        GlobalData.saveSlot.terrainType = terrain;
        GlobalData.saveSlotData = new()
        {
            seed = seed,
            temperatureOffset = seed / 3,
            moistureOffset = -seed,
        };
        // Comes last, when the seed, the offsets and the terrain type of the new world are in
        // place.
        BiomMap.instance.Init();
    }

    /// <summary>A square of points round the origin.</summary>
    protected static IEnumerable<Int3> Grid(int count, int spacing, int y = 0) =>
        from x in Enumerable.Range(-count / 2, count)
        from z in Enumerable.Range(-count / 2, count)
        select new Int3(x * spacing, y, z * spacing);

    protected ChunkData Generate(Int3 origin) => Terrain.GenerateChunkData(new() { worldPosition = origin });

    /// <summary>Runs a biome's chains over a chunk whose ground is level.</summary>
    protected ChunkData Level(BiomType biome, int height, Int3 origin = default)
    {
        var chunk = new ChunkData { worldPosition = origin };
        var generator = Generators.Descendant(biome.ToString()).Get<BiomeGenerator>();
        for (int x = 0; x < StaticData.chunkSize; x++)
        for (int z = 0; z < StaticData.chunkSize; z++)
            generator.ProcessChunkColumn(chunk, x, z, height);
        return chunk;
    }

    /// <summary>A column from the bottom up, as runs such as "20 Stone, 3 Dirt".</summary>
    protected static string Runs(ChunkData chunk, int x = 0, int z = 0)
    {
        List<(BlockType Block, int Count)> runs = [];
        for (int y = 0; y < StaticData.chunkHeight; y++)
        {
            int index = ChunkHelper.GetIndexFromPosition(x, y, z);
            // Water has an array of its own and wins over the block in the same cell, so each cell
            // is counted once.
            var block = chunk.waterBlocks[index] == BlockType.Water ? BlockType.Water : chunk.blocks[index];
            // A run grows only while the block stays the same, so the counts add up to chunkHeight
            // and one block can appear in several runs.
            if (runs.Count > 0 && runs[^1].Block == block)
                runs[^1] = (block, runs[^1].Count + 1);
            else
                runs.Add((block, 1));
        }
        return string.Join(", ", runs.Select(run => $"{run.Count} {run.Block}"));
    }
}
