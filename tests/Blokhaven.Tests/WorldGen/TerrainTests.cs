/*
 * Checks the shape of the land: which biome a place gets, how a column is layered, and what
 * special worlds change. Biome tests ask BiomMap directly, and layer tests compare the text of
 * Runs with columns from Level or Generate. Chunks at y 0 hold the surface and those at y -100 the
 * underground. One test also follows generated data up to Additions.Merge, which is when it
 * reaches the live world.
 */
namespace Blokhaven.Tests;

public sealed class TerrainTests : GenerationTest
{
    /// <summary>
    /// Many rows sit on either side of a limit. In a standard world height 40 is still lowland and
    /// 41 is mountain, while at temperature 0.9 Jungle reaches up to 50. Tropic and Desert worlds
    /// keep their biome even at height 80 and temperature 0.
    /// </summary>
    [Theory]
    [InlineData(TerrainType.Standart, 40, 0.9f, 0.09f, BiomType.SnowyPlains)]
    [InlineData(TerrainType.Standart, 40, 0.5f, 0.1f, BiomType.Taiga)]
    [InlineData(TerrainType.Standart, 25, 0.4f, 0.19f, BiomType.SnowyTaiga)]
    [InlineData(TerrainType.Standart, 25, 0.9f, 0.2f, BiomType.BirchForest)]
    [InlineData(TerrainType.Standart, 25, 0.5f, 0.3f, BiomType.Forest)]
    [InlineData(TerrainType.Standart, 25, 0.4f, 0.49f, BiomType.Plains)]
    [InlineData(TerrainType.Standart, 25, 0.4f, 0.5f, BiomType.Savanna)]
    [InlineData(TerrainType.Standart, 25, 0.9f, 0.6f, BiomType.Desert)]
    [InlineData(TerrainType.Standart, 41, 0.9f, 0.3f, BiomType.MountainGrove)]
    [InlineData(TerrainType.Standart, 41, 0.9f, 0.55f, BiomType.MountainMeadow)]
    [InlineData(TerrainType.Standart, 50, 0.9f, 0.9f, BiomType.Jungle)]
    [InlineData(TerrainType.Standart, 51, 0.9f, 0.9f, BiomType.MountainMeadow)]
    [InlineData(TerrainType.Winter, 41, 0.9f, 0.9f, BiomType.MountainGrove)]
    [InlineData(TerrainType.Winter, 40, 0.9f, 0.9f, BiomType.SnowyTaiga)]
    [InlineData(TerrainType.Tropic, 80, 0.5f, 0, BiomType.Jungle)]
    [InlineData(TerrainType.Desert, 80, 0.9f, 0, BiomType.Desert)]
    [InlineData(TerrainType.Mountains, 22, 0.9f, 0.9f, BiomType.MountainMeadow)]
    public void HeightAndClimateChooseTheBiome(
        TerrainType terrain,
        int height,
        float moisture,
        float temperature,
        BiomType expected
    )
    {
        Enter(terrain: terrain);
        Assert.Equal(expected, BiomMap.instance.GetBiome(height, moisture, temperature));
    }

    [Theory]
    [InlineData(4711)]
    [InlineData(-99_999)]
    [InlineData(63_020)]
    public void AStandardWorldHasEveryBiomeAndEveryKindOfLand(int seed)
    {
        Enter(seed);
        var map = BiomMap.instance;
        // Samples 14,400 columns, 25 blocks apart, from -1500 to 1475 on both axes; a smaller area
        // could miss a rare biome.
        var columns = Grid(120, 25).Select(at => (at.x, at.z, Height: map.GetSurfaceHeightNoise(at.x, at.z))).ToList();

        // River is left out of the expected list, so finding one in the sample fails the test too.
        // Both sides are in enum order.
        Assert.Equal(
            Enum.GetValues<BiomType>().Except([BiomType.River]),
            columns.Select(column => map.GetBiomType(column.x, column.z, column.Height)).Distinct().Order()
        );
        Assert.InRange(Share(0, 20), 0.05, 0.2);
        Assert.InRange(Share(22, 27), 0.35, 0.7);
        Assert.InRange(Share(51, 98), 0.02, 0.15);

        // The average of ones and zeros is the fraction of columns whose height lies in the range,
        // both ends included.
        double Share(int lowest, int highest) =>
            columns.Average(column => column.Height >= lowest && column.Height <= highest ? 1 : 0);
    }

    /// <summary>
    /// A height is the y of the top ground block, so height 30 gives 31 blocks. Water fills up to y
    /// 21: height 20 leaves one cell, which freezes in SnowyPlains, and height 19 leaves two, which
    /// stay water. Underground, lava fills y 0 to 31 and hides a floor at 25, while a floor at 40
    /// rises above it, with a stone roof from y 60.
    /// </summary>
    [Theory]
    [InlineData(BiomType.Desert, 30, 0, "27 Stone, 2 Sandstone, 2 Sand, 69 Air")]
    [InlineData(BiomType.Taiga, 21, 0, "18 Stone, 3 Dirt, 1 Gravel, 78 Air")]
    [InlineData(BiomType.SnowyPlains, 20, 0, "17 Stone, 4 Dirt, 1 Ice, 78 Air")]
    [InlineData(BiomType.SnowyPlains, 19, 0, "16 Stone, 4 Dirt, 2 Water, 78 Air")]
    [InlineData(BiomType.Plains, 40, -100, "32 Lava, 9 Stone, 19 Air, 40 Stone")]
    [InlineData(BiomType.Plains, 25, -100, "32 Lava, 18 Air, 50 Stone")]
    public void TheGroundIsLaidInLayers(BiomType biome, int height, int originY, string expected)
    {
        Enter(world: new() { noPlant = true });
        Assert.Equal(expected, Runs(Level(biome, height, new(0, originY, 0))));
    }

    [Fact]
    public void ShallowsHaveASandyBed() =>
        Assert.Equal("17 Stone, 3 Dirt, 1 Sand, 1 Water, 78 Air", Runs(Level(BiomType.Plains, 20)));

    [Fact]
    public void AFlatWorldIsOneBlockOverSolidGround()
    {
        Enter(terrain: TerrainType.Winter, world: new() { flatWorld = true, noPlant = true });

        // The surface chunk holds a single snowy grass block at y 0, and the ground goes on in the
        // chunk below, whose top three cells are dirt.
        Assert.Matches("^1 Snow.*GrassBlock, 99 Air$", Runs(Generate(Int3.Zero)));
        Assert.Equal("97 Stone, 3 Dirt", Runs(Generate(new(0, -100, 0))));
    }

    [Fact]
    public void AWorldWithoutTerrainIsAllAir()
    {
        Enter(world: new() { noTerrain = true });
        // Takes an underground chunk, which would otherwise hold stone and lava.
        Assert.Equal([BlockType.Air], Generate(new(0, -100, 0)).blocks.Distinct());
    }

    [Fact]
    public void EveryCellIsWrittenAndTheWorldIsLeftAloneUntilTheMerge()
    {
        var world = GlobalData.worldData;
        // Caves are generated for 400 origins first, so that there is cave data waiting to be
        // merged.
        foreach (var origin in Grid(20, 12))
            Caves.Generate(origin);
        foreach (var origin in Grid(8, 120).Concat(Grid(4, 120, y: -100)))
        {
            var chunk = Generate(origin);
            Assert.DoesNotContain(BlockType.Nothing, chunk.blocks.Concat(chunk.waterBlocks));
        }
        // The dictionaries must still be empty after all this generation. The check after the
        // merge shows that there was data to hold back.
        Assert.Equal([0, 0, 0], Counts());

        Terrain.Additions.Merge();

        Assert.DoesNotContain(0, Counts());

        int[] Counts() =>
            [world.saveCaveDictionary.Count, world.cavePointDictionary.Count, world.mobDataDictionary.Count];
    }

    [Fact]
    public void AStoneLayerRaisesAColumnToTwiceItsHeight()
    {
        var chunk = Level(BiomType.Plains, 24);
        var layer = Generators.Descendant("Plains").Add(new StoneLayerHandler(NoiseType.Hilly) { stoneThreshold = 0 });
        Step();

        // Handles this one column by hand. The layer replaces the top block at y 24 and goes on to
        // y 48, twice the height, which makes 25 stone.
        layer.Handle(new(chunk, 0, 0, 24));

        Assert.Equal("21 Stone, 3 Dirt, 25 Stone, 51 Air", Runs(chunk));
    }

    // The cave noise is the same in every world, so a mouth here would be a pit at the start of them all.
    [Fact]
    public void NoCaveOpensAtTheOrigin() => Assert.True(NoiseLite.instance.GetNoiseTopCave(0, 0) > Caves.chance);
}
