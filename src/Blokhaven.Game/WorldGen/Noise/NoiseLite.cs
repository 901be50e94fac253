/*
 * Owns three cellular generators, which the constructor configures through SetNoise. Two serve the
 * cave getters, and noiseObject decides through IsGrowingSpot where plants and trees stand.
 * SetWorld and SetObject reconfigure the shared instance in place, so every later sample of that
 * generator follows the new settings.
 */
namespace Blokhaven;

/// <summary>The cellular noises that say where caves open and where plants and trees stand, alike in every world.</summary>
public sealed class NoiseLite : Singleton<NoiseLite>
{
    /// <summary>
    /// Used in place of the world's seed; another value would move caves and plants in chunks
    /// generated afterwards.
    /// </summary>
    private const int Seed = 1337;

    private readonly CoherentNoise noiseTopCave = new(Seed);
    private readonly CoherentNoise noiseMiddleCave = new(Seed);
    private readonly CoherentNoise noiseObject = new(Seed);

    public NoiseLite()
    {
        SetNoise(
            noiseObject,
            new(
                NoisePattern.Cellular,
                Fractal.Brownian,
                Frequency: 0.9f,
                Octaves: 5,
                Lacunarity: 0.1f,
                Gain: 0,
                WeightedStrength: 2
            ),
            CellularResult.Distance
        );
        SetNoise(
            noiseTopCave,
            new(NoisePattern.Cellular, Fractal.Brownian, Frequency: 0.2f, Octaves: 2, WeightedStrength: 2),
            CellularResult.CellValue
        );
        SetNoise(
            noiseMiddleCave,
            new(NoisePattern.Cellular, Fractal.None, Frequency: 0.08f, Octaves: 3),
            CellularResult.CellValue
        );
    }

    /// <summary>How one of the generators is set up.</summary>
    public readonly record struct Settings(
        NoisePattern Pattern,
        Fractal Fractal,
        float Frequency,
        int Octaves,
        float Lacunarity = 2,
        float Gain = 0.5f,
        float WeightedStrength = 0
    );

    /// <summary>
    /// The assignment goes by position, so the properties must stay in the order of the Settings
    /// parameters. Swapping two floats, such as Lacunarity and Gain, would still compile.
    /// </summary>
    public static void SetNoise(CoherentNoise noise, Settings settings, CellularResult result)
    {
        (
            noise.Pattern,
            noise.Fractal,
            noise.Frequency,
            noise.Octaves,
            noise.Lacunarity,
            noise.Gain,
            noise.WeightedStrength
        ) = settings;
        noise.CellularResult = result;
    }

    /// <summary>
    /// Keeps the current CellularResult, which Settings does not carry. Values left out of the
    /// settings revert to the record's defaults, not to what the generator had.
    /// </summary>
    public void SetWorld(Settings settings) => SetNoise(noiseTopCave, settings, noiseTopCave.CellularResult);

    public void SetObject(Settings settings) => SetNoise(noiseObject, settings, noiseObject.CellularResult);

    public float GetNoiseTopCave(float x, float z) => Math.Abs(noiseTopCave.Sample(x, z));

    /// <summary>
    /// IsGrowingSpot compares this with percent / 100: at 5 percent, 0.03 passes while 0.05 and
    /// exactly 0 fail, and at 0 percent nothing grows.
    /// </summary>
    public float GetNoiseObject(float x, float z) => Math.Abs(noiseObject.Sample(x, z));

    public float GetNoiseTopCave3D(float x, float y, float z) => Math.Abs(noiseTopCave.Sample(x, y, z));

    /// <summary>
    /// Keeps its sign, unlike the other getters, so a caller's threshold must allow for negative
    /// values.
    /// </summary>
    public float GetNoiseMiddleCave(float x, float y, float z) => noiseMiddleCave.Sample(x, y, z);

    /// <summary>Whether a column is among the roughly <paramref name="percent"/> in a hundred where something grows.</summary>
    public bool IsGrowingSpot(int x, int z, float percent) =>
        GetNoiseObject(x, z) is > 0 and var noise && noise < percent / 100;
}
