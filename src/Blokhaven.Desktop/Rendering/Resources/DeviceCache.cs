using System.Runtime.CompilerServices;

namespace Blokhaven.Desktop;

/// <summary>The graphics card's copy of a mesh or a texture.</summary>
internal interface IDeviceCopy<in TResource> : IDisposable
{
    void Upload(TResource original);
}

/// <summary>Makes copies on the card when they are first drawn, keeps them current, and frees those of no more use.</summary>
/// <param name="idleFramesKept">How long a copy that is not drawn is kept; by default as long as its original.</param>
internal sealed class DeviceCache<TResource, TCopy>(Func<TCopy> create, long idleFramesKept = long.MaxValue)
    : IDisposable
    where TResource : GraphicsResource
    where TCopy : IDeviceCopy<TResource>
{
    private const int SweptInFrame = 16;

    private readonly ConditionalWeakTable<TResource, Entry> byOriginal = [];
    private readonly List<Entry> entries = [];
    private int sweptLast;
    private long frame;

    public TCopy CopyOf(TResource original)
    {
        if (!byOriginal.TryGetValue(original, out var entry))
        {
            entries.Add(entry = new(new(original), create()));
            byOriginal.Add(original, entry);
        }
        if (entry.Version != original.Version)
            entry.Copy.Upload(original);
        (entry.Version, entry.LastDrawn) = (original.Version, frame);
        return entry.Copy;
    }

    /// <summary>After a frame, looks at a few copies and frees those that are idle, stale or without an original.</summary>
    public void Sweep()
    {
        frame++;
        for (int i = 0; i < SweptInFrame && entries.Count > 0; i++)
        {
            sweptLast = (sweptLast + 1) % entries.Count;
            var entry = entries[sweptLast];
            bool isCurrent = entry.Original.TryGetTarget(out var original) && original.Version == entry.Version;
            if (isCurrent && frame - entry.LastDrawn <= idleFramesKept)
                continue;
            if (original is not null)
                byOriginal.Remove(original);
            entry.Copy.Dispose();
            entries.RemoveAt(sweptLast);
        }
    }

    public void Dispose() => entries.ForEach(entry => entry.Copy.Dispose());

    private sealed record Entry(WeakReference<TResource> Original, TCopy Copy)
    {
        public int? Version { get; set; }
        public long LastDrawn { get; set; }
    }
}
