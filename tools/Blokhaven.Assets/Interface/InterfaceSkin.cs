/*
 * Paints the small pictures of the interface and saves each under a fixed name, with a contact
 * sheet of them all. Make gathers three lists, and nearly every piece in them comes down to Plate,
 * which finds how deep a pixel lies inside a cut-cornered rectangle and colours it by the ring at
 * that depth. Button stacks two plates to give a cap on a lip, and only the speech tail is painted
 * without a plate. Light comes from above throughout, so a ring with a bright top looks raised and
 * one with a dark top looks sunken.
 */
using static Blokhaven.Assets.Palette;

namespace Blokhaven.Assets;

/// <summary>The stretchable pieces that panels, buttons, slots and sliders are built from.</summary>
internal static class InterfaceSkin
{
    private const int Size = 24;
    private const int SmallSize = 8;
    /// <summary>
    /// Rows of the lip that show under a button at rest. Button also measures the cap and the
    /// sinking from this, so a lip passed to it should not be larger.
    /// </summary>
    private const int RaisedLip = 3;
    private const int SunkenLip = 1;

    /// <summary>
    /// A ramp clamps its steps, so nothing darker than Slate[0] can be had from it; this goes 35%
    /// of the way on towards near black.
    /// </summary>
    private static readonly Color deepest = Color.Lerp(Slate[0], Color.Hex(0x000008), 0.35f);

    /// <summary>
    /// The three lists give 12, 13 and 5 pieces, 30 in all, which take four rows of the sheet at
    /// nine to a row.
    /// </summary>
    public static void Make()
    {
        (string Name, Canvas Drawing)[] pieces = [.. Surfaces(), .. Buttons(), .. SmallPieces()];
        foreach (var (name, drawing) in pieces)
            Output.Save($"textures/ui/{name}.png", drawing);
        ContactSheet.Save("skin", [.. pieces.Select(piece => piece.Drawing)], columns: 9, zoom: 4);
    }

    private static (string, Canvas)[] Surfaces()
    {
        // Together with the inner rim this makes a border two pixels thick inside the ink, shared
        // by the selected card, the selected slot and the selection. The focused field wears this
        // rim alone, on its very edge.
        Ring amberRim = new(Amber[4], Amber[3], Amber[2]);
        Ring amberInnerRim = new(Amber[2], Amber[2], Amber[1]);
        // Dark at the top, as if the upper edge threw a shadow into the hollow.
        Ring wellShadow = new(deepest, Slate[0], Slate[0]);
        Ring slotShadow = new(Slate[0], Slate[1], Slate[2]);
        // Lies between two steps of the ramp, 45% of the way from the darker to the lighter.
        var slotFloor = Color.Lerp(Slate[1], Slate[2], 0.45f);
        return
        [
            (
                "panel",
                Plate(
                    Size,
                    Size,
                    3,
                    Slate[1],
                    Ink,
                    new(Slate[4], Slate[3], Slate[2]),
                    new(Slate[3], Slate[2], Slate[2]),
                    new(Slate[2], Slate[0], Slate[0])
                )
            ),
            ("inset", Plate(Size, Size, 2, Slate[0], new(deepest, deepest, Slate[2]), wellShadow)),
            ("card", Plate(Size, Size, 2, Slate[2], Ink, new(Slate[3], Slate[2], Slate[1]))),
            ("card-selected", Plate(Size, Size, 2, Slate[2], Ink, amberRim, amberInnerRim)),
            ("field", Plate(Size, Size, 2, Slate[0], new(Slate[3], Slate[3], Slate[4]), wellShadow)),
            ("field-focused", Plate(Size, Size, 2, Slate[0], amberRim, wellShadow)),
            ("slot", Plate(Size, Size, 2, slotFloor, Ink, new(Slate[3], Slate[3], Slate[3]), slotShadow)),
            ("slot-selected", Plate(Size, Size, 2, Slate[2], Ink, amberRim, amberInnerRim)),
            ("selection", Plate(Size, Size, 2, Color.Clear, Ink, amberRim, amberInnerRim)),
            ("bubble", Plate(Size, Size, 3, Slate[0].WithAlpha(0.74f), Ink.WithAlpha(0.85f), Slate[2].WithAlpha(0.8f))),
            ("speech", Plate(Size, Size, 3, Cream[3], Ink, new(Cream[4], Cream[3], Cream[2]))),
            ("tab", Button(new Ramp(0x6e6e78, 0x9a9aa2, 0xd2d2d6, 0xf2f2f2, 0xffffff), RaisedLip)),
        ];
    }

    private static IEnumerable<(string, Canvas)> Buttons()
    {
        // Darker than the paints of the same names, so that cream text stands out on them.
        (string Name, Ramp Ramp)[] kinds =
        [
            ("plain", new(0x212b45, 0x2c3a5c, 0x465a82, 0x6079a6, 0x93a9cf)),
            ("main", new(0x174436, 0x1f6238, 0x35923f, 0x5cb94c, 0xa4e070)),
            ("chosen", new(0x66301c, 0x8f4a1e, 0xc9781f, 0xeba22f, 0xffd76a)),
            ("danger", new(0x4d1630, 0x782036, 0xb8323b, 0xdd5548, 0xff9a76)),
        ];
        foreach (var (name, ramp) in kinds)
        {
            // The three states share one canvas size and bottom edge, so swapping them does not
            // shift the button.
            yield return ($"button-{name}", Button(ramp, RaisedLip));
            // The cap moves 45% of the way to the next lighter step; the lip keeps its colours.
            yield return ($"button-{name}-hover", Button(ramp, RaisedLip, glow: 0.45f));
            // The cap sinks by two pixels and moves 35% of the way to the next darker step.
            yield return ($"button-{name}-pressed", Button(ramp, SunkenLip, glow: -0.35f));
        }
        // The two lightest shades are equal, so the glint on the cap's corner vanishes into its
        // top edge.
        yield return ("button-disabled", Button(new Ramp(0x242838, 0x2c3142, 0x3d4356, 0x454b5f, 0x454b5f), RaisedLip));
    }

    private static (string, Canvas)[] SmallPieces() =>
        [
            ("bar-track", Plate(SmallSize, SmallSize, 1, Slate[0], Ink, new(deepest, Slate[0], Slate[1]))),
            (
                "bar-fill",
                Plate(
                    SmallSize,
                    SmallSize,
                    1,
                    Color.Hex(0xececec),
                    new Ring(Color.White, Color.Hex(0xececec), Color.Hex(0xb4b4bc))
                )
            ),
            ("scroll-handle", Plate(SmallSize, SmallSize, 1, Slate[4], new Ring(Snow[0], Slate[4], Slate[3]))),
            ("knob", Knob()),
            ("speech-tail", SpeechTail()),
        ];

    /// <summary>A point that hangs from a speech bubble; its top row covers the bubble's inner rim.</summary>
    private static Canvas SpeechTail()
    {
        // Row 0 is cream all across. From row 1 the ink closes in by a pixel on each side, meets
        // at columns 5 and 6 in row 6, and leaves the rows below clear.
        const int side = 12;
        return Canvas.Paint(
            side,
            side,
            (x, y) =>
                (Math.Min(x, side - 1 - x) - (y - 1)) switch
                {
                    > 0 => Cream[3],
                    0 => Ink,
                    _ => Color.Clear,
                }
        );
    }

    /// <summary>
    /// The inner plate covers rows 1 to 14, which leaves rows 15 and 16 of the darkest cream as a
    /// lip above the ink. The two grooves are at columns 4 and 7, equally far from either side.
    /// </summary>
    private static Canvas Knob() =>
        Plate(12, 18, 2, Cream[0], Ink)
            .Draw(Plate(10, 14, 1, Cream[3], new Ring(Cream[4], Cream[3], Cream[2])), 1, 1)
            .Fill(4, 5, 1, 6, Cream[1])
            .Fill(7, 5, 1, 6, Cream[1]);

    /// <summary>A cap standing on a lip; a lower lip lets the whole cap sink. Glow shifts the cap along its ramp.</summary>
    private static Canvas Button(Ramp ramp, int lip, float glow = 0)
    {
        // With a glow of 0 this is the plain step. At 0.45, step 2 goes 45% of the way to step 3,
        // while step 4 stays as it is because the ramp clamps step 5 back to 4.
        Color Shade(int step) => Color.Lerp(ramp[step], ramp[step + Math.Sign(glow)], Math.Abs(glow));

        // A pressed button has a lip of 1 and so sinks by 2: its body starts at row 2 and its cap
        // at row 3, and the two rows above stay clear.
        int sunk = RaisedLip - lip;
        // The ink takes a row at the top and one at the bottom and the lip takes three, which
        // leaves 19 of the 24 rows.
        int capHeight = Size - 2 - RaisedLip;
        var cap = Plate(
            Size - 2,
            capHeight,
            1,
            Shade(2),
            new Ring(Shade(3), Color.Lerp(Shade(2), Shade(3), 0.5f), Shade(2))
        );
        return new Canvas(Size, Size)
            .Draw(Plate(Size, Size - sunk, 2, ramp[1], Ink, new(ramp[1], ramp[1], ramp[0])), 0, sunk)
            .Draw(cap.Fill(1, 0, 3, 1, Shade(4)).Fill(0, 1, 1, 1, Shade(4)), 1, 1 + sunk);
    }

    /// <summary>A rectangle with its corners cut, bordered by rings from the outside in.</summary>
    private static Canvas Plate(int width, int height, int corner, Color middle, params Ring[] rings) =>
        Canvas.Paint(
            width,
            height,
            (x, y) =>
            {
                int fromSide = Math.Min(x, width - 1 - x);
                int fromEnd = Math.Min(y, height - 1 - y);
                // The sum slices the corner off at a slant. With a corner of 2, the pixels (0,0),
                // (1,0) and (0,1) come out below 0 and are cut, while (1,1) and (2,0) come out at
                // 0 and carry the outermost ring.
                int depth = Math.Min(Math.Min(fromSide, fromEnd), fromSide + fromEnd - corner);
                if (depth < 0)
                    return Color.Clear;
                // Also holds when no rings are given, and the middle then reaches the edge.
                if (depth >= rings.Length)
                    return middle;
                var ring = rings[depth];
                // The side colour starts only past the slanted corner, whose pixels count as top
                // or bottom. With a corner of 2, (0,2) still takes the top colour and (0,3) the
                // side's.
                return fromSide == depth && fromEnd > corner + depth - fromSide ? ring.Sides
                    : y < height / 2 ? ring.Top
                    : ring.Bottom;
            }
        );

    /// <summary>One pixel of a border, lit from above.</summary>
    private readonly record struct Ring(Color Top, Color Sides, Color Bottom)
    {
        /// <summary>
        /// Lets a plain colour such as Ink stand among the rings of a plate.
        /// </summary>
        public static implicit operator Ring(Color color) => new(color, color, color);
    }
}
