using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>The folder of the player's files, held so that two copies of the game never save over each other.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "blokhaven.lock";

    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? hold;

    private DataFolder(string path, FileStream? hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    /// <summary>Creates and holds the folder. One that cannot be written is still played from, with a warning.</summary>
    /// <param name="chosen">Null for the user's own.</param>
    /// <exception cref="LaunchException">Another copy of the game is using it.</exception>
    public static DataFolder Open(string? chosen)
    {
        string path = System.IO.Path.GetFullPath(string.IsNullOrEmpty(chosen) ? UsersOwn() : chosen);
        try
        {
            Directory.CreateDirectory(path);
            return new(
                path,
                new(System.IO.Path.Combine(path, LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
            );
        }
        catch (IOException failure) when (HeldElsewhere.Contains(failure.HResult))
        {
            throw new LaunchException($"Blokhaven is already running with the data folder {path}.");
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Log.Warning($"Nothing can be saved in {path}: {failure.Message}");
            return new(path, null);
        }
    }

    public void Dispose() => hold?.Dispose();

    private static string UsersOwn() =>
        SDL_GetPrefPath("", GameWindow.Title) ?? System.IO.Path.Combine(AppContext.BaseDirectory, "data");
}
