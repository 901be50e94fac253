namespace Blokhaven.Engine;

/// <summary>A shipped sound. Its file is read when it is first played.</summary>
public sealed class SoundClip
{
    private SoundClip(string path) => Path = path;

    public string Path { get; }

    internal Wave Wave => field ??= Wave.Read(Content.ReadBytes(Path));

    public static SoundClip Load(string path) => Content.Cached(path, static path => new SoundClip(path));
}
