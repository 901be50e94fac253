/*
 * Draws blocks that stand for one object each, building every tile in layers: a ground from Paint,
 * Pattern or Paved, then rims and small motifs over it. Later layers cover earlier ones, so the
 * order of the chained calls is part of the picture. The hay and the charge have an end for top
 * and bottom and another tile for their sides; the others show one tile on every face.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>Blocks that are one thing each: a crate, a bale, a charge and the novelty blocks.</summary>
internal static class GoodsTiles
{
    public static BlockLook[] Looks() =>
        [
            new(BlockType.Box, Crate()),
            new(BlockType.Hay, HayEnd(), HaySide()),
            new(BlockType.TNT, ChargeEnd(), ChargeSide()),
            new(BlockType.TurtleBlock, Shell()),
            new(BlockType.MonsterBlock, MonsterFace()),
            new(BlockType.CrystalBox, Crystal()),
        ];

    /// <summary>
    /// The rims come after the brace and cut off its ends, and the iron corners come last to cover
    /// the rims' joints. The innermost rim has its light and shade swapped, which makes the panel
    /// look sunken.
    /// </summary>
    private static Canvas Crate()
    {
        var wood = Palette.Oak.Around(2.5f, 0.7f);
        // One row of four steps, repeated: four upright boards, each darkening to its right.
        var boards = Pattern("2210", Palette.Oak.Around(1.7f, 0.4f));
        // The brace rises from bottom left to top right, where x + y is constant: 13 is its lit
        // edge, 14 to 16 its face and 17 its shadow.
        return Paint(
                (x, y) =>
                    (x + y - Size) switch
                    {
                        -3 => wood[4],
                        >= -2 and <= 0 => wood[2],
                        1 => wood[0],
                        _ => boards[x, y],
                    }
            )
            .Framed(wood[3], wood[0])
            .Framed(wood[2], wood[2], inset: 1)
            .Framed(wood[0], wood[3], inset: 2)
            .Stamp(Motif("32 21", Palette.Iron), (0, 0), (14, 0), (0, 14), (14, 14));
    }

    /// <summary>
    /// The twine is tiled to full width and cropped to two rows; eight rows between the bands keep
    /// them evenly spaced up a stack.
    /// </summary>
    private static Canvas HaySide() =>
        Pattern(
                "32231232 32132232 22132331 23122321 23223221 13223122 12323123 22322223",
                Palette.Straw.Around(2.3f, 0.7f)
            )
            .Stamp(Pattern("3221 2110", Palette.Earth.Around(2.6f, 0.7f)).Cropped(0, 0, Size, 2), (0, 3), (0, 11));

    /// <summary>The straw is rolled up, so its end is a spiral.</summary>
    private static Canvas HayEnd()
    {
        const int Turn = 3;
        var straw = Palette.Straw.Around(2.3f, 0.7f);
        // One way round adds exactly Turn, which the remainder drops, so no seam shows where the
        // angle jumps from half a turn to minus half. The added 1 keeps the sum positive. Layers 0
        // to 2 become steps 1 to 3.
        int Layer(float x, float y) => (int)(float.Hypot(x, y) + Turn * (1 + MathF.Atan2(y, x) / MathF.Tau)) % Turn;
        return Paint((x, y) => straw[1 + Layer(x - Middle, y - Middle)]).Framed(straw[3], straw[1]);
    }

    /// <summary>A strapped bundle of sticks with a warning flame on its label.</summary>
    private static Canvas ChargeSide() =>
        Pattern("3221", Palette.Red)
            .Stamp(Pattern("3 1", Palette.Coal).Cropped(0, 0, Size, 2), (0, 2), (0, 12))
            .Stamp(
                Motif(
                    "...33... ..3#33.. .33##33. 33####32 33#c##22 .33##22. ..3222.. ...22...",
                    Palette.Yellow,
                    Palette.Fire
                ),
                (4, 4)
            );

    /// <summary>
    /// The 8 by 8 drawing of a stick's end repeats four times; the dark cord covers the middle
    /// where they meet.
    /// </summary>
    private static Canvas ChargeEnd() =>
        Pattern("00233200 03322220 232dd221 32dccb21 32dccb21 222bb211 02222110 00111100", Palette.Red, Palette.Sand)
            .Stamp(Motif("...ed ..2dc .21.. 321.. 210..", Palette.Coal.Around(2, 1), Palette.Fire), (6, 5));

    /// <summary>
    /// Each highlight is centred on its plate: the one stamped at row 15 wraps round to row 1,
    /// about the centre at row 0.
    /// </summary>
    private static Canvas Shell() =>
        Paved(Pebbles((4, 0), (4, 8), (12, 4), (12, 12)), Palette.Green.Weathered(1.7f), Palette.Olive[4])
            .Stamp(Motif(".33. 3421 .11.", Palette.Green.Around(2.3f, 0.6f)), (2, 15), (2, 7), (10, 3), (10, 11));

    private static Canvas MonsterFace()
    {
        var fur = Palette.Purple.Around(2.5f, 0.7f);
        // The eye, 6 wide from column 5, and the mouth, 12 wide from column 2, are both centred.
        return Filled(fur[2])
            .Stamp(Motif("3.3 .1.", fur), (1, 1), (12, 1), (1, 6), (12, 6))
            .Stamp(Motif(".0000. .****. **dc** **c#** .****. ..11..", fur, Palette.Green), (5, 2))
            .Stamp(Motif("0..........0 #**##**##**# .#*###*##*#. ..###cdc##.. ...111111...", fur, Palette.Red), (2, 9))
            .Framed(fur[3], fur[0]);
    }

    /// <summary>A cut gem: four slanting facets round a flat table.</summary>
    private static Canvas Crystal()
    {
        var gem = Palette.Diamond.Around(2.2f, 0.7f);
        // The two diagonals part the facets: top 4, left 3, right 1, bottom 0. The table then
        // covers their meeting point, and the rim at inset 3 runs just outside it.
        return Paint((x, y) => gem[x + y < Size ? (x > y ? 4 : 3) : (x > y ? 1 : 0)])
            .Fill(4, 4, 8, 8, gem[2])
            .Framed(Palette.Diamond[4], gem[3], inset: 3)
            .Framed(gem[2], Palette.Diamond[0])
            .Stamp(Motif(".*. *** .*.", gem), (5, 5))
            .Stamp(Motif(".4 4.", gem), (9, 9));
    }
}
