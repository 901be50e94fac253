namespace Blokhaven.Tests;

/// <summary>The base of tests that need the tables and a new, empty world in slot 0, but no scene.</summary>
public abstract class GameStateTest : EngineTest
{
    protected const string SlotKey = "SaveSlot_0";

    protected GameStateTest()
    {
        Game.Reset();
        Spawn(new DataBase());
        GlobalData.saveSlot = new() { key = SlotKey };
        NewWorld.ApplyDefaults(GlobalData.saveSlotData);
    }

    protected static WorldData Live => GlobalData.worldData;

    protected string SlotPath => DataPath(SlotKey + ".bytes");

    /// <summary>Adds a chunk in which nothing was written yet.</summary>
    protected static ChunkData AddChunk(Int3 origin, bool modified = false) =>
        Live.chunkDataDictionary[origin] = new() { worldPosition = origin, modifiedByThePlayer = modified };
}
