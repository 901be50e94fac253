/*
 * Draws walls, roads and metal blocks, each with one tile for all faces. Regular bonds come from
 * Paved, which takes a function that numbers the pieces and another that tints them by number;
 * irregular stone is drawn by hand, and metal is shaded along diagonals. Wear, moss and rivets are
 * stamped on last. Piece numbers must agree across opposite edges, or a brick cut by the edge
 * would get a joint there.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>Walls and roads: bricks, cobbles and metal.</summary>
internal static class MasonryTiles
{
    /// <summary>
    /// Sixteen rows of sixteen steps, so Pattern lays the drawing just once. Its edges meet
    /// themselves in the next block, so a change at one edge must suit the opposite one.
    /// </summary>
    private const string Cobblestones = """
        0344330012210000
        3433322001100330
        3332222100003432
        3222222103303321
        1222221034321221
        0111110332221110
        0000000322221000
        3003430122210343
        2134322011103332
        2133222100003222
        1012221003430122
        0001110343332011
        0330000333222100
        3432030322222100
        1221343012221033
        0110011001110011
        """;

    public static BlockLook[] Looks() =>
        [
            new(BlockType.CobbleStone, Cobbles()),
            new(BlockType.MossyCobblestone, Mossy(Cobbles())),
            new(BlockType.StoneBricks, Ashlar()),
            new(BlockType.MossyStoneBricks, Mossy(Ashlar())),
            new(BlockType.BrickBlock, Paved(Courses(8, 4, 4), Palette.Brick.Weathered(2, 0.35f), Palette.Cream[1])),
            new(BlockType.SandstoneBrick, SandstoneBricks()),
            new(BlockType.FrenchBrick, Paved(Herringbone, Palette.Skin.Weathered(2.3f, 0.35f), Palette.Rosewood[2])),
            new(BlockType.Asphalt, Asphalt()),
            new(BlockType.GoldBlock, Gold()),
            new(BlockType.PureSteel, Steel()),
            new(BlockType.MetalBlock, TreadPlate()),
        ];

    private static Canvas Cobbles() => Pattern(Cobblestones, Palette.Stone.Around(2.2f, 0.62f));

    /// <summary>
    /// The second course is shifted by half a stone: its columns 12 to 15 wrap to the same number
    /// as 0 to 3, so one stone spans the edge.
    /// </summary>
    private static Canvas Ashlar() =>
        Paved(Courses(8, 8, 4), Palette.Stone.Weathered(2.5f), Palette.Stone[1])
            .Stamp(Motif("1. .1", Palette.Stone.Around(2.4f)), (3, 3), (8, 11));

    /// <summary>
    /// Draws on the wall it is given, so callers pass a newly made one; a shared canvas would turn
    /// the plain block mossy too.
    /// </summary>
    private static Canvas Mossy(Canvas wall) =>
        wall.Stamp(Motif(".3433.. 3322332 .21.221 .1...1.", Palette.Leaf.Around(2.6f, 0.7f)), (0, 6), (8, 14))
            .Stamp(Motif(".33. 3221 .1..", Palette.Leaf.Around(2.6f, 0.7f)), (11, 6), (2, 13));

    /// <summary>
    /// Step 2 of a ramp made Around(0.7f) is the shade at place 0.7, a way to pick a joint colour
    /// between two steps. The carvings sit two pixels in from the left and top of their bricks.
    /// </summary>
    private static Canvas SandstoneBricks() =>
        Paved(Courses(8, 8, 4), Palette.Sand.Weathered(2.4f), Palette.Sand.Around(0.7f)[2])
            .Stamp(Motif("111 1.4 144", Palette.Sand.Around(2, 0.8f)), (2, 2), (6, 10));

    /// <summary>Bricks of two squares, lying and standing by turns along each diagonal.</summary>
    private static int Herringbone(int x, int y)
    {
        const int Square = 4;
        const int Across = Size / Square;
        var (column, row) = (x / Square, y / Square);
        // The remainder tells the diagonal; adding Across keeps it from going negative. On
        // diagonal 1 a square takes the number of its left neighbour, on 2 that of the one above,
        // and the rest use their own. Column 1 of row 0 gets 0, like column 0; column 0 of row 2
        // gets 4, like row 1.
        return ((column - row + Across) % Across) switch
        {
            1 => row * Across + (column + Across - 1) % Across,
            2 => (row + Across - 1) % Across * Across + column,
            _ => row * Across + column,
        };
    }

    private static Canvas Asphalt()
    {
        var tar = Palette.Coal.Around(3, 0.5f);
        // The long crack from (14, 4) wraps round to column 3, which hides the tile's edge.
        return Filled(tar[2])
            .Stamp(Motif("43 11", tar), (2, 1), (11, 3), (6, 6), (14, 9), (3, 12), (9, 14))
            .Stamp(Motif("00.... .300.. ...300", tar), (6, 9), (14, 4))
            .Stamp(Motif("3", tar), (7, 2), (1, 9), (13, 13), (10, 7));
    }

    /// <summary>
    /// The inner rim swaps light and shade, so the middle looks pressed in.
    /// </summary>
    private static Canvas Gold() =>
        Sheen(Palette.Gold.Around(2.3f, 0.7f))
            .Framed(Palette.Gold[4], Palette.Gold[1])
            .Framed(Palette.Gold[1], Palette.Gold[4], inset: 3);

    private static Canvas Steel() => Riveted(Sheen(Palette.Iron.Around(2.6f)), Palette.Iron.Around(2.4f, 0.9f));

    /// <summary>Polished metal, with a broad and a narrow streak of light.</summary>
    private static Canvas Sheen(Ramp metal) => Paint((x, y) => metal[x + y is >= 9 and <= 12 or 15 or 24 ? 3 : 2]);

    private static Canvas TreadPlate()
    {
        var iron = Palette.Iron.Around(0.9f, 0.45f);
        // The studs slant two ways in turn, each with a dark step beneath its lit one.
        return Pattern("22222222 24422222 20442222 22002222 22222222 22222442 22224402 22220022", iron)
            .Framed(iron[4], iron[0]);
    }

    /// <summary>
    /// Rivets are 2 by 2 and lie two pixels in from both edges at each corner, clear of the rim.
    /// </summary>
    private static Canvas Riveted(Canvas plate, Ramp metal) =>
        plate.Framed(metal[4], metal[1]).Stamp(Motif("41 10", metal), (2, 2), (12, 2), (2, 12), (12, 12));
}
