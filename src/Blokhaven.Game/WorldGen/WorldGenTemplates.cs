using Terrastack;

namespace Blokhaven;

/// <summary>Builds the generators of the game scene, and with them says which layers each biome has.</summary>
public static class WorldGenTemplates
{
    /// <summary>Leaves a cave mouth or two within sight of a meadow.</summary>
    private const float CaveChance = 0.02f;

    /// <summary>
    /// An object with the <see cref="TerrainGenerator"/>, the <see cref="CaveGenerator"/> and the
    /// <see cref="BiomMap"/>, which the scene must initialise before the first chunk is generated.
    /// </summary>
    public static SceneObject Generators()
    {
        var additions = new WorldAdditions();
        var caves = new CaveGenerator(additions) { chance = CaveChance };
        var ores = new OreGenerator();
        var buildings = new BuildingGenerator(additions);
        SceneObject[] biomes = [.. Enum.GetValues<BiomType>().Select(biome => Biome(biome, caves, additions))];
        var terrain = new TerrainGenerator(
            [.. biomes.Select(biome => biome.Get<BiomeGenerator>())],
            [ores],
            buildings,
            additions
        );

        var root = new SceneObject("Generators").Holding(biomes);
        var map = new BiomMap(
            Carry("Ground", NoiseStacks.Ground()),
            Carry("Climate", NoiseStacks.Climate()),
            Carry("Mountains", NoiseStacks.Mountains())
        );
        return root.With(map, new NoiseLite(), caves, ores, buildings, terrain);

        Viewer Carry(string name, Stack stack)
        {
            var viewer = new Viewer { NoiseStack = stack };
            root.Holding(new SceneObject(name).With(viewer));
            return viewer;
        }
    }

    private static SceneObject Biome(BiomType biome, CaveGenerator caves, WorldAdditions additions)
    {
        var (ground, dressing) = (Linked(Ground(caves, additions)), Linked([.. Dressing(biome, additions)]));
        return new SceneObject(biome.ToString()).With([
            new BiomeGenerator(biome, ground[0], dressing[0]),
            .. ground,
            .. dressing,
        ]);
    }

    private static BlockLayerHandler[] Ground(CaveGenerator caves, WorldAdditions additions) =>
        [
            new BuildingLayer(additions),
            new WaterLayerHandler(),
            new AirLayerHandler(),
            new CaveLayer(caves),
            new SurfaceLayerHandler(),
            new UndergroundFirstLayer(),
            new UndergroundLayer { depth = 3 },
            new EndLayer(BlockType.Stone),
        ];

    /// <summary>The first layer to want a column has it, so the rare things come before the common ones.</summary>
    private static IEnumerable<BlockLayerHandler> Dressing(BiomType biome, WorldAdditions additions)
    {
        // Sand is the desert's own ground, so sandy shallows there would grow cacti.
        if (biome != BiomType.Desert)
            yield return new SandWaterLayer();
        yield return new TreeLayer();
        yield return new MobLayer(additions);
        yield return new MobCaveLayer(additions);
        yield return new VegetableLayer();
        yield return new MushroomLayer();
        yield return new FlowerLayer();
        yield return new GrassLayer();
    }

    private static BlockLayerHandler[] Linked(BlockLayerHandler[] chain)
    {
        foreach (var (link, next) in chain.Zip(chain.Skip(1)))
            link.Next = next;
        return chain;
    }
}
