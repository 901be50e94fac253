using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>A colour with straight alpha; each channel normally runs from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);

    public static explicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color x, Color y) => (Color)((Vector4)x * y);

    public static Color Lerp(Color from, Color to, float t) => (Color)Vector4.Lerp(from, to, t);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>The colour at another brightness, with its alpha kept.</summary>
    public Color Scaled(float brightness) => new(r * brightness, g * brightness, b * brightness, a);
}
