namespace Blokhaven;

/// <summary>One thing that the one-block can turn into, and how likely it is.</summary>
public sealed record OneBlockInfo
{
    public ItemType itemType { get; init; }
    public float chance { get; init; }
}

/// <summary>The shipped table of <see cref="OneBlockInfo"/> rows.</summary>
public sealed class OneBlockInfoExcel
{
    public const string Path = "tables/one-block.csv";

    public readonly OneBlockInfo[] blockInfo = Table.Load<OneBlockInfo>(Path);
}
