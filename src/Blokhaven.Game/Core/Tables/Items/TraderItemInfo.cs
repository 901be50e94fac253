namespace Blokhaven;

/// <summary>One offer of the trader.</summary>
public sealed record TraderItemInfo
{
    public ItemType itemType { get; init; }
    public TraderItemType productType { get; init; }
    public int price { get; init; }
}

/// <summary>The shipped table of <see cref="TraderItemInfo"/> rows.</summary>
public sealed class TraderInfoExcel
{
    public const string Path = "tables/trader.csv";

    public readonly TraderItemInfo[] traderItem = Table.Load<TraderItemInfo>(Path);
}
