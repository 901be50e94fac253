/*
 * Pairs two whole numbers with arithmetic on each component, and turns implicitly into a Float2
 * where fractions are needed.
 */
namespace Blokhaven.Engine;

/// <summary>A whole position or size in two dimensions.</summary>
public record struct Int2(int x, int y)
{
    public int x = x;
    public int y = y;

    public static Int2 Zero => default;

    /// <summary>
    /// Floats hold every whole number only up to 16,777,216, so larger coordinates may be rounded.
    /// </summary>
    public static implicit operator Float2(Int2 v) => new(v.x, v.y);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.x + b.x, a.y + b.y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.x - b.x, a.y - b.y);

    public static Int2 operator *(Int2 v, int factor) => new(v.x * factor, v.y * factor);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
