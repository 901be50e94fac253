/*
 * Folds a stack's layers into one value for a point, keeping no state between calls. Generate
 * shapes each layer's Perlin noise, weights it by alpha and blends it into a running value, which
 * is blended into the result after each pile. An empty stack gives 0.
 */
namespace Terrastack;

/// <summary>Works out the value of a <see cref="Stack"/> at a point.</summary>
public static class Generator
{
    public static float Generate(Stack stack, int x, int y)
    {
        // What one pile has gathered carries over into the next.
        float result = 0;
        // With two piles of one additive layer each, worth 0.2 and 0.3 at full alpha, this becomes
        // 0.2 then 0.5, and the result 0.2 then 0.7.
        float gathered = 0;
        foreach (var pile in stack.Piles)
        {
            foreach (var layer in pile.Layers)
            {
                float value = Shape(GetNoise(layer, stack.width, stack.height, x, y), layer);
                gathered = ApplyMode(gathered, ApplyAlpha(value, layer.alpha), layer.mode, layer.alpha);
            }
            result = ApplyMode(result, ApplyAlpha(gathered, pile.alpha), pile.mode, pile.alpha);
        }
        return result;
    }

    /// <summary>
    /// Worked in double because floats near 500,000 are 1/32 apart, coarser than the 1/128 between
    /// neighbouring points at the default size and scale.
    /// </summary>
    public static float GetNoise(Layer layer, int width, int height, int x, int y) =>
        Perlin.Noise(
            (double)x / width * layer.scale.x + layer.origin.x,
            (double)y / height * layer.scale.y + layer.origin.y
        );

    public static float ApplyFrequency(float noise, float frequency) => Clamped(noise * frequency);

    public static float ApplyRedistribution(float noise, float redistribution) =>
        Clamped(redistribution == 1 ? noise : MathF.Pow(noise, redistribution));

    /// <summary>
    /// RIDGED folds the range about its middle: 0.25 gives 0.5, 0.5 gives 1, and both ends give 0.
    /// </summary>
    public static float ApplyRepartition(float noise, Repartitions repartition) =>
        Clamped(
            repartition switch
            {
                Repartitions.SQUARE => noise * noise,
                Repartitions.CUBIC => noise * noise * noise,
                Repartitions.ROOT => MathF.Sqrt(noise),
                Repartitions.POWER => MathF.Pow(noise, noise),
                Repartitions.RIDGED => (0.5f - Math.Abs(0.5f - noise)) * 2,
                _ => noise,
            }
        );

    /// <summary>
    /// At precision 4, 0.3 becomes 2 / 4 = 0.5. Precision 0 is caught before it can divide.
    /// </summary>
    public static float ApplyPrecision(float noise, int precision) =>
        precision == 0 ? 0 : MathF.Ceiling(noise * precision) / precision;

    public static float ApplyCutout(float noise, Float2 cutout) =>
        noise <= cutout.x ? 0
        : noise >= cutout.y ? 1
        : noise;

    public static float ApplyInvert(float noise, bool invert) => invert ? 1 - noise : noise;

    public static float ApplyAlpha(float noise, float opacity) => noise * opacity;

    /// <summary>
    /// The target is already multiplied by alpha, so NORMAL weights only the source: 0.8 over 0.4
    /// at alpha 0.5 gives 0.5 * 0.4 + 0.4 = 0.6.
    /// </summary>
    public static float ApplyMode(float source, float target, Modes mode, float alpha) =>
        Clamped(
            mode switch
            {
                Modes.NORMAL => (1 - alpha) * source + target,
                Modes.SUBSTRACTIVE => source - target,
                Modes.MULTIPLICATIVE => source * target,
                _ => source + target,
            }
        );

    private static float Shape(float value, Layer layer)
    {
        value = ApplyFrequency(value, layer.frequency);
        value = ApplyRedistribution(value, layer.redistribution);
        value = ApplyRepartition(value, layer.repartition);
        value = ApplyPrecision(value, layer.precision);
        value = ApplyCutout(value, layer.cutout);
        return ApplyInvert(value, layer.invert);
    }

    private static float Clamped(float value) => Math.Clamp(value, 0, 1);
}
