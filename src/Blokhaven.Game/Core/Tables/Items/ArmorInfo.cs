namespace Blokhaven;

/// <summary>Where a piece of armour is worn, how well it protects and how long it lasts.</summary>
public sealed record ArmorInfo
{
    public ArmorType armorType { get; init; }
    public SlotType slotType { get; init; }
    public int armor { get; init; }

    /// <summary>Durability when new.</summary>
    public int strength { get; init; }
}

/// <summary>The shipped table of <see cref="ArmorInfo"/> rows.</summary>
public sealed class ArmorInfoExcel
{
    public const string Path = "tables/armor.csv";

    public readonly ArmorInfo[] armor = Table.Load<ArmorInfo>(Path);
}
