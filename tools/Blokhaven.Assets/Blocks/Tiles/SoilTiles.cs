using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>What can be dug: earth and what covers it, fields, sand and snow.</summary>
internal static class SoilTiles
{
    /// <summary>The cover hangs over the edge of the block in tongues.</summary>
    private const string GrassFringe = """
        2222222222222222
        2322223222232222
        2222222222222232
        2212222122221222
        1201221012210122
        01.0120.0210.021
        .0..01...10...10
        .....0...0....0.
        """;

    private const string SnowFringe = """
        3333333333333333
        3333333333333333
        2333332333333322
        2222222223332222
        1222211222222211
        0111100122221100
        .0000..0111100..
        ........0000....
        """;

    public static BlockLook[] Looks() =>
        [
            new(BlockType.Dirt, Dirt()),
            Grassy(Turf.Forest, ".4. 434 .1."),
            Grassy(Turf.Plains, "4.. .4. .1."),
            Grassy(Turf.Taiga, "..0 .0. 0.."),
            Grassy(Turf.Tundra, ".dd. dddd .11."),
            Grassy(Turf.Jungle, ".44 431 11."),
            Grassy(Turf.Desert, "0..0 .00. .0.."),
            Grassy(Turf.Swamp, ".00. 0110 .33."),
            Covered(BlockType.Podzol, Needles(), Motif(GrassFringe, Palette.Clay.Around(1.6f))),
            Covered(BlockType.SnowGrassBlock, Snow(), Motif(SnowFringe, Palette.Snow.Around(2.4f, 0.6f))),
            new(BlockType.SnowBlock, Snow()),
            new(BlockType.Sand, Dunes(Palette.Sand.Around(2.6f, 0.4f))),
            new(BlockType.RedSand, Dunes(Palette.Clay.Around(2.7f, 0.35f))),
            Field(BlockType.Farmland, watered: false, fertilised: false),
            Field(BlockType.FarmlandWater, watered: true, fertilised: false),
            Field(BlockType.FarmlandFertilizer, watered: false, fertilised: true),
            Field(BlockType.FarmlandDubleBoost, watered: true, fertilised: true),
        ];

    private static Canvas Dirt()
    {
        var earth = Palette.Earth.Around(2.25f);
        return Filled(earth[2])
            .Stamp(Motif(".333. 33332 .1111", earth), (1, 1), (9, 7), (3, 12))
            .Stamp(Motif("11.. .111", earth), (10, 2), (14, 10), (4, 8))
            .Stamp(Motif("43 00", earth), (7, 4), (11, 13), (0, 6));
    }

    /// <param name="turf">The biome's grass.</param>
    /// <param name="sprig">What lies among its tufts; the second ramp is snow.</param>
    private static BlockLook Grassy(Turf turf, string sprig)
    {
        var grass = turf.Ramp.Around(2.1f, 0.36f);
        var top = Filled(grass[2])
            .Stamp(Motif("..333.. .333333 333333. .33....", grass), (8, 0), (0, 9))
            .Stamp(Motif("3...3 13.31 .131.", grass), (1, 2), (9, 11))
            .Stamp(Motif("4.4 1.1", grass), (12, 6), (2, 10), (9, 1))
            .Stamp(Motif("1.1 .1.", grass), (5, 14), (15, 6))
            .Stamp(Motif(sprig, grass, Palette.Snow), (6, 6), (14, 13));
        return Covered(turf.Ground, top, Motif(GrassFringe, turf.Ramp.Around(2.1f, 0.7f)));
    }

    private static BlockLook Covered(BlockType block, Canvas top, Canvas fringe) =>
        new(block, top, Dirt().Draw(fringe), Dirt());

    private static Canvas Needles()
    {
        var litter = Palette.Clay.Around(1.6f, 0.45f);
        return Filled(litter[2])
            .Stamp(Motif("4... 14.. .14. ..1.", litter), (1, 1), (9, 9), (12, 14))
            .Stamp(Motif("..3 .31 31.", litter), (7, 2), (2, 11), (13, 7), (6, 13))
            .Stamp(Motif("333. .111", litter), (4, 7), (11, 4))
            .Stamp(Motif(".3. 221", Palette.Moss), (14, 11), (8, 6));
    }

    private static Canvas Snow()
    {
        var snow = Palette.Snow.Around(2.8f, 0.55f);
        return Filled(snow[2])
            .Stamp(Motif("..3333.. .333333. 1.....11 .11111..", snow), (0, 2), (7, 10))
            .Stamp(Motif(".4. 444 .1.", snow), (11, 4), (2, 11));
    }

    private static Canvas Dunes(Ramp sand) =>
        Filled(sand[2])
            .Stamp(Motif("...3333.... .33111133.. 311....1133 1........11", sand), (0, 0), (7, 5), (13, 11))
            .Stamp(Motif("4 1", sand), (13, 1), (3, 7), (10, 11), (5, 15));

    private static BlockLook Field(BlockType block, bool watered, bool fertilised)
    {
        var top = Pattern(
            "3343333433333433 2222322222232222 1211112111121111 0000000000000000",
            Palette.Earth.Around(watered ? 1.1f : 2.1f, 0.55f)
        );
        if (watered)
            top.Stamp(Motif("123321", Palette.Water.Around(1.7f, 0.7f)), (1, 3), (9, 7), (3, 11), (12, 15));
        if (fertilised)
            top.Stamp(Motif("3. 21", Palette.Cream), (3, 0), (12, 4), (6, 8), (14, 12), (1, 5))
                .Stamp(Motif("32", Palette.Meadow), (9, 1), (6, 5), (12, 9), (4, 13), (0, 9));
        return new(block, top, Dirt(), Dirt());
    }
}
