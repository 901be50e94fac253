using System.Collections.Concurrent;

namespace Blokhaven.Engine;

/// <summary>The files shipped with the game. Paths are relative to the assets folder and use forward slashes.</summary>
public static class Content
{
    private static readonly ConcurrentDictionary<(Type, string), object> loaded = new();

    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static Stream Open(string path) => File.OpenRead(FullPath(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    public static long SizeOf(string path) => new FileInfo(FullPath(path)).Length;

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>The paths of the files in a folder, in order of name; none if there is no such folder.</summary>
    public static string[] List(string folder) =>
        Directory.Exists(FullPath(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(FullPath(folder))
                    .Select(file => $"{folder}/{Path.GetFileName(file)}")
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>Loads a file the first time it is asked for, and shares the result for the life of the process.</summary>
    public static T Cached<T>(string path, Func<string, T> load)
        where T : class => (T)loaded.GetOrAdd((typeof(T), path), static (key, load) => load(key.Item2), load);

    private static string FullPath(string path) => Path.Combine(Folder, path);
}
