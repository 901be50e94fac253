namespace Blokhaven;

/// <summary>
/// The colours that a strength of daylight stands for: the open sky, the shade, and a lamp's flame. They are the same
/// for every vertex of a frame, so they are worked out here whenever the daylight changes, and the shaders only read
/// them.
/// </summary>
public static class SceneLight
{
    public const string SkyName = "_SkyLight";
    public const string ShadeName = "_ShadeLight";
    public const string FlameName = "_FlameLight";

    private static readonly Color noon = new(1, 0.99f, 0.95f);
    private static readonly Color twilight = new(0.84f, 0.66f, 0.60f);
    private static readonly Color night = new(0.29f, 0.36f, 0.60f);
    private static readonly Color shadeByDay = new(0.66f, 0.68f, 0.76f);
    private static readonly Color shadeByNight = new(0.26f, 0.30f, 0.46f);
    private static readonly Color flameByDay = new(1.02f, 0.97f, 0.88f);
    private static readonly Color flameByNight = new(1.16f, 0.95f, 0.70f);

    /// <summary>Sets the colours for a strength of daylight, where the level of shadow stands for none.</summary>
    public static void Apply(float light, float shadowLevel)
    {
        float day = SmoothStep(shadowLevel, 1, light);
        var sky = day < 0.5f ? Color.Lerp(night, twilight, 2 * day) : Color.Lerp(twilight, noon, 2 * day - 1);
        ShaderValues.Global.Set(SkyName, sky);
        ShaderValues.Global.Set(ShadeName, Color.Lerp(shadeByNight, shadeByDay, day));
        ShaderValues.Global.Set(FlameName, Color.Lerp(flameByNight, flameByDay, day));
    }

    private static float SmoothStep(float from, float to, float value)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
