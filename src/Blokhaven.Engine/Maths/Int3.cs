namespace Blokhaven.Engine;

/// <summary>A whole position or offset: a block, a chunk origin, a step to a neighbour.</summary>
public record struct Int3(int x, int y, int z)
{
    public int x = x;
    public int y = y;
    public int z = z;

    public static Int3 Zero => default;
    public static Int3 Up => new(0, 1, 0);
    public static Int3 Down => new(0, -1, 0);

    public static implicit operator Float3(Int3 v) => new(v.x, v.y, v.z);

    public static Int3 operator +(Int3 a, Int3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Int3 operator -(Int3 v) => new(-v.x, -v.y, -v.z);

    public static Int3 operator *(Int3 v, int factor) => new(v.x * factor, v.y * factor, v.z * factor);

    public static float Distance(Int3 a, Int3 b) => Float3.Distance(a, b);

    public static int Dot(Int3 a, Int3 b) => a.x * b.x + a.y * b.y + a.z * b.z;

    // Positions key the busiest dictionaries of the game; three large primes spread a grid well and cost little.
    public override readonly int GetHashCode() => unchecked(x * 73856093 + y * 19349663 + z * 83492791);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
