namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>The kinds of creature, villagers among them: the table marks which are villagers.</summary>
public enum MobType
{
    Nothing,
    Cat,
    Chicken,
    Rabbit,
    Cow,
    Fox,
    Horse,
    Pig,
    Sheep,
    Boar,
    Wolf,
    Bear,
    WhiteBear,
    Spider,
    Zombie,
    Skeleton,
    Villager,
    Trader,
    Craftsman,
    Guardian,
}
