namespace Blokhaven.Engine;

/// <summary>A rectangle of a texture, in pixels.</summary>
/// <param name="Border">Pixels at each edge that keep their size when the sprite is stretched.</param>
public sealed record Sprite(Texture Texture, Rect Pixels, int Border = 0)
{
    public static Sprite White { get; } = SpriteAtlas.Add(Texture.White.Picture);

    public Float2 Size => Pixels.Size;

    public Rect Uv =>
        new(
            Pixels.x / Texture.Size.x,
            Pixels.y / Texture.Size.y,
            Pixels.width / Texture.Size.x,
            Pixels.height / Texture.Size.y
        );

    /// <summary>A shipped PNG file, loaded once. Small ones share a texture, so that they are drawn in one batch.</summary>
    public static Sprite Load(string path) =>
        Content.Cached(
            path,
            static path =>
            {
                var picture = Picture.Load(path);
                return SpriteAtlas.Fits(picture) ? SpriteAtlas.Add(picture) : Whole(Texture.Load(path, _ => picture));
            }
        );

    public static Sprite Whole(Texture texture) => new(texture, Rect.Between(Float2.Zero, texture.Size));

    /// <summary>A rectangle of this sprite, in pixels from its bottom left.</summary>
    public Sprite Part(Rect pixels) => new(Texture, pixels.Moved(Pixels.Min));
}
