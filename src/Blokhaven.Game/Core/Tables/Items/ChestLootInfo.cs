namespace Blokhaven;

/// <summary>One thing that a kind of village chest can hold.</summary>
public sealed record ChestLootInfo
{
    public ItemType chestType { get; init; }
    public ItemType lootType { get; init; }
    public int minCount { get; init; }
    public int maxCount { get; init; }
}

/// <summary>The shipped table of <see cref="ChestLootInfo"/> rows.</summary>
public sealed class ChestLootInfoExcel
{
    public const string Path = "tables/chest-loot.csv";

    public readonly ChestLootInfo[] loot = Table.Load<ChestLootInfo>(Path);
}
