namespace Blokhaven.Engine;

/// <summary>A picture as the renderer samples it. It repeats beyond its edges.</summary>
public sealed class Texture(Picture picture) : GraphicsResource
{
    public static Texture White { get; } = new(new Picture(1, 1) { [0, 0] = Color.White });

    public Picture Picture => picture;
    public Int2 Size => new(picture.Width, picture.Height);

    /// <summary>How many halved copies keep it from shimmering in the distance.</summary>
    public int MipLevels { get; init; }

    /// <summary>Blends its pixels when enlarged, as suits a photograph, instead of keeping them crisp.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>A shipped PNG file, loaded once and shared.</summary>
    public static Texture Load(string path) => Content.Cached(path, static path => new Texture(Picture.Load(path)));
}
