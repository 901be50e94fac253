namespace Blokhaven.Engine;

/// <summary>Knows which colliders are where. It looks at one again only after that one has changed.</summary>
internal sealed class ColliderIndex
{
    private const float SmallBucket = 4;
    private const float LargeBucket = 24;

    private readonly SpatialHash small = new(SmallBucket);
    private readonly SpatialHash large = new(LargeBucket);
    private readonly Queue<Collider> changed = new();
    private long queries;

    /// <summary>What the index notes on each collider.</summary>
    public struct Entry
    {
        public SpatialHash? Hash;
        public SpatialHash.Range Range;
        public long LastQuery;
        public bool IsChanged;
    }

    public void MarkChanged(Collider collider)
    {
        if (!collider.Indexing.IsChanged)
            changed.Enqueue(collider);
        collider.Indexing.IsChanged = true;
    }

    public void Remove(Collider collider)
    {
        collider.Indexing.Hash?.Remove(collider, collider.Indexing.Range);
        collider.Indexing.Hash = null;
    }

    /// <summary>Files every changed collider where it is now.</summary>
    public void CatchUp()
    {
        while (changed.TryDequeue(out var collider))
        {
            collider.Indexing.IsChanged = false;
            if (!collider.IsRunning)
                continue;
            collider.Remeasure();
            File(collider);
            Physics.Triggers.Recheck(collider);
        }
    }

    /// <summary>Fills a list with the colliders whose bounds meet a region.</summary>
    public void Find(in Bounds region, LayerMask layers, List<Collider> found)
    {
        CatchUp();
        FindAsFiled(region, layers, found);
    }

    /// <summary>The same without catching up first, for use while catching up.</summary>
    public void FindAsFiled(in Bounds region, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        queries++;
        large.Collect(region, layers, queries, found);
        small.Collect(region, layers, queries, found);
    }

    private void File(Collider collider)
    {
        var hash = collider.KnownBounds.Size.Length > 2 * SmallBucket ? large : small;
        var range = hash.RangeOf(collider.KnownBounds);
        if (hash == collider.Indexing.Hash && range == collider.Indexing.Range)
            return;
        Remove(collider);
        hash.Add(collider, range);
        (collider.Indexing.Hash, collider.Indexing.Range) = (hash, range);
    }
}
