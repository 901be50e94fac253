using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>Stairs, fences, railings, gates and the ladder.</summary>
internal static class CarpentryModels
{
    /// <summary>The low step is in front. The tiles line up with those of whole blocks beside it.</summary>
    public static ModelBuilder Stairs(BlockLook look)
    {
        var m = ModelBuilder.Placed("Stairs");
        m.Column(0, 16, 8, 16, Cut(look.Side, 0, 8)).With(Side.Top, Tiled(look.Up)).With(Side.Bottom, Tiled(look.Down));
        m.Mid(8, -8, 16, 8, 8, Tiled(look.Side))
            .With(Side.Right, Cut(look.Side, 8, 0))
            .With(Side.Top, Tiled(look.Up))
            .Without(Side.Bottom);
        return m;
    }

    public static FenceStyle WoodenFence(BlockLook look) =>
        new(
            "Fence",
            (part, x) => part.Box(x - 2, 0, -2, 4, 16, 4, Upright(look)),
            arm =>
            {
                arm.Box(0, 5, -1, 8, 3, 2, Tiled(look.Side)).Without(Side.Left);
                arm.Box(0, 11, -1, 8, 3, 2, Cut(look.Side, 8, 4)).Without(Side.Left);
            }
        );

    public static FenceStyle Rail(Ramp paint) =>
        new(
            "Rail",
            (part, x) =>
            {
                part.Box(x - 2, 0, -2, 4, 1, 4, Plain(paint));
                part.Box(x - 1, 1, -1, 2, 13, 2, Metal(paint));
                part.Box(x - 1.5f, 14, -1.5f, 3, 2, 3, Metal(paint, 3));
            },
            arm =>
            {
                arm.Box(0, 12, -0.75f, 8, 1.5f, 1.5f, Plain(paint, 3));
                arm.Box(0, 2, -0.75f, 8, 1, 1.5f, Plain(paint));
                foreach (float x in (float[])[2.7f, 5.9f])
                    arm.Box(x, 3, -0.5f, 1, 9, 1, Plain(paint)).Without(Side.Ends);
            }
        );

    /// <summary>The parts "LeafLeft" and "LeafRight" have their hinges for pivots.</summary>
    public static ModelBuilder Gate(BlockLook look)
    {
        var m = ModelBuilder.Placed("Gate");
        m.Box(6, 0, -1.5f, 2, 16, 3, Upright(look)).Mirror();
        var leaf = m.Part("LeafLeft", -6.5f, 0, 0);
        leaf.Box(-6, 4, -1, 4, 2, 2, Tiled(look.Side));
        leaf.Box(-6, 11, -1, 4, 2, 2, Tiled(look.Side));
        leaf.Box(-2, 3, -1, 1.9f, 12, 2, Upright(look));
        leaf.Box(-4.75f, 5, -0.5f, 1.5f, 7, 1, Upright(look)).Turn(0, 0, -28);
        leaf.Box(-1.6f, 8, -1.4f, 1.5f, 2, 2.8f, Metal(Iron));
        leaf.Mirror();
        return m;
    }

    /// <summary>Leans on the wall behind the cell; its rungs are evenly spaced from one ladder to the next.</summary>
    public static ModelBuilder Ladder()
    {
        var m = ModelBuilder.Placed("Ladder");
        m.Box(4.5f, 0, -8, 2, 16, 2, Wood(Oak)).Mirror();
        for (int rung = 0; rung < 4; rung++)
            m.Mid(1.25f + rung * 4, -7, 14, 1.5f, 1.5f, Wood(Oak, 3));
        return m;
    }

    private static Surface Cut(Canvas tile, int left, int top) =>
        t => tile[(t.X + left) % tile.Width, (t.Y + top) % tile.Height];

    /// <summary>One board of the planks, stood on end.</summary>
    private static Surface Upright(BlockLook look) => t => look.Side[t.Y % look.Side.Width, t.X];
}
