namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>The biomes.</summary>
public enum BiomType
{
    Desert,
    Savanna,
    Plains,
    SnowyPlains,
    Forest,
    BirchForest,
    Taiga,
    Jungle,
    SnowyTaiga,
    MountainGrove,
    MountainMeadow,
    River,
}

/// <summary>The rows of the noise table.</summary>
public enum NoiseType
{
    Flat,
    Hilly,
    Mountains,
    SurfaceObject,
    Temperature,
    DomainWarping,
    River,
}

/// <summary>The kinds of tree, each with its own templates.</summary>
public enum TreeType
{
    Nothing,
    Oak,
    Spruce,
    Birch,
    Jungle,
    Acacia,
    DarkOak,
    Papyrus,
    Cactus,
}

/// <summary>The styles of village, each with its own buildings.</summary>
public enum VillageType
{
    Standart,
    Desert,
    Savanna,
    Jungle,
    Winter,
}
