/*
 * Maps each cube of space to a list of the colliders whose bounds reach into it, so that a query
 * reads only the cubes its region covers. A collider is filed in every bucket of its range, and
 * the caller keeps that range to hand back on removal. Emptied lists wait in a stack for the next
 * new bucket.
 */
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>Files colliders under the cubes of space that they reach into.</summary>
internal sealed class SpatialHash(float bucketSize)
{
    private readonly Dictionary<Int3, List<Collider>> buckets = [];
    private readonly Stack<List<Collider>> spare = new();

    /// <summary>A box of buckets, both corners included.</summary>
    public readonly record struct Range(Int3 First, Int3 Last)
    {
        public int Count => Width * Depth * (Last.y - First.y + 1);

        private int Width => Last.x - First.x + 1;
        private int Depth => Last.z - First.z + 1;

        /// <summary>
        /// Counts along x first, then z, then y: with width 2 and depth 3, index 7 is offset (1, 1,
        /// 0).
        /// </summary>
        public Int3 this[int index] => First + new Int3(index % Width, index / Width / Depth, index / Width % Depth);
    }

    public Range RangeOf(in Bounds bounds) => new(BucketAt(bounds.Min), BucketAt(bounds.Max));

    public void Add(Collider collider, Range range)
    {
        for (int i = 0; i < range.Count; i++)
        {
            // The reference holds only until the dictionary next gains or loses a key.
            ref var bucket = ref CollectionsMarshal.GetValueRefOrAddDefault(buckets, range[i], out _);
            bucket ??= spare.TryPop(out var reused) ? reused : [];
            bucket.Add(collider);
        }
    }

    /// <summary>
    /// Needs the very range given to Add; a bucket that is not there throws.
    /// </summary>
    public void Remove(Collider collider, Range range)
    {
        for (int i = 0; i < range.Count; i++)
        {
            var bucket = buckets[range[i]];
            bucket.Remove(collider);
            if (bucket.Count > 0)
                continue;
            buckets.Remove(range[i]);
            spare.Push(bucket);
        }
    }

    /// <summary>Adds the colliders whose bounds meet a region, and stamps them so that none is added twice.</summary>
    public void Collect(in Bounds region, LayerMask layers, long stamp, List<Collider> found)
    {
        var range = RangeOf(region);
        for (int i = 0; i < range.Count; i++)
        {
            if (!buckets.TryGetValue(range[i], out var bucket))
                continue;
            foreach (var collider in bucket)
            {
                if (collider.Indexing.LastQuery == stamp)
                    continue;
                // Stamped before the tests, so a rejected collider is not tested again in its
                // other buckets.
                collider.Indexing.LastQuery = stamp;
                if (layers.Contains(collider.SceneObject.Layer) && collider.KnownBounds.Overlaps(region))
                    found.Add(collider);
            }
        }
    }

    private Int3 BucketAt(Float3 point) => new(BucketAt(point.x), BucketAt(point.y), BucketAt(point.z));

    /// <summary>
    /// Floor, as a bare cast would put -0.5 and 0.5 in the same bucket.
    /// </summary>
    private int BucketAt(float coordinate) => (int)MathF.Floor(coordinate / bucketSize);
}
