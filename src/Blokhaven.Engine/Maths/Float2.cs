/*
 * Holds two floats and converts implicitly to and from Vector2, so either type can be passed for
 * the other. The operators work on each component and return a new value. Equality comes from the
 * record struct and compares components without tolerance.
 */
using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>A screen position, a size, a texture coordinate or a stick's deflection.</summary>
public record struct Float2(float x, float y)
{
    /// <summary>
    /// Declaring the field replaces the property that the record would generate, so one component
    /// of a variable can be assigned in place.
    /// </summary>
    public float x = x;
    public float y = y;

    public static Float2 Zero => default;
    public static Float2 One => new(1, 1);

    public readonly float Length => MathF.Sqrt(x * x + y * y);

    public static implicit operator Vector2(Float2 v) => new(v.x, v.y);

    public static implicit operator Float2(Vector2 v) => new(v.X, v.Y);

    public static Float2 operator +(Float2 a, Float2 b) => new(a.x + b.x, a.y + b.y);

    public static Float2 operator -(Float2 a, Float2 b) => new(a.x - b.x, a.y - b.y);

    public static Float2 operator -(Float2 v) => new(-v.x, -v.y);

    public static Float2 operator *(Float2 a, Float2 b) => new(a.x * b.x, a.y * b.y);

    public static Float2 operator *(Float2 v, float factor) => new(v.x * factor, v.y * factor);

    public static Float2 operator /(Float2 v, float divisor) => new(v.x / divisor, v.y / divisor);

    public static float Distance(Float2 a, Float2 b) => (a - b).Length;

    /// <summary>
    /// The factor is not clamped: from 2 to 4, a t of 1.5 gives 5.
    /// </summary>
    public static Float2 Lerp(Float2 from, Float2 to, float t) => from + (to - from) * t;

    /// <summary>The same direction, shortened to <paramref name="length"/> if it is longer.</summary>
    public readonly Float2 LimitedTo(float length) => Length > length ? this * (length / Length) : this;

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
