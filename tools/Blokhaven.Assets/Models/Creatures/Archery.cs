using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The bow and its arrow. Both point along +z.</summary>
internal static class Archery
{
    private const float ArrowLength = 16;

    /// <summary>How far above and below the grip the string is tied.</summary>
    private const float TipHeight = 9.5f;

    /// <summary>How far behind the grip the slack string is.</summary>
    private const float Brace = 4;

    private const float DrawLength = 6;

    /// <summary>An arrow with its origin just behind its point, so that one which has struck sticks out.</summary>
    public static ModelBuilder Arrow()
    {
        var m = ModelBuilder.Figure(nameof(Arrow), scale: 0.75f);
        AddArrow(m, new(0, 0, 2 - ArrowLength));
        return m;
    }

    /// <summary>A bow with its origin in its grip and a part Arrow on its string.</summary>
    public static ModelBuilder Bow()
    {
        var m = ModelBuilder.Figure(nameof(Bow), scale: 0.75f);
        AddBow(m);
        m.Loop("Idle", 1);
        Pull(m.Clip("Draw", 1), (0, 0), (1, 1));
        Pull(m.Clip("Release", 0.25f), (0, 1), (0.25f, -0.2f), (0.6f, 0.1f), (1, 0));
        return m;
    }

    /// <summary>Adds a strung bow, gripped at the part's pivot.</summary>
    public static void AddBow(PartDraft bow)
    {
        var (x, y, z) = bow.Pivot;
        bow.Box(x - 0.9f, y - 2, z - 0.9f, 1.8f, 4, 1.8f, Striped(Plain(Red, 1), Plain(Red), 1));
        foreach (var (name, up) in new[] { ("StringUpper", 1), ("StringLower", -1) })
        {
            bow.Box(x - 0.7f, y + up * 4 - 2.4f, z - 1.2f, 1.4f, 4.8f, 1.3f, Wood(Oak)).Turn(up * -15, 0, 0);
            bow.Box(x - 0.6f, y + up * 7.8f - 2.3f, z - 3.1f, 1.2f, 4.6f, 1.1f, Wood(Oak, 3)).Turn(up * -40, 0, 0);
            bow.Box(x - 0.7f, y + up * (TipHeight + 0.3f) - 0.8f, z - Brace - 0.7f, 1.4f, 1.6f, 1.4f, Metal(Gold));
            bow.Part(name, x, y + up * TipHeight, z - Brace)
                .Box(
                    x - 0.15f,
                    y + Math.Min(0, up * TipHeight),
                    z - Brace - 0.15f,
                    0.3f,
                    TipHeight,
                    0.3f,
                    _ => Cream[3]
                );
        }
        AddArrow(bow.Part("Arrow", x, y, z - Brace), new(x, y, z - Brace));
    }

    /// <summary>Draws string and arrow back: at each share of the clip, by a share of the full draw.</summary>
    public static void Pull(ClipDraft clip, params (float Share, float Drawn)[] keys)
    {
        foreach (var (name, up) in new[] { ("StringUpper", 1), ("StringLower", -1) })
        {
            clip.Turn(name, [.. keys.Select(key => (key.Share, up * AngleAt(key.Drawn), 0f, 0f))]);
            clip.Scale(name, [.. keys.Select(key => (key.Share, 1f, StretchAt(key.Drawn), 1f))]);
        }
        clip.Move("Arrow", [.. keys.Select(key => (key.Share, 0f, 0f, -DrawLength * key.Drawn))]);
    }

    private static float AngleAt(float drawn) => float.RadiansToDegrees(MathF.Atan2(drawn * DrawLength, TipHeight));

    private static float StretchAt(float drawn) => float.Hypot(drawn * DrawLength, TipHeight) / TipHeight;

    private static void AddArrow(PartDraft arrow, Float3 nock)
    {
        var (x, y, z) = nock;
        arrow.Box(x - 0.3f, y - 0.3f, z, 0.6f, 0.6f, ArrowLength - 2, Wood(Birch));
        arrow.Box(x - 0.25f, y - 1, z + ArrowLength - 2.5f, 0.5f, 2, 2, Metal(Iron)).Turn(45, 0, 0);
        arrow.Box(x - 1, y - 0.25f, z + ArrowLength - 2.5f, 2, 0.5f, 2, Metal(Iron)).Turn(0, 45, 0);
        foreach (int roll in new[] { 45, -45 })
            arrow
                .Box(
                    x - 0.1f,
                    y - 1.3f,
                    z + 0.5f,
                    0.2f,
                    2.6f,
                    3.5f,
                    Striped(Plain(Red), Plain(White, 4), upright: true)
                )
                .Turn(0, 0, roll);
    }
}
