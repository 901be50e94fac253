namespace Blokhaven;

/// <summary>An object placed in a chunk or in a building template.</summary>
public sealed class SpawnObjectData : SavedRecord<SpawnObjectData>
{
    /// <summary>Local to the chunk.</summary>
    public Int3 position;

    /// <summary>The second cell of a two-cell object, in the world (in a template, from the chunk's origin); else zero.</summary>
    public Int3 addGlobalPosition;

    /// <summary>Euler angles in degrees.</summary>
    public Float3 rotation;

    public BlockType blockType;
}
