/*
 * Fills a clearing in a forest with furniture and records five seconds of frames with the pieces
 * in view. The player takes up the viewpoint first, then a lazy query walks the floor and places
 * kinds in turn until 500 are down. The game settles before the recording starts.
 */
namespace Blokhaven.Bench;

/// <summary>A showroom in a forest, with every kind of furniture in it.</summary>
internal sealed class Furnishing : Benchmark
{
    private const int Pieces = 500;
    private const int Clearing = 21;
    private const float Seconds = 5;

    /// <summary>From the middle of the floor to a place from which all of it is seen.</summary>
    private static readonly Float3 viewpoint = new(0, 6, -Clearing);

    public override string Summary => "500 pieces of furniture in view";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        var ground = game.EnterForest(Clearing);
        Playthrough.Hold(InputKey.F);
        game.Frame();
        Playthrough.Player.Transform.Position = ground + viewpoint;

        BlockType[] kinds = [.. FurnitureTemplates.All.Select(template => Enum.Parse<BlockType>(template.Name))];
        // Counts refused spots too, so a kind that does not fit gives way to the next kind at the
        // following spot.
        int tried = 0;
        // Even rows only, in a wedge that widens away from the viewpoint: at z = -10, x may run
        // from -10 to 10.
        int placed = Playthrough
            .Square(Clearing)
            .Where(offset =>
                offset.z % 2 == 0 && Math.Abs(offset.x) < offset.z - viewpoint.z && offset.z > viewpoint.z / 2
            )
            .Where(offset => TryPlace(ground + offset, kinds[tried++ % kinds.Length]))
            .Take(Pieces)
            .Count();
        Require(placed == Pieces, $"There was room for only {placed} pieces.");
        game.Settle();
        return [.. game.Record(Seconds).FrameFigures];
    }

    private static bool TryPlace(Int3 floor, BlockType kind) =>
        WorldModifier.SpawnBlockPosition(floor + Int3.Up, floor, kind);
}
