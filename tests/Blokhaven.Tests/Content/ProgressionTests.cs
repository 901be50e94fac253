/*
 * Works out which items a player can obtain and at what cost, using the list of ways in
 * Source.All. Reach repeats over that list until no new item or discovery turns up, and the first
 * two tests compare its result with the item and recipe tables. The coin test uses the same kind
 * of repetition, but lowers prices instead of adding items. Wild supplies the blocks and creatures
 * that can be used where they stand.
 */
using static Blokhaven.Tests.Shipped;

namespace Blokhaven.Tests;

/// <summary>Plays Survival on paper, from empty hands, by the shipped tables.</summary>
public sealed class ProgressionTests
{
    [Fact]
    public void EverySurvivalItemCanBeHadFromEmptyHands()
    {
        var had = Reach(_ => true);
        Items.Each(row => !row.survival || had.Contains(row.itemType), "is marked survival but cannot be had");
        Items.Each(row => row.survival || !had.Contains(row.itemType), "can be had but is not marked survival");
    }

    [Fact]
    public void EveryRecipeIsDiscoveredAndCraftedWithoutAVillage()
    {
        var had = InTheWild();
        Recipes.Each(row => had.Contains(row.result), "never opens, or an ingredient cannot be had in the wild");
    }

    [Fact]
    public void TheCatalogueTellsTheTruthAboutWhereItemsComeFrom()
    {
        // An item that names no origin passes here; the next check makes sure that it has no
        // chance either.
        Items.Each(
            row => OriginsOf(row).All(origin => Source.All.Any(source => Gives(source, row, origin))),
            "does not come from the item or group that it names, or not with that chance"
        );
        Items.Each(
            row => OriginsOf(row).Count > 0 == row.fromItemChance > 0,
            "needs both an origin and a chance, or neither"
        );

        // A resource group takes precedence over a single item, and every member of the group must
        // then give the item.
        static List<ItemType> OriginsOf(ItemInfo row) =>
            row.fromResources != ResourcesType.Other ? Data.FindItemResoucesType(row.fromResources)
            : row.fromItem != ItemType.Nothing ? [row.fromItem]
            : [];

        static bool Gives(Source source, ItemInfo row, ItemType origin) =>
            source.Item == row.itemType
            && source.Chance == row.fromItemChance
            && source.Needs.Any(need => need.AnyOf.Contains(origin));
    }

    /// <summary>Every drop is taken to be the luckiest, and fuel to be free. Farming is left out: its price is time.</summary>
    [Fact]
    public void NoRoundOfBuyingCraftingAndSellingMakesCoins()
    {
        // The starting prices are what the trader asks. ToDictionary throws if an item is offered
        // for sale twice.
        var cost = Trader
            .Rows.Where(offer => offer.productType == TraderItemType.Buy)
            .ToDictionary(offer => offer.itemType, offer => (double)offer.price);
        // Each pass can make other goods cheaper through their ingredients, so passes go on until
        // one changes nothing.
        for (bool cheaper = true; cheaper; )
        {
            cheaper = false;
            foreach (var source in Source.All.Where(source => source.Means is Means.Gathering or Means.Crafting))
            {
                // The cheapest accepted item is taken for each need: one log at 4 coins that makes
                // 4 planks gives 1 coin each. Needs with count 0 are left out as they aren't used
                // up, and 0 times an infinite cost would be NaN.
                double each =
                    source.Needs.Where(need => need.Count > 0).Sum(need => need.Count * need.AnyOf.Min(CostOf))
                    / source.Count;
                // An equal cost must not count as a change, or the loop would never end. This also
                // skips sources whose ingredients have no price yet.
                if (each >= CostOf(source.Item))
                    continue;
                cost[source.Item] = each;
                cheaper = true;
            }
        }

        Trader.Each(
            offer => offer.productType == TraderItemType.Buy || offer.price < CostOf(offer.itemType),
            "sells for no less than it can be bought or made for"
        );

        // What can neither be bought nor made costs infinity, so selling it can't close a circle.
        double CostOf(ItemType item) => cost.GetValueOrDefault(item, double.PositiveInfinity);
    }

    /// <summary>Everything that can be had without a village.</summary>
    internal static HashSet<ItemType> InTheWild() =>
        Reach(source => source.Means is not (Means.Buying or Means.Looting));

    /// <summary>Everything that ends up in the player's hands by the allowed ways, crafting only discovered recipes.</summary>
    private static HashSet<ItemType> Reach(Func<Source, bool> allowed)
    {
        var wild = Wild();
        HashSet<ItemType> had = [];
        HashSet<ItemType> discovered = [];
        for (bool grew = true; grew; )
        {
            grew = false;
            // The single | is needed: with || a newly had item would skip its discovery. An item
            // already had from a chest can still be discovered later through another source.
            foreach (var source in Source.All.Where(allowed).Where(IsOpen))
                grew |= had.Add(source.Item) | (source.Discovers && discovered.Add(source.Item));
        }
        return had;

        // Sources without needs, such as buying and looting, are open at once. A recipe needs all
        // its ingredients but only one discovered among them.
        bool IsOpen(Source source) =>
            source.Needs.All(need => need.AnyOf.Any(had.Contains) || (need.InPlace && need.AnyOf.Any(wild.Contains)))
            && (source.Means != Means.Crafting || source.Needs.Any(need => need.AnyOf.Any(discovered.Contains)));
    }

    /// <summary>The blocks and creatures of a generated world, as the items of their names.</summary>
    internal static HashSet<ItemType> Wild()
    {
        // Reads all public properties of each biome and sorts them by type below, so a new block,
        // creature or tree column is picked up without a change here.
        var cells = Data
            .biomInfoExcel.biom.SelectMany(biom =>
                typeof(BiomInfo).GetProperties().Select(column => column.GetValue(biom))
            )
            .ToList();
        return
        [
            ItemType.Stone,
            ItemType.Lava,
            .. new OreInfoExcel().ore.Where(ore => ore.count > 0).Select(ore => ItemOf(ore.blockType)),
            .. cells.OfType<BlockType>().Select(ItemOf),
            .. cells.OfType<MobType>().Select(ItemOf),
            .. cells.OfType<TreeType>().SelectMany(PartsOf),
        ];

        // A tree with a Log item counts as its log and leaves, and Parse throws if the leaves are
        // missing. Any other plant counts as the item of its own name.
        static ItemType[] PartsOf(TreeType tree) =>
            Enum.TryParse($"{tree}Log", out ItemType log)
                ? [log, Enum.Parse<ItemType>($"{tree}Leaves")]
                : [ItemOf(tree)];
    }
}
