namespace Blokhaven.Engine;

/// <summary>The whole-number grid under every noise: a fixed random value at each point, and easing between points.</summary>
internal static class Lattice
{
    public static uint Hash(int seed, int x, int y, int z = 0)
    {
        uint mixed = (uint)~seed * 0x85EBCA77 ^ (uint)x * 0x9E3779B1 ^ (uint)y * 0x7FEB352D ^ (uint)z * 0xC2B2AE3D;
        mixed = (mixed ^ mixed >> 16) * 0x846CA68B;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        return mixed ^ mixed >> 16;
    }

    /// <summary>A hash as a value from -1 to 1.</summary>
    public static float Signed(uint hash) => (int)hash / (float)int.MaxValue;

    /// <summary>One of the four bytes of a hash as a value from 0 to 1.</summary>
    public static float Fraction(uint hash, int index) => (byte)(hash >> 8 * index) / (float)byte.MaxValue;

    /// <summary>The cell that holds a coordinate, and how far into it the coordinate lies.</summary>
    public static (int Cell, float Within) Split(double coordinate)
    {
        double cell = Math.Floor(coordinate);
        return ((int)cell, (float)(coordinate - cell));
    }

    /// <summary>Runs from 0 to 1 with neither slope nor curvature at its ends, so that cells join unseen.</summary>
    public static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
