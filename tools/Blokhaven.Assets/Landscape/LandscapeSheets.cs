/*
 * Renders contact sheets of generated terrain for judging by eye: maps for several seeds and
 * terrain types, and long vertical sections. Make keeps one GeneratedWorld alive throughout,
 * because Map and Section both work on the global state that Enter resets for each picture. Maps
 * only sample the height and biome functions, whereas sections generate real tunnels and chunks
 * and colour them cell by cell.
 */
namespace Blokhaven.Assets;

/// <summary>Draws maps and cross-sections of generated worlds, by which the noise and the tables are judged.</summary>
internal static class LandscapeSheets
{
    private const int MapPixels = 480;
    private const int FarScale = 6;
    private const int SectionChunks = 40;

    private static readonly int[] seeds = [4711, -58_203, 90_417];

    /// <summary>
    /// Looked up directly, so a biome that the maps meet but that is missing here throws. Block
    /// colours, by contrast, have a fallback in CellColor.
    /// </summary>
    private static readonly Dictionary<BiomType, Color> biomeColors = new()
    {
        [BiomType.Desert] = Palette.Sand[2],
        [BiomType.Savanna] = Palette.Straw[1],
        [BiomType.Plains] = Palette.Grass[3],
        [BiomType.SnowyPlains] = Palette.Snow[3],
        [BiomType.Forest] = Palette.Leaf[1],
        [BiomType.BirchForest] = Palette.Olive[2],
        [BiomType.Taiga] = Palette.Earth[2],
        [BiomType.Jungle] = Palette.Jungle[2],
        [BiomType.SnowyTaiga] = Palette.Teal[4],
        [BiomType.MountainGrove] = Palette.Snow[1],
        [BiomType.MountainMeadow] = Palette.Pine[3],
    };

    private static readonly Dictionary<BlockType, Color> blockColors = new()
    {
        [BlockType.Air] = Palette.Sky[4],
        [BlockType.Stone] = Palette.Stone[2],
        [BlockType.Dirt] = Palette.Earth[2],
        [BlockType.Sand] = Palette.Sand[2],
        [BlockType.Gravel] = Palette.Stone[1],
        [BlockType.Lava] = Palette.Fire[2],
        [BlockType.CoalOre] = Palette.Coal[0],
        [BlockType.IronOre] = Palette.Clay[2],
        [BlockType.GoldOre] = Palette.Gold[3],
        [BlockType.DiamondOre] = Palette.Diamond[2],
    };

    public static void Make()
    {
        using var world = new GeneratedWorld();
        // With as many columns as seeds, each near map lands below the far map of the same seed.
        // The far ones span 480 * 6 = 2880 blocks, the near ones 480.
        ContactSheet.Save("landscape-seeds", [.. Maps(FarScale), .. Maps(1)], columns: seeds.Length);
        ContactSheet.Save(
            "landscape-types",
            [.. Enum.GetValues<TerrainType>().Select(type => Map(type, seeds[0], scale: 2))],
            columns: 3
        );
        ContactSheet.Save("landscape-sections", [.. seeds.Select(seed => Section(world, seed))], columns: 1, zoom: 3);

        static IEnumerable<Canvas> Maps(int scale) => seeds.Select(seed => Map(TerrainType.Standart, seed, scale));
    }

    /// <summary>The land round the origin from above, lit from the top left, at so many blocks to a pixel.</summary>
    private static Canvas Map(TerrainType type, int seed, int scale)
    {
        GeneratedWorld.Enter(type, seed);
        // Subtracting half the size puts the origin in the middle; at scale 6 the first column
        // shows block -1440. Picture rows run along z.
        return Canvas.Paint(
            MapPixels,
            MapPixels,
            (x, y) => MapColor((x - MapPixels / 2) * scale, (y - MapPixels / 2) * scale)
        );
    }

    private static Color MapColor(int x, int z)
    {
        var map = BiomMap.instance;
        int height = map.GetSurfaceHeightNoise(x, z);
        // Water changes shade every three blocks of depth: 1 or 2 below the level give index 3, 3
        // to 5 give 2, and 6 to 8 give 1. Ground exactly at the level counts as shore.
        if (height <= StaticData.waterLevel)
            return height == StaticData.waterLevel
                ? Palette.Sand[4]
                : Palette.Water[3 - (StaticData.waterLevel - height) / 3];
        // Compares with the neighbour one block to the upper left at any scale. The clamp limits
        // the effect of a slope to 0.33 either way, so cliffs don't drown the biome colour.
        int rise = Math.Clamp(height - map.GetSurfaceHeightNoise(x - 1, z - 1), -3, 3);
        return biomeColors[map.GetBiomType(x, z, height)].Scaled(0.75f + height / 160f + rise * 0.11f);
    }

    /// <summary>A cut from the sky to the floor of the world, with the tunnels beside it shown in red.</summary>
    private static Canvas Section(GeneratedWorld world, int seed)
    {
        const int Size = StaticData.chunkSize;
        const int Height = StaticData.chunkHeight;
        GeneratedWorld.Enter(TerrainType.Standart, seed);
        var terrain = world.Terrain;
        // Tunnels are generated for the cut and the chunk rows on both sides, 120 columns in all,
        // and merged before the first chunk is built, so the result doesn't hang on the order of
        // the loop below.
        for (int x = 0; x < SectionChunks; x++)
        for (int z = -1; z <= 1; z++)
            world.Caves.Generate(new(x * Size, 0, z * Size));
        terrain.Additions.Merge();

        var section = new Canvas(SectionChunks * Size, 2 * Height);
        // Even i is the upper chunk of a column, odd i the one below it: i = 5 gives column 2 at
        // world height -Height, drawn Height pixels down.
        for (int i = 0; i < 2 * SectionChunks; i++)
        {
            var chunk = terrain.GenerateChunkData(new() { worldPosition = new(i / 2 * Size, i % 2 * -Height, 0) });
            section.Draw(
                Canvas.Paint(Size, Height, (x, y) => CellColor(chunk, new(x, Height - 1 - y, Size / 2))),
                i / 2 * Size,
                i % 2 * Height
            );
        }
        // Depth along z is ignored, so cells behind one another add up and thick tunnels look
        // redder. World height 0 falls on row Height - 1, and negative heights continue below it.
        foreach (var cell in GlobalData.worldData.cavePointDictionary.Keys)
            section.Blend(cell.x, Height - 1 - cell.y, Palette.Red[1].WithAlpha(0.1f));
        return section;
    }

    /// <summary>
    /// Water is asked for first because it is held apart from the other blocks. Blocks without a
    /// colour of their own appear green.
    /// </summary>
    private static Color CellColor(ChunkData chunk, Int3 cell) =>
        ChunkHelper.GetBlockWaterInLocal(chunk, cell) == BlockType.Water
            ? Palette.Water[2]
            : blockColors.GetValueOrDefault(ChunkHelper.GetBlockInLocal(chunk, cell), Palette.Grass[2]);
}
