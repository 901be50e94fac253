/*
 * Times the real program from launch to menu three times, then starts it twice more to read its
 * memory, at the menu and in a forest. A playthrough makes the forest world in the same data
 * folder, and the last launch is given that world's key. Memory figures are yielded inside the
 * using scopes, so the process is still there to be read.
 */
namespace Blokhaven.Bench;

/// <summary>The program itself, started as a player starts it.</summary>
internal sealed class Launching : Benchmark
{
    private const int Launches = 3;
    private static readonly TimeSpan stay = TimeSpan.FromSeconds(3);

    public override string Summary => "the real program, at its menu and in a forest";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        var launches = new Samples(Enumerable.Range(0, Launches).Select(_ => TimeToMenu(dataFolder)));
        using (var atMenu = new RealProgram(dataFolder))
        {
            atMenu.WaitFor(GameScene.menu);
            Thread.Sleep(stay);
            foreach (var figure in Residence.Of(atMenu.Process.Id, "at the menu"))
                yield return figure;
        }
        yield return Figure.Seconds("launch to a usable menu, the first", launches.First, budget: 1.5);
        yield return Figure.Seconds($"launch to a usable menu, median of {Launches}", launches.Median, budget: 1.5);

        // Disposed at the end of this statement, so the playthrough has let go before the program
        // starts on the same folder.
        using (var game = new Playthrough(dataFolder))
            game.EnterForest(clearing: 1);
        using var program = new RealProgram(dataFolder, "--play", GlobalData.saveSlot.key, "--max-fps", "0");
        program.WaitFor(GameScene.game);
        Thread.Sleep(stay);
        yield return Figure.PeakMemory("peak resident memory, standing in a forest", program.Process);
        foreach (var figure in Residence.Of(program.Process.Id, "standing in a forest"))
            yield return figure;
    }

    private static TimeSpan TimeToMenu(string dataFolder)
    {
        using var program = new RealProgram(dataFolder);
        return program.WaitFor(GameScene.menu);
    }
}
