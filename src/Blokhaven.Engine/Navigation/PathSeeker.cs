namespace Blokhaven.Engine;

/// <summary>Asks the graph for paths that fit the controller of its object, one at a time.</summary>
[CompiledAhead]
public sealed class PathSeeker : Component
{
    private const int MostPlacesToPoint = 500;

    /// <summary>A random path need not arrive anywhere, so its search gives up early.</summary>
    private const int PlacesPerRandomBlock = 5;

    private readonly NavPath path = new();
    private Request? wanted;
    private Request? running;
    private bool isQueued;

    /// <summary>Tells which solid things its paths may lead through, because the walker opens them.</summary>
    public Predicate<Collider>? CanOpen { get; set; }

    public bool IsSearching => wanted is not null || running is not null;

    /// <summary>Asks for a path to a point, or as near to it as one can get. It replaces a request that still waits.</summary>
    public void Seek(Float3 destination, Action<NavPath> done) => Ask(new(destination, MostPlacesToPoint, false, done));

    /// <summary>Asks for a path of up to some length that sets out in a direction, or in any if that is zero.</summary>
    public void SeekRandom(float length, Float3 roughly, Action<NavPath> done)
    {
        float spread = roughly == Float3.Zero ? 180 : 60;
        float yaw = Rotations.Yaw(roughly) + Chance.Between(-spread, spread);
        var destination = Transform.Position + Rotations.FromEuler(new(0, yaw, 0)) * Float3.Forward * length;
        Ask(new(destination, (int)(length * PlacesPerRandomBlock), true, done));
    }

    public void CancelSearch() => (wanted, running) = (null, null);

    internal bool TryBegin(PathSearch search)
    {
        (running, wanted, isQueued) = (wanted, null, false);
        if (running is { } request)
            search.Begin(Get<CapsuleController>(), request.Destination, request.MostPlaces);
        return running is not null;
    }

    internal void Deliver(PathSearch search)
    {
        if (running is not { } request)
            return;
        running = null;
        search.WriteTo(path);
        if (request.IsRandom && !path.HasError)
            path.Destination = path.Points[^1];
        request.Done(path);
    }

    protected override void OnDisabled() => CancelSearch();

    // A chaser asks again and again. Its running search goes on, or a long one would never end.
    private void Ask(Request request)
    {
        if (NavGraph.Active is not { } graph)
            return;
        if (running?.Done != request.Done)
            running = null;
        wanted = request;
        if (!isQueued)
            graph.Enqueue(this);
        isQueued = true;
    }

    /// <summary>A path that was asked for, and who is to be given it.</summary>
    private readonly record struct Request(Float3 Destination, int MostPlaces, bool IsRandom, Action<NavPath> Done);
}
