namespace Blokhaven;

/// <summary>
/// What a streaming pass adds to the world's records. The worker collects it here, because only the main thread may
/// write the world, and the main thread merges it once the worker is done.
/// </summary>
public sealed class WorldAdditions
{
    public readonly PendingEntries<Int3, CaveData> caves = new(world => world.saveCaveDictionary);
    public readonly PendingCavePoints cavePoints = new();
    public readonly PendingLists<MobData> mobs = new(world => world.mobDataDictionary);
    public readonly PendingEntries<Int3, SaveBuildingData> buildings = new(world => world.buildingDictionary);
    public readonly PendingEntries<Int2, VillageData> villages = new(world => world.villageDataDictionary);

    /// <summary>The origins of chunks that are filled but not yet in the world: it is too late to build on them.</summary>
    public readonly HashSet<Int3> generated = [];

    private readonly List<Action> changes = [];

    private IPending[] All => [caves, cavePoints, mobs, buildings, villages];

    /// <summary>Leaves a change to records that play also changes until the new entries are in the world.</summary>
    public void AtMerge(Action change) => changes.Add(change);

    /// <summary>Moves everything into the world. For the main thread, while no worker generates.</summary>
    public void Merge()
    {
        foreach (var pending in All)
            pending.Merge();
        foreach (var change in changes)
            change();
        Clear();
    }

    /// <summary>Forgets what a pass that failed had collected.</summary>
    public void Clear()
    {
        foreach (var pending in All)
            pending.Clear();
        generated.Clear();
        changes.Clear();
    }
}

/// <summary>Records that wait to join one of the world's dictionaries.</summary>
internal interface IPending
{
    void Merge();
    void Clear();
}

/// <summary>New entries for a dictionary of the world. Reads see both, and a key that the world has keeps its entry.</summary>
public sealed class PendingEntries<TKey, TValue>(Func<WorldData, Dictionary<TKey, TValue>> target) : IPending
    where TKey : notnull
{
    private Dictionary<TKey, TValue> added = [];

    private Dictionary<TKey, TValue> Merged => target(GlobalData.worldData);

    public bool Contains(TKey key) => Merged.ContainsKey(key) || added.ContainsKey(key);

    public TValue? Find(TKey key) => Merged.TryGetValue(key, out var value) ? value : added.GetValueOrDefault(key);

    public void Add(TKey key, TValue value)
    {
        if (!Merged.ContainsKey(key))
            added.TryAdd(key, value);
    }

    void IPending.Merge()
    {
        var merged = Merged;
        foreach (var (key, value) in added)
            merged.TryAdd(key, value);
    }

    void IPending.Clear() => added = [];
}

/// <summary>Cells that caves carve, waiting to join those of the world. Reads see both.</summary>
public sealed class PendingCavePoints : IPending
{
    private CavePoints added = new();

    private static CavePoints Merged => GlobalData.worldData.cavePointDictionary;

    public bool Contains(Int3 cell) => Merged.ContainsKey(cell) || added.ContainsKey(cell);

    public bool CrossesColumn(int x, int z) => Merged.CrossesColumn(x, z) || added.CrossesColumn(x, z);

    public void Add(Int3 cell)
    {
        if (!Merged.ContainsKey(cell))
            added.TryAdd(cell, BlockType.Air);
    }

    void IPending.Merge() => Merged.UnionWith(added);

    void IPending.Clear() => added = new();
}

/// <summary>New records for the lists that the world keeps by chunk. They go after those that a list has.</summary>
public sealed class PendingLists<T>(Func<WorldData, Dictionary<Int3, List<T>>> target) : IPending
{
    private readonly Dictionary<Int3, List<T>> added = [];

    /// <summary>How long a chunk's list will be after the merge.</summary>
    public int CountAt(Int3 chunk) => CountIn(target(GlobalData.worldData), chunk) + CountIn(added, chunk);

    public void Add(Int3 chunk, T record) => ListIn(added, chunk).Add(record);

    void IPending.Merge()
    {
        foreach (var (chunk, records) in added)
            ListIn(target(GlobalData.worldData), chunk).AddRange(records);
    }

    void IPending.Clear() => added.Clear();

    private static int CountIn(Dictionary<Int3, List<T>> lists, Int3 chunk) =>
        lists.GetValueOrDefault(chunk)?.Count ?? 0;

    private static List<T> ListIn(Dictionary<Int3, List<T>> lists, Int3 chunk) =>
        lists.GetValueOrDefault(chunk) ?? (lists[chunk] = []);
}
