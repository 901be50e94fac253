namespace Blokhaven;

/// <summary>A generated village.</summary>
public sealed class VillageData : SavedRecord<VillageData>
{
    public bool protection;
    public Int2 position;

    /// <summary>The places that its villagers walk to.</summary>
    public List<Int3> movePoint = [];

    protected override void Unshare() => movePoint = [.. movePoint];
}

/// <summary>One chunk of a generated village building.</summary>
public sealed class SaveBuildingData : SavedRecord<SaveBuildingData>
{
    public Int2 villagePosition;
    public Int3 position;
    public VillageType villageType;

    /// <summary>The building's template, among those of its village's style.</summary>
    public int id;

    /// <summary>Which of the template's chunks stands here.</summary>
    public int chunkIndex;

    public int height;
    public bool buffer;
    public int spawnTime;
}

/// <summary>A villager placed by village generation.</summary>
public sealed class SaveNps : SavedRecord<SaveNps>
{
    public int id;
    public Int3 chunkPosition;
    public Int3 blockVillagePosition;
}
