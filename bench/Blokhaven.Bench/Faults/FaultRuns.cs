/*
 * Plays out every kind of fault run and turns the outcome into an exit code. Run parses the
 * arguments, makes one seed folder with a saved world, then starts the kinds of run as tasks that
 * share the seed and a temporary work folder. Each task hands back a Tally, and a single failed
 * one makes the exit code 1. The seed must be complete before any task starts, and the work folder
 * is deleted at the end even when a run throws.
 */
using System.Globalization;
using System.Runtime.Versioning;

namespace Blokhaven.Bench;

/// <summary>
/// The program against what a player's machine may do to it: kills while it saves, damaged files, a full or locked
/// data folder and a second copy. Not part of the figures, since a full run takes half an hour.
/// </summary>
internal static class FaultRuns
{
    public const string Command = "faults";

    private const int Failed = 1;

    public static string Usage =>
        $"{Command} [--kills N] [--damages N] [--parallel N] [--seed N] [--display N] [--sample] [--only-kills]: "
        + "kills while saving, damaged files, a full or read-only folder and a second copy; "
        + "--display is the virtual display of the kills on the way back to the menu (the first free one if not given), "
        + "--sample is a short run that never waits for an autosave, "
        + "--only-kills leaves out all but the kills";

    [SupportedOSPlatform("linux")]
    public static int Run(string[] arguments)
    {
        if (Options.Parse(arguments) is not { } options)
        {
            Console.WriteLine(Usage);
            return Failed;
        }

        // On Unix this folder is created open to its owner alone, hence the wider mode for a
        // privileged process.
        var work = Directory.CreateTempSubdirectory("blokhaven-faults-");
        // Another user plays the folder that cannot be written, and must reach it.
        if (Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(work.FullName, (UnixFileMode)Convert.ToInt32("755", 8));
        try
        {
            Console.WriteLine(
                options.OnlyKills
                    ? $"{options.Kills} kills, seed {options.Seed}"
                    : $"{options.Kills} kills, {options.Damages} damages, {options.Parallel} at a time, seed {options.Seed}"
            );
            string seed = Path.Combine(work.FullName, "seed");
            var closing = PlayerFolder.MakeSeed(seed);
            Console.WriteLine($"  a clean close takes {closing.TotalMilliseconds:F0} ms");
            Console.WriteLine(
                $"  the world of every run: {PlayerFolder.Map}, {PlayerFolder.ChunksIn(seed)} changed chunks"
            );

            // Each kind of run has folders of its own, so all run at once; the damages also run several at a time.
            var kills = Task.Run(() =>
                KillRuns.Run(
                    seed,
                    work.FullName,
                    options.Kills,
                    new(options.Seed),
                    waitForAutosave: !options.Sample,
                    options.Display
                )
            );
            // The kills are already under way here, so both branches only gather tasks. The order
            // of the array is the order of the printed tallies, whichever task ends first.
            Task<Tally>[] runs = options.OnlyKills
                ? [kills]
                :
                [
                    Task.Run(() => SecondCopy.Run(seed, work.FullName)),
                    kills,
                    Task.Run(() =>
                        DamageRuns.Run(seed, work.FullName, options.Damages, options.Parallel, options.Seed)
                    ),
                    Task.Run(() => FolderRuns.Run(seed, work.FullName, waitForAutosave: !options.Sample)),
                ];
            // Result blocks and ToList runs through the whole query, so nothing is printed until
            // the last task has ended.
            var tallies = runs.Select(run => run.Result).ToList();
            tallies.ForEach(tally => tally.Print());
            return tallies.Exists(tally => tally.Failed) ? Failed : 0;
        }
        finally
        {
            // The read-only run takes the write permission from its folder, and without it the
            // entries inside could not be deleted.
            MakeWritable(work.FullName);
            work.Delete(recursive: true);
        }
    }

    [SupportedOSPlatform("linux")]
    private static void MakeWritable(string folder)
    {
        // Adds the owner's write bit and keeps the others. Files need no change, since deleting
        // one depends on the mode of its folder.
        File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | UnixFileMode.UserWrite);
        foreach (string inner in Directory.EnumerateDirectories(folder))
            MakeWritable(inner);
    }

    private sealed record Options(
        int Kills,
        int Damages,
        int Parallel,
        int Seed,
        bool Sample,
        bool OnlyKills,
        int? Display = null
    )
    {
        /// <summary>
        /// Kills count from 0 and the one numbered 1 returns to the menu, so three include it.
        /// </summary>
        private const int SampleKills = 3;
        /// <summary>
        /// With 17 kinds of damage, 24 runs do each once and the first seven again on another
        /// target.
        /// </summary>
        private const int SampleDamages = 24;

        /// <summary>
        /// Returns null for anything it does not understand, which makes Run print the usage.
        /// </summary>
        public static Options? Parse(string[] arguments)
        {
            var options = new Options(100, 1000, Parallel: 4, Seed: 1, Sample: false, OnlyKills: false);
            // Applied before the loop, so a count given by name wins wherever it stands: "--kills
            // 10 --sample" makes 10 kills.
            if (arguments.Contains("--sample"))
                options = options with { Kills = SampleKills, Damages = SampleDamages, Sample = true };
            if (arguments.Contains("--only-kills"))
                options = options with { OnlyKills = true };
            for (int at = 0; at < arguments.Length; at++)
            {
                if (arguments[at] is "--sample" or "--only-kills")
                    continue;
                // A missing, negative, non-numeric or overflowing value is refused, while zero
                // passes.
                if (
                    at + 1 >= arguments.Length
                    || !int.TryParse(arguments[at + 1], CultureInfo.InvariantCulture, out int number)
                    || number < 0
                )
                    return null;
                // The increment here steps onto the value and the loop's own steps past it. Zero
                // for --parallel falls through to null, because ParallelOptions does not accept
                // it.
                options = arguments[at++] switch
                {
                    "--kills" => options with { Kills = number },
                    "--damages" => options with { Damages = number },
                    "--parallel" when number > 0 => options with { Parallel = number },
                    "--seed" => options with { Seed = number },
                    "--display" => options with { Display = number },
                    _ => null,
                };
                if (options is null)
                    return null;
            }
            return options;
        }
    }
}
