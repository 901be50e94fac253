using System.Text.Json.Serialization;

namespace Blokhaven;

/// <summary>All that a slot file holds. The names and the order of its fields are the file's format.</summary>
public sealed class SaveSlotData
{
    /// <summary>The player's inventory; the hotbar shows its first slots.</summary>
    [JsonRequired]
    public List<SlotItem> inventorySlot = [];

    [JsonRequired]
    public List<SlotItem> armorSlot = [];

    /// <summary>The defaults of a new world were applied.</summary>
    [JsonRequired]
    public bool newWorld;

    public bool night;

    /// <summary>There is a death marker at <see cref="deathPosition"/>.</summary>
    public bool deathPoint;

    /// <summary>Villages are generated in this world.</summary>
    public bool building;

    /// <summary>The regeneration boost runs, until <see cref="dateTimeBoost"/>.</summary>
    public bool useBoost;

    /// <summary>Water has a layer of its own; older files keep it among the blocks.</summary>
    public bool newWater;

    public string? dateTimeBoost;
    public int seed;
    public int temperatureOffset;
    public int moistureOffset;
    public int totalTime;

    /// <summary>From 0 to 1, with noon at 0.5.</summary>
    public float timeDay;

    [JsonRequired]
    public LifeState lifeState = new();

    public Int3 bedPosition;
    public Float3 playerPosition;
    public Float3 playerRotation;
    public Float3 playerLastGround;
    public Float3 deathPosition;

    /// <summary>Kinds already met as ingredients.</summary>
    public List<ItemType> newIngredient = [];

    public List<ItemType> openRecipe = [];

    /// <summary>Recipes that the catalogue has already shown.</summary>
    public List<ItemType> showRecipe = [];

    /// <summary>Origins of the chunks already checked for a new village.</summary>
    public List<Int3> checkBuildingPoint = [];

    [JsonRequired]
    public WorldSaveData worldSaveData = new();

    /// <summary>What a running craft has taken. A file knows no crafts: there these are back in the inventory.</summary>
    [JsonIgnore]
    public List<Item> craftIngredients = [];

    /// <summary>A copy that shares nothing with this record and holds the given world.</summary>
    public SaveSlotData CopyWith(WorldSaveData world)
    {
        var copy = (SaveSlotData)MemberwiseClone();
        copy.inventorySlot = inventorySlot.CopyAll();
        copy.armorSlot = armorSlot.CopyAll();
        copy.lifeState = lifeState.Copy();
        copy.newIngredient = [.. newIngredient];
        copy.openRecipe = [.. openRecipe];
        copy.showRecipe = [.. showRecipe];
        copy.checkBuildingPoint = [.. checkBuildingPoint];
        copy.worldSaveData = world;
        copy.craftIngredients = [];
        foreach (var item in craftIngredients)
            copy.GiveBack(item);
        return copy;
    }

    private void GiveBack(Item item)
    {
        if (InventoryHelper.Stow(item, inventorySlot) is { } rest)
            worldSaveData.dropData = [.. worldSaveData.dropData, new() { item = rest, spawnPosition = playerPosition }];
    }
}
