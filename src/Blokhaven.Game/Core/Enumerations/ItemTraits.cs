namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>What an item is when it is held or placed.</summary>
public enum ObjectType
{
    Other,
    Block,
    Weapon,
    Armor,
    Food,
    Mob,
}

/// <summary>The tab of the catalogue that lists an item.</summary>
public enum Category
{
    Nothing,
    Resources,
    Construction,
    Tools,
    Items,
    Food,
    Furniture,
}

/// <summary>How an item is made, if it is.</summary>
public enum CraftType
{
    Nothing,
    Recipe,
    Baking,
}

/// <summary>Groups of items that stand in for one another in recipes; <see cref="Other"/> is no group.</summary>
public enum ResourcesType
{
    Other,
    Wood,
    FallenLeaves,
    Leaves,
    Grass,
    MobLeather,
    RawMeat,
    CookedMeat,
    WoodPlanks,
}

/// <summary>What an inventory slot accepts.</summary>
public enum SlotType
{
    Nothing,
    Other,
    Helmet,
    Torso,
    Pants,
    Food,
    Fuel,
    Fire,
    Bake,
    Fertilizer,
}

/// <summary>How a food sounds while it is eaten.</summary>
public enum SoundFoodType
{
    Chew,
    OpenCan,
    Drink,
}

/// <summary>The two stations that bake: the campfire and the furnace.</summary>
public enum BakingToolType
{
    Fire,
    Bake,
}

/// <summary>Whether the player buys an item from the trader or sells it to him.</summary>
public enum TraderItemType
{
    Buy,
    Sell,
}
