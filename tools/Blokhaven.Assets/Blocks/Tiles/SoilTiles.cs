/*
 * Draws the tiles for earth, turf, sand, snow and farmland, and lists them by block type in Looks.
 * Dirt is the common base: it forms the underside of turf, podzol, snowy grass and fields, and
 * their sides too, with a fringe laid over it where something covers the ground. Helpers draw on
 * the canvas they are given, so Dirt is called again for each face and never shared between a
 * plain face and a fringed one.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>What can be dug: earth and what covers it, fields, sand and snow.</summary>
internal static class SoilTiles
{
    private const string Clods = """
        2222222233322222
        2333222333322112
        3333212222112222
        2221112111222432
        2111222222222002
        2222222222332222
        2243222223333222
        2200221123332212
        2222222221111122
        3222333222222223
        3213333322222233
        1122332212243221
        2221111122200222
        2222222222222222
        2112222432222332
        2222222002222112
        """;

    /// <summary>
    /// The seven turfs share this drawing and differ by ramp and by the sprig stamped on it.
    /// </summary>
    private const string Tufts = """
        2222222222232222
        2242422222332322
        2333332222131322
        2133312222211222
        2211122222222222
        2222222222222222
        3222222224222223
        1222223233242221
        2222221333332222
        2222222133312222
        2232222211122222
        2332322222222222
        2131322222224242
        2211222222221312
        2222223232222122
        2222221212222222
        """;

    /// <summary>
    /// Three ridges cross the tile, light at rows 1, 7 and 12, with dark troughs at rows 4 to 5, 10
    /// and 15. Field places its puddles and crumbs by these rows, so move them together.
    /// </summary>
    private const string Furrows = """
        2233222223322232
        3343323334433333
        2332222223222422
        2222122122221222
        1100111001111001
        0011100110001100
        2332223222233222
        3443333332334333
        2222224222222322
        1221222212211222
        0110011100110011
        2222332221122222
        3333443333223343
        2242222232222222
        1222112222122221
        0011001100011000
        """;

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

    /// <summary>
    /// Covers the earth completely down to row 5. Below that the dots let earth through, and the
    /// longest tongue reaches row 7 at columns 8 to 11.
    /// </summary>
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

    /// <summary>
    /// Grassy takes its block type from the turf's Ground, which is why those entries name none. In
    /// a sprig the digits are steps of the grass, while d picks step 3 of the snow ramp, as in the
    /// tundra's.
    /// </summary>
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
            Covered(BlockType.Podzol, Needles(), Motif(GrassFringe, Palette.Litter)),
            Covered(BlockType.SnowGrassBlock, Snow(), Motif(SnowFringe, Palette.Snow.Around(2.4f, 0.6f))),
            new(BlockType.SnowBlock, Snow()),
            new(BlockType.Sand, Dunes(Palette.Sand.Around(2.5f, 0.5f))),
            new(BlockType.RedSand, Dunes(Palette.Clay.Around(2.7f, 0.35f))),
            Field(BlockType.Farmland, watered: false, fertilised: false),
            Field(BlockType.FarmlandWater, watered: true, fertilised: false),
            Field(BlockType.FarmlandFertilizer, watered: false, fertilised: true),
            Field(BlockType.FarmlandDubleBoost, watered: true, fertilised: true),
        ];

    private static Canvas Dirt() => Pattern(Clods, Palette.Earth.Around(2.35f, 0.55f));

    /// <param name="turf">The biome's grass.</param>
    /// <param name="sprig">What lies among its tufts; the second ramp is snow.</param>
    private static BlockLook Grassy(Turf turf, string sprig)
    {
        // The top gets a narrower spread (0.45) than the fringe below (0.7), though both come from
        // the same turf ramp.
        var grass = turf.Ramp.Around(2.15f, 0.45f);
        var top = Pattern(Tufts, grass).Stamp(Motif(sprig, grass, Palette.Snow.Around(2, 0.3f)), (3, 6));
        return Covered(turf.Ground, top, Motif(GrassFringe, turf.Ramp.Around(2.1f, 0.7f)));
    }

    /// <summary>
    /// Top, side and bottom, in that order. Draw skips clear pixels, so the eight rows of fringe
    /// hide earth only where they have a colour, and rows 8 to 15 stay bare. Draw also writes into
    /// its canvas, hence the second call of Dirt for the bottom.
    /// </summary>
    private static BlockLook Covered(BlockType block, Canvas top, Canvas fringe) =>
        new(block, top, Dirt().Draw(fringe), Dirt());

    private static Canvas Needles()
    {
        // Needles lie in three directions: the first motif slants down to the right, the second
        // down to the left and the third lies flat. Each has a darker edge of step 1 beside its
        // light one to lift it off the step 2 ground.
        return Filled(Palette.Litter[2])
            .Stamp(Motif("4... 14.. .14. ..1.", Palette.Litter), (1, 1), (9, 9), (12, 14))
            .Stamp(Motif("..3 .31 31.", Palette.Litter), (7, 2), (2, 11), (13, 7), (6, 13))
            .Stamp(Motif("333. .111", Palette.Litter), (4, 7), (11, 4))
            .Stamp(Motif(".3. 221", Palette.Moss), (14, 11), (8, 6));
    }

    private static Canvas Snow()
    {
        // Ground and drifts use one ramp, so a drift's crest is one step lighter than the ground
        // (3 against 2) and its shade one step darker.
        var snow = Palette.Snow.Around(2.6f, 0.75f);
        return Filled(snow[2])
            .Stamp(Motif("..3333.. .333333. 1.....11 .11111..", snow), (0, 2), (7, 10))
            .Stamp(Motif(".4. 444 .1.", snow), (11, 4), (2, 11));
    }

    /// <summary>
    /// Sand and red sand share these shapes. The second motif is two rows of one pixel: a bright
    /// grain with its shadow below.
    /// </summary>
    private static Canvas Dunes(Ramp sand) =>
        Filled(sand[2])
            .Stamp(Motif("...3333.... .33111133.. 311....1133 1........11", sand), (0, 0), (7, 5), (13, 11))
            .Stamp(Motif("4 1", sand), (13, 1), (3, 7), (10, 11), (5, 15));

    private static BlockLook Field(BlockType block, bool watered, bool fertilised)
    {
        // Watered soil passes 1.15 instead of 2.1 to Around; the contrast stays the same.
        var top = Pattern(Furrows, Palette.Earth.Around(watered ? 1.15f : 2.1f, 0.55f));
        // Puddles two rows high at rows 4, 9 and 14 reach into the dark troughs. Stamp works in
        // place, so its result can be dropped.
        if (watered)
            top.Stamp(Motif(".2332. 122221", Palette.Water.Around(1.8f, 0.7f)), (1, 4), (9, 9), (4, 14));
        // Crumbs stay on rows 1 to 2, 6 to 7 and 11 to 12, which the puddles leave free, so a
        // field with both boosts shows both in full.
        if (fertilised)
            top.Stamp(Motif("3.3 .2.", Palette.Meadow), (10, 1), (3, 6), (12, 11))
                .Stamp(Motif("2", Palette.Cream), (3, 1), (6, 2), (9, 7), (14, 6), (2, 12), (7, 11));
        return new(block, top, Dirt(), Dirt());
    }
}
