/*
 * Paints the translucent pictures of the touch controls and the compass strip and saves them as
 * PNG files. Make gathers the controls, writes each one and a contact sheet of them, and then
 * writes the compass. The controls all grow out of Round, which hands each pixel's depth inside a
 * circle to a colouring function: Disc uses it for filled buttons, Marker for an open ring.
 * Compass works on a plain strip instead and takes its letters from Typeface.
 */
using static Blokhaven.Assets.Palette;

namespace Blokhaven.Assets;

/// <summary>What lies see-through over the world: the touch controls and the compass strip.</summary>
internal static class Overlays
{
    private const int FullTurn = 360;
    private const int CompassHeight = 14;
    /// <summary>
    /// Has to divide 45 evenly, or the loop in Compass would step over the letters at the quarter
    /// turns or the longer ticks between them.
    /// </summary>
    private const int TickDegrees = 15;

    public static void Make()
    {
        (string Name, Canvas Drawing)[] controls =
        [
            ("stick-base", StickBase()),
            ("marker", Marker()),
            ("stick-knob", Disc(36, Cream[2].WithAlpha(0.75f), Cream[4].WithAlpha(0.9f), Cream[0].WithAlpha(0.9f))),
            ("round-button", Disc(48, Slate[1].WithAlpha(0.55f), Cream[3].WithAlpha(0.75f), Cream[0].WithAlpha(0.75f))),
            (
                "round-button-pressed",
                Disc(48, Amber[1].WithAlpha(0.65f), Amber[2].WithAlpha(0.9f), Amber[3].WithAlpha(0.9f))
            ),
        ];
        foreach (var (name, drawing) in controls)
            Output.Save($"textures/ui/touch/{name}.png", drawing);
        ContactSheet.Save("touch", [.. controls.Select(control => control.Drawing)], columns: 4, zoom: 2);
        Output.Save("textures/ui/compass.png", Compass());
    }

    /// <summary>
    /// The integer division cuts the blend of the rim into four flat bands: at size 48, rows 0 to
    /// 11 give 0, rows 12 to 23 a third, and rows 36 to 47 the full lowerRim.
    /// </summary>
    private static Canvas Disc(int size, Color middle, Color upperRim, Color lowerRim) =>
        Round(
            size,
            (inside, y) =>
                inside switch
                {
                    < 0 => Color.Clear,
                    < 1 => Ink.WithAlpha(0.7f),
                    < 3 => Color.Lerp(upperRim, lowerRim, y * 4 / size / 3f),
                    _ => middle,
                }
        );

    /// <summary>A round picture, coloured by how far inside its edge each pixel lies, and by its row.</summary>
    private static Canvas Round(int size, Func<float, int, Color> colour)
    {
        float radius = size / 2f;
        // Distances run from pixel centres, hence the added halves, which keeps an even size
        // symmetrical: at size 48, columns 0 and 47 both lie 23.5 from the middle. A negative
        // depth means outside the circle.
        return Canvas.Paint(
            size,
            size,
            (x, y) => colour(radius - float.Hypot(x + 0.5f - radius, y + 0.5f - radius), y)
        );
    }

    private static Canvas StickBase()
    {
        const int Size = 80,
            Margin = 7,
            ArrowLength = 5;
        var disc = Disc(Size, Slate[0].WithAlpha(0.35f), Cream[3].WithAlpha(0.55f), Cream[0].WithAlpha(0.55f));
        var arrow = Cream[3].WithAlpha(0.6f);
        for (int step = 0; step < ArrowLength; step++)
        {
            // Each step is one row of an arrowhead that widens inwards from its tip at the margin:
            // step 0 covers pixels 39 and 40, step 4 covers 35 to 44. Growing by two keeps it
            // centred on an even size.
            int start = Size / 2 - 1 - step,
                breadth = 2 + 2 * step;
            foreach (int along in (int[])[Margin + step, Size - 1 - Margin - step])
                disc.Fill(start, along, breadth, 1, arrow).Fill(along, start, 1, breadth, arrow);
        }
        return disc;
    }

    /// <summary>
    /// Where a finger rests on the world: an open ring in the colour of the selection, with ticks pointing in, so that
    /// it is never taken for a second stick.
    /// </summary>
    private static Canvas Marker()
    {
        const int Size = 48,
            Rim = 3,
            TickLength = 6,
            TickBreadth = 2;
        var ring = Round(
            Size,
            (inside, _) =>
                inside switch
                {
                    < 0 => Color.Clear,
                    < 1 => Ink.WithAlpha(0.7f),
                    < 1 + Rim => Amber[3].WithAlpha(0.9f),
                    < 2 + Rim => Ink.WithAlpha(0.5f),
                    _ => Color.Clear,
                }
        );
        var tick = Amber[3].WithAlpha(0.9f);
        // The ticks begin at depth 4, where the amber rim ends, so they cross the thin dark line
        // inside it and join the rim. With these sizes they span pixels 4 to 9 and 38 to 43.
        int across = Size / 2 - TickBreadth / 2,
            inner = 1 + Rim;
        foreach (int along in (int[])[inner, Size - inner - TickLength])
            ring.Fill(across, along, TickBreadth, TickLength, tick).Fill(along, across, TickLength, TickBreadth, tick);
        return ring;
    }

    /// <summary>One pixel to a degree, north in the middle; south is drawn at both ends so that the strip wraps.</summary>
    private static Canvas Compass()
    {
        const string Points = "SWNES";
        const int Quarter = FullTurn / 4;
        var strip = new Canvas(FullTurn, CompassHeight);
        // The end is included so that S is drawn around both x = 0 and x = 360, half of it beyond
        // each edge, and the halves meet when the strip repeats. N falls on 180.
        for (int x = 0; x <= FullTurn; x += TickDegrees)
        {
            if (x % Quarter == 0)
            {
                char point = Points[x / Quarter];
                var letter = Typeface.Write(point.ToString(), point == 'N' ? Amber[3] : Cream[3]);
                strip.Draw(letter, x - letter.Width / 2);
            }
            else
            {
                int length = x % (Quarter / 2) == 0 ? 6 : 2;
                strip.Fill(x, (CompassHeight - length) / 2, 1, length, Cream[2]);
            }
        }
        return strip.Outlined(Ink.WithAlpha(0.7f));
    }
}
