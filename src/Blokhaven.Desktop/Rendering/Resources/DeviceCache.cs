using System.Runtime.CompilerServices;

namespace Blokhaven.Desktop;

/// <summary>The graphics card's copy of a mesh or a texture.</summary>
internal interface IDeviceCopy<in TResource> : IDisposable
{
    void Upload(TResource original);
}

/// <summary>Makes copies on the card when they are first drawn, keeps them current, and frees those of no more use.</summary>
internal sealed class DeviceCache<TResource, TCopy>(Func<TCopy> create) : IDisposable
    where TResource : GraphicsResource
    where TCopy : IDeviceCopy<TResource>
{
    private const int SweptInFrame = 16;

    private readonly ConditionalWeakTable<TResource, Entry> byOriginal = [];
    private readonly List<Entry> entries = [];
    private int sweptLast;

    public TCopy CopyOf(TResource original)
    {
        if (!byOriginal.TryGetValue(original, out var entry))
        {
            entries.Add(entry = new(new(original), create()));
            byOriginal.Add(original, entry);
        }
        if (entry.Version != original.Version)
            entry.Copy.Upload(original);
        entry.Version = original.Version;
        return entry.Copy;
    }

    /// <summary>After a frame, looks at a few copies and frees those whose original is gone or has changed unseen.</summary>
    public void Sweep()
    {
        for (int i = 0; i < SweptInFrame && entries.Count > 0; i++)
        {
            sweptLast = (sweptLast + 1) % entries.Count;
            var entry = entries[sweptLast];
            if (entry.Original.TryGetTarget(out var original) && original.Version == entry.Version)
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
    }
}
