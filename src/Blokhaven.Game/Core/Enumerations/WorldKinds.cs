namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>Whether vitals and mining time matter in a world.</summary>
public enum GameMode
{
    Survival,
    Creative,
}

/// <summary>The tabs of the world list: generated worlds, maps to visit and maps to beat.</summary>
public enum MapMode
{
    Standart,
    Custom,
    Challenge,
}

/// <summary>The climate and relief of a generated world.</summary>
public enum TerrainType
{
    Standart,
    Winter,
    Tropic,
    Desert,
    Mountains,
}

/// <summary>The generated world, then each pre-built map.</summary>
public enum WorldType
{
    Standart,
    ModernHouse,
    Village,
    MetropolisCity,
    MedievalCastle,
    Parkour,
    StoneMaze,
    FlatWorld,
    OneBlock,
    Ashveld,
    PinkyHouse,
    Ship,
    PrisonFort,
    RainbowEscape,
    Developer,
    Shelter,
}
