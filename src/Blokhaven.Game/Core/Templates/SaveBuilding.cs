namespace Blokhaven;

/// <summary>A building template: the chunks that the building covers.</summary>
public sealed class SaveBuilding
{
    public SaveChunkBuilding[] chunkBuilding = [];
}

/// <summary>One chunk of a building template.</summary>
public sealed class SaveChunkBuilding
{
    /// <summary>Along x and z: in chunks in the file, in blocks once the template is loaded.</summary>
    public Int2 chunkPosition;

    /// <summary>The chunk lies on the border of the captured range.</summary>
    public bool buffer;

    public List<SpawnObjectData> spawnObjectData = [];

    /// <summary>Laid out like a chunk's; <c>Nothing</c> leaves the generated terrain in place.</summary>
    public BlockType[] blocks = new BlockType[ChunkData.CellCount];
}
