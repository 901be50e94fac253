namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>The bare hand, then every weapon and tool.</summary>
public enum WeaponType
{
    Hand,
    WoodenSword,
    StoneSword,
    IronSword,
    GoldenSword,
    DiamondSword,
    WoodenAxe,
    StoneAxe,
    IronAxe,
    GoldAxe,
    DiamondAxe,
    WoodenPickaxe,
    StonePickaxe,
    IronPickaxe,
    GoldPickaxe,
    DiamondPickaxe,
    WoodenShovel,
    StoneShovel,
    IronShovel,
    GoldShovel,
    DiamondShovel,
    WoodenHoe,
    StoneHoe,
    IronHoe,
    GoldHoe,
    DiamondHoe,
    Bow,
}

/// <summary>The pieces of armour.</summary>
public enum ArmorType
{
    LeatherCap,
    IronHelmet,
    GoldHelmet,
    DiamondHelmet,
    LeatherTunic,
    IronChestplate,
    GoldChestplate,
    DiamondChestplate,
    LeatherPants,
    IronLeggings,
    GoldLeggings,
    DiamondLeggings,
}

/// <summary>The items that can be eaten.</summary>
public enum FoodType
{
    RawChicken,
    RawPorkchop,
    RawBeef,
    RawMutton,
    RawRabbit,
    RawSalmon,
    CookedChicken,
    CookedPorkchop,
    CookedBeef,
    CookedMutton,
    CookedRabbit,
    CookedSalmon,
    MushroomFood,
    RedMushroomFood,
    Egg,
    PumpkinFood,
    WatermelonFood,
    Apple,
    Bread,
    Cookie,
    Cheese,
    ChocolateBar,
    CannedBeans,
    Milk,
}

/// <summary>The items that can be baked.</summary>
public enum BakingType
{
    RawChicken,
    RawPorkchop,
    RawBeef,
    RawMutton,
    RawRabbit,
    RawSalmon,
    IronOre,
    GoldOre,
    RedSand,
    Sand,
}
