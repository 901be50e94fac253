/*
 * Builds decorations at half scale: plants that fan copies of one leaf or petal round a pivot, a
 * framed picture, and figurines on a shared plinth. The private helpers lay the base first, and
 * the heights in the calling method continue from it, so a change to a pot or plinth shifts what
 * must stand on it. Glowing pieces are collected in a separate part, while the base stays in the
 * plain model.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>Pot plants, framed pictures and figurines.</summary>
internal static class OrnamentModels
{
    public static ModelBuilder PottedFlower(Ramp pot, Ramp petals)
    {
        var m = ModelBuilder.Placed("TableFlower", scale: 0.5f);
        AddPot(m, pot, width: 9, height: 8);
        m.Column(8, 1.4f, 12, 1.4f, Plain(Leaf));
        // Each leaf is turned about the stem at its own height, at 70, 185 and 300 degrees, so no
        // leaf lies straight above another.
        for (int leaf = 0; leaf < 3; leaf++)
            m.Mid(10 + leaf, 0.5f, 3.5f, 0.6f, 7, Veined).Turn(-32, 70 + leaf * 115, 0, new(0, 10 + leaf, 0));
        // Centre of the flower head, which spans y 19 to 23 and z -0.5 to 2.5. Petals are built
        // above this point and turned round it in steps of 60 degrees.
        Float3 heart = new(0, 21, 1);
        // Odd petals sit 0.3 further forward, so overlapping neighbours do not share a plane. The
        // count must stay even for the last and first petal to differ as well.
        for (int petal = 0; petal < 6; petal++)
            m.Mid(22.2f, petal % 2 * 0.3f, 4, 4.2f, 1.4f, Plain(petals, 2 + petal % 2)).Turn(0, 0, petal * 60, heart);
        m.Mid(19, -0.5f, 4, 4, 3, Fluff(Yellow));
        return m;
    }

    public static ModelBuilder Planter(Ramp pot, Ramp blossom)
    {
        var m = ModelBuilder.Placed("FloorFlower", scale: 0.5f);
        AddPot(m, pot, width: 15, height: 13);
        // Even leaves are longer and steeper and form the inner tuft; odd ones spread outwards.
        // Steps of 33 degrees bring the eleventh to 330, which nearly closes the circle.
        for (int leaf = 0; leaf < 11; leaf++)
        {
            bool isInner = leaf % 2 == 0;
            m.Mid(13, 1, 5, 0.7f, isInner ? 18 : 15, Veined).Turn(isInner ? -64 : -36, leaf * 33, 0, new(0, 13, 0));
        }
        // Each point is the underside of a blossom. The stalk fills the height from 13 up to it,
        // so y must stay above 13.
        foreach (var (x, y, z) in (Float3[])[new(0, 33, 0), new(-5, 28, 4), new(5, 26, 5)])
        {
            m.Box(x - 0.5f, 13, z - 0.5f, 1, y - 13, 1, Plain(Leaf));
            m.Box(x - 2.5f, y, z - 2.5f, 5, 2.5f, 5, Fluff(blossom, 3));
            m.Box(x - 1, y + 2.5f, z - 1, 2, 1, 2, Plain(Amber));
        }
        return m;
    }

    /// <summary>Hangs on the wall behind the cell.</summary>
    public static ModelBuilder Painting(Canvas picture, Ramp frame)
    {
        var m = ModelBuilder.Placed("Painting", scale: 0.5f);
        // At half scale z -16 is 8 units back, the rear face of the cell. The 26 by 26 face takes
        // a canvas of that size at one pixel per unit, and the frame stands out twice as far.
        m.Mid(3, -16, 26, 26, 1.2f, Wood(Oak)).Picture(Side.Front, picture);
        m.Box(13, 3, -16, 2, 26, 2.4f, Wood(frame)).Mirror();
        m.Mid(1, -16, 30, 2, 2.4f, Wood(frame));
        m.Mid(29, -16, 30, 2, 2.4f, Wood(frame, 3));
        return m;
    }

    /// <summary>A hooded sprite of the dusk with its lantern.</summary>
    public static ModelBuilder Gloamwight(Ramp cloak, Ramp flame)
    {
        var m = AddPlinth(ModelBuilder.Placed("Gloamwight", scale: 0.5f));
        m.Column(3, 13, 3, 11, Cloth(cloak, 1));
        m.Column(6, 10, 7, 8, Cloth(cloak)).Decal(Side.Front, "33\n22\n..\n..\n..", Gold);
        // The dark inside of the frame is the opening of the hood; the glowing eyes lie on this
        // front, at z 5.5.
        m.Column(13, 13, 10, 11, Cloth(cloak)).With(Side.Front, Framed(_ => Ink, Cloth(cloak, 3), border: 2));
        m.Mid(23, -5, 9, 2.5f, 8, Cloth(cloak));
        m.Mid(25, -6, 4, 4.5f, 4, Cloth(cloak, 3)).Turn(-25, 0, 15);
        m.Box(4, 9.5f, 0, 3, 3, 7, Cloth(cloak, 3)).Turn(0, 25, 0).Mirror();
        m.Box(5.2f, 8.5f, 5.5f, 4, 1, 4, Metal(Coal, 3));
        m.Box(5.2f, 3.5f, 5.5f, 4, 1, 4, Metal(Coal, 3));
        var glow = m.Part("Glow", 0, 0, 0).Glowing();
        glow.Box(1, 17, 5.5f, 2.2f, 3, 0.3f, Radiant(flame, 4)).Mirror();
        // Fills the space between the lantern's two plates exactly, from 4.5 to 8.5.
        glow.Box(5.7f, 4.5f, 6, 3, 4, 3, Radiant(flame));
        return m;
    }

    /// <summary>A sitting cat of glowing glass.</summary>
    public static ModelBuilder NeonCat(Ramp coat, Ramp stripes)
    {
        var m = AddPlinth(ModelBuilder.Placed("NeonCat", scale: 0.5f));
        const string face = """
            ..dd....dd..
            ..d#....#d..
            ..d#....#d..
            **...##...**
            ....*..*....
            **...**...**
            """;
        // The entire cat belongs to the glowing part; only the plinth stays outside. Its pieces
        // start at y 3, the plinth's top.
        var cat = m.Part("Cat", 0, 3, 0).Glowing();
        Surface banded = t => t.Y % 3 == 1 ? stripes[3] : Plain(coat)(t);
        // The front gets a framed belly in place of the bands, so stripes show only on the other
        // sides.
        cat.Mid(3, -5, 8, 11, 8, banded).With(Side.Front, Framed(Plain(coat, 4), Plain(coat), border: 2));
        cat.Box(3, 3, -5.5f, 2.5f, 5, 7, Plain(coat)).Mirror();
        cat.Box(0.8f, 3, 3, 2.6f, 7, 2.5f, Plain(coat, 3)).Mirror();
        cat.Mid(13, -4, 9, 1.5f, 8, Plain(Yellow));
        cat.Mid(14.5f, -4.5f, 12, 9, 10, Plain(coat)).Decal(Side.Front, face, coat, stripes);
        cat.Box(2.4f, 21.5f, 1.5f, 3.4f, 4, 2, Plain(coat))
            .Decal(Side.Front, "33\n33", stripes)
            .Turn(0, 0, 40)
            .Mirror();
        cat.Box(4, 3, -8, 5, 2, 2.4f, Plain(coat));
        cat.Box(7.5f, 4, -7.8f, 2, 11, 2, banded).Turn(0, 0, -10);
        return m;
    }

    /// <summary>
    /// The middle column is the midrib. Elsewhere the distance from it is added to Y, which bends
    /// the bands into a V, two texels per shade.
    /// </summary>
    private static Color Veined(Texel t) =>
        Leaf[t.X == t.Width / 2 ? 4 : 2 + (t.Y + Math.Abs(t.X - t.Width / 2)) / 2 % 2];

    /// <summary>
    /// Stacks foot, wall and rim. The wall is height - 4 tall, so height must exceed 4, and the rim
    /// ends half a unit above height: for 8 the pieces span 0 to 2, 2 to 6 and 6 to 8.5.
    /// </summary>
    private static void AddPot(ModelBuilder m, Ramp pot, float width, float height)
    {
        m.Column(0, width - 2, 2, width - 2, Plain(pot, 1));
        m.Column(2, width, height - 4, width, Plain(pot)).Decal(Side.Walls, ".4...4.\n4.4.4.4", pot);
        m.Column(height - 2, width + 2, 2.5f, width + 2, Plain(pot, 3))
            .With(Side.Top, Framed(Fluff(Earth, 1), Plain(pot, 3)));
    }

    /// <summary>
    /// Returns the same builder so that it can wrap the call that creates it. Figures start at y 3,
    /// its top.
    /// </summary>
    private static ModelBuilder AddPlinth(ModelBuilder m)
    {
        m.Column(0, 19, 3, 19, Plain(Slate, 3)).Decal(Side.Front, "3333333", Gold);
        return m;
    }
}
