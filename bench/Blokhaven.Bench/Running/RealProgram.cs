using System.Diagnostics;
using System.Reflection;

namespace Blokhaven.Bench;

/// <summary>The program as a player starts it, watched through its log.</summary>
internal sealed class RealProgram : IDisposable
{
    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();

    public RealProgram(string dataFolder, params string[] options) =>
        Process = Process.Start(
            new ProcessStartInfo(Beside(typeof(GameLoop).Assembly), ["--data-dir", dataFolder, .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    public Process Process { get; }

    /// <summary>The executable that starts an assembly.</summary>
    public static string Beside(Assembly assembly) =>
        Path.ChangeExtension(assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);

    /// <summary>Waits until the loading panel has gone from a scene, and returns the time since the launch.</summary>
    public TimeSpan WaitFor(GameScene scene)
    {
        using var giveUp = new Timer(_ => Process.Kill(), null, Playthrough.Patience, Timeout.InfiniteTimeSpan);
        while (Process.StandardOutput.ReadLine() is { } line)
        {
            if (line.EndsWith(LoadPanel.ReadyMessage(scene.ToString()), StringComparison.Ordinal))
                return sinceLaunch.Elapsed;
        }
        throw new InvalidOperationException($"The program never reached {scene}. {Process.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
