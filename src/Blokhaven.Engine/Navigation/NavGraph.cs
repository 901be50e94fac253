using System.Diagnostics;

namespace Blokhaven.Engine;

/// <summary>
/// The walkable ground within a volume, and the queue of searches over it. Nothing is stored: each search reads the
/// colliders, so it is always in step with them.
/// </summary>
[CompiledAhead]
public sealed class NavGraph : Component
{
    /// <summary>The places that all searches together may look round from in one frame.</summary>
    private const int PlacesInFrame = 64;

    /// <summary>
    /// And the time that they may take: a place costs more where many colliders stand, and on a busy machine, and the
    /// rest can wait for the next frame.
    /// </summary>
    private static readonly TimeSpan TimeInFrame = TimeSpan.FromMilliseconds(0.7);

    private readonly Queue<PathSeeker> waiting = new();
    private readonly PathSearch search;
    private PathSeeker? served;

    /// <param name="solids">The layers that are stood on and walked round.</param>
    /// <param name="isShunned">Tells of a point on the ground whether walkers keep off it.</param>
    public NavGraph(LayerMask solids, Predicate<Float3> isShunned)
    {
        Survey = new(solids, isShunned);
        search = new(this);
    }

    /// <summary>The graph that seekers ask.</summary>
    public static NavGraph? Active { get; private set; }

    public Float3 Center { get; set; }
    public required Float3 Size { get; init; }
    public bool IsScanned { get; private set; }

    /// <summary>How long the searches took in the latest frame.</summary>
    public TimeSpan SearchTime { get; private set; }

    /// <summary>The volume that paths keep to, as of the last scan.</summary>
    internal Bounds Volume { get; private set; }

    internal GroundSurvey Survey { get; }

    /// <summary>Opens the volume round <see cref="Center"/> to searches.</summary>
    public void Scan() => (Volume, IsScanned) = (Bounds.Around(Center, Size), true);

    internal void Enqueue(PathSeeker seeker) => waiting.Enqueue(seeker);

    protected override void OnEnabled()
    {
        Active = this;
        Listen(Frame.Update, Serve);
    }

    protected override void OnDisabled() => Active = null;

    private void Serve()
    {
        long start = Stopwatch.GetTimestamp();
        for (
            int allowance = PlacesInFrame;
            allowance > 0 && Stopwatch.GetElapsedTime(start) < TimeInFrame && (served ??= BeginNext()) is { } seeker;
            allowance--
        )
        {
            if (search.TryAdvance())
                continue;
            served = null;
            seeker.Deliver(search);
        }
        SearchTime = Stopwatch.GetElapsedTime(start);
    }

    private PathSeeker? BeginNext()
    {
        while (waiting.TryDequeue(out var seeker))
        {
            if (seeker.TryBegin(search))
                return seeker;
        }
        return null;
    }
}
