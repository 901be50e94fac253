using System.Diagnostics;

namespace Blokhaven.Bench;

/// <summary>
/// Follows the writes of the saved files of a folder from outside the program. Each file is written under a temporary
/// name beside it and renamed over it once whole, so a temporary file that is there shows a write under way.
/// </summary>
internal sealed class WriteWatch(string folder)
{
    /// <summary>How often the program is asked whether it has ended, in looks at the folder.</summary>
    private const int LooksPerExitCheck = 64;

    private readonly string[] temporaries =
    [
        .. PlayerFolder.SavedFiles.Select(name => SafeFile.TemporaryPath(Path.Combine(folder, name))),
    ];

    /// <summary>The time on which everything that this watch sees is timed.</summary>
    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>Removes what earlier kills left, so that a temporary file seen after this is of a write to come.</summary>
    public void ClearLeftovers()
    {
        foreach (string temporary in temporaries)
            File.Delete(temporary);
    }

    /// <summary>The saved files whose temporary file is there: once the program has ended, the writes it cut short.</summary>
    public List<string> Unfinished() => [.. PlayerFolder.SavedFiles.Where((_, file) => File.Exists(temporaries[file]))];

    /// <summary>Every write from now until the program ends, each from its start to its end.</summary>
    public List<Write> Follow(Process program)
    {
        var writes = new List<Write>();
        var started = new TimeSpan?[temporaries.Length];
        for (long look = 0; look % LooksPerExitCheck != 0 || !program.HasExited; look++)
        {
            for (int file = 0; file < temporaries.Length; file++)
            {
                bool there = File.Exists(temporaries[file]);
                if (there && started[file] is null)
                    started[file] = clock.Elapsed;
                else if (!there && started[file] is { } start)
                {
                    writes.Add(new(PlayerFolder.SavedFiles[file], start, clock.Elapsed));
                    started[file] = null;
                }
            }
        }
        return writes;
    }

    /// <summary>Waits for the write of a saved file to start.</summary>
    /// <returns>False if the program ended or the patience ran out first.</returns>
    public bool Started(string file, Process program, TimeSpan patience)
    {
        string temporary = temporaries[Array.IndexOf(PlayerFolder.SavedFiles, file)];
        var giveUp = clock.Elapsed + patience;
        for (long look = 0; clock.Elapsed < giveUp; look++)
        {
            if (File.Exists(temporary))
                return true;
            if (look % LooksPerExitCheck == 0 && program.HasExited)
                return false;
        }
        return false;
    }

    /// <summary>Waits, without sleeping, until the write of a saved file has put so many bytes in its temporary file.</summary>
    /// <remarks>A sleep may last longer than the whole write. If the write ends first, this ends with it.</remarks>
    public void UntilWritten(string file, long bytes)
    {
        string temporary = temporaries[Array.IndexOf(PlayerFolder.SavedFiles, file)];
        for (var written = new FileInfo(temporary); written.Exists && written.Length < bytes; written.Refresh()) { }
    }

    /// <summary>How large a saved file is now, and so about how large its next write will be.</summary>
    public long SizeOf(string file) => new FileInfo(Path.Combine(folder, file)).Length;

    /// <summary>One saved file's write, from the appearance of its temporary file to its rename.</summary>
    public readonly record struct Write(string File, TimeSpan Start, TimeSpan End)
    {
        public TimeSpan Length => End - Start;
    }
}
