namespace Blokhaven;

/// <summary>A creature or a villager, as the world remembers it.</summary>
public sealed class MobData : SavedRecord<MobData>
{
    public const int NoModel = -1;

    /// <summary>It has been in the world and saved itself from there.</summary>
    public bool save;

    /// <summary>The origin of the chunk whose list holds the record.</summary>
    public Int3 chunkPosition;

    public Int3 blockPosition;

    // A villager's home: its chunk and its block.
    public Int3 chunkVillagePosition;
    public Int3 blockVillagePosition;

    public MobType mobType;

    public HealthState healthState = new();

    /// <summary>A counter whose meaning depends on the kind, such as a cow's milk.</summary>
    public int value;

    /// <summary>Which of its kind's models it wears.</summary>
    public int model = NoModel;

    /// <summary>A creature in the world holds this record now. Not saved.</summary>
    internal bool IsAbroad { get; set; }

    protected override void Unshare() => healthState = healthState.Copy();
}
