namespace Blokhaven.Bench;

/// <summary>How long a soak plays, with what chance, and through how many worlds.</summary>
public sealed record SoakPlan(int Seed, TimeSpan GameTime, int Worlds);

/// <summary>The state of the process each time the menu has come up: what should come back to the same level.</summary>
/// <param name="Heap">Managed bytes in use after a full collection.</param>
/// <param name="Lasting">Components on the root that outlives the scenes.</param>
public sealed record MenuVisit(string After, TimeSpan GameTime, SignalCensus Listeners, long Heap, int Lasting)
{
    /// <summary>Something still holds the scene of the world that was left, after a full collection.</summary>
    public bool IsWorldHeld { get; init; }

    private const double BytesInMegabyte = 1 << 20;

    public double HeapMegabytes => Heap / BytesInMegabyte;
}

/// <summary>What a soak saw.</summary>
public sealed class SoakReport(SoakPlan plan)
{
    /// <summary>
    /// How much the heap at the menu may stand above its level after the first worlds. The records of the last world
    /// stay until the next is opened, pictures and sounds stay cached once loaded, and pooled arrays stay pooled, so the
    /// level wanders by a few tens of megabytes from world to world; a leak of a little per world adds up beyond this.
    /// A world that is held whole is found apart from this, by <see cref="MenuVisit.IsWorldHeld"/>.
    /// </summary>
    public const double HeapMarginMegabytes = 48;

    public SoakPlan Plan => plan;
    public List<string> Errors { get; } = [];
    public List<MenuVisit> Visits { get; } = [];

    /// <summary>Why the run ended early, if it did.</summary>
    public string? Stuck { get; set; }

    public TimeSpan GameTime { get; set; }
    public TimeSpan RealTime { get; set; }
    public int Frames { get; set; }
    public int WorldsEntered => WorldsPlayed.Count;

    /// <summary>The kind and the mode of each world entered, in order.</summary>
    public List<string> WorldsPlayed { get; } = [];

    /// <summary>Of <see cref="WorldsEntered"/>, those that the player reached through the menu's own buttons.</summary>
    public int WorldsEnteredByClicks { get; set; }

    public int Deaths { get; set; }
    public int FarRespawns { get; set; }
    public int Clicks { get; set; }

    /// <summary>Each signal that does not hold as many handlers at the menu as it did before the first world.</summary>
    public IEnumerable<string> Leaks =>
        Visits
            .Skip(1)
            .SelectMany(visit =>
                visit
                    .Listeners.ChangesSince(Visits[0].Listeners)
                    .Select(change =>
                        $"{change.Signal}: {change.Then} before the first world, {change.Now} {visit.After}"
                    )
            );

    /// <summary>The heap at the menu, if it climbed above its early level.</summary>
    public string? Climb
    {
        get
        {
            // The first visits set the level: the menu before any world, and after the first world of a few kinds.
            var afterWorlds = Visits.Skip(1).ToList();
            if (afterWorlds.Count < 2)
                return null;
            var early = afterWorlds.Take(Math.Max(1, afterWorlds.Count / 4)).Max(visit => visit.HeapMegabytes);
            var worst = afterWorlds.MaxBy(visit => visit.HeapMegabytes)!;
            return worst.HeapMegabytes > early + HeapMarginMegabytes
                ? $"the heap at the menu climbed from {early:0.0} MB to {worst.HeapMegabytes:0.0} MB {worst.After}"
                : null;
        }
    }

    public IEnumerable<string> Faults =>
        Errors
            .Select(error => $"logged {error}")
            .Concat(Leaks.Select(leak => $"listeners left: {leak}"))
            .Concat(Visits.Where(visit => visit.IsWorldHeld).Select(visit => $"the world was still held {visit.After}"))
            .Concat(
                Visits
                    .Where(visit => visit.Lasting != Visits[0].Lasting)
                    .Select(visit => $"{visit.Lasting} lasting components {visit.After}, {Visits[0].Lasting} at first")
            )
            .Concat(Climb is { } climb ? [climb] : [])
            .Concat(Stuck is { } stuck ? [$"stuck: {stuck}"] : []);
}
