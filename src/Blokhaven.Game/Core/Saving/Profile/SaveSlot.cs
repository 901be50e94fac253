namespace Blokhaven;

/// <summary>One world as the profile lists it; what is in the world lives in its slot file.</summary>
public sealed class SaveSlot
{
    public WorldType worldType;
    public GameMode gameMode;
    public TerrainType terrainType;

    /// <summary>"SaveSlot_" and a number: the name of the slot file, without its extension.</summary>
    public string key = "";

    public string nameWorld = "";
    public string dateCreate = "";
    public bool alwaysDay;
    public bool noMobGeneration;
}
