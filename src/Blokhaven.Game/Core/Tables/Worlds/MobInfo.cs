namespace Blokhaven;

/// <summary>How tough, fast and dangerous a creature is, and what it drops.</summary>
public sealed record MobInfo
{
    public MobType mobType { get; init; }
    public float healthMin { get; init; }
    public float healthMax { get; init; }
    public float damageMin { get; init; }
    public float damageMax { get; init; }
    public float distanceAttack { get; init; }
    public float distanceSee { get; init; }
    public float speedAttack { get; init; }
    public float speedWalk { get; init; }
    public float speedRun { get; init; }
    public float timeIdle { get; init; }
    public float distanceMove { get; init; }
    public bool spawnNight { get; init; }

    /// <summary>It is a villager.</summary>
    public bool nps { get; init; }
    public ItemType dropType_0 { get; init; }
    public ItemType dropType_1 { get; init; }
    public int dropMin_0 { get; init; }
    public int dropMax_0 { get; init; }
    public int dropMin_1 { get; init; }
    public int dropMax_1 { get; init; }
}

/// <summary>The shipped table of <see cref="MobInfo"/> rows.</summary>
public sealed class MobInfoExcel
{
    public const string Path = "tables/mobs.csv";

    public readonly MobInfo[] mob = Table.Load<MobInfo>(Path);
}
