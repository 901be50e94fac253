/*
 * Creates a creative world, finds the village square nearest to the origin, and records frames
 * while looking round from the top of it.
 */
namespace Blokhaven.Bench;

/// <summary>The generated village that is nearest to the start of a new world.</summary>
internal sealed class Village : Benchmark
{
    public override string Summary => "looking round a village square";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        game.Create(new() { gameMode = GameMode.Creative });
        // A square is the building that stands on its village's own position: villagePosition (40,
        // -16) matches a building at (40, 0, -16). MinBy gives null when none matches.
        var square = GlobalData
            .worldData.buildingDictionary.Values.Where(building =>
                building.position == new Int3(building.villagePosition.x, 0, building.villagePosition.y)
            )
            .MinBy(building => Int3.Distance(building.position, Int3.Zero));
        Require(square is not null, "The world has no village.");
        game.TravelTo(square.position + Int3.Up * square.height);
        return [.. game.LookRound().FrameFigures];
    }
}
