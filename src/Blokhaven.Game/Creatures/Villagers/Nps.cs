namespace Blokhaven;

/// <summary>A villager. Its record is kept under its post for good; a chunk only lists who stands in it now.</summary>
public sealed class Nps : Mob
{
    private SaveNps saveNps = new();

    /// <summary>Where it stands when it is at its post.</summary>
    public Float3 Post => FloorOf(mobData.blockVillagePosition);

    /// <summary>One that belongs to no building is a village to itself.</summary>
    public VillageData Village { get; private set; } = new();

    private static WorldData World => GlobalData.worldData;

    public static Float3 FloorOf(Int3 cell) => cell + Float3.Down / 2;

    public override void InitMob(MobData data)
    {
        base.InitMob(data);
        var building = World.buildingDictionary.GetValueOrDefault(data.chunkVillagePosition);
        Village = building is null
            ? new()
            : World.villageDataDictionary.GetValueOrDefault(building.villagePosition) ?? new();

        // Stalls and posts are built to be faced out of along +z.
        Transform.Euler = Float3.Zero;
    }

    public override void InitCharacter(HealthState healthState)
    {
        base.InitCharacter(healthState);
        saveNps = new() { blockVillagePosition = mobData.blockVillagePosition, chunkPosition = mobData.chunkPosition };
        SaveMob();
    }

    protected override void RemoveSave() =>
        World
            .saveNpsDictionary.GetValueOrDefault(saveNps.chunkPosition)
            ?.RemoveAll(entry => entry.blockVillagePosition == saveNps.blockVillagePosition);

    protected override void Save(ChunkData chunk)
    {
        saveNps.chunkPosition = chunk.worldPosition;
        if (!World.saveNpsDictionary.TryGetValue(chunk.worldPosition, out var standing))
            World.saveNpsDictionary[chunk.worldPosition] = standing = [];
        standing.Add(saveNps);
    }
}
