/*
 * Paints the title picture and the window icon from letters and a tree that are written out as
 * text. Make reads the letters once; Title sets them side by side over a tree and a meadow, and
 * WindowIcon reuses the one letter that DrawCottage turns into a house. Later drawings cover
 * earlier ones, so the order of the calls decides what stands in front. Block gives a flat letter
 * its thickness, and Bricks and Boards colour its face by position. The sizes and offsets are
 * fitted to the letter shapes, so a change to the text calls for a check of them.
 */
namespace Blokhaven.Assets;

/// <summary>The game's name built of brick and timber on a strip of meadow, its A a cottage; and the window's icon.</summary>
internal static class Logo
{
    private const int Width = 312;
    private const int Height = 84;
    /// <summary>
    /// Pixels to each sign of the letter text, both ways: 14 rows of text make a letter 42 pixels
    /// high.
    /// </summary>
    private const int Cell = 3;
    private const int Depth = 5;
    /// <summary>
    /// Measured between bare letters. The outline adds a pixel to either side of each, so one clear
    /// column is left between neighbours.
    /// </summary>
    private const int LetterGap = 3;
    private const int LettersLeft = 14;
    private const int LettersTop = 18;
    /// <summary>
    /// The row where the letters' faces end and their undersides begin: they start at 18, have one
    /// row of outline and are 42 high.
    /// </summary>
    private const int GroundTop = 61;
    /// <summary>
    /// The first four letters are brick; those after them are boards.
    /// </summary>
    private const int BrickLetters = 4;
    /// <summary>
    /// Counted from 0, as is the cottage's; both must follow any change to the word.
    /// </summary>
    private const int WindowLetter = 2;
    private const int CottageLetter = 5;
    private const int IconSize = 64;

    /// <summary>
    /// One space parts the letters, and each row must hold as many blocks as the first, each as
    /// wide as in the other rows. Only the cottage letter uses the top two rows, and so its peak
    /// rises six pixels above the rest.
    /// </summary>
    private const string Word = """
        ......... ........ .......... ......... ......... .....**..... .......... ........ ..........
        ......... ........ .......... ......... ......... ....****.... .......... ........ ..........
        ********. ***..... .********. ***...*** ***...*** ...******... ***....*** ******** ***....***
        ********* ***..... ********** ***...*** ***...*** ..********.. ***....*** ******** ****...***
        ***...*** ***..... ********** ***..**** ***...*** .****..****. ***....*** ******** ****...***
        ***...*** ***..... ***....*** ***.****. ***...*** ****....**** ***....*** ***..... *****..***
        ***...*** ***..... ***....*** *******.. ********* ***......*** ***....*** ***..... ******.***
        ********. ***..... ***....*** ******... ********* ***......*** ***....*** *******. **********
        ********. ***..... ***....*** ******... ********* ************ ****..**** *******. **********
        ***...*** ***..... ***....*** *******.. ***...*** ************ .***..***. ***..... ***.******
        ***...*** ***..... ***....*** ***.****. ***...*** ***......*** .********. ***..... ***..*****
        ***...*** ******** ********** ***..**** ***...*** ***......*** ..******.. ******** ***...****
        ********* ******** ********** ***...*** ***...*** ***......*** ..******.. ******** ***...****
        ********. ******** .********. ***...*** ***...*** ***......*** ...****... ******** ***....***
        """;

    /// <summary>
    /// Uses digits, small letters and a capital, and Title hands over three ramps to draw it with.
    /// </summary>
    private const string Tree = """
        .......333443.......
        .....3334444333.....
        ....334444333332....
        ...33344333D33222...
        ..3333333322222222..
        .334433222233332221.
        .344333222344332221.
        333D3322233333222211
        33332222222322D22111
        22222213322222221111
        .222113332221111110.
        .112112222D11111100.
        ..1111122111100000..
        ....000111000000....
        ........baab........
        .........ba.........
        .........cb.........
        .........cb.........
        .........ca.........
        .........cb.........
        .........cb.........
        .........bb.........
        .........cb.........
        .........cb.........
        .........cb.........
        ........dcba........
        """;

    public static void Make()
    {
        var letters = ReadLetters();
        var logo = Title(letters);
        var icon = WindowIcon(letters[CottageLetter]);
        Output.Save("textures/ui/logo.png", logo);
        Output.Save("textures/ui/window-icon.png", icon);
        // The extra 8 pixels of width leave a margin of 4 on either side of the icon.
        var sheet = new Canvas(Width + IconSize + 8, Height).Fill(Palette.Sky[2]);
        Output.SaveSheet("logo", sheet.Draw(logo).Draw(icon, Width + 4, 10).Enlarged(3));
    }

    private static Canvas Title(Canvas[] letters)
    {
        var title = new Canvas(Width, Height);
        var tree = Canvas.FromText(Tree, Palette.Leaf, Palette.Oak, Palette.Red).Enlarged(2);
        // The meadow comes after the tree and before the letters, which therefore stand in front
        // of both.
        title.Draw(Framed(tree), 41, 3).Draw(Meadow(Width - 8, 18), 3, GroundTop - 3);
        int left = LettersLeft;
        foreach (var (index, letter) in letters.Index())
        {
            if (index == CottageLetter)
                DrawCottage(title, letter, left, LettersTop);
            else
            {
                // Drawn before its letter, whose body and underside then cover the window's edges.
                // The hole is 12 pixels wide, just as the window is.
                if (index == WindowLetter)
                    title.Draw(LitWindow(12, 18), left + 10, LettersTop + 17);
                title.Draw(
                    Block(
                        letter,
                        index < BrickLetters ? Bricks : Boards,
                        index < BrickLetters ? Palette.Clay : Palette.Oak
                    ),
                    left,
                    LettersTop
                );
            }
            left += letter.Width + LetterGap;
        }
        return title.Outlined(Palette.Ink);
    }

    /// <summary>
    /// The same house and turf as in the title on a smaller canvas, placed to leave a pixel free
    /// round them for the last outline.
    /// </summary>
    private static Canvas WindowIcon(Canvas cottage)
    {
        var icon = new Canvas(IconSize, IconSize).Draw(Meadow(IconSize - 4, 12), 1, 49);
        DrawCottage(icon, cottage, 13, 8);
        return icon.Outlined(Palette.Ink);
    }

    private static Canvas[] ReadLetters()
    {
        // Trimming also drops a carriage return, should the source have Windows line endings,
        // which would otherwise stick to the last letter.
        string[][] rows = [.. Word.Split('\n').Select(row => row.Trim().Split(' '))];
        return
        [
            .. rows[0]
                .Select(
                    (_, index) =>
                        Smoothed(Canvas.FromText(string.Join('\n', rows.Select(row => row[index]))).Enlarged(Cell))
                ),
        ];
    }

    /// <summary>Each pixel follows the majority round it, which turns the stairs of an enlarged shape into slopes.</summary>
    private static Canvas Smoothed(Canvas shape) =>
        Canvas.Paint(
            shape.Width,
            shape.Height,
            (x, y) =>
                Enumerable.Range(0, 9).Sum(near => shape[x + near % 3 - 1, y + near / 3 - 1].a) > 4
                    ? Color.White
                    : Color.Clear
        );

    /// <summary>A shape as a thick slab: a face with a lit upper edge, over a dark underside.</summary>
    private static Canvas Block(Canvas shape, Func<int, int, Color> face, Ramp side) =>
        Framed(
            Canvas.Paint(
                shape.Width,
                shape.Height + Depth,
                (x, y) =>
                {
                    // Also asked about places outside the shape, such as the rows added below it
                    // for the underside.
                    bool Solid(int across, int down) => shape[x + across, y + down].a > 0;

                    if (!Solid(0, 0))
                    {
                        // Looks upwards for the nearest solid pixel, at most Depth rows away; 0
                        // means there is none. Holes in a letter get an underside beneath their
                        // upper edge in the same way.
                        int below = Enumerable.Range(1, Depth).FirstOrDefault(rows => Solid(0, -rows));
                        // The first three rows under the face take step 1 and the last two the
                        // darker step 0.
                        return below == 0 ? Color.Clear : side[below < Depth - 1 ? 1 : 0];
                    }
                    // The light falls on two rows along an upper edge and one column along a left
                    // edge. It is tested before the shaded edges, so a pixel on both counts as
                    // lit.
                    if (!Solid(0, -1) || !Solid(0, -2) || !Solid(-1, 0))
                        return Color.Lerp(face(x, y), Palette.Cream[4], 0.7f);
                    return Solid(0, 1) && Solid(1, 0) ? face(x, y) : Color.Lerp(face(x, y), side[2], 0.6f);
                }
            )
        );

    private static Color Bricks(int x, int y)
    {
        const int Course = 6,
            Length = 10;
        // Every other course is shifted by half a brick: in row 7, the second course, column 4
        // gives 9 and so falls on a joint.
        int along = x + y / Course % 2 * (Length / 2);
        // The colour deepens course by course, and every other brick a little more. One is taken
        // off because the brick letters leave their first six rows, a whole course, empty; the
        // first course that shows then starts at 0, and the last reaches at most 5.7 / 8.
        var brick = Color.Lerp(Palette.Amber[3], Palette.Orange[2], (y / Course - 1 + along / Length % 2 * 0.7f) / 8);
        // Mortar fills the last row of a course and the last column of a brick.
        if (y % Course == Course - 1 || along % Length == Length - 1)
            return Color.Lerp(brick, Palette.Clay[2], 0.55f);
        return y % Course == 0 ? Color.Lerp(brick, Palette.Amber[4], 0.4f) : brick;
    }

    private static Color Boards(int x, int y)
    {
        const int Board = 6;
        var wood = Color.Lerp(Palette.Cream[4], Palette.Sand[2], y / Board / 6.5f);
        // Nails lie 19 pixels apart and shift from board to board: at columns 4 and 23 on the
        // first, and 12 and 31 on the second.
        bool isNail = y % Board == 2 && (x + y / Board * 11) % 19 == 4;
        return isNail || y % Board == Board - 1 ? Color.Lerp(wood, Palette.Oak[2], 0.45f) : wood;
    }

    /// <summary>
    /// The door fills the 18 pixels between the letter's legs and goes in before the letter, whose
    /// crossbar overlaps its top. The roof goes last, to cover the chimney's foot and the letter's
    /// peak.
    /// </summary>
    private static void DrawCottage(Canvas canvas, Canvas letter, int left, int top)
    {
        var chimney = new Canvas(6, 14)
            .Fill(Palette.Stone[2])
            .Fill(4, 0, 2, 14, Palette.Stone[1])
            .Fill(0, 0, 6, 2, Palette.Stone[4]);
        var door = Canvas
            .Paint(18, 12, (x, y) => x is < 4 or > 13 ? Palette.Walnut[1] : Palette.Teal[x % 3 == 0 ? 1 : 2])
            .Fill(11, 7, 2, 2, Palette.Gold[3]);
        canvas
            .Draw(Framed(chimney), left + 26, top - 6)
            .Draw(door, left + 10, top + 34)
            .Draw(Block(letter, Boards, Palette.Oak), left, top)
            .Draw(Framed(LitWindow(10, 8)), left + 13, top + 16)
            .Draw(Framed(Roof(letter.Width + 10)), left - 5, top - 7);
    }

    private static Canvas Roof(int width)
    {
        const int Thickness = 8;
        return Canvas.Paint(
            width,
            width / 2 + Thickness - 3,
            (x, y) =>
            {
                // Doubling keeps both halves alike at an even width: at 46, columns 22 and 23 both
                // give 0, and columns 0 and 45 both give 22.
                int fromRidge = Math.Abs(2 * x + 1 - width) / 2;
                // Each column holds the same eight rows, moved down by its distance from the
                // ridge. The canvas is two rows too short for the outermost columns, which cuts
                // the eaves level.
                return (y - fromRidge) switch
                {
                    < 0 or >= Thickness => Color.Clear,
                    < 2 => Palette.Red[x < width / 2 ? 4 : 3],
                    >= Thickness - 2 => Palette.Red[0],
                    _ => Palette.Red[fromRidge % 4 == 3 ? 1 : 2],
                };
            }
        );
    }

    /// <summary>
    /// The glass darkens downwards in three bands, steps 4, 3 and 2; with 8 rows they are 3, 3 and
    /// 2 rows high.
    /// </summary>
    private static Canvas LitWindow(int width, int height) =>
        Canvas
            .Paint(width, height, (_, y) => Palette.Yellow[4 - y * 3 / height])
            .Fill(width / 2 - 1, 0, 2, height, Palette.Oak[0])
            .Fill(0, height / 2, width, 1, Palette.Oak[0]);

    /// <summary>A floating strip of turf whose earth hangs down in uneven lumps.</summary>
    private static Canvas Meadow(int width, int height)
    {
        // A fixed list instead of chance, so the edge is the same on every run. The turf reads it
        // every 3 pixels and the underside every 7.
        int[] raggedness = [1, 3, 2, 0, 2, 1, 3, 0, 1, 2, 0];
        int Ragged(int index) => raggedness[index % raggedness.Length];

        return Framed(
            Canvas.Paint(
                width,
                height,
                (x, y) =>
                {
                    int fromEnd = Math.Min(x, width - 1 - x);
                    // The unevenness scales with the height: an entry of 3 lowers the turf by 3
                    // rows in a strip of 18, and by 2 in one of 12.
                    int turf = height / 2 - 1 + Ragged(x / 3) * height / 18;
                    // The underside tapers to half the height at the ends, two rows for every
                    // three pixels.
                    int bottom = Math.Min(height - Ragged(x / 7), height / 2 + fromEnd / 3 * 2);
                    // Must come before the turf, which near the ends can reach lower than the
                    // strip does. The sum rounds off the upper corners.
                    if (y >= bottom || fromEnd + y < 2)
                        return Color.Clear;
                    if (y <= turf)
                        return Palette.Grass[
                            y == turf ? 1
                            : y > height / 2 - 2 ? 2
                            : y == height / 2 - 2 ? 4
                            : 3
                        ];
                    // Pebbles are blocks of 3 by 2 pixels: columns 30 to 32 in rows 10 and 11 give
                    // 50 + 15 = 65, a multiple of 13.
                    bool isPebble = (x / 3 * 5 + y / 2 * 3) % 13 == 0;
                    // The dark rows under the turf and along the lower edge win over a pebble.
                    return Palette.Earth[
                        y == turf + 1 || y == bottom - 1 ? 1
                        : isPebble ? 3
                        : 2
                    ];
                }
            )
        );
    }

    /// <summary>The drawing with an outline, one pixel larger on every side.</summary>
    private static Canvas Framed(Canvas drawing) =>
        drawing.Cropped(-1, -1, drawing.Width + 2, drawing.Height + 2).Outlined(Palette.Ink);
}
