using System.Diagnostics;
using System.Runtime.Versioning;

namespace Blokhaven.Bench;

/// <summary>
/// Plays in a data folder that is full, and in one that cannot be written. Play must go on, every save that fails must
/// be logged, and the files from before must stand as they were.
/// </summary>
[SupportedOSPlatform("linux")]
internal static class FolderRuns
{
    /// <summary>In KiB, less than any saved file, so that every save runs out of room as on a full disk.</summary>
    private const int LargestFile = 1;

    /// <summary>Whom the program runs as when this process may write anywhere, as the superuser may.</summary>
    private const string Nobody = "65534";

    private const string WorldNotSaved = "The world could not be saved.";

    /// <summary>What must be logged: the file of the profile, the preferences and the world could not be written.</summary>
    private static readonly string[] failures =
    [
        "Error Save File",
        "The preferences could not be written.",
        WorldNotSaved,
    ];

    /// <summary>How long play must go on after a failed autosave.</summary>
    private static readonly TimeSpan afterFailure = TimeSpan.FromSeconds(2);

    private const UnixFileMode ReadOnlyFolder =
        UnixFileMode.UserRead
        | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <param name="waitForAutosave">Also plays until an autosave has failed, which takes a minute.</param>
    public static Tally Run(string seed, string work, bool waitForAutosave)
    {
        var tally = new Tally("a data folder that is full or cannot be written");
        Parallel.Invoke(
            () => Play(tally, "full", PlayerFolder.CopyOf(seed, work), Full, waitForAutosave),
            () => Play(tally, "read-only", ReadOnly(PlayerFolder.CopyOf(seed, work)), AsSomeoneElse, waitForAutosave)
        );
        return tally;
    }

    private static void Play(
        Tally tally,
        string name,
        string folder,
        Func<ProcessStartInfo, ProcessStartInfo> confine,
        bool waitForAutosave
    )
    {
        var before = PlayerFolder
            .SavedFiles.Select(file => PlayerFolder.Contents(Path.Combine(folder, file)))
            .ToArray();
        using var program = PlayerFolder.Launch(folder, ["--play", PlayerFolder.Key], confine);
        tally.Ran();
        if (PlayerFolder.ReachedScene(program) != GameScene.game)
        {
            tally.Fault($"{name}: the world did not open: {PlayerFolder.Tail(program)}");
            return;
        }

        if (waitForAutosave)
        {
            if (
                program.NextLine(
                    line => line == PlayerFolder.ErrorPrefix + WorldNotSaved,
                    PlayerFolder.AutosavePatience
                )
                is null
            )
                tally.Fault($"{name}: no failed autosave was logged");
            else if (program.Ended(afterFailure))
                tally.Fault($"{name}: play ended after the autosave failed: {PlayerFolder.Tail(program)}");
            else
                tally.Saw($"{name}: play went on after the autosave failed");
        }

        if (PlayerFolder.Close(program) is { } fault)
            tally.Fault($"{name}: {fault}");
        var errors = PlayerFolder.Errors(program).ToArray();
        foreach (string missing in failures.Except(errors))
            tally.Fault($"{name}: '{missing}' was not logged");
        foreach (string other in errors.Except(failures))
            tally.Fault($"{name}: the program logged '{other}'");
        tally.Saw($"{name}: {errors.Length} failed writes were logged");

        var after = PlayerFolder.SavedFiles.Select(file => PlayerFolder.Contents(Path.Combine(folder, file)));
        if (!before.Zip(after).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second)))
            tally.Fault($"{name}: a file from before was changed");
        if (Directory.EnumerateFiles(folder, "*.tmp").Any())
            tally.Fault($"{name}: a half-written file was left");
    }

    // The runtime maps the code that it compiles through a file as large as its reserve, which the limit would refuse.
    // A file that outgrows the limit must fail to be written as on a full disk, not end the process with a signal.
    private static ProcessStartInfo Full(ProcessStartInfo command)
    {
        var limited = Wrapped(
            command,
            "bash",
            "-c",
            $"trap '' XFSZ; ulimit -f {LargestFile}; exec \"$0\" \"$@\"",
            command.FileName
        );
        limited.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return limited;
    }

    private static string ReadOnly(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder))
            File.SetUnixFileMode(file, ReadOnlyFile);
        File.SetUnixFileMode(folder, ReadOnlyFolder);
        return folder;
    }

    /// <summary>Someone who may not write in the folder, since the superuser may write in any.</summary>
    private static ProcessStartInfo AsSomeoneElse(ProcessStartInfo command) =>
        Environment.IsPrivilegedProcess
            ? Wrapped(command, "setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", command.FileName)
            : command;

    /// <summary>The same command, started by another program that then runs it in its own place.</summary>
    private static ProcessStartInfo Wrapped(ProcessStartInfo command, string starter, params string[] before)
    {
        var wrapped = new ProcessStartInfo(starter, [.. before, .. command.ArgumentList])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (variable, value) in command.Environment)
            wrapped.Environment[variable] = value;
        return wrapped;
    }
}
