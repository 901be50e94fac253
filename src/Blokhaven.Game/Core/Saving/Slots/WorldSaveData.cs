namespace Blokhaven;

/// <summary>The records of a <see cref="WorldData"/>, as a slot file lists them.</summary>
public sealed class WorldSaveData
{
    /// <summary>Only the chunks that the player changed; the others come from the seed again.</summary>
    public ChunkData[] chunkData = [];

    /// <summary>One list for each chunk.</summary>
    public List<MobData>[] mobData = [];

    public StorageData[] storageData = [];
    public BakingToolInfo[] bakingData = [];
    public DropData[] dropData = [];
    public VegetableData[] vegetableData = [];
    public ComposterData[] composterData = [];
    public NestData[] nestData = [];
    public IncubatorData[] incubatorData = [];
    public SaveBuildingData[] buildingData = [];
    public VillageData[] villageData = [];

    /// <summary>One list for each chunk.</summary>
    public List<SaveNps>[] saveNps = [];

    /// <summary>The villagers' home records.</summary>
    public MobData[] npsData = [];

    public CaveData[] caveData = [];
}
