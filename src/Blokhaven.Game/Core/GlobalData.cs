namespace Blokhaven;

/// <summary>The state that the whole game shares: the profile, the chosen world and a few flags.</summary>
public static partial class GlobalData
{
    /// <summary>How far the player can aim, in blocks.</summary>
    public static int blockRay;

    public static int waterLevel;

    /// <summary>The game's main panel is enabled.</summary>
    public static bool openGame;

    /// <summary>The back command is held off while coins fly to the wallet.</summary>
    public static bool blockBack;

    /// <summary>A modal panel is open over the game.</summary>
    public static bool openGamePanel;

    public static bool openRate;
    public static bool openShop;

    /// <summary>The world's first streaming pass has ended.</summary>
    public static bool startWorld;

    /// <summary>The menu was reached: from then on, pausing or closing the app saves the profile.</summary>
    public static bool startGame;

    public static bool showAds;

    /// <summary>The key of a slot whose saved creatures are dropped at its next load.</summary>
    public static string deleteMob = "";

    public static BlockType oneBlockType;

    /// <summary>The slot chosen in the menu.</summary>
    public static SaveSlot saveSlot = new();

    /// <summary>The record of the loaded slot.</summary>
    public static SaveSlotData saveSlotData = new();

    public static WorldData worldData = new();
    public static CharacterState characterState = new();

    /// <summary>The table row of the chosen slot's world type.</summary>
    public static WorldInfo worldInfo = new();

    public static SaveData saveData = new();

    /// <summary>The folder that holds the profile and the worlds.</summary>
    public static string dataPath => App.Host.DataFolder;

    /// <summary>Reads the profile.</summary>
    public static void Load() => saveData = ProfileStore.Read();

    /// <summary>Writes the profile. A failure is logged.</summary>
    public static void Save()
    {
        saveData.saveDateTime = DateTimeHelper.NewTimerDateTimeString(0, 0, 0, 0);
        ProfileStore.Write(saveData);
    }

    /// <summary>
    /// Reads the chosen slot. One without a file gives a blank record; an unreadable one leaves a blank record too,
    /// and throws what <see cref="SaveJson.IsUnreadable"/> knows.
    /// </summary>
    public static void LoadWorld()
    {
        (saveSlotData, worldData) = (new(), new());
        if (SlotFile.Read(saveSlot.key) is not { } record)
            return;

        SlotUpgrade.Apply(record, saveSlot);
        if (deleteMob == saveSlot.key)
            (deleteMob, record.worldSaveData.mobData) = ("", []);
        (saveSlotData, worldData) = (record, WorldSnapshot.Restore(record.worldSaveData));
    }

    /// <summary>Takes a snapshot at once and writes it on a worker. A blank record is never written.</summary>
    public static Task SaveWorld() =>
        saveSlotData.newWorld
            ? SaveJson.WriteFile(SlotFile.PathOf(saveSlot.key), saveSlotData.CopyWith(WorldSnapshot.Take(worldData)))
            : Task.CompletedTask;

    /// <summary>Whether the chosen slot is played in Creative, where nothing hurts and nothing runs out.</summary>
    public static bool IsCreative => saveSlot.gameMode == GameMode.Creative;

    /// <summary>Puts everything back as it is when the program starts.</summary>
    public static void Reset()
    {
        blockRay = waterLevel = 0;
        openGame = blockBack = openGamePanel = openRate = openShop = startWorld = startGame = showAds = false;
        deleteMob = "";
        oneBlockType = BlockType.Nothing;
        saveSlot = new();
        saveSlotData = new();
        worldData = new();
        characterState = new();
        worldInfo = new();
        saveData = new();
    }
}
