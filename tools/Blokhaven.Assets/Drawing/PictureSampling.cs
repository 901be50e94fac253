namespace Blokhaven.Assets;

/// <summary>Reads pictures as the graphics card does.</summary>
internal static class PictureSampling
{
    /// <summary>The pixel at a texture coordinate; the picture repeats beyond its edges.</summary>
    public static Color Sample(this Picture picture, Float2 uv) =>
        picture[Wrapped(uv.x, picture.Width), Wrapped(uv.y, picture.Height)];

    private static int Wrapped(float coordinate, int size) =>
        Math.Min(size - 1, (int)((coordinate - MathF.Floor(coordinate)) * size));
}
