/*
 * Draws the tiles for the underground blocks and pairs each with its block type in Looks. A tile
 * starts as a digit drawing, a flat fill or a paving of pebbles, takes its colours from a palette
 * ramp, and may then have small motifs stamped over it. Stamping changes the canvas it is called
 * on, so a base such as Stone is drawn anew for each block that needs it.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>What is found underground: stone, its ores, gravel, sandstone and lava.</summary>
internal static class RockTiles
{
    /// <summary>
    /// Stone and its four ores share this drawing, so an edit here changes five blocks. Keep the
    /// sixteen rows equally long.
    /// </summary>
    private const string Ledges = """
        2233333222221333
        2322222222213222
        2222222222213222
        1222222211102222
        3111221133331112
        2333113322223331
        2222132222222222
        2222132222224222
        2221022222222222
        1113311122222211
        3332233311111133
        2222222233313322
        2242222222132222
        2222222222132222
        2222222221022221
        1111111113311113
        """;

    /// <summary>
    /// Drawn for the side of sandstone. The top row holds the lightest step and the bottom row the
    /// darkest, so stacked blocks show a line where they meet.
    /// </summary>
    private const string Strata = """
        4444444444444444
        3333333333333333
        3322233333322333
        1111111222111111
        2222222111222222
        2332222222223322
        2222222222222222
        1122211111122211
        0011100000011100
        3300033333300033
        3333333443333333
        2222333333322222
        2222222222222112
        2211122222222222
        1111111111111111
        0000000000000000
        """;

    public static BlockLook[] Looks() =>
        [
            new(BlockType.Stone, Stone()),
            Ore(BlockType.CoalOre, Palette.Coal, ".342. 23211 12110 .100.", "31 10"),
            Ore(BlockType.IronOre, Palette.Rust, "..343 34432 23210 110..", "43 21"),
            Ore(BlockType.GoldOre, Palette.Gold, ".343. 34322 23221 .110.", "43 21"),
            Ore(BlockType.DiamondOre, Palette.Diamond, ".443. 43322 03210 .010. ..0..", "42 20"),
            new(BlockType.Gravel, Gravel()),
            new(BlockType.Sandstone, SandstoneTop(), Pattern(Strata, Palette.Sand.Around(2.1f, 0.45f))),
            new(BlockType.Lava, Lava()),
        ];

    private static Canvas Stone() => Pattern(Ledges, Palette.Stone.Around(2.4f, 0.45f));

    /// <summary>
    /// Nuggets and chips keep clear of each other: a nugget five wide and at most five high at (2,
    /// 2) ends at column 6 and row 6, just short of the chip at (1, 7). A larger nugget would run
    /// into the chips.
    /// </summary>
    private static BlockLook Ore(BlockType block, Ramp ore, string nugget, string chip) =>
        new(
            block,
            Stone().Stamp(Motif(nugget, ore), (2, 2), (9, 5), (4, 10)).Stamp(Motif(chip, ore), (9, 1), (11, 12), (1, 7))
        );

    /// <summary>
    /// The places are spaced so that no stone covers another, which lets the three passes run in
    /// any order. Check for overlap when moving or enlarging one.
    /// </summary>
    private static Canvas Gravel() =>
        Filled(Palette.Stone.Around(1.6f)[2])
            .Stamp(
                Motif(".33. 3221 .110", Palette.Stone.Around(2.6f, 0.6f)),
                (0, 0),
                (9, 2),
                (4, 6),
                (13, 8),
                (7, 12),
                (1, 11)
            )
            .Stamp(Motif("33. 221 .10", Palette.Birch.Around(0.8f)), (5, 1), (9, 8), (13, 13), (0, 5))
            .Stamp(
                Motif("32 21", Palette.Stone.Around(2.3f)),
                (14, 3),
                (12, 5),
                (4, 14),
                (5, 10),
                (11, 15),
                (3, 3),
                (8, 5),
                (1, 8),
                (11, 11)
            );

    private static Canvas SandstoneTop() =>
        Paved(Pebbles((3, 3), (12, 6), (5, 12)), Palette.Sand.Weathered(2.4f, 0.25f), Palette.Sand.Around(1.6f)[2]);

    /// <summary>Cooling plates with the glow showing between them.</summary>
    private static Canvas Lava() =>
        Paved(
                Pebbles((2, 2), (10, 4), (5, 9), (14, 11), (8, 14)),
                Palette.Fire.Weathered(1.5f, -0.45f),
                Palette.Fire[3]
            )
            .Stamp(Motif(".3. 343 .3.", Palette.Fire), (5, 3), (8, 8), (0, 13));
}
