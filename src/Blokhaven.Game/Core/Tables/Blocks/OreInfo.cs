namespace Blokhaven;

/// <summary>How much of an ore a chunk holds, and from what depth.</summary>
public sealed record OreInfo
{
    public int count { get; init; }
    public int startDepth { get; init; }
    public BlockType blockType { get; init; }
}

/// <summary>The shipped table of <see cref="OreInfo"/> rows.</summary>
public sealed class OreInfoExcel
{
    public const string Path = "tables/ores.csv";

    public readonly OreInfo[] ore = Table.Load<OreInfo>(Path);
}
