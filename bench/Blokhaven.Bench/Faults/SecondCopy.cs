/*
 * Plays two rounds on one copied folder, at the menu and then in the world. In each, the saved
 * files are read once the first copy is ready and again after the second has had its time to end.
 * The first must still be running then and close cleanly, which also frees the folder for the next
 * round.
 */
namespace Blokhaven.Bench;

/// <summary>Starts a second copy on the data folder of one that is at its menu, or in a world: it must say so and end.</summary>
internal static class SecondCopy
{
    private const string Refusal = "already running";

    public static Tally Run(string seed, string work)
    {
        var tally = new Tally("a second copy on the same data folder");
        string folder = PlayerFolder.CopyOf(seed, work);
        foreach (string[] options in new[] { Array.Empty<string>(), ["--play", PlayerFolder.Key] })
        {
            string name = options.Length == 0 ? "beside the menu" : "beside a world";
            using var first = PlayerFolder.Launch(folder, options);
            tally.Ran();
            if (PlayerFolder.ReachedScene(first) is null)
            {
                tally.Fault($"{name}: the first copy did not start: {PlayerFolder.Tail(first)}");
                continue;
            }
            // ToArray reads the files now; a lazy query would read them only at the comparison,
            // after the second copy had run.
            var before = PlayerFolder
                .SavedFiles.Select(file => PlayerFolder.Contents(Path.Combine(folder, file)))
                .ToArray();

            using (var second = PlayerFolder.Launch(folder, options))
            {
                // The wait comes first because ExitCode throws while a process is still running.
                if (!second.Ended(PlayerFolder.Patience))
                    tally.Fault($"{name}: the second copy did not end");
                else if (second.Process.ExitCode == 0)
                    tally.Fault($"{name}: the second copy exited with success");
                else if (!second.Output.Any(line => line.Contains(Refusal, StringComparison.Ordinal)))
                    tally.Fault($"{name}: the second copy did not say why it ended: {PlayerFolder.Tail(second)}");
                else
                    tally.Saw($"{name}: the second copy said that the folder is in use, and ended");
            }

            var after = PlayerFolder.SavedFiles.Select(file => PlayerFolder.Contents(Path.Combine(folder, file)));
            // A null from Contents becomes an empty span, so a file absent both times compares
            // equal.
            if (!before.Zip(after).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second)))
                tally.Fault($"{name}: the second copy changed a file");
            // Asked before Close, which would accept an earlier exit with code 0.
            if (first.Process.HasExited)
                tally.Fault($"{name}: the first copy ended");
            else if (PlayerFolder.Close(first) is { } fault)
                tally.Fault($"{name}: the first copy, closing: {fault}");
        }
        return tally;
    }
}
