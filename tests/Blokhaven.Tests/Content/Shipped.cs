/*
 * Loads the game's tables through one DataBase and wraps each in a TableCheck with its path, its
 * rows and the column that identifies a row. The test classes import it statically and share these
 * instances, as does Source when it lists the ways to an item. The methods below translate between
 * enumerations by name and turn numbered columns into arrays.
 */
namespace Blokhaven.Tests;

/// <summary>The shipped tables, read once and ready to be checked.</summary>
internal static class Shipped
{
    /// <summary>
    /// Must stay above the tables: static fields are initialized in the order of the text, and each
    /// table reads its rows from here.
    /// </summary>
    public static readonly DataBase Data = new();

    public static readonly TableCheck<BlockInfo> Blocks = new(
        BlockInfoExcel.Path,
        Data.blockInfoExcel.blocks,
        row => row.blockType
    );
    public static readonly TableCheck<ItemInfo> Items = new(
        ItemInfoExcel.Path,
        Data.itemInfoExcel.item,
        row => row.itemType
    );
    public static readonly TableCheck<WeaponInfo> Weapons = new(
        WeaponInfoExcel.Path,
        Data.weaponInfoExcel.weapon,
        row => row.weaponType
    );
    public static readonly TableCheck<ArmorInfo> Armor = new(
        ArmorInfoExcel.Path,
        Data.armorInfoExcel.armor,
        row => row.armorType
    );
    public static readonly TableCheck<FoodInfo> Food = new(
        FoodInfoExcel.Path,
        Data.foodInfoExcel.food,
        row => row.foodType
    );
    public static readonly TableCheck<RecipeInfo> Recipes = new(
        RecipeInfoExcel.Path,
        Data.recipeInfoExcel.recipe,
        row => row.recipeType
    );
    public static readonly TableCheck<BakingInfo> Baking = new(
        BakingInfoExcel.Path,
        Data.bakingInfoExcel.baking,
        row => row.bakingType
    );
    public static readonly TableCheck<MobInfo> Mobs = new(MobInfoExcel.Path, Data.mobInfoExcel.mob, row => row.mobType);
    public static readonly TableCheck<WorldInfo> Worlds = new(
        WorldInfoExcel.Path,
        Data.worldInfoExcel.worldInfo,
        row => row.worldType
    );
    /// <summary>
    /// An item may be both bought and sold, so itemType alone needn't single out a row; productType
    /// tells the offers apart.
    /// </summary>
    public static readonly TableCheck<TraderItemInfo> Trader = new(
        TraderInfoExcel.Path,
        Data.traderInfoExcel.traderItem,
        row => row.itemType
    );
    /// <summary>
    /// Rows are named by the item found, not by the storage in chestType.
    /// </summary>
    public static readonly TableCheck<ChestLootInfo> Loot = new(
        ChestLootInfoExcel.Path,
        Data.chestLootInfoExcel.loot,
        row => row.lootType
    );
    public static readonly TableCheck<QuestInfo> Quests = new(
        QuestInfoExcel.Path,
        Data.questInfoExcel.quests,
        row => row.id
    );
    public static readonly TableCheck<QuestInfoBase> Chain = new(
        QuestSurvivalInfoExcel.Path,
        Data.questSurvivalInfoExcel.quests,
        row => row.id
    );

    /// <summary>The item that has the name of a block, creature, weapon or other kind; <c>Nothing</c> if none has.</summary>
    public static ItemType ItemOf<TKind>(TKind kind)
        where TKind : struct, Enum => EnumConvertor.TryConvert(kind, out ItemType item) ? item : ItemType.Nothing;

    /// <summary>
    /// True if the item's name also occurs in TKind. One item can be of several kinds, so callers
    /// that need a single kind must set an order.
    /// </summary>
    public static bool Is<TKind>(this ItemInfo row)
        where TKind : struct, Enum => EnumConvertor.TryConvert(row.itemType, out TKind _);

    /// <summary>
    /// Always four pairs, with unused ones included, so callers filter out Nothing. If the recipe
    /// starts with a group, the first pair is Nothing with the group's count.
    /// </summary>
    public static (ItemType Item, int Count)[] Ingredients(this RecipeInfo row) =>
        [
            (row.ingredient_0, row.count_0),
            (row.ingredient_1, row.count_1),
            (row.ingredient_2, row.count_2),
            (row.ingredient_3, row.count_3),
        ];

    /// <summary>
    /// Both drop slots are returned even when empty; callers test the item or the maximum.
    /// </summary>
    public static (ItemType Item, int Min, int Max)[] Drops(this MobInfo row) =>
        [(row.dropType_0, row.dropMin_0, row.dropMax_0), (row.dropType_1, row.dropMin_1, row.dropMax_1)];
}
