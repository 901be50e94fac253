namespace Blokhaven;

/// <summary>Converts a kind to the member of the same name in another enumeration; fails if there is none.</summary>
public static class EnumConvertor
{
    public static BlockType ItemToBlock(ItemType type) => Namesakes<ItemType, BlockType>.Of(type);

    public static ItemType BlockToItem(BlockType type) => Namesakes<BlockType, ItemType>.Of(type);

    public static WeaponType ItemToWeapon(ItemType type) => Namesakes<ItemType, WeaponType>.Of(type);

    public static ArmorType ItemToArmor(ItemType type) => Namesakes<ItemType, ArmorType>.Of(type);

    public static RecipeType ItemToRecipe(ItemType type) => Namesakes<ItemType, RecipeType>.Of(type);

    public static ItemType RecipeToItem(RecipeType type) => Namesakes<RecipeType, ItemType>.Of(type);

    public static BakingType ItemToBaking(ItemType type) => Namesakes<ItemType, BakingType>.Of(type);

    public static FoodType ItemToFood(ItemType type) => Namesakes<ItemType, FoodType>.Of(type);

    public static MobType ItemToMob(ItemType type) => Namesakes<ItemType, MobType>.Of(type);

    /// <summary>For callers that cannot know whether the other enumeration has the name.</summary>
    public static bool TryConvert<TFrom, TTo>(TFrom kind, out TTo namesake)
        where TFrom : struct, Enum
        where TTo : struct, Enum => Namesakes<TFrom, TTo>.Pairs.TryGetValue(kind, out namesake);

    /// <summary>The names that two enumerations share, matched once.</summary>
    private static class Namesakes<TFrom, TTo>
        where TFrom : struct, Enum
        where TTo : struct, Enum
    {
        public static readonly Dictionary<TFrom, TTo> Pairs = Enum.GetNames<TFrom>()
            .Intersect(Enum.GetNames<TTo>())
            .ToDictionary(Enum.Parse<TFrom>, Enum.Parse<TTo>);

        public static TTo Of(TFrom kind) =>
            Pairs.TryGetValue(kind, out var namesake)
                ? namesake
                : throw new ArgumentException($"{typeof(TTo).Name} has no member named {kind}.", nameof(kind));
    }
}
