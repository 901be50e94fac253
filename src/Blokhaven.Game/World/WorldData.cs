using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>
/// The live state of the loaded world. The main thread owns it: it reads freely and changes it inside
/// <see cref="Writing"/>, while workers only read, inside <see cref="Reading"/>. The records of placed
/// objects and of drops are read by no worker, and need no lock.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A cancelled worker may still hold the lock when its world is let go."
)]
public sealed class WorldData
{
    /// <summary>How far a drop's record is moved up when another has its position: too little to see.</summary>
    private const float DropNudge = 0.001f;

    /// <summary>By chunk origin.</summary>
    public readonly Dictionary<Int3, ChunkData> chunkDataDictionary = [];

    /// <summary>The chunks that are shown, by origin.</summary>
    public readonly Dictionary<Int3, ChunkRenderer> chunkDictionary = [];

    public readonly LightMap lightDataDictionary = new();
    public readonly Dictionary<Int3, LightPointData> lightPointDictionary = [];

    /// <summary>By chunk origin.</summary>
    public readonly Dictionary<Int3, List<MobData>> mobDataDictionary = [];

    public readonly Dictionary<Int3, StorageData> storageDataDictionary = [];
    public readonly Dictionary<Int3, BakingToolInfo> bakingDataDictionary = [];

    /// <summary>Filled through <see cref="AddDrop"/>.</summary>
    public readonly Dictionary<Float3, DropData> dropDataDictionary = [];

    public readonly Dictionary<Int3, VegetableData> vegetableDataDictionary = [];
    public readonly Dictionary<Int3, ComposterData> composterDataDictionary = [];
    public readonly Dictionary<Int3, NestData> nestDataDictionary = [];
    public readonly Dictionary<Int3, IncubatorData> incubatorDataDictionary = [];

    /// <summary>By chunk origin.</summary>
    public readonly Dictionary<Int3, SaveBuildingData> buildingDictionary = [];

    public readonly Dictionary<Int2, VillageData> villageDataDictionary = [];

    /// <summary>By chunk origin.</summary>
    public readonly Dictionary<Int3, List<SaveNps>> saveNpsDictionary = [];

    /// <summary>The cells that caves carve out. Not saved.</summary>
    public readonly CavePoints cavePointDictionary = new();

    /// <summary>By chunk origin.</summary>
    public readonly Dictionary<Int3, CaveData> saveCaveDictionary = [];

    /// <summary>The villagers, by the position of their home block.</summary>
    public readonly Dictionary<Int3, MobData> npsDataDictionary = [];

    /// <summary>The creatures that sit on a nest now. Not saved.</summary>
    public readonly List<MobData> useNestMob = [];

    private readonly ReaderWriterLockSlim worldLock = new(LockRecursionPolicy.SupportsRecursion);

    /// <summary>Holds the world lock for reading until the scope is disposed. Scopes may nest.</summary>
    public LockScope Reading() => new(worldLock, writes: false);

    /// <summary>Holds the world lock for writing until the scope is disposed. Scopes may nest.</summary>
    public LockScope Writing() => new(worldLock, writes: true);

    /// <summary>Enters a drop under its position, which is moved up a hair if it is taken, so that no drop is lost.</summary>
    public void AddDrop(DropData drop)
    {
        while (!dropDataDictionary.TryAdd(drop.spawnPosition, drop))
            drop.spawnPosition.y = MathF.BitIncrement(drop.spawnPosition.y + DropNudge);
    }

    /// <summary>Takes a drop's record out, if it is there; never another's that has come to lie in its place.</summary>
    public bool RemoveDrop(DropData drop) =>
        dropDataDictionary.GetValueOrDefault(drop.spawnPosition) == drop
        && dropDataDictionary.Remove(drop.spawnPosition);

    /// <summary>A hold on the world lock, for a <c>using</c> statement. It cannot be carried across an await.</summary>
    public readonly ref struct LockScope
    {
        private readonly ReaderWriterLockSlim held;
        private readonly bool writes;

        internal LockScope(ReaderWriterLockSlim held, bool writes)
        {
            this.held = held;
            this.writes = writes;
            if (writes)
                held.EnterWriteLock();
            else
                held.EnterReadLock();
        }

        public void Dispose()
        {
            if (writes)
                held.ExitWriteLock();
            else
                held.ExitReadLock();
        }
    }
}
