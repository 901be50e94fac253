namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>What a block is made of, and so which tool mines it fastest.</summary>
public enum MaterialType
{
    Other,
    Ore,
    Tree,
    Dirt,
}

/// <summary>Whether a block is drawn in the chunk mesh, as a placed object, or both.</summary>
public enum BlockSpawnType
{
    Mesh,
    Template,
    MeshAndTemplate,
}

/// <summary>What may be placed on top of a block.</summary>
public enum TopSpawnType
{
    Any,
    Nothing,
    Light,
}

/// <summary>Which faces a block may be placed against.</summary>
public enum PositionSpawnType
{
    Any,
    Bottom,
    Wall,
    NotTop,
}

/// <summary>How much support a block needs.</summary>
public enum HeftType
{
    Heavy,
    Light,
    Weightless,
}

/// <summary>The material that a block sounds like.</summary>
public enum BlockSoundType
{
    Nothing,
    Dirt,
    Glass,
    Sand,
    Snow,
    Stone,
    Wood,
}
