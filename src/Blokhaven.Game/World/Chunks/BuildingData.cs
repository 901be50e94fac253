namespace Blokhaven;

/// <summary>The part of a building that is being generated into a chunk, by local position.</summary>
public sealed class BuildingData
{
    public int height;
    public Int2 villagePosition;
    public Dictionary<Int3, BlockType> blockDictionary = [];
    public Dictionary<Int3, SpawnObjectData> objectDataDictionary = [];
}
