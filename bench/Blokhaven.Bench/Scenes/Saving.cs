/*
 * Marks chunks of a fresh forest world as modified, then times one save and one load in the same
 * process. The save is timed in two parts, the call itself and the frames played until the saver
 * clears its flag, and their sum is the whole save.
 */
namespace Blokhaven.Bench;

/// <summary>The first save and the first load of a process, which are the slowest.</summary>
internal sealed class Saving : Benchmark
{
    private const int Chunks = 200;

    public override string Summary => "a forest world with 200 modified chunks";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        game.EnterForest(clearing: 1);
        var loaded = GlobalData.worldData.chunkDataDictionary.Values;
        foreach (var chunk in loaded.Where(chunk => chunk.worldPosition.y == 0).Take(Chunks))
            chunk.modifiedByThePlayer = true;

        var saver = Stage.FindAll<GameSaver>().Single();
        var snapshot = Samples.TimeOf(saver.SaveWorld);
        var writing = Samples.TimeOf(() => game.PlayUntil(() => !saver.startSaveWorld));
        yield return Figure.Milliseconds("the main thread's share of a save", snapshot, budget: 10);
        yield return Figure.Seconds("the whole save", snapshot + writing, budget: 1.5);

        // Emptied first, so that the count checked below comes from the load and not from chunks
        // still in memory.
        GlobalData.worldData.chunkDataDictionary.Clear();
        yield return Figure.Seconds("the load", Samples.TimeOf(GlobalData.LoadWorld), budget: 1.5);
        Require(GlobalData.worldData.chunkDataDictionary.Count >= Chunks, "The chunks were not all saved.");
    }
}
