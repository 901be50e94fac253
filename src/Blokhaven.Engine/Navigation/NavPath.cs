namespace Blokhaven.Engine;

/// <summary>What a search found. It belongs to the seeker, which fills it anew for its next search.</summary>
[CompiledAhead]
public sealed class NavPath
{
    /// <summary>From the walker's feet to the place nearest the destination that could be reached.</summary>
    public List<Float3> Points { get; } = [];

    public Float3 Destination { get; internal set; }

    /// <summary>There was no search, because the walker is outside the graph.</summary>
    public bool HasError { get; internal set; }
}
