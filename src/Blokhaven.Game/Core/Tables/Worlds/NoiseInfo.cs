namespace Blokhaven;

/// <summary>The settings of one fractal noise.</summary>
public sealed record NoiseInfo
{
    public NoiseType noiseType { get; init; }
    public float frequency { get; init; }
    public float amplitude { get; init; }
    public float lacunarity { get; init; }
    public float persistence { get; init; }
    public int octaves { get; init; }
}

/// <summary>The shipped table of <see cref="NoiseInfo"/> rows.</summary>
public sealed class NoiseInfoExcel
{
    public const string Path = "tables/noise.csv";

    public readonly NoiseInfo[] noise = Table.Load<NoiseInfo>(Path);
}
