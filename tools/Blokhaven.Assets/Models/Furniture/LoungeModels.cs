/*
 * Builds furniture from boxes and columns, in the ramps the caller chooses. Left and right halves
 * mostly come from one piece and Mirror, so an x position is usually the inner edge of the piece
 * on one side. The bookshelf and the lamps hand their builder to private helpers, which add to it
 * in place and return nothing. Those helpers take the height to start from, and it has to agree
 * with the shelf or stand built by the caller.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>Seats, tables, shelves and lamps. A lamp's part "Light" is for the game to show while it is lit.</summary>
internal static class LoungeModels
{
    /// <summary>
    /// Books pick from this by index modulo its length, so ramps can be added or removed, but that
    /// recolours the books and the array must not be empty.
    /// </summary>
    private static readonly Ramp[] bindings = [Red, Blue, Yellow, Green, Purple, Orange, Teal];

    public static ModelBuilder Sofa(Ramp frame, Ramp cushions)
    {
        var m = ModelBuilder.PlacedWide("Sofa");
        m.Box(12.5f, 0, 4, 2, 2, 2, Wood(Spruce)).Mirror();
        m.Box(12.5f, 0, -7, 2, 2, 2, Wood(Spruce)).Mirror();
        m.Mid(2, -4.5f, 24, 3, 11.5f, Cloth(frame));
        m.Mid(2, -7.5f, 24, 12, 3, Cloth(frame));
        m.Box(12, 2, -7.6f, 3.4f, 7, 14.8f, Cloth(frame)).Mirror();
        m.Box(11.5f, 9, -7.8f, 4.5f, 2.4f, 15.4f, Cloth(frame, 3)).Mirror();
        // Starting at 0.2 leaves a seam of 0.4 between the two mirrored cushions, and ending at
        // 11.8 keeps them just clear of the arms at 12.
        m.Box(0.2f, 5, -4, 11.6f, 3, 11.6f, Cloth(cushions)).Mirror();
        m.Box(0.3f, 7.8f, -5, 11, 7.8f, 3, Cloth(cushions))
            .Decal(Side.Front, "1...1", cushions)
            .Turn(-10, 0, 0)
            .Mirror();
        m.Box(-11, 8, -1.5f, 5, 5, 2, Framed(Cloth(frame, 3), Cloth(frame))).Turn(-18, 22, 0);
        return m;
    }

    public static ModelBuilder Table(Ramp top, Ramp legs)
    {
        var m = ModelBuilder.Placed("Table");
        m.Column(14, 16, 2, 16, Wood(top)).With(Side.Top, Framed(Planks(top, 3), Wood(top)));
        m.Column(12, 13, 2, 13, Wood(legs, 1));
        // The two z values put legs of depth 2.5 at -7 to -4.5 and 4.5 to 7, evenly about the
        // middle; Mirror supplies the other side.
        foreach (float z in (float[])[-7, 4.5f])
        {
            m.Box(4.5f, 9, z, 2.5f, 5, 2.5f, Wood(legs)).Mirror();
            // The lower leg is 0.8 thinner than the upper one, so an offset of 0.4 in x and z
            // centres it beneath.
            m.Box(4.9f, 0, z + 0.4f, 1.7f, 9, 1.7f, Wood(legs)).Mirror();
        }
        return m;
    }

    public static ModelBuilder Chair(Ramp cushion, Ramp wood)
    {
        var m = ModelBuilder.Placed("Chair");
        m.Box(3.2f, 0, 3.2f, 1.5f, 6.5f, 1.5f, Wood(wood)).Mirror();
        // The back legs run on past the seat to carry the backrest, and end inside the top rail,
        // which spans 15.5 to 18.
        m.Box(3.2f, 0, -4.7f, 1.5f, 17, 1.5f, Wood(wood)).Mirror();
        m.Box(3.5f, 2.5f, -3.2f, 0.9f, 1, 6.4f, Wood(wood, 1)).Mirror();
        m.Column(6.5f, 10, 1.3f, 10, Wood(wood));
        m.Mid(7.8f, -3, 8.6f, 1.2f, 7.6f, Cloth(cushion));
        m.Mid(15.5f, -5, 10.4f, 2.5f, 2, Wood(wood, 3)).Decal(Side.Front, "222222", cushion);
        m.Box(0.7f, 7.8f, -4.4f, 1.4f, 7.7f, 0.8f, Wood(wood)).Mirror();
        return m;
    }

    public static ModelBuilder Bookshelf(Ramp wood, Ramp back)
    {
        var m = ModelBuilder.Placed("Bookshelf", scale: 0.5f);
        m.Box(14, 0, -16, 2, 32, 26, Planks(wood, board: 9, upright: true)).Mirror();
        m.Mid(0, -16, 28, 32, 2, Planks(wood, board: 7, upright: true)).With(Side.Front, Wood(back, 1));
        // Boards are 2 thick, so books stand at y 2 and 17. That leaves 13 up to the next board,
        // enough for the tallest book of 12.
        foreach (int y in (int[])[0, 15, 30])
            m.Mid(y, -14, 28, 2, 24, Wood(wood, 3));
        AddBooks(m, y: 2, count: 8, seed: 0);
        AddBooks(m, y: 17, count: 6, seed: 3);
        // Leans in the space left over on the upper shelf, where the six upright books end at x
        // 7.2.
        m.Box(8.5f, 17, -2, 3, 11, 10, Spine(Green)).Turn(0, 0, 17);
        return m;
    }

    public static ModelBuilder TableLamp(Ramp shade, Ramp stand)
    {
        var m = ModelBuilder.Placed("TableLamp", scale: 0.5f);
        m.Column(0, 11, 2, 11, Metal(stand));
        m.Column(2, 5, 8, 5, Metal(stand));
        m.Column(3.5f, 8, 5, 8, Plain(shade));
        m.Column(10, 2, 5, 2, Metal(stand));
        // The rod ends at y 15, one above the shade's lower edge, so no gap shows between them.
        AddShade(m, shade, stand, y: 14, width: 19, tier: 4);
        return m;
    }

    public static ModelBuilder FloorLamp(Ramp shade, Ramp stand)
    {
        var m = ModelBuilder.Placed("FloorLamp", scale: 0.5f);
        m.Column(0, 16, 2, 16, Plain(shade));
        m.Column(2, 9, 2, 9, Metal(stand));
        m.Column(4, 2.5f, 42, 2.5f, Metal(stand));
        m.Column(22, 4.5f, 3, 4.5f, Plain(shade));
        AddShade(m, shade, stand, y: 45, width: 24, tier: 5);
        return m;
    }

    /// <summary>
    /// Places books from left to right, with sizes that vary by index and seed but are the same on
    /// each run. Widths repeat 3, 3, 4 and heights range from 9 to 12. Nothing checks the room:
    /// eight books with seed 0 end at x 13.6, just inside the side wall at 14.
    /// </summary>
    private static void AddBooks(ModelBuilder m, int y, int count, int seed)
    {
        float x = -13.8f;
        for (int book = 0; book < count; book++)
        {
            int width = 3 + (book + seed) % 3 / 2;
            float height = 9 + (book * 5 + seed) % 4;
            m.Box(x, y, -2 - book % 2, width, height, 11, Spine(bindings[(book + seed) % bindings.Length]))
                .With(Side.Top, Framed(Plain(Cream, 3), Plain(bindings[(book + seed) % bindings.Length])))
                .Without(Side.Bottom | Side.Back);
            x += width + 0.2f;
        }
    }

    /// <summary>
    /// Gold bands lie on the third row from either end of the front; a book 9 high has them in rows
    /// 2 and 6.
    /// </summary>
    private static Surface Spine(Ramp binding) =>
        t => t.Side == Side.Front && (t.Y == 2 || t.Y == t.Height - 3) ? Gold[3] : Plain(binding)(t);

    /// <summary>A pleated shade that narrows in tiers, a lit one just round it, and a pull cord.</summary>
    private static void AddShade(ModelBuilder m, Ramp shade, Ramp stand, float y, float width, float tier)
    {
        // Keeps the lit shell outside the plain shade on all sides, so that their faces never
        // share a plane and flicker.
        const float Gap = 0.3f;
        var light = m.Part("Light", 0, y, 0).Glowing();
        for (int level = 0; level < 3; level++)
        {
            // With y 14, width 19 and tier 4 the levels start at 14, 18 and 22 and are 19, 15 and
            // 11 wide. Warmth falls from 0.85 to 0.28 and 0.17, so the glow fades upwards.
            var (bottom, across, warmth) = (y + level * tier, width - level * 4, 0.85f / (1 + level * 2));
            var pleats = Striped(Plain(shade, 3), Plain(shade), band: 2, upright: true);
            m.Column(bottom, across, tier, across, pleats).With(Side.Ends, Plain(shade, 3));
            light
                .Column(
                    bottom - Gap,
                    across + Gap * 2,
                    tier + Gap * 2,
                    across + Gap * 2,
                    t => Color.Lerp(pleats(t), Shade(Amber, 3.7f - t.X / 2 % 2 * 0.4f), warmth)
                )
                .With(Side.Bottom, Radiant(Yellow));
        }
        m.Column(y + 3 * tier, 2, 2, 2, Metal(stand));
        // The cord hangs from the shade's lower edge, and the bead below is centred on it at x
        // 5.25.
        m.Box(5, y - 5, 4, 0.5f, 5, 0.5f, Plain(stand));
        m.Box(4.5f, y - 6.5f, 3.5f, 1.5f, 1.5f, 1.5f, Metal(Gold));
    }
}
