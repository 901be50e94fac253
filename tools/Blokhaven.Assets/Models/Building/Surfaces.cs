namespace Blokhaven.Assets;

/// <summary>The usual surfaces. Each takes a ramp and the step of it that is the surface's own colour.</summary>
internal static class Surfaces
{
    /// <summary>Paint, plastic, china or skin: smooth, with bevelled edges.</summary>
    public static Surface Plain(Ramp ramp, int step = 2) =>
        t => Shade(ramp, step + t.Bevel * 0.7f + t.Speckle(t.X / 2, t.Y / 2, 0.4f) * 0.12f);

    /// <summary>One piece of wood, with its grain along the longer side.</summary>
    public static Surface Wood(Ramp ramp, int step = 2) =>
        t => Shade(ramp, step + t.Bevel * 0.7f + (t.Width >= t.Height ? Grain(t, t.X, t.Y) : Grain(t, t.Y, t.X)));

    /// <summary>Boards with dark joints.</summary>
    public static Surface Planks(Ramp ramp, int step = 2, int board = 4, bool upright = false) =>
        t =>
        {
            var (along, across) = upright ? (t.Y, t.X) : (t.X, t.Y);
            float joint =
                across % board == board - 1 ? -1
                : across % board == 0 ? 0.4f
                : 0;
            return Shade(ramp, step + joint + Grain(t, along, across));
        };

    /// <summary>Furrowed bark along the longer side.</summary>
    public static Surface Bark(Ramp ramp, int step = 1) =>
        t => Shade(ramp, step + 2.2f * (t.Width >= t.Height ? Grain(t, t.X, t.Y) : Grain(t, t.Y, t.X)));

    /// <summary>The rings of a sawn end.</summary>
    public static Surface Rings(Ramp ramp, int step = 3) =>
        t => Shade(ramp, t.Inset == 0 ? step - 1.5f : step - (t.Inset + 1) % 2 * 0.7f);

    /// <summary>A fine weave.</summary>
    public static Surface Cloth(Ramp ramp, int step = 2) =>
        t => Shade(ramp, step + t.Bevel * 0.7f + ((t.X + t.Y) % 2 - 0.5f) * 0.22f);

    /// <summary>Short strands, darker towards the belly.</summary>
    public static Surface Fur(Ramp ramp, int step = 2) =>
        t =>
            Shade(
                ramp,
                step
                    + (t.IsWall ? 0.3f - 0.8f * t.Y / t.Height : 0.2f)
                    + t.Speckle(t.X, (t.Y + t.X % 2) / 2, 0.4f) * 0.4f
            );

    /// <summary>Round clumps: wool, foliage, foam.</summary>
    public static Surface Fluff(Ramp ramp, int step = 2) =>
        t =>
            Shade(
                ramp,
                step + t.Bevel * 0.4f + MathF.Round(Scatter.Smooth(t.X / 1.6f, t.Y / 1.6f, t.Seed) * 3 - 1.5f) * 0.6f
            );

    /// <summary>Polished, with a slanting gleam.</summary>
    public static Surface Metal(Ramp ramp, int step = 2) =>
        t => Shade(ramp, step + t.Bevel + ((t.X + t.Y) % 11 is 3 or 4 or 6 ? 0.6f : 0));

    /// <summary>Courses of stones in dark mortar.</summary>
    public static Surface Bricks(Ramp ramp, int step = 2, int length = 6, int course = 4) =>
        t =>
        {
            int x = t.X + t.Y / course % 2 * (length / 2);
            if (t.Y % course == course - 1 || x % length == length - 1)
                return Shade(ramp, step - 1.2f);
            return Shade(ramp, step + (t.Y % course == 0 ? 0.6f : 0) + t.Noise(x / length, t.Y / course) * 0.8f - 0.4f);
        };

    /// <summary>Brightest in the middle and dimmer towards the edges: for lamps, flames and screens.</summary>
    public static Surface Radiant(Ramp ramp, int step = 3) =>
        t => Shade(ramp, step + Math.Min(t.Inset, 2) * 0.6f - (t.IsWall ? 0.6f * t.Y / t.Height : 0));

    /// <summary>Patches of one surface on another.</summary>
    public static Surface Patched(Surface ground, Surface patch, float size = 4, float share = 0.4f) =>
        t => Scatter.Smooth(t.X / size, t.Y / size, t.Seed) < share ? patch(t) : ground(t);

    /// <summary>Bands of two surfaces in turn.</summary>
    public static Surface Striped(Surface first, Surface second, int band = 2, bool upright = false) =>
        t => (upright ? t.X : t.Y) / band % 2 == 0 ? first(t) : second(t);

    /// <summary>One surface within a border of another.</summary>
    public static Surface Framed(Surface inside, Surface frame, int border = 1) =>
        t => t.Inset < border ? frame(t) : inside(t);

    /// <summary>A drawing, repeated. Its clear pixels are holes.</summary>
    public static Surface Tiled(Canvas tile) => t => tile[t.X % tile.Width, t.Y % tile.Height];

    /// <summary>The colour at or between the steps of a ramp.</summary>
    public static Color Shade(Ramp ramp, float step)
    {
        int below = (int)MathF.Floor(step);
        return Color.Lerp(ramp[below], ramp[below + 1], step - below);
    }

    private static float Grain(Texel texel, int along, int across) =>
        texel.Speckle((along + across * 3) / 4, across, 0.5f) * 0.35f;
}
