/*
 * Loads the shipped tables once, as the singleton is built, and answers lookups from the arrays
 * they leave in memory. A lookup by kind turns the enum value into an array index and doesn't
 * check the kind that the row itself states, so the order of rows must follow the numbering of the
 * enum. Some tables have a row for value 0, while others start at value 1 and are read one lower.
 * An index outside its table throws, except where a lookup clamps or replaces it.
 */
namespace Blokhaven;

/// <summary>The game's rules, as the shipped tables state them, with lookups by kind.</summary>
public sealed partial class DataBase : Singleton<DataBase>
{
    /// <summary>
    /// Each table object reads its file in its own field initializer, so the loading is finished
    /// before a caller can reach a lookup.
    /// </summary>
    public readonly NoiseInfoExcel noiseInfoExcel = new();
    public readonly BiomInfoExcel biomInfoExcel = new();
    public readonly ItemInfoExcel itemInfoExcel = new();
    public readonly BlockInfoExcel blockInfoExcel = new();
    public readonly WeaponInfoExcel weaponInfoExcel = new();
    public readonly ArmorInfoExcel armorInfoExcel = new();
    public readonly FoodInfoExcel foodInfoExcel = new();
    public readonly RecipeInfoExcel recipeInfoExcel = new();
    public readonly BakingInfoExcel bakingInfoExcel = new();
    public readonly MobInfoExcel mobInfoExcel = new();
    public readonly WorldInfoExcel worldInfoExcel = new();
    public readonly OneBlockInfoExcel oneBlockInfoExcel = new();
    public readonly QuestInfoExcel questInfoExcel = new();
    public readonly QuestSurvivalInfoExcel questSurvivalInfoExcel = new();
    public readonly TraderInfoExcel traderInfoExcel = new();
    public readonly ChestLootInfoExcel chestLootInfoExcel = new();

    /// <summary>The table starts at <c>Air</c>, whose row <c>Nothing</c> shares.</summary>
    public BlockInfo GetBlockInfo(BlockType type) => blockInfoExcel.blocks[Math.Max((int)type - 1, 0)];

    /// <summary>
    /// The table has no row for value 0: type 1 reads row 0, and type 0 gives index -1 and throws,
    /// where the block lookup would clamp.
    /// </summary>
    public ItemInfo GetItemInfo(ItemType type) => itemInfoExcel.item[(int)type - 1];

    /// <summary>
    /// Takes the row, not the number of the type: index 4 is the item whose value is 5.
    /// </summary>
    public ItemInfo GetItemInfo(int index) => itemInfoExcel.item[index];

    /// <summary>
    /// The name must match an enum member, case included; an unknown one throws in the parse.
    /// </summary>
    public ItemInfo GetItemInfo(string name) => GetItemInfo(Enum.Parse<ItemType>(name));

    public int GetCountItem() => itemInfoExcel.item.Length;

    /// <summary>Every kind of item in a group, in table order.</summary>
    public List<ItemType> FindItemResoucesType(ResourcesType group) =>
        [.. itemInfoExcel.item.Where(row => row.resourcesType == group).Select(row => row.itemType)];

    /// <summary>
    /// No shift here: value 0 has a row of its own.
    /// </summary>
    public WeaponInfo GetWeaponInfo(WeaponType type) => weaponInfoExcel.weapon[(int)type];

    public ArmorInfo GetArmorInfo(ArmorType type) => armorInfoExcel.armor[(int)type];

    public FoodInfo GetFoodInfo(FoodType type) => foodInfoExcel.food[(int)type];

    public RecipeInfo GetRecipeInfo(RecipeType type) => GetRecipeInfo((int)type);

    public RecipeInfo GetRecipeInfo(int id) => recipeInfoExcel.recipe[id];

    public int GetRecipeCount() => recipeInfoExcel.recipe.Length;

    public BakingInfo GetBakingInfo(BakingType type) => bakingInfoExcel.baking[(int)type];

    public BiomInfo GetBiomInfo(BiomType type) => biomInfoExcel.biom[(int)type];

    public NoiseInfo GetNoiseInfo(NoiseType type) => noiseInfoExcel.noise[(int)type];

    public WorldInfo GetWorldInfo(WorldType type) => worldInfoExcel.worldInfo[(int)type];

    /// <summary>An id past the end of the table gives the generated world.</summary>
    public WorldInfo GetWorldInfo(int id) => worldInfoExcel.worldInfo[id < GetWorldCount() ? id : 0];

    public int GetWorldCount() => worldInfoExcel.worldInfo.Length;

    /// <summary>
    /// Mob rows start at value 1, so type 3 becomes id 2.
    /// </summary>
    public MobInfo GetMobInfo(MobType type) => GetMobInfo((int)type - 1);

    public MobInfo GetMobInfo(int id) => mobInfoExcel.mob[id];

    public int GetMobCount() => mobInfoExcel.mob.Length;

    public OneBlockInfo GetOneBlockInfo(int n) => oneBlockInfoExcel.blockInfo[n];

    public int GetOneBlockCount() => oneBlockInfoExcel.blockInfo.Length;

    public QuestInfo GetQuestInfo(int id) => questInfoExcel.quests[id];

    public int GetQuestCount() => questInfoExcel.quests.Length;

    /// <summary>
    /// Survival rows are of the base type, without a map mode or world type.
    /// </summary>
    public QuestInfoBase GetQuestSurvivalInfo(int id) => questSurvivalInfoExcel.quests[id];

    public int GetQuestSurvivalCount() => questSurvivalInfoExcel.quests.Length;

    /// <summary>
    /// Counts rows, not kinds of chest; the row's chestType tells which chest it belongs to.
    /// </summary>
    public ChestLootInfo GetChestLoot(int id) => chestLootInfoExcel.loot[id];

    public int GetChestLootCoint() => chestLootInfoExcel.loot.Length;

    public IReadOnlyList<TraderItemInfo> GetTraderItem() => traderInfoExcel.traderItem;
}
