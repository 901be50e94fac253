namespace Blokhaven;

/// <summary>The fractal noises and the random draws that generation is built from.</summary>
public static class MyNoise
{
    private const float DrawStep = 1f / (1L << 32);

    /// <summary>Fractal noise from 0 to 1 that is the same in every world.</summary>
    public static float GetNoise2D(float x, float z, NoiseInfo settings)
    {
        var (total, weight, frequency) = (0f, settings.amplitude, (double)settings.frequency);
        for (int i = 0; i < settings.octaves; i++)
        {
            total += Perlin.Noise(x * frequency, z * frequency) * weight;
            weight *= settings.persistence;
            frequency *= settings.lacunarity;
        }
        float sum = settings.octaves * settings.amplitude;
        return sum == 0 ? 0 : Math.Clamp(total / sum, 0, 1);
    }

    /// <summary>Fractal noise that follows the world's seed.</summary>
    public static float OctavePerlin(float x, float z, NoiseSetting settings)
    {
        double shift = (double)settings.noiseZoom + GlobalData.saveSlotData.seed;
        var (total, sum, weight, frequency) = (0f, 0f, 1f, 1.0);
        for (int i = 0; i < settings.octaves; i++)
        {
            total +=
                Perlin.Noise((x * settings.noiseZoom + shift) * frequency, (z * settings.noiseZoom + shift) * frequency)
                * weight;
            sum += weight;
            weight *= settings.persistance;
            frequency *= 2;
        }
        return total / sum;
    }

    /// <summary>Noise in space, as the mean of the plane noise over every ordered pair of axes.</summary>
    public static float GetNoise3D(Int3 position, float offset, float scale)
    {
        var (a, b, c) = ((position.x + offset) * scale, (position.y + offset) * scale, (position.z + offset) * scale);
        return (BothWays(a, b) + BothWays(b, c) + BothWays(a, c)) / 6;

        static float BothWays(float u, float v) => Perlin.Noise(u, v) + Perlin.Noise(v, u);
    }

    /// <summary>Flattens low values and sharpens high ones.</summary>
    public static float Redistribution(float noise) => MathF.Pow(noise * 1.2f, 4);

    /// <summary>An unseeded draw, for any thread. Rounding can make it reach <paramref name="maxValue"/>.</summary>
    public static float GetRandomFloat(float minValue, float maxValue) =>
        Math.Min(
            minValue + (maxValue - minValue) * (App.Host.StrongRandom.Next() * DrawStep),
            Math.Max(minValue, maxValue)
        );

    /// <summary>An unseeded draw from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int GetRandomIndex(int count) => Math.Min((int)GetRandomFloat(0, count), count - 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[GetRandomIndex(choices.Count)];
}
