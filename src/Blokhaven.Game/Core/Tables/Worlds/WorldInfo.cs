namespace Blokhaven;

/// <summary>A type of world: its place in the menu, its defaults and its special rules.</summary>
public sealed record WorldInfo
{
    /// <summary>Position in its tab of the menu, or -1 to hide it.</summary>
    public int orden { get; init; }

    /// <summary>Coins for finishing a challenge.</summary>
    public int reward { get; init; }
    public WorldType worldType { get; init; }
    public string worldName { get; init; } = "";
    public MapMode mapMode { get; init; }
    public GameMode gameMode { get; init; }
    public TerrainType terrainType { get; init; }
    public bool noRandomSpawn { get; init; }
    public bool noBlockChanges { get; init; }
    public bool flatWorld { get; init; }
    public bool deathLava { get; init; }
    public bool minFarCamera { get; init; }
    public bool alwaysDay { get; init; }
    public bool noMobGeneration { get; init; }
    public bool noTerrain { get; init; }
    public bool topBlockSpawn { get; init; }
    public bool noPlant { get; init; }
}

/// <summary>The shipped table of <see cref="WorldInfo"/> rows.</summary>
public sealed class WorldInfoExcel
{
    public const string Path = "tables/worlds.csv";

    public readonly WorldInfo[] worldInfo = Table.Load<WorldInfo>(Path);
}
