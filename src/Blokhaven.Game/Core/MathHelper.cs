namespace Blokhaven;

/// <summary>Small sums that several parts of the game share.</summary>
public static class MathHelper
{
    private static readonly Float3[] horizontalDirections =
    [
        new(1, 0, 0),
        new(-1, 0, 0),
        new(0, 0, 1),
        new(0, 0, -1),
        new(-1, 0, -1),
        new(1, 0, -1),
        new(1, 0, 1),
        new(-1, 0, 1),
    ];

    /// <summary>One of the eight horizontal directions; the diagonals are not normalised.</summary>
    public static Float3 GetRandomVector() => Chance.Pick(horizontalDirections);

    /// <summary>The cosine and sine of an angle in degrees, exact at the quarter turns.</summary>
    public static Float2 GetDirectionFromAngle(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    /// <summary>1 at no distance, falling to 0 at the radius, to two decimals.</summary>
    public static float GetPercentDistance(Int3 a, Int3 b, int radius) =>
        (float)Math.Round(1 - Int3.Distance(a, b) / radius, 2);
}
