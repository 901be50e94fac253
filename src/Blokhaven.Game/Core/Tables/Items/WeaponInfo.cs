namespace Blokhaven;

/// <summary>How hard a weapon or tool hits and mines, and how long it lasts.</summary>
public sealed record WeaponInfo
{
    public WeaponType weaponType { get; init; }
    public float damageMin { get; init; }
    public float damageMax { get; init; }

    /// <summary>Mining power on blocks in general.</summary>
    public float baseMining { get; init; }

    /// <summary>Mining power on blocks of its <see cref="miningType"/>.</summary>
    public float targetMining { get; init; }
    public float attackSpeed { get; init; }

    /// <summary>Durability when new.</summary>
    public int strength { get; init; }
    public MaterialType miningType { get; init; }
}

/// <summary>The shipped table of <see cref="WeaponInfo"/> rows.</summary>
public sealed class WeaponInfoExcel
{
    public const string Path = "tables/weapons.csv";

    public readonly WeaponInfo[] weapon = Table.Load<WeaponInfo>(Path);
}
