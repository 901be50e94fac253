/*
 * Draws water, ice and glass as tiles whose pixels carry partial alpha. Water and ice are finished
 * first and then faded as a whole, which keeps their opacity even where stamps overlap. Glass is
 * built the other way round: a thin pane, then for stained glass an ornament, and last a frame and
 * glints that are not faded. Looks lists the results by block type.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>What light passes through: water, ice and glass.</summary>
internal static class TranslucentTiles
{
    /// <summary>
    /// Water and ice multiply this kind of value into the alpha their drawing already has.
    /// </summary>
    private const float WaterOpacity = 0.72f;
    private const float IceOpacity = 0.88f;
    /// <summary>
    /// Set outright as the pane's alpha, whereas the ornament's opacity below is a factor passed to
    /// Faded.
    /// </summary>
    private const float PaneOpacity = 0.45f;
    private const float LeadOpacity = 0.85f;

    /// <summary>
    /// Plain glass starts from a clear pane, so just its frame and glints can be seen. The
    /// ornaments use steps 3 and 4, lighter than the step 2 of the pane behind them.
    /// </summary>
    public static BlockLook[] Looks() =>
        [
            new(BlockType.Water, Faded(Water(), WaterOpacity)),
            new(BlockType.Ice, Faded(Ice(), IceOpacity)),
            new(BlockType.Glass, Glazed(Filled(Color.Clear), Palette.Sky.Around(2.9f, 0.55f))),
            Stained(
                BlockType.GrayStainedGlass,
                Palette.Stone.Around(1.5f, 0.8f),
                "...3.... ...3.... ...3.... 33333333 ...3.... ...3.... ...3.... ...3...."
            ),
            Stained(
                BlockType.WhiteStainedGlass,
                Palette.White.Around(3),
                "...4... .4.4.4. ..444.. 444.444 ..444.. .4.4.4. ...4..."
            ),
            Stained(
                BlockType.RedStainedGlass,
                Palette.Red,
                ".33..33. 3..33..3 3......3 3......3 .3....3. ..3..3.. ...33..."
            ),
            Stained(
                BlockType.LightBlueStainedGlass,
                Palette.Sky,
                ".33...33 3..333.. ........ .33...33 3..333.. ........ .33...33 3..333.."
            ),
            Stained(
                BlockType.LimeStainedGlass,
                Palette.Grass.Around(2.6f, 0.8f),
                "....4444 ..44...4 .4...4.4 .4..4..4 .4.4..4. ..4...4. .4.444.. 4......."
            ),
            Stained(
                BlockType.YellowStainedGlass,
                Palette.Yellow,
                "...44... .4....4. ...44... 4.4..4.4 4.4..4.4 ...44... .4....4. ...44..."
            ),
            Stained(
                BlockType.PinkStainedGlass,
                Palette.Pink,
                "..4444.. ..4..4.. 44.44.44 4.4444.4 4.4444.4 44.44.44 ..4..4.. ..4444.."
            ),
            Stained(
                BlockType.MagentaStainedGlass,
                Palette.Magenta,
                "...33... ..3..3.. .3....3. 3..44..3 3..44..3 .3....3. ..3..3.. ...33..."
            ),
            Stained(
                BlockType.OrangeStainedGlass,
                Palette.Orange,
                "..3333.. .3....3. 3..33..3 3.3..3.3 3.3..3.3 3..33..3 .3....3. ..3333.."
            ),
        ];

    /// <summary>
    /// Scales alpha instead of setting it, so clear pixels stay clear: 0 * 0.85 is 0. Setting it
    /// would turn the dots around an ornament into visible pixels. The result is a new canvas.
    /// </summary>
    private static Canvas Faded(Canvas drawing, float opacity) =>
        Canvas.Paint(drawing.Width, drawing.Height, (x, y) => drawing[x, y].WithAlpha(drawing[x, y].a * opacity));

    private static Canvas Water()
    {
        var water = Palette.Water.Around(2.25f, 0.55f);
        return Filled(water[2])
            .Stamp(Motif("..343... 33...33. .111...3", water), (0, 1), (8, 6), (2, 11))
            .Stamp(Motif("333. .111", water), (11, 1), (2, 7), (12, 13));
    }

    private static Canvas Ice()
    {
        // Seams and scratches share step 4 of this ramp, while the plates are weathered from the
        // sky ramp separately.
        var ice = Palette.Sky.Around(2.9f, 0.45f);
        return Paved(Pebbles((3, 4), (12, 2), (9, 11)), Palette.Sky.Weathered(2.8f, -0.2f), ice[4])
            .Stamp(Motif("...4 ..4. .4.4 4.4.", ice), (7, 8))
            .Stamp(Motif(".4 4.", ice), (2, 3));
    }

    /// <summary>Frames a pane and puts a glint in two of its corners.</summary>
    private static Canvas Glazed(Canvas pane, Ramp frame) =>
        pane.Framed(frame[3], frame[1])
            .Stamp(Motif("..4 .4. 4..", frame), (2, 2))
            .Stamp(Motif(".4 4.", frame), (12, 12));

    /// <summary>
    /// The ornament should be at most eight pixels each way: from (4, 4) it then ends at column and
    /// row 11, before the lower glint at 12. The upper glint touches (4, 2), (3, 3) and (2, 4), so
    /// it misses the ornament too.
    /// </summary>
    private static BlockLook Stained(BlockType block, Ramp tint, string ornament)
    {
        var pane = Filled(tint[2].WithAlpha(PaneOpacity)).Stamp(Faded(Motif(ornament, tint), LeadOpacity), (4, 4));
        // Glazing comes last so that frame and glints lie over the tinted pane at full strength.
        return new(block, Glazed(pane, tint));
    }
}
