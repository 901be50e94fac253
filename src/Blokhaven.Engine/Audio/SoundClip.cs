namespace Blokhaven.Engine;

/// <summary>A shipped sound. Its file is read when it is first played.</summary>
public sealed class SoundClip
{
    /// <summary>
    /// Files this long, which are the music, are read as they play: whole, each track that has been heard would hold
    /// some two megabytes for as long as the process runs. Shorter ones play too often to be read again each time.
    /// </summary>
    private const long StreamedFrom = 1 << 20;

    private bool? isStreamed;

    private SoundClip(string path) => Path = path;

    public string Path { get; }

    /// <summary>Whether each playing reads the file as it goes, instead of sharing its samples held whole.</summary>
    public bool IsStreamed => isStreamed ??= Content.SizeOf(Path) >= StreamedFrom;

    private Wave Wave => field ??= Wave.Read(Content.ReadBytes(Path));

    public static SoundClip Load(string path) => Content.Cached(path, static path => new SoundClip(path));

    /// <summary>The samples for one playing; a streamed one must be disposed of when it ends.</summary>
    internal ISampleSource Open() => IsStreamed ? new StreamedWave(Content.Open(Path)) : Wave;
}
