using System.Globalization;

namespace Blokhaven.Bench;

/// <summary>
/// Opens the same world again and again, and kills the program while it writes a saved file in the save that it makes
/// on closing or, now and then, in an autosave or on the way back to the menu. Each time, both copies of the profile and
/// the world must be whole, and the next launch must open the world.
/// </summary>
internal static class KillRuns
{
    /// <summary>The longest play before the program is asked to close, in milliseconds.</summary>
    private const int LongestPlay = 500;

    /// <summary>Clean closes watched before the kills, to learn which files a close writes and for how long.</summary>
    private const int Rehearsals = 3;

    /// <summary>One kill in so many waits for the autosave instead of asking the program to close.</summary>
    private const int KillsPerAutosaveKill = 20;

    /// <summary>
    /// One kill in so many opens the world in a window, where the player presses Escape and clicks Save and quit. The
    /// first of them comes second, so that a short run has one.
    /// </summary>
    private const int KillsPerMenuReturnKill = 10;

    /// <summary>How long the pause panel takes to open after Escape, in milliseconds.</summary>
    private const int PauseOpening = 1000;

    /// <summary>Where the pause panel shows Save and quit in a window of the reference size.</summary>
    private static readonly (int X, int Y) saveAndQuit = (330, 590);

    /// <param name="waitForAutosave">Also kills a few times in an autosave, each of which comes after a minute of play.</param>
    /// <param name="displayNumber">The virtual display to open the windows on, or null for the first free one.</param>
    public static Tally Run(
        string seed,
        string work,
        int kills,
        Random chance,
        bool waitForAutosave,
        int? displayNumber
    )
    {
        var tally = new Tally("killed while saving");
        string folder = PlayerFolder.CopyOf(seed, work);
        int chunks = PlayerFolder.ChunksIn(seed);
        var watch = new WriteWatch(folder);
        bool returnsToMenu = Enumerable.Range(0, kills).Any(run => SaveOf(run) == Save.MenuReturn);
        using var display = returnsToMenu ? OpenDisplay(tally, displayNumber) : null;
        if (returnsToMenu && display is null)
            return tally;
        if (Rehearse(tally, folder, watch) is not { } aim)
            return tally;
        tally.Note($"a close writes {aim}");

        var saves = Enum.GetValues<Save>();
        var killed = new int[saves.Length];
        var landed = new int[saves.Length];
        for (int run = 0; run <= kills; run++)
        {
            watch.ClearLeftovers();
            var save = SaveOf(run);
            using var program =
                save == Save.MenuReturn
                    ? PlayerFolder.Launch(folder, ["--play", PlayerFolder.Key], display!.Shows)
                    : PlayerFolder.Launch(folder, "--play", PlayerFolder.Key);
            if (!Opened(tally, program, $"after {run} kills"))
                return tally;
            // The last launch only shows that the world opens after the last kill.
            if (run == kills)
            {
                if (PlayerFolder.Close(program) is { } fault)
                    tally.Fault($"closing after the last kill: {fault}");
                break;
            }

            tally.Ran();
            killed[(int)save]++;
            var cut = Kill(
                program,
                watch,
                save == Save.Close ? aim : aim.Only(PlayerFolder.SlotFileName),
                chance,
                save,
                display
            );
            if (cut.Count > 0)
            {
                landed[(int)save]++;
                tally.Saw($"a kill in {Told(save)} cut {string.Join(" and ", cut)} short while it was written");
            }
            else
                tally.Saw($"a kill in {Told(save)} landed while no file was being written");
            if (Directory.EnumerateFiles(folder, "*.damaged*").Any())
                tally.Fault($"after kill {run + 1} the program found a damaged file");
            if (PlayerFolder.Whole(folder, chunks) is { } torn)
                tally.Fault($"after kill {run + 1} {torn}");
        }
        var byKind = saves
            .Where(save => killed[(int)save] > 0)
            .Select(save => $"{landed[(int)save]} of {killed[(int)save]} in {Told(save)}");
        tally.Note(
            $"{landed.Sum()} of {kills} kills landed while a file was being written: {string.Join(", ", byKind)}"
        );
        return tally;

        Save SaveOf(int run) =>
            run == kills ? Save.Close
            : waitForAutosave && run % KillsPerAutosaveKill == KillsPerAutosaveKill - 1 ? Save.Autosave
            : run % KillsPerMenuReturnKill == 1 ? Save.MenuReturn
            : Save.Close;
    }

    /// <summary>The saves that a kill is aimed at.</summary>
    private enum Save
    {
        Close,
        Autosave,
        MenuReturn,
    }

    private static string Told(Save save) =>
        save switch
        {
            Save.Close => "the close",
            Save.Autosave => "an autosave",
            _ => "the return to the menu",
        };

    /// <summary>Starts the virtual display of the returns to the menu, and makes sure that keys can be sent to it.</summary>
    /// <returns>Null, with the fault told, if either is missing.</returns>
    private static Display? OpenDisplay(Tally tally, int? number)
    {
        if (Display.Virtual(number) is not { } display)
        {
            tally.Fault(
                "Xvfb is missing or could not open a display, so no kill could be made on the way back to the menu"
            );
            return null;
        }
        if (display.HasHands())
            return display;
        display.Dispose();
        tally.Fault(
            "xdotool is missing or cannot reach the display, so no kill could be made on the way back to the menu"
        );
        return null;
    }

    /// <summary>
    /// Kills the program in a write drawn from the aim, once that write has put a share drawn at random of the bytes
    /// that the file holds now in its temporary file. The share of what was written tells how far a write has come
    /// better than the time since its start, which changes with what else the machine does.
    /// </summary>
    /// <param name="save">What makes the program save: a request to close, the autosave, or the player on the pause panel.</param>
    /// <param name="display">Where the window of a return to the menu is.</param>
    /// <returns>The saved files whose writes the kill cut short.</returns>
    private static List<string> Kill(
        RealProgram program,
        WriteWatch watch,
        Aim aim,
        Random chance,
        Save save,
        Display? display
    )
    {
        string target = aim.Draw(chance);
        long bytes = (long)(watch.SizeOf(target) * chance.NextDouble());
        if (save != Save.Autosave)
            Thread.Sleep(chance.Next(LongestPlay));
        if (save == Save.Close)
            program.Terminate();
        else if (save == Save.MenuReturn)
        {
            display!.Press("Escape");
            Thread.Sleep(PauseOpening);
            display.Click(saveAndQuit.X, saveAndQuit.Y);
        }
        var patience = save == Save.Autosave ? PlayerFolder.AutosavePatience : PlayerFolder.Patience;
        if (watch.Started(target, program.Process, patience))
            watch.UntilWritten(target, bytes);
        if (!program.Process.HasExited)
            program.Process.Kill();
        program.Ended(PlayerFolder.Patience);
        return watch.Unfinished();
    }

    /// <summary>Opens and closes the world a few times, watching what each close writes.</summary>
    /// <returns>Where to aim, or null if the world did not open or close cleanly.</returns>
    private static Aim? Rehearse(Tally tally, string folder, WriteWatch watch)
    {
        var closes = new List<List<WriteWatch.Write>>();
        for (int rehearsal = 0; rehearsal < Rehearsals; rehearsal++)
        {
            using var program = PlayerFolder.Launch(folder, "--play", PlayerFolder.Key);
            if (!Opened(tally, program, "before the kills"))
                return null;
            program.Terminate();
            closes.Add(watch.Follow(program.Process));
            if (PlayerFolder.Close(program) is { } fault)
            {
                tally.Fault($"closing before the kills: {fault}");
                return null;
            }
        }
        if (Aim.From(closes) is { } aim)
            return aim;
        tally.Fault("a clean close did not write the world");
        return null;
    }

    private static bool Opened(Tally tally, RealProgram program, string when)
    {
        var reached = PlayerFolder.ReachedScene(program);
        string? error = PlayerFolder.Errors(program).FirstOrDefault();
        if (reached == GameScene.game && error is null)
            return true;
        tally.Fault(
            $"{when} the world did not open ({reached?.ToString() ?? "nothing"} was reached, {error ?? "no error"}): {PlayerFolder.Tail(program)}"
        );
        return false;
    }

    /// <summary>The writes that every close makes, each with the shortest time that it took.</summary>
    private sealed record Aim(IReadOnlyList<(string File, TimeSpan Length)> Writes)
    {
        /// <returns>Null unless every close wrote the world.</returns>
        public static Aim? From(List<List<WriteWatch.Write>> closes)
        {
            var firsts = closes.Select(close => close.DistinctBy(write => write.File).ToList()).ToList();
            List<(string File, TimeSpan Length)> writes =
            [
                .. firsts[0]
                    .Select(write => write.File)
                    .Where(file => firsts.TrueForAll(close => close.Exists(write => write.File == file)))
                    .Select(file => (file, firsts.Min(close => close.First(write => write.File == file).Length))),
            ];
            return writes.Exists(write => write.File == PlayerFolder.SlotFileName) ? new(writes) : null;
        }

        /// <summary>The aim at one file's write alone.</summary>
        public Aim Only(string file) => new([.. Writes.Where(write => write.File == file)]);

        /// <summary>A file to kill in the write of, each as often as its write takes time.</summary>
        public string Draw(Random chance)
        {
            var moment = Writes.Sum(write => write.Length.Ticks) * chance.NextDouble();
            foreach (var (file, length) in Writes)
            {
                if (moment < length.Ticks)
                    return file;
                moment -= length.Ticks;
            }
            return Writes[^1].File;
        }

        public override string ToString() =>
            string.Join(
                ", ",
                Writes.Select(write =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{write.File} in {write.Length.TotalMilliseconds:F1} ms or more"
                    )
                )
            );
    }
}
