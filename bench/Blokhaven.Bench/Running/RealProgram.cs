using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Blokhaven.Bench;

/// <summary>The program as a player starts it, watched through its log.</summary>
internal sealed partial class RealProgram : IDisposable
{
    private const int TerminateSignal = 15;

    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    private readonly List<(TimeSpan At, string Text)> output = [];
    private int linesRead;
    private int streamsEnded;

    public RealProgram(string dataFolder, params string[] options)
        : this(Command(dataFolder, options)) { }

    /// <param name="command">What <see cref="Command"/> gives, perhaps changed to start the program in other conditions.</param>
    public RealProgram(ProcessStartInfo command)
    {
        Process = new() { StartInfo = command };
        Process.OutputDataReceived += (_, line) => Keep(line.Data);
        Process.ErrorDataReceived += (_, line) => Keep(line.Data);
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>Whatever the program has written so far, standard output and errors as they came.</summary>
    public IReadOnlyList<string> Output
    {
        get
        {
            lock (output)
                return [.. output.Select(line => line.Text)];
        }
    }

    /// <summary>How the program is started on a data folder.</summary>
    public static ProcessStartInfo Command(string dataFolder, params string[] options) =>
        new(Beside(typeof(GameLoop).Assembly), ["--data-dir", dataFolder, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    /// <summary>The executable that starts an assembly.</summary>
    public static string Beside(Assembly assembly) =>
        Path.ChangeExtension(assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);

    /// <summary>Waits until the loading panel has gone from a scene, and returns the time since the launch.</summary>
    public TimeSpan WaitFor(GameScene scene)
    {
        string ready = LoadPanel.ReadyMessage(scene.ToString());
        return NextLine(line => line.EndsWith(ready, StringComparison.Ordinal), Playthrough.Patience) is { } line
            ? line.At
            : throw new InvalidOperationException(
                $"The program never reached {scene}. {string.Join('\n', Output.TakeLast(20))}"
            );
    }

    /// <summary>The first line from now on that matches, or null if the program ends or the time runs out first.</summary>
    public (TimeSpan At, string Text)? NextLine(Func<string, bool> matches, TimeSpan patience)
    {
        var giveUp = sinceLaunch.Elapsed + patience;
        lock (output)
        {
            while (true)
            {
                for (; linesRead < output.Count; linesRead++)
                {
                    if (matches(output[linesRead].Text))
                        return output[linesRead++];
                }
                var left = giveUp - sinceLaunch.Elapsed;
                if (left <= TimeSpan.Zero || streamsEnded == 2)
                    return null;
                Monitor.Wait(output, left);
            }
        }
    }

    /// <summary>Asks the program to close, as the desktop does when the user logs out.</summary>
    public void Terminate()
    {
        if (OperatingSystem.IsWindows())
            Process.CloseMainWindow();
        else
            _ = SendSignal(Process.Id, TerminateSignal);
    }

    /// <summary>Whether the program ended within the time; all its output has been read when it has.</summary>
    public bool Ended(TimeSpan patience)
    {
        if (!Process.WaitForExit(patience))
            return false;
        Process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private void Keep(string? line)
    {
        lock (output)
        {
            if (line is null)
                streamsEnded++;
            else
                output.Add((sinceLaunch.Elapsed, line));
            Monitor.PulseAll(output);
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);
}
