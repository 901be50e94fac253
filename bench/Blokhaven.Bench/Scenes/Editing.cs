/*
 * Times 50 rounds of placing a stone block and breaking it again on one cell where chunks meet.
 * Each round leaves the cell as it found it, so all rounds do the same work, and the first edit of
 * each kind is also reported apart.
 */
namespace Blokhaven.Bench;

/// <summary>The dearest edit: at a corner, where the neighbouring chunks are rebuilt too.</summary>
internal sealed class Editing : Benchmark
{
    private const int Rounds = 50;
    private const double Budget = 3;

    public override string Summary => "placing and breaking a block at a chunk corner in a forest";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        var ground = game.EnterForest(clearing: StaticData.chunkSize);
        // Adding a whole chunk size to z steps into the first row of the next chunk, while x stays
        // on the chunk's own edge.
        var corner = ChunkHelper.ChunkPositionFromBlockCoords(ground) + new Int3(0, ground.y, StaticData.chunkSize);
        var cell = corner + Int3.Up;

        List<TimeSpan> times = [];
        for (int round = 0; round < Rounds; round++)
        {
            Edit(() => Playthrough.PlaceOn(corner, BlockType.Stone));
            Edit(() =>
                WorldModifier.DestroyBlock(null, WorldModifier.ChunkAt(cell), cell, BlockType.Stone, updateDelay: false)
            );
        }

        var edits = new Samples(times);
        return
        [
            Figure.Milliseconds("placing, the first time", times[0], Budget),
            Figure.Milliseconds("breaking, the first time", times[1], Budget),
            Figure.Milliseconds("an edit, median", edits.Median, Budget),
            Figure.Milliseconds($"an edit, worst of {times.Count}", edits.Worst, Budget),
        ];

        void Edit(Action edit)
        {
            // Only the edit is timed; the frame after it lets the game catch up before the next
            // one.
            times.Add(Samples.TimeOf(edit));
            game.Frame();
        }
    }
}
