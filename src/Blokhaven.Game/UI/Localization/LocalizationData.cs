namespace Blokhaven;

/// <summary>The names of items, creatures, containers and stations.</summary>
public static class LocalizationData
{
    /// <param name="name">The name of an <see cref="ItemType"/> member.</param>
    public static string GetNameItem(string name) => LocalizationManager.Localize("ItemName_" + name);

    /// <summary>Creatures share the keys of their spawn eggs.</summary>
    public static string GetNameMob(string name) => GetNameItem(name);

    public static string GetNameChest(ItemType type) =>
        type switch
        {
            >= ItemType.Fridge and <= ItemType.GoldFridge => GetNameItem(nameof(ItemType.Fridge)),
            ItemType.Chest => LocalizationManager.Localize("UI_Box"),
            _ => LocalizationManager.Localize("UI_Wardrobe"),
        };

    public static string GetNameBaking(SlotType slotType) =>
        GetNameItem(slotType == SlotType.Fire ? nameof(ItemType.Campfire) : nameof(ItemType.Furnace));
}
