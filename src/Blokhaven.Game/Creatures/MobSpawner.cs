namespace Blokhaven;

/// <summary>Turns the records of newly shown chunks into creatures, one a frame.</summary>
public sealed class MobSpawner(MobPool mobPool) : Component
{
    /// <summary>Seconds of play after which a building's villagers are renewed.</summary>
    private const int RenewalTime = 1200;

    private const int FullTurn = 360;

    private readonly Queue<List<MobData>> spawnQueue = new();

    /// <summary>The routines that are walking the queue; a pass may start one while another still runs.</summary>
    private int spawning;

    private static WorldData World => GlobalData.worldData;

    /// <summary>Whether creatures of shown chunks are still waiting for their frames.</summary>
    public bool IsBringingBack => spawning > 0 || spawnQueue.Count > 0;

    /// <summary>Puts a creature into the world at once.</summary>
    public void StartMob(MobData data)
    {
        if (mobPool.GetMob(data.blockPosition, data.mobType) is not { } mob)
            return;
        mob.InitMob(data);
        mob.InitCharacter(data.healthState);
        if (data.mobType is not (MobType.Trader or MobType.Craftsman or MobType.Guardian))
            mob.Transform.Euler = new(0, Chance.Below(FullTurn), 0);
    }

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.worldCreated, UpdateWorld);
        Listen(GlobalEvent.worldUpdate, UpdateWorld);
        Listen(GlobalEvent.genereteChunk, GenereteChunk);
        Listen(GlobalEvent.useSpawnMob, StartMob);
        Listen(GlobalEvent.incubatorSpawnMob, StartMob);
        Listen(GlobalEvent.destroyOneBlockMob, DestroyOneBlockMob);
    }

    // An animal that has lived in the world may be somebody's livestock, which must not vanish with the daylight.
    private static bool MayAppear(MobData data, MobInfo info) =>
        !data.healthState.death
        && (
            info.spawnNight == GlobalData.saveSlotData.night
            || info.nps
            || data.chunkPosition.y < 0
            || (data.save && !info.spawnNight)
        );

    // Each stays listed until it saves itself, or a save made before its turn would lose it.
    private static List<MobData> VillagersOf(List<SaveNps> standing)
    {
        List<MobData> villagers = [];
        foreach (var entry in standing)
        {
            if (!World.npsDataDictionary.TryGetValue(entry.blockVillagePosition, out var villager))
                continue;
            villager.save = false;
            villagers.Add(villager);
        }
        return villagers;
    }

    private void DestroyOneBlockMob(MobData data, BlockInfo block) => StartMob(data);

    private void GenereteChunk(Int3 origin)
    {
        if (World.mobDataDictionary.GetValueOrDefault(origin) is { Count: > 0 } records)
            spawnQueue.Enqueue(records);

        if (World.saveNpsDictionary.TryGetValue(origin, out var standing))
        {
            using var writing = World.Writing();
            spawnQueue.Enqueue(VillagersOf(standing));
        }

        var now = GlobalData.saveSlotData.totalTime;
        if (World.buildingDictionary.TryGetValue(origin, out var building) && now - building.spawnTime > RenewalTime)
        {
            using var writing = World.Writing();
            building.spawnTime = now;
        }
    }

    private void UpdateWorld() => Run(ISpawnWorldMob());

    private IEnumerable<Wait> ISpawnWorldMob()
    {
        spawning++;
        try
        {
            while (spawnQueue.TryDequeue(out var records))
            {
                foreach (var wait in ISpawnMob(records))
                    yield return wait;
            }
        }
        finally
        {
            spawning--;
        }
    }

    // Saves add to the list and take from it meanwhile, so a copy is walked.
    private IEnumerable<Wait> ISpawnMob(List<MobData> records)
    {
        foreach (var data in records.ToArray())
        {
            if (!data.IsAbroad && records.Contains(data))
                Spawn(data, records);
            yield return Wait.EndOfFrame;
        }
    }

    private void Spawn(MobData data, List<MobData> records)
    {
        // An animal stays listed until it next saves itself, or a save that is under way would miss it.
        if (MayAppear(data, DataBase.instance.GetMobInfo(data.mobType)))
            StartMob(data);
        else
        {
            using var writing = World.Writing();
            records.Remove(data);
        }
    }
}
