namespace Blokhaven;

/// <summary>Where an item is baked, for how long and into what.</summary>
public sealed record BakingInfo
{
    public BakingType bakingType { get; init; }
    public SlotType slotType { get; init; }
    public ItemType resultItem { get; init; }

    /// <summary>In seconds.</summary>
    public float time { get; init; }
}

/// <summary>The shipped table of <see cref="BakingInfo"/> rows.</summary>
public sealed class BakingInfoExcel
{
    public const string Path = "tables/baking.csv";

    public readonly BakingInfo[] baking = Table.Load<BakingInfo>(Path);
}
