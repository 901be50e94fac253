/*
 * Keeps one table of the day's key moments and turns it into a gradient for each thing in the sky.
 * Of runs once per gradient when the class initialises, taking one value from every row.
 * SkyTemplates hands the gradients to DayTimer, which samples them by time of day, and reads two
 * at noon for the menu. Static initialisers run in textual order, so the hours must stay above the
 * table, and the table above the gradients.
 */
namespace Blokhaven;

/// <summary>The colours of a day, from midnight to midnight. The sun rises at 0.25 and sets at 0.75.</summary>
public static class DayColors
{
    private static readonly Hour night = new(0.2f, 0x0a1238, 0x22346a, 0x39467c, 0xff8a50, 0xff7a5a, 0);
    private static readonly Hour firstLight = new(0.28f, 0x1c2662, 0x5c5490, 0x6c6298, 0xff9060, 0xff8a70, 0.55f);
    /// <summary>
    /// DayTimer passes 1 - Light as the stars' visibility: 0.4 here still exceeds
    /// SkyDome.StarsShownFrom, while morning's 0.08 does not.
    /// </summary>
    private static readonly Hour sunrise = new(0.6f, 0x5274c0, 0xf2b8a8, 0xffd0c0, 0xfff8e8, 0xffb468, 0.95f);
    private static readonly Hour morning = new(0.92f, 0x4a8cdc, 0xd4e4ee, 0xfff4e8, 0xffffff, 0xfff0c0, 0.6f);
    private static readonly Hour day = new(1, 0x3f8be0, 0xbfe4fa, 0xffffff, 0xffffff, 0xfffbe0, 0.45f);
    private static readonly Hour evening = new(0.9f, 0x4a84d0, 0xecdcc0, 0xfff0d4, 0xfffaf0, 0xffe09a, 0.7f);
    private static readonly Hour sunset = new(0.62f, 0x4a56a8, 0xee9a80, 0xffb898, 0xfff0d8, 0xff9a3c, 1);
    private static readonly Hour lastLight = new(0.32f, 0x20246a, 0x74508c, 0x86608e, 0xff7848, 0xff6e50, 0.7f);

    /// <summary>
    /// Times ascend. The repeated day row holds the colours steady from 0.36 to 0.64.
    /// </summary>
    private static readonly (float Time, Hour Colors)[] hours =
    [
        (0.17f, night),
        (0.215f, firstLight),
        (0.255f, sunrise),
        (0.3f, morning),
        (0.36f, day),
        (0.64f, day),
        (0.7f, evening),
        (0.745f, sunset),
        (0.785f, lastLight),
        (0.83f, night),
    ];

    public static Gradient Ambient { get; } = Of(hour => Color.White.Scaled(hour.Light));
    public static Gradient Sky { get; } = Of(hour => Color.Hex(hour.Sky));
    public static Gradient Horizon { get; } = Of(hour => Color.Hex(hour.Horizon));
    public static Gradient Clouds { get; } = Of(hour => Color.Hex(hour.Clouds));
    public static Gradient Sun { get; } = Of(hour => Color.Hex(hour.Sun));
    public static Gradient Glow { get; } = Of(hour => Color.Hex(hour.Glow).WithAlpha(hour.GlowStrength));

    /// <summary>The moon pales as the daylight grows.</summary>
    public static Gradient Moon { get; } = Of(hour => Color.White.WithAlpha(1 + night.Light - hour.Light));

    private static Gradient Of(Func<Hour, Color> color) =>
        new([.. hours.Select(hour => (hour.Time, color(hour.Colors)))]);

    /// <summary>The strength of the daylight and the colours, as 0xRRGGBB, at one moment of the day.</summary>
    private sealed record Hour(float Light, int Sky, int Horizon, int Clouds, int Sun, int Glow, float GlowStrength);
}
