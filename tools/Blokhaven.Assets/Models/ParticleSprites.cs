/*
 * Draws the particle sprites from text and saves each as a PNG, with one sheet of them all. The
 * table holds a name, a colour ramp and a drawing for each sprite; Make turns the drawings into
 * canvases and matches them with their names again by position. A new sprite needs only a new
 * entry in the table.
 */
using static Blokhaven.Assets.Palette;

namespace Blokhaven.Assets;

/// <summary>The sprites of particles. The white ones take their colour from the effect.</summary>
internal static class ParticleSprites
{
    /// <summary>
    /// In a drawing a character is a pixel: a digit picks a step of the ramp, a dot stays empty.
    /// The rows of a drawing are equally long, and each drawing is square, from the crumb's 4 by 4
    /// to the ring's 16 by 16; the heart's empty top row makes it 9 by 9. The closing quotes set
    /// the indentation that is stripped, so no row may begin to the left of them. The name becomes
    /// the file name.
    /// </summary>
    private static readonly (string Name, Ramp Ramp, string Drawing)[] sprites =
    [
        (
            "puff",
            White,
            """
            ...444....
            ..44444...
            .44444344.
            .444434444
            4444444443
            4443444433
            3444444332
            .33443332.
            .2333222..
            ..222.....
            """
        ),
        (
            "spark",
            White,
            """
            ...3...
            ...4...
            ..343..
            3444443
            ..343..
            ...4...
            ...3...
            """
        ),
        (
            "flame",
            Fire,
            """
            ...1....
            ...11...
            ..121.1.
            .122211.
            .123321.
            .234432.
            .134431.
            ..1221..
            """
        ),
        (
            "drop",
            Water,
            """
            ...3...
            ...3...
            ..343..
            .34332.
            .34332.
            .23321.
            ..221..
            """
        ),
        (
            "note",
            White,
            """
            ..444444
            ..433334
            ..4....4
            ..4....4
            ..4....4
            444..444
            443..443
            332..332
            """
        ),
        (
            "crumb",
            White,
            """
            .44.
            4443
            4332
            .22.
            """
        ),
        (
            "ring",
            Gold,
            """
            .....444444.....
            ...44......44...
            ..4..........4..
            .4............4.
            .4............4.
            4..............4
            4..............4
            4..............4
            4..............4
            4..............4
            4..............4
            .4............4.
            .4............4.
            ..4..........4..
            ...44......44...
            .....444444.....
            """
        ),
        (
            "heart",
            Red,
            """
            .........
            .222.222.
            234222221
            243222221
            222222211
            .2222211.
            ..22211..
            ...211...
            ....1....
            """
        ),
    ];

    public static void Make()
    {
        // Kept in an array because the canvases are used twice, for the files and for the sheet.
        Canvas[] drawings = [.. sprites.Select(sprite => Canvas.FromText(sprite.Drawing, sprite.Ramp))];
        // Zip pairs by position, so the drawings must stay in the order of the table.
        foreach (var (sprite, drawing) in sprites.Zip(drawings))
            Output.Save($"textures/particles/{sprite.Name}.png", drawing);
        // As many columns as drawings puts them all in one row.
        ContactSheet.Save("particles", drawings, drawings.Length, zoom: 8);
    }
}
