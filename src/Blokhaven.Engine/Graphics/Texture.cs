namespace Blokhaven.Engine;

/// <summary>A picture as the renderer samples it. It repeats beyond its edges.</summary>
public sealed class Texture : GraphicsResource
{
    /// <summary>The file that the pixels can be read from again; none for pixels made in memory.</summary>
    private readonly string? path;
    private Picture? picture;

    public Texture(Picture picture)
    {
        this.picture = picture;
        Size = new(picture.Width, picture.Height);
    }

    private Texture(string path, Picture picture)
        : this(picture) => this.path = path;

    /// <summary>A shipped file whose pixels are read only when they are first asked for.</summary>
    private Texture(string path, Int2 size) => (this.path, Size) = (path, size);

    public static Texture White { get; } = new(new Picture(1, 1) { [0, 0] = Color.White });

    /// <summary>
    /// The pixels. Those of a shipped file are let go once the renderer has its copy, since they are read again if
    /// they are ever asked for; changing them means nothing there.
    /// </summary>
    public Picture Picture => picture ??= Picture.Load(path!);

    public Int2 Size { get; }

    /// <summary>How many halved copies keep it from shimmering in the distance.</summary>
    public int MipLevels { get; init; }

    /// <summary>Blends its pixels when enlarged, as suits a photograph, instead of keeping them crisp.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>
    /// Kept in half the memory, with five bits a colour and alpha only cutting holes: for many pictures seen small.
    /// </summary>
    public bool IsCompact { get; init; }

    /// <summary>A shipped PNG file, loaded once and shared.</summary>
    public static Texture Load(string path) => Load(path, Picture.Load);

    /// <summary>Like <see cref="Load(string)"/>, for a file whose pixels may have been read already.</summary>
    public static Texture Load(string path, Func<string, Picture> read) =>
        Content.Cached(path, path => new Texture(path, read(path)));

    /// <summary>
    /// Like <see cref="Load(string)"/>, for a file of many small pictures seen from afar, which may never be drawn: its
    /// pixels are read only when the renderer first needs them.
    /// </summary>
    public static Texture LoadCompact(string path, int mipLevels) =>
        Content.Cached(
            path,
            path => new Texture(path, Picture.SizeOf(path)) { MipLevels = mipLevels, IsCompact = true }
        );

    /// <summary>The renderer's word that it has copied the pixels.</summary>
    public void MarkUploaded()
    {
        if (path is not null)
            picture = null;
    }
}
