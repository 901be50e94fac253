/*
 * Draws logs, planks and leaves for six kinds of tree, and the cactus. Wood takes a ramp and a
 * finished bark and yields two looks: a log with rings on its ends and bark on its sides, and
 * planks from the same ramp. Leaves cuts gaps into a dark fill and then lays one leaf motif over
 * it at fixed places. The cactus has its own top and side, where the shading follows ribs.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>The six trees, each as log, planks and leaves, and the cactus.</summary>
internal static class TreeTiles
{
    /// <summary>
    /// Oak uses this as it stands; dark oak uses it mirrored and with a knot, so an edit shows on
    /// both.
    /// </summary>
    private const string Furrowed = """
        3221032210322210
        3221032210322210
        3221322210322110
        3221322103222103
        2210322103222103
        2210322103221032
        2210322213221032
        2210332221321032
        3221032221032132
        3221032221032222
        3221003221032221
        3222103221032210
        3222103210322210
        3222103210322210
        3221032210332210
        3221032210322210
        """;

    private const string Scaly = "32203321 32203221 22103221 11003221 33212210 32211100 32213320 32213220";

    /// <summary>
    /// Digits are steps of the cream ramp and letters those of the spruce ramp, for the dark marks.
    /// The mark in row 10 crosses the edge: cbb at columns 13 to 15 goes on as bc at columns 0 and
    /// 1.
    /// </summary>
    private const string Papery = """
        3333233333332333
        3333233333332333
        3bbc233333332333
        33cbbb3333322333
        3333233333323333
        3332233333cbbb33
        333233333bbc3333
        3332333333323333
        3332311133323333
        3332333333322333
        bc33233333332cbb
        3333233333332333
        333323cbbc332333
        3333233333332333
        3113233333332333
        3333233333311333
        """;

    private const string Ringed = "33333333 22322222 22222232 12222222 01111221 30000110 33333003 22222332";
    /// <summary>
    /// Eight columns by sixteen rows. The dark groove starts at column 4, moves left to column 0,
    /// comes in again at column 7 and ends at column 4, so the pattern joins up both sideways and
    /// upwards.
    /// </summary>
    private const string Twisted =
        "32210322 32210322 22103223 22103223 21032232 21032232 10322322 03223221 03223221 32232210 32232210 22322103 23221032 23221032 32210322 32210322";

    /// <summary>
    /// Used for every kind of leaves. Where two leaves overlap, the later place lies on top.
    /// </summary>
    private static readonly (int, int)[] leafPlaces =
    [
        (0, 0),
        (6, 15),
        (11, 1),
        (3, 4),
        (8, 5),
        (14, 6),
        (0, 10),
        (5, 9),
        (11, 11),
    ];

    /// <summary>Few, because a crown is hollow: a gap shows what lies behind the whole tree.</summary>
    private static readonly (int, int)[] gapPlaces = [(4, 2), (12, 5), (9, 10), (4, 14)];

    public static BlockLook[] Looks() =>
        [
            .. Wood(BlockType.OakLog, BlockType.OakPlanks, Palette.Oak, Pattern(Furrowed, Palette.Oak.Around(1.1f))),
            .. Wood(
                BlockType.SpruceLog,
                BlockType.SprucePlanks,
                Palette.Spruce,
                Pattern(Scaly, Palette.Spruce.Around(1.5f, 0.6f))
            ),
            .. Wood(
                BlockType.BirchLog,
                BlockType.BirchPlanks,
                Palette.Birch,
                Pattern(Papery, Palette.Cream.Around(2.2f, 0.7f), Palette.Spruce.Around(2, 1))
            ),
            .. Wood(
                BlockType.JungleLog,
                BlockType.JunglePlanks,
                Palette.Rosewood,
                Vined(Pattern(Ringed, Palette.Rosewood.Around(1.5f)))
            ),
            .. Wood(
                BlockType.AcaciaLog,
                BlockType.AcaciaPlanks,
                Palette.Clay,
                Pattern(Twisted, Palette.Clay.Around(1.4f))
            ),
            .. Wood(
                BlockType.DarkOakLog,
                BlockType.DarkOakPlanks,
                Palette.Walnut,
                Knotted(Pattern(Furrowed, Palette.Walnut.Around(2, 0.6f)).Mirrored())
            ),
            Leaves(BlockType.OakLeaves, Palette.Leaf.Around(2.4f, 0.65f), ".343. 34332 33322 .3220 ..00."),
            Leaves(BlockType.SpruceLeaves, Palette.Pine.Around(2.2f, 0.7f), "..4.. .333. 32323 20302 0.2.0"),
            Leaves(BlockType.BirchLeaves, Palette.Meadow.Around(1.8f, 0.65f), "..4.. .343. .332. .220. ..0.."),
            Leaves(BlockType.JungleLeaves, Palette.Jungle.Around(2, 0.65f), "443... 34332. 234320 .23420 ..2030"),
            Leaves(BlockType.AcaciaLeaves, Palette.Olive.Around(2.1f, 0.7f), "..4.4. .43433 333332 .2120. ..0..."),
            Leaves(BlockType.DarkOakLeaves, Palette.Leaf.Around(1.3f, 0.6f), "4.4.3 34332 .332. 32220 .020."),
            new(BlockType.Cactus, CactusTop(), CactusSide()),
        ];

    /// <summary>
    /// The same bark canvas serves as the log's side and as the rim of its end. Rings only reads
    /// it, so sharing is harmless to both.
    /// </summary>
    private static BlockLook[] Wood(BlockType log, BlockType planks, Ramp wood, Canvas bark) =>
        [new(log, Rings(wood.Around(2.6f, 0.8f), bark), bark), new(planks, Planks(wood))];

    /// <summary>How far a pixel is from the tile's middle, on rings between a circle and a square.</summary>
    private static double Radius(int x, int y) =>
        Math.Cbrt(Math.Pow(Math.Abs(x - Middle), 3) + Math.Pow(Math.Abs(y - Middle), 3));

    /// <summary>
    /// Arms are tried from the top, so the limits must rise. A pixel 5 across and 5 down from the
    /// middle has the radius cbrt(125 + 125), about 6.3, and is wood; on a true circle it would be
    /// 7.07 and fall to the bark.
    /// </summary>
    private static Canvas Rings(Ramp wood, Canvas bark) =>
        Paint(
            (x, y) =>
                Radius(x, y) switch
                {
                    < 1 => wood[0],
                    < 2.4 => wood[2],
                    < 3.3 => wood[1],
                    < 4.7 => wood[2],
                    < 5.6 => wood[1],
                    < 7 => wood[3],
                    _ => bark[x, y],
                }
        );

    private static Canvas Planks(Ramp wood)
    {
        var board = wood.Around(2.4f, 0.4f);
        // Boards are four rows high: a light row, two plain ones and a dark seam. Every other
        // board is shaded differently. Row 5 is plain wood of the second board (5 % 4 is 1, 5 % 8
        // is 5), and row 7 is its seam.
        return Paint((_, y) => y % 4 == 3 ? wood[1] : wood.Around(y % 8 < 4 ? 2.55f : 2.3f, 0.4f)[y % 4 == 0 ? 3 : 2])
            .Stamp(Motif("1111", board), (7, 1), (14, 6), (9, 10), (1, 13))
            .Stamp(Motif("..1.. b.1.b ..1..", wood, wood.Around(1.8f)), (1, 0), (9, 4), (3, 8), (11, 12));
    }

    /// <summary>
    /// The motif is eight rows high, so the two stamps at rows 0 and 8 fill the height. It enters
    /// and leaves at its middle column, which keeps the vine unbroken from one log to the next.
    /// </summary>
    private static Canvas Vined(Canvas bark) =>
        bark.Stamp(Motif("..1.. ..132 .1.21 .1... 31... 21... ..1.. ..1..", Palette.Jungle), (3, 0), (3, 8));

    /// <summary>
    /// Dark oak mirrors its bark before this call, so the knot itself is not flipped.
    /// </summary>
    private static Canvas Knotted(Canvas bark) =>
        bark.Stamp(Motif(".333. 31113 31012 31012 .222.", Palette.Walnut), (8, 5));

    private static BlockLook Leaves(BlockType block, Ramp green, string leaf)
    {
        var depths = Filled(green[1]);
        // Fill overwrites the pixels, which is what makes a hole; drawing a clear colour through
        // Blend would change nothing.
        foreach (var (x, y) in gapPlaces)
            depths.Fill(x, y, 2, 2, Color.Clear);
        // Leaves come after the gaps and may narrow them. The oak leaf at (0, 0) covers column 4
        // of the gap at (4, 2) and leaves column 5 open.
        return new(block, depths.Stamp(Motif(leaf, green), leafPlaces));
    }

    /// <summary>
    /// Ribs repeat every four columns with the brightest at column 2. The spines start at columns
    /// 1, 5, 9 and 13, which puts their middle on that bright column, so shift them sideways by
    /// fours.
    /// </summary>
    private static Canvas CactusSide() =>
        Pattern("1232", Palette.Green.Around(1.9f, 0.7f))
            .Stamp(
                Motif("d.d .c. .0.", Palette.Green, Palette.Cream),
                (1, 1),
                (9, 3),
                (5, 7),
                (13, 9),
                (1, 11),
                (9, 13)
            );

    /// <summary>The shade of the ribs that run from the crown of a cactus to its edge.</summary>
    private static int Rib(int x, int y)
    {
        const int Ribs = 8;
        // The cosine rounds to -1, 0 or 1, so the step is always 1, 2 or 3 and fits the ramp.
        // Straight to the right the angle is 0 and the step 3; at 22.5 degrees the cosine is -1
        // and the step 1. Eight light ribs result, 45 degrees apart.
        return 2 + (int)Math.Round(Math.Cos(Ribs * Math.Atan2(y - Middle, x - Middle)));
    }

    /// <summary>
    /// The flower covers columns and rows 6 to 9, hiding the middle where the ribs run together.
    /// </summary>
    private static Canvas CactusTop() =>
        Paint((x, y) => Palette.Green.Around(1.9f, 0.7f)[Rib(x, y)])
            .Stamp(Motif(".33. 3dd2 3dc2 .21.", Palette.Pink, Palette.Yellow), (6, 6))
            .Stamp(Motif("3", Palette.Cream), (3, 3), (12, 3), (3, 12), (12, 12));
}
