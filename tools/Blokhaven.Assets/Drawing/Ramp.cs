namespace Blokhaven.Assets;

/// <summary>The five shades of one material, from its deepest shadow (0) through its own colour (2) to its highlight (4).</summary>
internal sealed class Ramp(params int[] shades)
{
    public const int Steps = 5;

    /// <summary>A step beyond either end is the end's.</summary>
    public Color this[int step] => Color.Hex(shades[Math.Clamp(step, 0, Steps - 1)]);
}
