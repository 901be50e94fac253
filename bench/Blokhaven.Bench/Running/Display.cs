using System.ComponentModel;
using System.Diagnostics;

namespace Blokhaven.Bench;

/// <summary>Where the windows of child processes open: on the user's display, on a virtual one, or off screen.</summary>
internal sealed class Display(string name, Process? server = null) : IDisposable
{
    private const string DisplayVariable = "DISPLAY";
    private const string DriverVariable = "SDL_VIDEO_DRIVER";

    private static readonly string[] choosingVariables = [DisplayVariable, DriverVariable, "WAYLAND_DISPLAY"];

    public string Name => name;

    public static Display Provide()
    {
        if (!OperatingSystem.IsLinux() || choosingVariables.Any(IsSet))
            return new("the current display");
        if (StartVirtual() is { } server && server.StandardOutput.ReadLine() is { } number)
        {
            Environment.SetEnvironmentVariable(DisplayVariable, $":{number}");
            return new("Xvfb", server);
        }
        Environment.SetEnvironmentVariable(DriverVariable, "offscreen");
        return new("the offscreen driver");
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static Process? StartVirtual()
    {
        var (width, height) = Screen.ReferenceSize;
        try
        {
            return Process.Start(
                new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {width}x{height}x24")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            );
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
