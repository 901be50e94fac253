/*
 * Paints square pictures pixel by pixel. A backdrop is computed from the coordinates, then figures
 * written as text, one character per pixel, are drawn over it at fixed offsets. Later draws cover
 * earlier ones, so the backdrop has to come first. Scatter gets fixed seeds, which keeps speckles
 * in the same place on each run.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The three pictures that hang on walls.</summary>
internal static class Paintings
{
    /// <summary>
    /// Equals the width and height of the picture face in OrnamentModels.Painting; figure offsets
    /// below are also chosen for it.
    /// </summary>
    private const int Size = 26;

    public static Canvas Violinist()
    {
        var player = Canvas.FromText(
            """
            ......55555.............
            .....5666665......*.....
            ....566666665....*......
            ....566ddddd5....*......
            ....56d#dd#d....*.......
            ....56dddddd....*.......
            ....56cddbbd...*......BB
            .....5cddddDD..*DD...#AB
            .......ccDDDDC*DDDD##dd.
            .....111*CD#DD*######dd.
            ....1222*CD###*#DDC.22..
            ...122222CCD#*DDCCC222..
            ...1222222CCC*..2222....
            ...122122222*2222221....
            ...1221122dd*211111.....
            ...1222222dd21..........
            ....122221*221..........
            .....111122221..........
            .....122222221..........
            ....12222222221.........
            ....12212221221.........
            ...1222122212221........
            ...1222122212221........
            """,
            Blue,
            Palette.Skin,
            Orange,
            Spruce
        );
        var note = Canvas.FromText(".44\n.4.\n.4.\n44.", Gold);
        // The shade is 1.7 at (12, 11) and drops by 1 for each 10 pixels of distance, with faint
        // stripes two columns wide. The player has 23 rows, so starting at row 3 it reaches the
        // bottom edge.
        return Canvas
            .Paint(Size, Size, (x, y) => Shade(Red, 1.7f - float.Hypot(x - 12, y - 11) / 10 + x / 2 % 2 * 0.2f))
            .Draw(player, 1, 3)
            .Draw(note, 22, 2)
            .Draw(note, 20, 19);
    }

    public static Canvas Butterfly()
    {
        // Only the left wing is written out. It is 11 wide, so drawing it at 2 and its mirror
        // image at 13 makes the halves meet and leaves 2 pixels free on either side.
        var half = Canvas.FromText(
            """
            .......#...
            .###....#..
            #*22##...#.
            #233322#..#
            #*344332#.#
            #23443332##
            .#23333322#
            .#*2222221#
            ..########a
            ...#ccddcc#
            ..#cdd**dc#
            ..#cdd**c##
            ..#ccddc#.#
            ...#*cc#..#
            ....###....
            """,
            Orange,
            Blue
        );
        // The horizon lies at row 21, 22 or 23 by column, which gives the meadow a ragged edge.
        // Pixels below it become pink flowers where the scatter is under 0.14.
        return Canvas
            .Paint(
                Size,
                Size,
                (x, y) =>
                    y < 21 + x % 3 ? Shade(Sky, 2.4f + y / 13f)
                    : Scatter.At(x, y, 4) < 0.14f ? Pink[3]
                    : Grass[2 + x % 2]
            )
            .Draw(half, 2, 4)
            .Draw(half.Mirrored(), 13, 4);
    }

    public static Canvas WorldTree()
    {
        var trunk = Canvas.FromText(
            """
            2...3..3..2...2.
            .2..3..32.2..2..
            ..233..3222.2...
            ....33332222....
            ......3321......
            ......3221......
            ......3321......
            ......3221......
            .....332221.....
            ...3332.2211....
            .332.32..21.11..
            32...2...2.1..1.
            2...2....2..1..1
            """,
            Oak
        );
        return Canvas.Paint(Size, Size, Backdrop).Draw(trunk, 5, 12);

        // Tests run from front to back: crown, hill, then sky, and the first match wins.
        static Color Backdrop(int x, int y)
        {
            float clump = Scatter.Smooth(x / 2f, y / 2f, 7);
            // An ellipse about (12.5, 8); the smooth noise moves its limit as well as its shade,
            // so the outline looks leafy.
            if (float.Hypot((x - 12.5f) / 11, (y - 8) / 6.5f) < 0.8f + clump * 0.3f)
                return Scatter.At(x, y, 2) < 0.06f ? Gold[3] : Jungle[(int)(3.4f - y / 5f + clump * 2)];
            // A circle centred far below the canvas shows only its cap. It begins at row 21, and
            // rows 21 and 22 get their own shade as a sunlit edge.
            if (float.Hypot(x - 12.5f, y - 40) < 19.5f)
                return Pine[y < 23 ? 3 : 1];
            // The square makes the blend start slowly: row 12 is 0.24 of the way to magenta, and
            // row 6 only 0.06.
            return y < 16 && Scatter.At(x, y, 9) < 0.07f ? Cream[4] : Color.Lerp(Blue[0], Magenta[3], y * y / 600f);
        }
    }
}
