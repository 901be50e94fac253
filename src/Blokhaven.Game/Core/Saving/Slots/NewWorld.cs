namespace Blokhaven;

/// <summary>Opens the chosen slot when the game scene starts, and gives a new world its defaults.</summary>
public sealed class NewWorld : Component, Initialization
{
    public const int inventorySlot = 35;
    public const int healthPlayer = 10;
    public const int foodPlayer = 10;
    public const int oxygenPlayer = 60;

    // A new world starts between morning and early afternoon.
    public const float startDayMin = 0.3f;
    public const float startDayMax = 0.58f;

    private const int SeedLimit = 99999;
    private const float LoadProgress = 0.5f;

    /// <summary>The kinds of the player's armour slots, in their order.</summary>
    public static IReadOnlyList<SlotType> ArmorSlots { get; } = [SlotType.Helmet, SlotType.Torso, SlotType.Pants];

    /// <summary>Makes a record of an empty world with a healthy, empty-handed player. Leaves nothing to chance.</summary>
    public static void ApplyDefaults(SaveSlotData record)
    {
        record.worldSaveData = new();
        record.newWorld = record.newWater = true;
        record.inventorySlot = InventoryHelper.CreateStorage(inventorySlot, SlotType.Other);
        record.armorSlot = [.. ArmorSlots.Select(kind => new SlotItem(null, kind, false))];
        record.lifeState = new()
        {
            healthState = new() { maxHealth = healthPlayer, health = healthPlayer },
            oxygenState = new() { maxOxygen = oxygenPlayer, oxygen = oxygenPlayer },
            foodState = new() { maxFood = foodPlayer, food = foodPlayer },
        };
    }

    public void Init()
    {
        LoadPanel.instance.ShowInfo(LocalizationManager.Localize("UI_SaveCheck"));
        LoadPanel.instance.UpdateProgress(LoadProgress);
        try
        {
            GlobalData.LoadWorld();
        }
        catch (Exception failure) when (SaveJson.IsUnreadable(failure))
        {
            GiveUp(failure);
            return;
        }

        if (!GlobalData.saveSlotData.newWorld)
            Create(GlobalData.saveSlotData);
        GlobalEvent.openSceneGame.Raise();
    }

    private static void Create(SaveSlotData record)
    {
        ApplyDefaults(record);
        if (GlobalData.worldInfo.mapMode == MapMode.Standart)
            record.building = true;
        record.seed = Chance.Range(-SeedLimit, SeedLimit);
        record.temperatureOffset = Chance.Range(-SeedLimit, SeedLimit);
        record.moistureOffset = Chance.Range(-SeedLimit, SeedLimit);
        record.timeDay = Chance.Between(startDayMin, startDayMax);
    }

    private static void GiveUp(Exception failure)
    {
        Log.Error($"The world {GlobalData.saveSlot.key} could not be read; its file is left as it is.", failure);
        // With the scene switched off, nothing more of it starts, and nothing saves over the file.
        Stage.Scene.SetActive(false);
        LoadSceneHandler.instance.ReturnToMenuWith("UI_WorldUnreadable");
    }
}
