/*
 * Measures a new survival world in stages: the wait until control, the memory allocated in still
 * frames, then generating and meshing its chunks one by one. The figures are yielded as they are
 * ready, so the game lives until the caller has read the last, and the later stages work on the
 * world that the first created.
 */
namespace Blokhaven.Bench;

/// <summary>A new world: the wait for it, what its chunks cost, and a frame in which nothing happens.</summary>
internal sealed class Entering : Benchmark
{
    private const int StillFrames = 200;

    public override string Summary => "a new world, and standing still in it";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        var wait = Samples.TimeOf(() => game.Create(new() { gameMode = GameMode.Survival }));
        yield return Figure.Seconds("creating a world to having control", wait, budget: 2);

        game.Settle();
        // Sorted, so the element at index 100 of 200 serves as the median; with a budget of 0, a
        // single byte there is a miss.
        long[] allocated = [.. Enumerable.Range(0, StillFrames).Select(_ => AllocatedInFrame(game)).Order()];
        yield return new("managed allocation in a frame, median", allocated[StillFrames / 2], "bytes", Budget: 0);
        yield return new(
            $"frames of {StillFrames} that allocated, with creatures about",
            allocated.Count(bytes => bytes > 0),
            ""
        );

        var generator = Stage.FindAll<TerrainGenerator>().Single();
        // Copied into an array first, so the timings walk a fixed set of chunks.
        ChunkData[] shown = [.. GlobalData.worldData.chunkDictionary.Values.Select(chunk => chunk.ChunkData)];
        var generating = TimeEach(
            shown,
            chunk => generator.GenerateChunkData(new() { worldPosition = chunk.worldPosition })
        );
        var meshing = TimeEach(
            shown.Where(chunk => chunk.worldPosition.y == 0),
            chunk => ChunkHelper.GetChunkMeshData(chunk)
        );
        yield return Figure.Milliseconds("generating a chunk, median", generating.Median, budget: 1);
        yield return Figure.Milliseconds("meshing a surface chunk, median", meshing.Median, budget: 0.3);
    }

    private static long AllocatedInFrame(Playthrough game)
    {
        // The counter covers this thread alone, so what other threads allocate during the frame is
        // left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Samples copies the sequence into a list at once, so the work runs just once for each chunk,
    /// however many figures are read.
    /// </summary>
    private static Samples TimeEach(IEnumerable<ChunkData> chunks, Action<ChunkData> work) =>
        new(chunks.Select(chunk => Samples.TimeOf(() => work(chunk))));
}
