using static Blokhaven.Tests.Shipped;

namespace Blokhaven.Tests;

/// <summary>How the player comes by an item.</summary>
internal enum Means
{
    Gathering,
    Crafting,
    Farming,
    Looting,
    Buying,
}

/// <summary>So many of any one of some kinds. What is not used up, such as a furnace, has a count of 0.</summary>
internal sealed record Need(IReadOnlyList<ItemType> AnyOf, int Count)
{
    public Need(ItemType item, int count = 1)
        : this([item], count) { }

    /// <summary>It need not be in hand: one that stands in the wild will do.</summary>
    public bool InPlace { get; private init; }

    public static Need Standing(ItemType item, int count = 1) => new(item, count) { InPlace = true };
}

/// <summary>One way to an item: what it takes, how often in a hundred it works and how many it then gives at most.</summary>
internal sealed record Source(ItemType Item, Means Means, params Need[] Needs)
{
    private const int Always = 100;

    public int Count { get; init; } = 1;
    public int Chance { get; init; } = Always;

    /// <summary>Recipe discovery hears of it, as it does not of what is bought or taken out of a chest or a nest.</summary>
    public bool Discovers =>
        Means is not (Means.Looting or Means.Buying) && !(Means == Means.Farming && Item == ItemType.Egg);

    /// <summary>
    /// Every way there is. A block or a creature counts as the item of its name, so breaking or hunting one needs that
    /// item, whether it stands in the wild or the player put it there.
    /// </summary>
    public static Source[] All { get; } =
    [
        .. BlockDrops(),
        .. MobDrops(),
        .. Recipes.Rows.Select(Craft),
        .. Baking.Rows.Select(Bake),
        .. ByHand(),
        .. Farm(),
        .. Village(),
    ];

    private static IEnumerable<Source> BlockDrops() =>
        from block in Blocks.Rows
        where block.dropItem != ItemType.Nothing
        select new Source(block.dropItem, Means.Gathering, Need.Standing(ItemOf(block.blockType)))
        {
            Chance = block.chanceDrop,
        };

    private static IEnumerable<Source> MobDrops() =>
        from mob in Mobs.Rows
        from drop in mob.Drops()
        where drop.Max > 0
        select new Source(drop.Item, Means.Gathering, Need.Standing(ItemOf(mob.mobType)))
        {
            Count = drop.Max,
            Chance = drop.Min > 0 ? Always : Always * drop.Max / (drop.Max + 1),
        };

    private static Source Craft(RecipeInfo recipe)
    {
        var needs = recipe
            .Ingredients()
            .Where(each => each.Item != ItemType.Nothing)
            .Select(each => new Need(each.Item, each.Count));
        if (recipe.resourcesType != ResourcesType.Other)
            needs = needs.Prepend(new(Data.FindItemResoucesType(recipe.resourcesType), recipe.count_0));
        return new(recipe.result, Means.Crafting, [.. needs]) { Count = recipe.countResult };
    }

    private static Source Bake(BakingInfo baking) =>
        new(
            baking.resultItem,
            Means.Gathering,
            new(ItemOf(baking.bakingType)),
            new(baking.slotType == SlotType.Fire ? ItemType.Campfire : ItemType.Furnace, 0),
            AnyItem(row => row.burningTime > 0)
        );

    /// <summary>Harvesting, eating and filling buckets are rules of the objects and held items, not rows of a table.</summary>
    private static Source[] ByHand() =>
        [
            new(ItemType.PumpkinFood, Means.Gathering, Need.Standing(ItemType.Pumpkin)),
            new(ItemType.WatermelonFood, Means.Gathering, Need.Standing(ItemType.Watermelon)),
            new(ItemType.Worm, Means.Gathering, Need.Standing(ItemType.Pumpkin)) { Chance = 50 },
            new(ItemType.Worm, Means.Gathering, Need.Standing(ItemType.Watermelon)) { Chance = 50 },
            new(ItemType.PumpkinSeed, Means.Gathering, new Need(ItemType.PumpkinFood)) { Count = 2 },
            new(ItemType.WatermelonSeed, Means.Gathering, new Need(ItemType.WatermelonFood)) { Count = 2 },
            new(ItemType.WaterBacket, Means.Gathering, new(ItemType.Bucket), Need.Standing(ItemType.Water, 0)),
            new(ItemType.LavaBacket, Means.Gathering, new(ItemType.Bucket), Need.Standing(ItemType.Lava, 0)),
        ];

    private static Source[] Farm() =>
        [
            new(
                ItemType.Milk,
                Means.Farming,
                new(ItemType.Bucket),
                Need.Standing(ItemType.Cow, 0),
                new(ItemType.Hay, 0)
            ),
            new(ItemType.Egg, Means.Farming, new(ItemType.Nest, 0), Need.Standing(ItemType.Chicken, 0)),
            new(ItemType.Fertilizer, Means.Farming, new(ItemType.Composter, 0), AnyItem(row => row.fertilizer > 0)),
        ];

    private static IEnumerable<Source> Village() =>
        Trader
            .Rows.Where(offer => offer.productType == TraderItemType.Buy)
            .Select(offer => new Source(offer.itemType, Means.Buying))
            .Concat(Loot.Rows.Select(loot => new Source(loot.lootType, Means.Looting)));

    private static Need AnyItem(Func<ItemInfo, bool> fits) =>
        new([.. Items.Rows.Where(fits).Select(row => row.itemType)], 0);
}
