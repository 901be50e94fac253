namespace Blokhaven.Bench;

/// <summary>Streaming at its busiest, over the land that has the most to draw.</summary>
internal sealed class Flying : Benchmark
{
    private const int Seconds = 60;
    private const int AboveTheTrees = 14;
    private const float Pitch = 15;

    /// <summary>Flying over new land holds the most memory of any scene, and still this little.</summary>
    private const double MemoryBudget = 230;

    /// <summary>So that streaming never shows as a hitch.</summary>
    private const double Steadiness = 1.5;

    /// <summary>Less than this share of the trail means that the player was held up.</summary>
    private const float LeastFlown = 0.9f;

    public override string Summary => "a minute straight on over a forest";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        ForestTrail trail = null!;
        game.Create(new() { gameMode = GameMode.Creative }, () => StartOf(trail = ForestTrail.Find()));

        var body = Playthrough.Player.Transform;
        Playthrough.Hold(InputKey.F);
        game.Frame();
        body.Position = StartOf(trail);
        Playthrough.Hold(InputKey.W);
        var flight = game.Record(Seconds);

        float flown = body.Position.z - trail.Start.y;
        Require(flown > ForestTrail.Length * LeastFlown, $"The player flew only {flown} blocks.");
        return
        [
            .. flight.FiguresWithin(MemoryBudget),
            flight.Steadiness(Steadiness),
            new("forest on the way", trail.WoodedShare * 100, "%"),
            .. Residence.Of(Environment.ProcessId, "after the flight"),
            .. Residence.OfManagedHeap("after the flight"),
        ];
    }

    private static Float3 StartOf(ForestTrail trail)
    {
        GlobalData.saveSlotData.playerRotation = new(Pitch, 0, 0);
        return new(trail.Start.x, trail.HighestGround + AboveTheTrees, trail.Start.y);
    }
}
