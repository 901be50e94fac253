namespace Blokhaven;

// Questions about slots and storages; none of them changes anything.
public static partial class InventoryHelper
{
    /// <summary>Whether a kind of slot accepts an item. Every slot accepts an empty hand.</summary>
    public static bool CheckItemSlotType(SlotType kind, Item? item)
    {
        if (item is null)
            return true;
        var info = Info(item.type);
        return kind switch
        {
            SlotType.Other => true,
            SlotType.Helmet or SlotType.Torso or SlotType.Pants => ArmorOf(item)?.slotType == kind,
            SlotType.Food => info.objectType == ObjectType.Food,
            SlotType.Fuel => info.burningTime > 0,
            SlotType.Fire or SlotType.Bake => info.craftType == CraftType.Baking && BakingOf(item)?.slotType == kind,
            SlotType.Fertilizer => info.fertilizer > 0,
            _ => false,
        };
    }

    public static int FindCountItem(ItemType type, List<SlotItem> storage) =>
        storage.Sum(slot => slot.item is { } stack && stack.type == type ? stack.count : 0);

    public static int FindCountItemResouces(ResourcesType group, List<SlotItem> storage) =>
        storage.Sum(slot => slot.item is { } stack && Info(stack.type).resourcesType == group ? stack.count : 0);

    /// <summary>Whether a storage holds anything at all.</summary>
    public static bool FindNullItem(List<SlotItem> storage) => storage.Exists(slot => slot.item is not null);

    /// <summary>Whether the player has met a kind as an ingredient.</summary>
    public static bool NewIngredient(ItemType type) => GlobalData.saveSlotData.newIngredient.Contains(type);

    /// <summary>Whether the player has discovered a kind's recipe.</summary>
    public static bool OpenRecipe(ItemType type) => GlobalData.saveSlotData.openRecipe.Contains(type);

    /// <summary>Whether the catalogue has shown a kind's recipe.</summary>
    public static bool ShowRecipe(ItemType type) => GlobalData.saveSlotData.showRecipe.Contains(type);

    private static ArmorInfo? ArmorOf(Item? item) =>
        item is not null && EnumConvertor.TryConvert(item.type, out ArmorType kind)
            ? DataBase.instance.GetArmorInfo(kind)
            : null;

    private static BakingInfo? BakingOf(Item item) =>
        EnumConvertor.TryConvert(item.type, out BakingType kind) ? DataBase.instance.GetBakingInfo(kind) : null;
}
