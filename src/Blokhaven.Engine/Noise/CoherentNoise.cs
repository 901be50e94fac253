namespace Blokhaven.Engine;

/// <summary>The pattern of one octave of a <see cref="CoherentNoise"/>.</summary>
public enum NoisePattern
{
    /// <summary>Rolling rises and dips.</summary>
    Perlin,

    /// <summary>Irregular cells, each round a point of its own.</summary>
    Cellular,

    /// <summary>Random values on a grid, blended.</summary>
    Value,

    /// <summary>Random values on a grid, not blended.</summary>
    Squares,

    /// <summary>Round humps with creases between them.</summary>
    Billows,

    /// <summary>Winding bands.</summary>
    Ripples,
}

/// <summary>How a <see cref="CoherentNoise"/> adds up its octaves.</summary>
public enum Fractal
{
    /// <summary>The first octave alone.</summary>
    None,

    /// <summary>A plain weighted sum: fractional Brownian motion.</summary>
    Brownian,

    /// <summary>Each octave is turned into sharp crests.</summary>
    Ridged,

    /// <summary>Each octave is turned into sharp valleys.</summary>
    Creased,
}

/// <summary>What the cellular pattern tells of the nearest cell.</summary>
public enum CellularResult
{
    /// <summary>One random value for the whole cell.</summary>
    CellValue,

    /// <summary>The squared distance to the cell's point: -1 at the point and 0 half a cell away.</summary>
    Distance,
}

/// <summary>Seeded noise in two or three dimensions, from about -1 to 1. Any thread may read it while none sets it.</summary>
public sealed class CoherentNoise(int seed)
{
    private const float RippleBands = 3;

    public NoisePattern Pattern { get; set; }
    public Fractal Fractal { get; set; }
    public CellularResult CellularResult { get; set; }
    public float Frequency { get; set; } = 0.01f;
    public int Octaves { get; set; } = 1;

    /// <summary>The frequency of each octave over that of the one before.</summary>
    public float Lacunarity { get; set; } = 2;

    /// <summary>The weight of each octave over that of the one before.</summary>
    public float Gain { get; set; } = 0.5f;

    /// <summary>How much a low octave mutes those after it; 0 for not at all.</summary>
    public float WeightedStrength { get; set; }

    public float Sample(float x, float y) => Sum(x, y, null);

    public float Sample(float x, float y, float z) => Sum(x, y, z);

    private float Sum(double x, double y, double? z)
    {
        int octaves = Fractal == Fractal.None ? 1 : Math.Max(Octaves, 1);
        var (total, fullWeight, weight, muting, frequency) = (0f, 0f, 1f, 1f, (double)Frequency);
        for (int i = 0; i < octaves && weight != 0; i++)
        {
            float value = Fold(Octave(seed + i, x * frequency, y * frequency, z * frequency));
            total += value * weight * muting;
            fullWeight += Math.Abs(weight);
            muting *= float.Lerp(1, (value + 1) / 2, WeightedStrength);
            weight *= Gain;
            frequency *= Lacunarity;
        }
        return total / fullWeight;
    }

    private float Fold(float value) =>
        Fractal switch
        {
            Fractal.Ridged => 1 - 2 * Math.Abs(value),
            Fractal.Creased => 2 * Math.Abs(value) - 1,
            _ => value,
        };

    private float Octave(int octaveSeed, double x, double y, double? z)
    {
        if (Pattern == NoisePattern.Cellular)
            return Cellular(octaveSeed, x, y, z);
        if (z is null)
            return Sheet(octaveSeed, x, y);

        // Space is a pile of unrelated sheets, blended into one another.
        var (level, above) = Lattice.Split(z.Value);
        return float.Lerp(
            Sheet((int)Lattice.Hash(octaveSeed, level, 0), x, y),
            Sheet((int)Lattice.Hash(octaveSeed, level + 1, 0), x, y),
            Blend(above)
        );
    }

    private float Sheet(int sheetSeed, double x, double y)
    {
        if (Pattern is NoisePattern.Value or NoisePattern.Squares)
            return GridValue(sheetSeed, x, y);
        float rolling = Perlin.Noise(x, y, sheetSeed) * 2 - 1;
        return Pattern switch
        {
            NoisePattern.Billows => 2 * Math.Abs(rolling) - 1,
            NoisePattern.Ripples => float.SinPi(rolling * RippleBands),
            _ => rolling,
        };
    }

    private float GridValue(int sheetSeed, double x, double y)
    {
        var (column, dx) = Lattice.Split(x);
        var (row, dy) = Lattice.Split(y);
        return float.Lerp(AlongRow(row), AlongRow(row + 1), Blend(dy));

        float AlongRow(int at) =>
            float.Lerp(
                Lattice.Signed(Lattice.Hash(sheetSeed, column, at)),
                Lattice.Signed(Lattice.Hash(sheetSeed, column + 1, at)),
                Blend(dx)
            );
    }

    private float Blend(float within) => Pattern == NoisePattern.Squares ? 0 : Lattice.Ease(within);

    private float Cellular(int octaveSeed, double x, double y, double? z)
    {
        var (column, dx) = Lattice.Split(x);
        var (row, dy) = Lattice.Split(y);
        var (level, dz) = Lattice.Split(z ?? 0);
        int depth = z is null ? 0 : 1;
        var (nearest, nearestHash) = (float.MaxValue, 0u);
        for (int k = -depth; k <= depth; k++)
        for (int j = -1; j <= 1; j++)
        for (int i = -1; i <= 1; i++)
        {
            uint hash = Lattice.Hash(octaveSeed, column + i, row + j, level + k);
            float toX = i + Lattice.Fraction(hash, 0) - dx;
            float toY = j + Lattice.Fraction(hash, 1) - dy;
            float toZ = (k + Lattice.Fraction(hash, 2) - dz) * depth;
            float squared = toX * toX + toY * toY + toZ * toZ;
            if (squared < nearest)
                (nearest, nearestHash) = (squared, hash);
        }
        return CellularResult == CellularResult.CellValue ? Lattice.Signed(nearestHash) : Math.Min(4 * nearest - 1, 1);
    }
}
