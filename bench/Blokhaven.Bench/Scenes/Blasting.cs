namespace Blokhaven.Bench;

/// <summary>The largest blast, from the fuse until its drops lie still.</summary>
internal sealed class Blasting : Benchmark
{
    private const int Radius = 4;
    private const double Aftermath = 1.5;

    public override string Summary => "the first blast of a run, of radius 4, at a chunk corner in a forest";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder, new HighRolls());
        var ground = game.EnterForest(clearing: StaticData.chunkSize);
        var corner = ChunkHelper.ChunkPositionFromBlockCoords(ground) + new Int3(0, ground.y, StaticData.chunkSize);

        Playthrough.PlaceOn(corner, BlockType.TNT);
        var blast = game.RecordUntil(() => IsGone(corner));
        Require(IsGone(corner + new Int3(Radius - 1, 0, 2)), "The blast was a smaller one.");
        var worst = new Samples([blast.GameCode.Worst, game.Record(Aftermath).GameCode.Worst]).Worst;
        return [Figure.Milliseconds("game code, worst frame", worst, budget: 12)];
    }

    private static bool IsGone(Int3 cell) => ChunkHelper.GetBlockInWorld(cell, water: false) == BlockType.Air;

    /// <summary>Chance that always gives the last of a choice of two, as the radius of a blast is.</summary>
    private sealed class HighRolls : Random
    {
        public override int Next(int minValue, int maxValue) =>
            maxValue - minValue == 2 ? maxValue - 1 : base.Next(minValue, maxValue);
    }
}
