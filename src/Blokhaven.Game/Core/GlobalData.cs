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
