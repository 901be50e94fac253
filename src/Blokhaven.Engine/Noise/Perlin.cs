namespace Blokhaven.Engine;

/// <summary>Smooth gradient noise over the plane, with about one rise or dip to a unit.</summary>
public static class Perlin
{
    private const int Directions = 32;

    /// <summary>Unit gradients reach half a diagonal at most; this stretches that to a half.</summary>
    private const float Stretch = 0.70710677f;

    // None lies along an axis, which would draw straight creases through a landscape.
    private static readonly Float2[] gradients =
    [
        .. Enumerable
            .Range(0, Directions)
            .Select(i => Math.SinCos((i + 0.5) * Math.Tau / Directions))
            .Select(angle => new Float2((float)angle.Cos, (float)angle.Sin)),
    ];

    /// <summary>A value from 0 to 1. Coordinates are doubles so that it stays smooth far from the origin.</summary>
    public static float Noise(double x, double y, int seed = 0)
    {
        var (column, dx) = Lattice.Split(x);
        var (row, dy) = Lattice.Split(y);
        float across = Lattice.Ease(dx);
        float near = float.Lerp(Slope(seed, column, row, dx, dy), Slope(seed, column + 1, row, dx - 1, dy), across);
        float far = float.Lerp(
            Slope(seed, column, row + 1, dx, dy - 1),
            Slope(seed, column + 1, row + 1, dx - 1, dy - 1),
            across
        );
        return 0.5f + float.Lerp(near, far, Lattice.Ease(dy)) * Stretch;
    }

    private static float Slope(int seed, int column, int row, float dx, float dy)
    {
        var gradient = gradients[Lattice.Hash(seed, column, row) % Directions];
        return gradient.x * dx + gradient.y * dy;
    }
}
