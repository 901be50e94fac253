using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The fixtures of a kitchen and a bathroom.</summary>
internal static class FixtureModels
{
    public static ModelBuilder Fridge(Ramp enamel, Ramp handles)
    {
        var m = ModelBuilder.Placed("Fridge", scale: 0.5f);
        var snowflake = Canvas.FromText(
            """
            ...2...
            .2.2.2.
            ..232..
            2234322
            ..232..
            .2.2.2.
            ...2...
            """,
            Water
        );
        var note = Canvas.FromText(
            """
            ...bb...
            444cc444
            44444444
            41111114
            44444444
            41111444
            44444444
            41111144
            44444444
            """,
            Cream,
            Teal
        );
        m.Mid(0, -14, 28, 4, 24, Striped(Plain(Coal, 3), Plain(Coal, 1), band: 1));
        m.Mid(4, -15, 30, 60, 25, Plain(enamel)).With(Side.Front, Plain(Coal));
        m.Mid(4, 10.5f, 30, 38, 3, Plain(enamel, 3))
            .Decal(Side.Front, note, left: 17, top: 5)
            .Decal(Side.Front, Canvas.FromText("33.bc\n22.bb", Orange, Green), left: 12, top: 18);
        m.Mid(43.5f, 10.5f, 30, 20.5f, 3, Plain(enamel, 3)).Decal(Side.Front, snowflake, left: 17, top: 6);
        m.Box(-12, 23, 13.5f, 2.5f, 16, 2.4f, Metal(handles, 1));
        m.Box(-12, 46, 13.5f, 2.5f, 10, 2.4f, Metal(handles, 1));
        return m;
    }

    public static ModelBuilder Sink(Ramp china, Ramp tap)
    {
        var m = ModelBuilder.Placed("Sink", scale: 0.5f);
        var glaze = Plain(china, 3);
        m.Mid(0, -13, 14, 2, 15, glaze);
        m.Mid(2, -11, 9, 14, 10, Plain(china));
        m.Mid(16, -14, 22, 3, 22, Plain(china))
            .With(Side.Top, Plain(china, 1))
            .Decal(Side.Top, ".11.\n1##1\n1##1\n.11.", Iron);
        m.Box(11, 18, -9, 3, 6, 17, glaze).Mirror();
        m.Mid(18, 8, 26, 6, 3, glaze);
        m.Mid(18, -16, 28, 7, 7, glaze);
        m.Mid(25, -14, 3, 7, 3, Metal(tap, 1));
        m.Mid(31, -14.2f, 3.4f, 2.5f, 11, Metal(tap));
        m.Mid(29, -6.3f, 3, 2, 3, Metal(tap, 1));
        m.Box(-8, 25, -14, 3.5f, 3, 3.5f, Metal(tap)).With(Side.Top | Side.Front, Plain(Red));
        m.Box(4.5f, 25, -14, 3.5f, 3, 3.5f, Metal(tap)).With(Side.Top | Side.Front, Plain(Blue));

        // The jet rests inside the spout and is stretched down to the drain.
        m.Part("Water", 0, 30.5f, -4.8f).Mid(29.5f, -5.7f, 1.8f, 1, 1.8f, Plain(Water, 3));
        m.Clip("Active", 2.2f)
            .Scale(
                "Water",
                (0, 1, 1, 1),
                (0.1f, 1, 11.5f, 1),
                (0.3f, 1.3f, 11.5f, 1.3f),
                (0.5f, 0.9f, 11.5f, 0.9f),
                (0.7f, 1.3f, 11.5f, 1.3f),
                (0.95f, 0.2f, 11.5f, 0.2f),
                (1, 1, 1, 1)
            );
        return m;
    }

    public static ModelBuilder Toilet(Ramp china, Ramp seat)
    {
        var m = ModelBuilder.Placed("Toilet", scale: 0.5f);
        var glaze = Plain(china, 3);
        m.Mid(0, -12, 14, 2, 21, glaze);
        m.Mid(2, -11, 11, 5, 17, Plain(china));
        m.Mid(7, -13, 15, 3, 24, Plain(china));
        AddRing(m, y: 10, height: 4, reach: 9, glaze);
        AddRing(m, y: 14, height: 1.5f, reach: 9.5f, Plain(seat, 3));
        m.Mid(10, -15, 21, 19, 8.5f, glaze);
        m.Mid(29, -16, 23, 2, 10.5f, glaze);
        m.Mid(31, -13, 5, 1, 4, Metal(Iron, 1));

        var lid = m.Part("Lid", 0, 15.5f, -5);
        lid.Mid(15.5f, -6.4f, 17, 13, 1.4f, Framed(Plain(seat), Plain(seat, 3), border: 2));
        lid.Mid(28.5f, -6.4f, 12, 2.5f, 1.4f, Plain(seat, 3));
        m.Part("Water", 0, 12, 3.5f)
            .Mid(12, -3.5f, 13, 0, 14, Patched(Plain(Water), Plain(Water, 4), size: 2, share: 0.3f));
        m.Clip("Active", 2.6f)
            .Turn("Water", (0, 0, 0, 0), (0.2f, 0, 120, 0), (0.35f, 0, 240, 0), (0.5f, 0, 360, 0))
            .Scale("Water", (0, 1, 1, 1), (0.5f, 0.3f, 1, 0.3f), (0.9f, 1, 1, 1))
            .Turn("Lid", (0, 0, 0, 0), (0.45f, 0, 0, 0), (0.55f, 90, 0, 0), (0.85f, 90, 0, 0), (1, 0, 0, 0));
        return m;
    }

    /// <summary>A rim round the bowl, with its front corners cut.</summary>
    private static void AddRing(ModelBuilder m, float y, float height, float reach, Surface surface)
    {
        m.Box(5.5f, y, -3, reach - 5.5f, height, 13, surface).Mirror();
        m.Mid(y, 10, reach * 2 - 4, height, reach - 5.5f, surface);
        m.Mid(y, -6.5f, reach * 2 - 1, height, 3.5f, surface);
    }
}
