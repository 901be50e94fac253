namespace Blokhaven.Desktop;

/// <summary>Draws the stage of a headless engine with the real renderer. It needs an OpenGL driver, but no display.</summary>
public static class Screenshot
{
    // One renderer serves the whole process, because a write-only mesh can be uploaded only once.
    private static readonly Lazy<(GameWindow Window, Renderer Renderer)> offscreen = new(() =>
    {
        var window = GameWindow.OpenOffscreen(GameWindow.SmallestSize);
        return (window, new(window.Gl));
    });

    /// <summary>The scene and the interface as they stand, at <see cref="Screen.Size"/>.</summary>
    /// <exception cref="LaunchException">This machine has no OpenGL 3.3.</exception>
    public static Picture Take()
    {
        var (window, renderer) = offscreen.Value;
        window.HoldContext(true);
        try
        {
            return renderer.Capture();
        }
        finally
        {
            window.HoldContext(false);
        }
    }

    /// <summary>Takes a screenshot and writes it as a PNG file.</summary>
    public static void Save(string path) => SafeFile.Write(path, Take().WritePng);
}
