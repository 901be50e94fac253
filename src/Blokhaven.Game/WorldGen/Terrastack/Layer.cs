using System.Globalization;

namespace Terrastack;

/// <summary>How a value is combined with what has been gathered so far.</summary>
public enum Modes
{
    NORMAL,
    ADDITIVE,
    SUBSTRACTIVE,
    MULTIPLICATIVE,
}

/// <summary>The curves that shape a layer's values.</summary>
public enum Repartitions
{
    LINEAR,
    SQUARE,
    CUBIC,
    ROOT,
    POWER,
    RIDGED,
}

/// <summary>One sheet of Perlin noise and the steps that shape it.</summary>
public sealed record Layer
{
    public Modes mode = Modes.ADDITIVE;

    /// <summary>The least value of a random origin coordinate, and the value that it stays below.</summary>
    public Int2 originRange = new(-500_000, 500_000);
    public Int2 origin;
    public Float2 scale = Float2.One;
    public float alpha = 1;
    public Repartitions repartition;

    /// <summary>How many steps the values are rounded up to.</summary>
    public int precision = 100;

    /// <summary>Multiplies the values; how fine the pattern is depends on <see cref="scale"/>.</summary>
    public float frequency = 1;

    /// <summary>The power that the values are raised to.</summary>
    public float redistribution = 1;
    public bool invert;

    /// <summary>Values up to x become 0, and values from y on become 1.</summary>
    public Float2 cutout = new(0, 1);

    public void RandomizeSeed() =>
        origin = new(Chance.Range(originRange.x, originRange.y), Chance.Range(originRange.x, originRange.y));

    public string ToSeed() => FormattableString.Invariant($"{origin.x}{Separators.layer}{origin.y}");

    public void FromSeed(string seed) =>
        SeedText.Read(
            seed,
            () =>
            {
                var rest = seed.AsSpan();
                origin.x = TakeNumber(ref rest);
                origin.y = TakeNumber(ref rest);
            }
        );

    // The separator is also the minus sign, so one that opens a number belongs to it.
    private static int TakeNumber(ref ReadOnlySpan<char> text)
    {
        int length = text.IsEmpty ? 0 : text[1..].IndexOf(Separators.layer) + 1;
        var number = length == 0 ? text : text[..length];
        text = length == 0 ? [] : text[(length + 1)..];
        return int.Parse(number, CultureInfo.InvariantCulture);
    }
}
