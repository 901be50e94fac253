/*
 * Assembles tabletop devices from boxes, columns and small painted canvases. A method opens a
 * builder at half scale, adds pieces in the model's own coordinates and returns the builder; calls
 * such as Decal, Turn and Mirror act on the piece they are chained to. What lights up goes into a
 * named part of its own, apart from the solid body, and lies on the front of the surface it
 * covers. Positions follow from the sizes of neighbouring pieces, so moving one usually means
 * moving others.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>Electric things that stand on a table.</summary>
internal static class GadgetModels
{
    /// <summary>The part "Screen" is where the game shows the programmes.</summary>
    public static ModelBuilder Television(Ramp body, Ramp trim)
    {
        var m = ModelBuilder.Placed("TV", scale: 0.5f);
        m.Column(0, 18, 1.5f, 11, Metal(trim, 1));
        m.Mid(1.5f, -2, 5, 4, 3, Metal(trim, 1));
        m.Mid(8, -5, 22, 15, 3, Striped(Plain(body), Plain(body, 1), band: 1));
        m.Mid(4.5f, -2.2f, 32, 23, 4, Plain(body, 3))
            .Decal(Side.Front, Canvas.FromText("2.c.c", Red, trim), left: 24, top: 21);
        m.Mid(7.5f, 1.8f, 28.8f, 18, 0.2f, DarkGlass);
        m.Box(2.5f, 27, -1, 0.8f, 7, 0.8f, Metal(trim)).Turn(0, 0, -38).Mirror();
        // The glowing screen is as large as the dark pane and starts at z 2, where the pane ends
        // (1.8 + 0.2), so it hides the pane when shown. Its 28.8 by 18 face is 0.9 times the 32 by
        // 20 picture, which keeps the proportions.
        m.Part("Screen", 0, 16.5f, 2)
            .Glowing()
            .Mid(7.5f, 2, 28.8f, 18, 0.2f, DarkGlass)
            .Picture(Side.Front, Programmes.Aquarium(0));
        return m;
    }

    /// <summary>The part "Light" is for the game to show while it runs.</summary>
    public static ModelBuilder Microwave(Ramp body, Ramp trim)
    {
        var m = ModelBuilder.Placed("Microwave", scale: 0.5f);
        const string keys = """
            #####
            #d#d#
            #####
            .....
            2.2.2
            .....
            2.2.2
            .....
            .CCC.
            """;
        const string roast = """
            ...bccb...4.
            ..bcddcb.44.
            .bccccccc4..
            .bbcccbbb...
            444444444444
            .3333333333.
            """;
        m.Box(9, 0, -7, 3, 1, 14, Plain(trim)).Mirror();
        m.Column(1, 28, 17, 18, Plain(body)).Decal(Side.Flanks, "1.1.1.1.1\n1.1.1.1.1\n1.1.1.1.1", Stone);
        m.Box(-13.5f, 2, 9, 20, 15, 1, Framed(DarkGlass, Plain(trim), border: 2));
        m.Box(7, 2, 9, 7, 15, 0.6f, Plain(body, 3)).Decal(Side.Front, keys, trim, Green, Red);
        m.Box(4.7f, 4, 10, 1.4f, 11, 1.5f, Metal(Iron));
        // Covers just the glass of the door. The door is 20 by 15 with a border of 2, which leaves
        // 16 by 11 starting at x -11.5 and y 4, and its front is at z 10.
        m.Part("Light", 0, 9, 10)
            .Glowing()
            .Box(-11.5f, 4, 10, 16, 11, 0.2f, Radiant(Amber, 2))
            .Decal(Side.Front, Canvas.FromText(roast, White, Clay), top: 4);
        return m;
    }

    public static ModelBuilder Laptop(Ramp body, Ramp keys)
    {
        var m = ModelBuilder.Placed("Laptop", scale: 0.5f);
        // Keys sit on even rows and even columns, with body colour between them. In row 6 the
        // columns 5 to 13 are filled too, which joins keys 4 to 14 into one space bar.
        var keyboard = Canvas.Paint(
            19,
            7,
            (x, y) => y % 2 == 0 && (x % 2 == 0 || (y == 6 && x is > 4 and < 14)) ? keys[3] : body[1]
        );
        var desktop = Canvas.FromText(
            """
            33333333333333333333
            3DD3388888888883**33
            3DD33**********3333*
            33333*1111*DD**33333
            3**33******DD**33333
            3**33*111******33333
            33333*11111111*33dd3
            3ddd3**********ddddd
            ddddddcccccddddddccc
            cccccccccccccccccccc
            1D1*1*11111111111**1
            """,
            Sky,
            Grass,
            Amber,
            Blue
        );
        m.Mid(0, -6, 23, 1.6f, 16, Plain(body))
            .Decal(Side.Top, keyboard, top: 2)
            .Decal(Side.Top, new Canvas(7, 4).Fill(body[4]), top: 10);
        // Lid and screen must turn by the same angle about this same point. Otherwise the screen,
        // which rests on the lid's front at z -5.8, would sink into it or float off.
        Float3 hinge = new(0, 1, -6);
        m.Mid(1, -7, 23, 15, 1.2f, Plain(body)).Decal(Side.Back, ".3.\n343\n.3.", keys).Turn(-15, 0, 0, hinge);
        m.Part("Screen", 0, 0, 0)
            .Glowing()
            .Mid(3.2f, -5.8f, 20, 11.4f, 0.2f, DarkGlass)
            .Picture(Side.Front, desktop)
            .Turn(-15, 0, 0, hinge);
        return m;
    }

    /// <summary>Notes rise from the mark "Notes".</summary>
    public static ModelBuilder Boombox(Ramp body, Ramp trim)
    {
        var m = ModelBuilder.Placed("Boombox", scale: 0.5f);
        const string cassette = """
            333333
            3cccc3
            3#**#3
            3cccc3
            333333
            """;
        // Rings round the middle of a 10 by 10 canvas, at 4.5. The arms are tried in order, so
        // each limit is the outer edge of its ring: (4, 4) is 0.7 away and gets trim[3], while the
        // corner (0, 0) is 6.4 away and keeps the body colour.
        var speaker = Canvas.Paint(
            10,
            10,
            (x, y) =>
                float.Hypot(x - 4.5f, y - 4.5f) switch
                {
                    < 1.6f => trim[3],
                    < 3.8f => Coal[(x + y) % 2 * 2],
                    < 5 => trim[2],
                    _ => body[2],
                }
        );
        m.Column(0, 30, 15, 10, Plain(body));
        m.Box(4, 1, 5, 10, 10, 0.7f, Plain(body)).Picture(Side.Front, speaker).Mirror();
        m.Mid(3, 5, 6, 5, 0.5f, Plain(body)).Decal(Side.Front, cassette, Iron, Teal);
        m.Mid(12, 5, 20, 2, 0.3f, Striped(Plain(Cream, 3), Plain(Cream, 1), band: 1, upright: true))
            .Decal(Side.Front, "2....\n2....", Red);
        // Four buttons, 3 apart and 2.2 wide, run from x -5.6 to 5.6 and so stay centred.
        foreach (var (key, ramp) in ((Ramp[])[Red, Iron, Iron, Green]).Index())
            m.Box(-5.6f + key * 3, 15, 1.5f, 2.2f, 1.2f, 2.5f, Plain(ramp));
        m.Box(10, 15, -1, 1.6f, 4, 2, Metal(Iron)).Mirror();
        m.Column(19, 23.2f, 1.8f, 2, Plain(trim));
        m.Box(11, 14.5f, -4, 0.7f, 13, 0.7f, Metal(Iron)).Turn(0, 0, -14);
        // Holds no pieces; it only marks a point above the handle, whose top is at 20.8.
        m.Part("Notes", 0, 22, 0);
        m.Loop("Active", 0.5f).Pulse(ModelBuilder.Root, -0.03f, 0.07f, -0.03f);
        return m;
    }

    /// <summary>
    /// Texels with the same X + Y lie on a diagonal, so sums 7 to 9 make a broad streak of
    /// reflection and 12 a thin one beside it.
    /// </summary>
    private static Color DarkGlass(Texel t) => (t.X + t.Y) is 7 or 8 or 9 or 12 ? Slate[2] : Slate[0];
}
