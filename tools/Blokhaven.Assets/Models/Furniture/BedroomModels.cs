using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>What one sleeps in and keeps clothes in.</summary>
internal static class BedroomModels
{
    /// <summary>Its head lies in its own cell.</summary>
    public static ModelBuilder Bed(Ramp blanket, Ramp wood)
    {
        var m = ModelBuilder.PlacedWide("Bed");
        foreach (var (x, height) in ((float, float)[])[(-16, 14), (14, 10)])
        {
            m.Box(x, 0, -8, 2, height, 2, Wood(wood));
            m.Box(x, 0, 6, 2, height, 2, Wood(wood));
            m.Box(x + 0.5f, 3, -6, 1, height - 4, 12, Framed(Planks(wood, board: 3, upright: true), Wood(wood, 3)));
        }
        m.Box(-15.5f, 13, -3, 1, 1, 6, Wood(wood, 3));
        m.Column(2, 28, 2.5f, 15, Wood(wood));
        m.Column(4.5f, 28, 2.5f, 14, Cloth(White, 3));
        m.Box(-13.5f, 7, -5, 6, 2.2f, 10, Plain(White, 3)).Turn(0, 0, -10);
        m.Box(-4, 3.8f, -7.7f, 17.8f, 4, 15.4f, Quilt(blanket));
        m.Box(-6.5f, 4, -7.9f, 3, 4.2f, 15.8f, Cloth(Cream, 3));
        return m;
    }

    public static ModelBuilder SleepingBag(Ramp shell, Ramp lining)
    {
        var m = ModelBuilder.PlacedWide("SleepingBag");
        m.Column(0, 31, 0.6f, 15, Cloth(Slate, 3));
        m.Box(-14.5f, 0.6f, -6, 10, 1.2f, 12, Framed(Cloth(lining), Cloth(shell)));
        m.Box(-13, 1.8f, -4, 5, 2, 8, Plain(Cream, 3));
        for (int puff = 0; puff < 5; puff++)
        {
            float width = 13 - puff * puff * 0.22f;
            m.Box(-5 + puff * 4, 0.6f, -width / 2, 3.9f, 4 - puff * 0.25f, width, Cloth(shell, 2 + puff % 2));
        }
        m.Box(-6, 1, -6.7f, 2.4f, 4.1f, 13.4f, Cloth(lining, 3));
        m.Box(-3.6f, 2, 6, 11, 1, 0.7f, Striped(Plain(Iron, 3), Plain(Iron, 1), band: 1, upright: true));
        return m;
    }

    /// <summary>The heart that floats over the bed in which the player wakes.</summary>
    public static ModelBuilder BedMarker()
    {
        var m = ModelBuilder.Figure("BedMarker", scale: 0.7f);
        m.Glowing();
        foreach (var (row, width) in ((int[])[1, 3, 5, 7, 9, 9]).Index())
            m.Column(row, width, 1, 2, Plain(Red, row < 3 ? 2 : 3));
        m.Box(0.5f, 6, -1, 4, 1, 2, Plain(Red, 3)).Mirror();
        m.Box(1.5f, 7, -1, 2, 1, 2, Plain(Red, 4)).Mirror();
        return m;
    }

    public static ModelBuilder Cupboard(Ramp body, Ramp doors)
    {
        var m = ModelBuilder.Placed("Cupboard");
        AddCarcass(m, body, height: 32);
        m.Box(0.2f, 9, 6, 6.3f, 20, 1, Wood(doors)).Mirror();
        m.Box(1.9f, 19, 7, 3.6f, 9, 0.3f, Framed(Wood(doors, 3), Wood(doors, 1))).Mirror();
        m.Box(1.9f, 10, 7, 3.6f, 7, 0.3f, Framed(Wood(doors, 3), Wood(doors, 1))).Mirror();
        m.Box(0.6f, 16, 7, 1, 4, 1, Metal(Gold)).Mirror();
        AddDrawer(m, doors, y: 3.2f, height: 5);
        return m;
    }

    public static ModelBuilder Dresser(Ramp body, Ramp drawers)
    {
        var m = ModelBuilder.Placed("Dresser");
        AddCarcass(m, body, height: 16);
        for (int drawer = 0; drawer < 3; drawer++)
            AddDrawer(m, drawers, y: 2.7f + drawer * 3.9f, height: 3.2f);
        return m;
    }

    private static Surface Quilt(Ramp ramp) => t => Cloth(ramp, 2 + (t.X / 3 + t.Y / 4) % 2)(t);

    /// <summary>A case on four feet, whose top fills the cell so that things can stand on it.</summary>
    private static void AddCarcass(ModelBuilder m, Ramp ramp, float height)
    {
        m.Box(5, 0, 3.5f, 2, 2, 2, Wood(ramp, 1)).Mirror();
        m.Box(5, 0, -7, 2, 2, 2, Wood(ramp, 1)).Mirror();
        m.Mid(2, -7.5f, 15, height - 3.5f, 13.5f, Framed(Wood(ramp), Wood(ramp, 3)));
        m.Mid(height - 1.5f, -8, 16, 1.5f, 15.5f, Wood(ramp, 3));
    }

    private static void AddDrawer(ModelBuilder m, Ramp ramp, float y, float height)
    {
        m.Mid(y, 6, 13, height, 1, Wood(ramp));
        m.Box(2.5f, y + height / 2 - 0.5f, 7, 2, 1, 0.9f, Metal(Gold)).Mirror();
    }
}
