namespace Blokhaven.Bench;

/// <summary>
/// Opens the same world again and again, and kills the program at a random moment of the save that it makes on closing.
/// Each time, both copies of the profile and the world must be whole, and the next launch must open the world.
/// </summary>
internal static class KillRuns
{
    /// <summary>The longest play before the program is asked to close, in milliseconds.</summary>
    private const int LongestPlay = 500;

    /// <summary>Kills fall within this many times the time that a clean close takes.</summary>
    public const double KillWindow = 1.5;

    public static Tally Run(string seed, string work, int kills, TimeSpan closing, Random chance)
    {
        var tally = new Tally("killed while saving");
        string folder = PlayerFolder.CopyOf(seed, work);
        int chunks = PlayerFolder.ChunksIn(seed);
        var window = closing * KillWindow;

        for (int run = 0; run <= kills; run++)
        {
            using var program = PlayerFolder.Launch(folder, "--play", PlayerFolder.Key);
            var reached = PlayerFolder.ReachedScene(program);
            string? error = PlayerFolder.Errors(program).FirstOrDefault();
            if (reached != GameScene.game || error is not null)
            {
                tally.Fault(
                    $"after {run} kills the world did not open ({reached?.ToString() ?? "nothing"} was reached, {error ?? "no error"}): {PlayerFolder.Tail(program)}"
                );
                return tally;
            }
            // The last launch only shows that the world opens after the last kill.
            if (run == kills)
            {
                if (PlayerFolder.Close(program) is { } fault)
                    tally.Fault($"closing after the last kill: {fault}");
                return tally;
            }

            tally.Ran();
            var launched = DateTime.UtcNow;
            Thread.Sleep(chance.Next(LongestPlay));
            program.Terminate();
            Thread.Sleep(chance.Next((int)window.TotalMilliseconds + 1));
            if (program.Process.HasExited)
                tally.Saw("the program had closed before the kill");
            else
                program.Process.Kill();
            program.Ended(PlayerFolder.Patience);

            if (Directory.EnumerateFiles(folder, "*.tmp").Any(left => File.GetLastWriteTimeUtc(left) >= launched))
                tally.Saw("the kill cut a file short while it was written");
            if (Directory.EnumerateFiles(folder, "*.damaged*").Any())
                tally.Fault($"after kill {run + 1} the program found a damaged file");
            if (PlayerFolder.Whole(folder, chunks) is { } torn)
                tally.Fault($"after kill {run + 1} {torn}");
        }
        return tally;
    }
}
