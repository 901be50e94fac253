using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>A position, a direction or Euler angles in degrees. Left-handed: x right, y up, z forward.</summary>
public record struct Float3(float x, float y, float z)
{
    public const int Axes = 3;

    private const float TooShortToNormalize = 1e-6f;

    public float x = x;
    public float y = y;
    public float z = z;

    public static Float3 Zero => default;
    public static Float3 One => new(1, 1, 1);
    public static Float3 Right => new(1, 0, 0);
    public static Float3 Up => new(0, 1, 0);
    public static Float3 Down => new(0, -1, 0);
    public static Float3 Forward => new(0, 0, 1);

    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
    public readonly Float3 Normalized => Length is > TooShortToNormalize and var length ? this / length : Zero;

    /// <summary>The part that lies in the ground plane.</summary>
    public readonly Float3 Horizontal => new(x, 0, z);

    /// <summary>The coordinate along an axis: 0 for x, 1 for y, 2 for z.</summary>
    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => x,
                1 => y,
                _ => z,
            };
        set => (axis == 0 ? ref x : ref axis == 1 ? ref y : ref z) = value;
    }

    /// <summary>A vector of a given signed length along one axis.</summary>
    public static Float3 Along(int axis, float length) => new() { [axis] = length };

    public static implicit operator Vector3(Float3 v) => new(v.x, v.y, v.z);

    public static implicit operator Float3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static Float3 operator +(Float3 a, Float3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Float3 operator -(Float3 a, Float3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Float3 operator -(Float3 v) => new(-v.x, -v.y, -v.z);

    public static Float3 operator *(Float3 a, Float3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static Float3 operator *(Float3 v, float factor) => new(v.x * factor, v.y * factor, v.z * factor);

    public static Float3 operator /(Float3 v, float divisor) => new(v.x / divisor, v.y / divisor, v.z / divisor);

    public static Float3 operator *(Quaternion rotation, Float3 v) => Vector3.Transform(v, rotation);

    public static float Dot(Float3 a, Float3 b) => a.x * b.x + a.y * b.y + a.z * b.z;

    public static Float3 Cross(Float3 a, Float3 b) => Vector3.Cross(a, b);

    public static float Distance(Float3 a, Float3 b) => (a - b).Length;

    public static Float3 Min(Float3 a, Float3 b) => Vector3.MinNative(a, b);

    public static Float3 Max(Float3 a, Float3 b) => Vector3.MaxNative(a, b);

    public static Float3 Lerp(Float3 from, Float3 to, float t) => from + (to - from) * t;

    public static Float3 MoveTowards(Float3 from, Float3 to, float step) =>
        Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>The nearest whole position; exact halves go to the even neighbour.</summary>
    public readonly Int3 Floored() => new((int)MathF.Floor(x), (int)MathF.Floor(y), (int)MathF.Floor(z));

    public readonly Int3 Rounded() => new((int)MathF.Round(x), (int)MathF.Round(y), (int)MathF.Round(z));

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
