using System.ComponentModel;
using System.Diagnostics;

namespace Blokhaven.Bench;

/// <summary>Where the windows of child processes open: on the user's display, on a virtual one, or off screen.</summary>
internal sealed class Display(string name, Process? server = null, string? address = null) : IDisposable
{
    private const string DisplayVariable = "DISPLAY";
    private const string DriverVariable = "SDL_VIDEO_DRIVER";

    /// <summary>The program that sends keys and clicks to the windows of a display.</summary>
    private const string Hands = "xdotool";

    private static readonly string[] choosingVariables = [DisplayVariable, DriverVariable, "WAYLAND_DISPLAY"];

    public string Name => name;

    /// <summary>What DISPLAY names a virtual display by; null for the others.</summary>
    private string? Address => address;

    public static Display Provide()
    {
        if (!OperatingSystem.IsLinux() || choosingVariables.Any(IsSet))
            return new("the current display");
        if (Virtual(null) is { } virtualDisplay)
        {
            Environment.SetEnvironmentVariable(DisplayVariable, virtualDisplay.Address);
            return virtualDisplay;
        }
        Environment.SetEnvironmentVariable(DriverVariable, "offscreen");
        return new("the offscreen driver");
    }

    /// <summary>Changes how a program is started so that its window opens on this display.</summary>
    public ProcessStartInfo Shows(ProcessStartInfo command)
    {
        command.Environment[DriverVariable] = "x11";
        command.Environment[DisplayVariable] = Address;
        return command;
    }

    /// <summary>Whether keys and clicks can be sent to the windows of this display.</summary>
    public bool HasHands() => Send("version");

    /// <summary>Presses and lets go of a key, as the player does.</summary>
    public void Press(string key) => _ = Send("key", key);

    /// <summary>Clicks the left button at a point in pixels from the top left of the display.</summary>
    public void Click(int x, int y) =>
        _ = Send("mousemove", $"{x}", $"{y}", "sleep", "0.2", "mousedown", "1", "sleep", "0.1", "mouseup", "1");

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <returns>False if the hands are missing or failed; a key or click that fails shows as a save that never starts.</returns>
    private bool Send(params string[] arguments)
    {
        var command = new ProcessStartInfo(Hands, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        command.Environment[DisplayVariable] = Address;
        try
        {
            using var hands = Process.Start(command);
            if (hands is null)
                return false;
            hands.StandardOutput.ReadToEnd();
            hands.WaitForExit();
            return hands.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>A virtual display of the reference size, also for windows that are sent keys and clicks.</summary>
    /// <param name="number">The display to open, or null for the first free one.</param>
    /// <returns>Null if Xvfb cannot be started.</returns>
    public static Display? Virtual(int? number)
    {
        var (width, height) = Screen.ReferenceSize;
        string chosen = number is { } given ? $":{given} " : "";
        Process? started;
        try
        {
            started = Process.Start(
                new ProcessStartInfo("Xvfb", $"{chosen}-displayfd 1 -noreset -screen 0 {width}x{height}x24")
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
        if (started?.StandardOutput.ReadLine() is { } opened)
            return new("Xvfb", started, $":{opened}");
        started?.Dispose();
        return null;
    }
}
