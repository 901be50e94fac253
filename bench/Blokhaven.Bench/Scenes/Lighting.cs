/*
 * Sets out fifty torches on a grid in a forest clearing, then records frames until the light
 * handler is no longer busy. Placing comes before the recording, so the figures cover the lighting
 * up and not the setting out.
 */
namespace Blokhaven.Bench;

/// <summary>Many lights arriving at once, as they do when a lit house comes into view.</summary>
internal sealed class Lighting : Benchmark
{
    private const int Torches = 50;
    private const int Spacing = 3;
    private const int Rings = 4;

    public override string Summary => "fifty torches light up together";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        var ground = game.EnterForest(clearing: Spacing * Rings);
        // Grid steps are stretched by the spacing: a step of 4 lands 12 blocks out, the size given
        // for the clearing.
        foreach (var offset in Playthrough.Square(Rings).Where(offset => offset != Int3.Zero).TakeLast(Torches))
            Playthrough.PlaceOn(ground + offset * Spacing, BlockType.Torch);

        var lights = Stage.FindAll<LightDataHandler>().Single();
        var lighting = game.RecordUntil(() => !lights.IsBusy);
        Require(lighting.Frames.Count > 1, "The torches gave no light.");
        return
        [
            Figure.Milliseconds("game code, worst frame", lighting.GameCode.Worst, budget: 5),
            new("frames until all shine", lighting.Frames.Count, ""),
        ];
    }
}
