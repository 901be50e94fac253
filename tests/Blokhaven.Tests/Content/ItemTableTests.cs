/*
 * Checks that the shipped tables of items, recipes, gear, creatures, loot and worlds agree with
 * one another. Each test hands a condition and a fault text to the table checks in Shipped,
 * chaining several rules over one table. Links between tables go by name: an item is also a
 * weapon, a food or a block if its itemType converts to that enumeration. Recipe ingredients are
 * read through Source as well, because there a resource group is already expanded into the items
 * that it accepts.
 */
using static Blokhaven.Tests.Shipped;

namespace Blokhaven.Tests;

/// <summary>The tables of items, creatures and worlds agree with their enumerations and with one another.</summary>
public sealed class ItemTableTests
{
    /// <summary>
    /// The most items that one pack may hold; the least is one, so a pack that the shop sells can't
    /// be empty.
    /// </summary>
    private const int LargestPack = 30;

    [Fact]
    public void RowsFollowTheirEnumerations()
    {
        Blocks.Follows<BlockType>();
        Items.Follows<ItemType>();
        Weapons.Follows<WeaponType>();
        Armor.Follows<ArmorType>();
        Food.Follows<FoodType>();
        Recipes.Follows<RecipeType>();
        Baking.Follows<BakingType>();
        Mobs.Follows<MobType>();
        Worlds.Follows<WorldType>();
    }

    [Fact]
    public void AnItemIsWhatTheOtherTablesSayItIs()
    {
        // Milk counts as a bucket here, so it must have a countStack of 1 like the empty and
        // filled ones.
        ItemType[] buckets = [ItemType.Bucket, ItemType.WaterBacket, ItemType.LavaBacket, ItemType.Milk];
        Items
            .Each(row => row.objectType == ObjectTypeOf(row), "objectType does not match the table that lists it")
            .Each(
                row => row.Is<RecipeType>() == (row.craftType == CraftType.Recipe),
                "craftType disagrees with the recipes"
            )
            .Each(row => row.Is<RecipeType>() == row.recipe, "recipe disagrees with the recipes")
            .Each(
                row => row.Is<BakingType>() == (row.craftType == CraftType.Baking),
                "craftType disagrees with the baking table"
            )
            .Each(row => !row.survival || row.category != Category.Nothing, "is in no tab of the catalogue")
            .Each(
                row =>
                    row.Is<WeaponType>() || row.Is<ArmorType>() || buckets.Contains(row.itemType)
                        ? row.countStack == 1
                        : row.countStack > 1,
                "tools, armour and buckets do not stack, and all else does"
            );

        // The order matters, since one name can occur in several enumerations and the first match
        // wins: an item that is both a food and a block must be marked Food. What none of the five
        // lists falls to Other.
        static ObjectType ObjectTypeOf(ItemInfo row) =>
            row.Is<MobType>() ? ObjectType.Mob
            : row.Is<WeaponType>() ? ObjectType.Weapon
            : row.Is<ArmorType>() ? ObjectType.Armor
            : row.Is<FoodType>() ? ObjectType.Food
            : row.Is<BlockType>() ? ObjectType.Block
            : ObjectType.Other;
    }

    /// <summary>
    /// A recipe that starts with a resource group keeps ingredient_0 at Nothing and uses count_0
    /// for the group. With count_0 = 4 that first pair would break the rule that an item and a
    /// count come together, so it is skipped for groups. In the remaining pairs both are set or
    /// both are empty.
    /// </summary>
    [Fact]
    public void RecipesAreWellFormed() =>
        Recipes
            .Each(row => row.result == ItemOf(row.recipeType), "makes another item than its own")
            .Each(row => row.time > 0, "takes no time")
            .Each(row => FitsASlot(row.result, row.countResult), "makes nothing, or more than a stack")
            .Each(
                row =>
                    row.resourcesType == ResourcesType.Other
                        ? row.ingredient_0 != ItemType.Nothing
                        : row.ingredient_0 == ItemType.Nothing && row.count_0 > 0,
                "must begin with either an item or a group"
            )
            .Each(
                row =>
                    row.Ingredients()
                        .Skip(row.resourcesType == ResourcesType.Other ? 0 : 1)
                        .All(each => each.Item == ItemType.Nothing == (each.Count == 0)),
                "has an ingredient without a count, or a count without an ingredient"
            )
            .Each(row => !CountsAnItemTwice(row), "lets one stack count for two ingredients");

    [Fact]
    public void PacksHoldDecorationOnly()
    {
        // Every item that any recipe accepts, including each member of a resource group, so a
        // decoration that merely could serve as an ingredient is also kept out of the packs.
        var needed = Source
            .All.Where(source => source.Means == Means.Crafting)
            .SelectMany(source => source.Needs)
            .SelectMany(need => need.AnyOf)
            .ToHashSet();
        // Pack 0 means that the item is in no pack. Real packs run from 1 to the number of prices,
        // so a new pack needs a new entry in packPrice too.
        Items
            .Each(
                row => row.pack >= 0 && row.pack <= StaticData.packPrice.Count,
                "is in a pack that the shop does not sell"
            )
            .Each(
                row => row.pack == 0 || row.category is Category.Furniture or Category.Construction,
                "is in a pack but is no decoration"
            )
            .Each(row => row.pack == 0 || !needed.Contains(row.itemType), "is in a pack, yet a recipe needs it");
        for (int pack = 1; pack <= StaticData.packPrice.Count; pack++)
            Assert.InRange(Items.Rows.Count(row => row.pack == pack), 1, LargestPack);
    }

    [Fact]
    public void EachTierOfGearIsBetterThanTheOneBefore()
    {
        // Hand is the base of the comparison and Bow stands outside the tiers, so neither is
        // compared with a lower one.
        Weapons.Each(
            row => row.weaponType is WeaponType.Hand or WeaponType.Bow || Beats(row, TierBelow(row)),
            "is no better than the tier below"
        );
        // Only earlier rows are compared, so the first piece of a slot passes, and the rows of a
        // slot must stand from weakest to strongest. Armor and strength must both rise; a tie in
        // either fails.
        Armor.Each(
            row =>
                Armor
                    .Rows.TakeWhile(other => other != row)
                    .All(other =>
                        other.slotType != row.slotType || (other.armor < row.armor && other.strength < row.strength)
                    ),
            "is no better than the tier below"
        );
        // The strongest piece of each slot, added up. If the slots peak at 2, 5, 4 and 1 the set
        // has 12, and a ratio of 0.05 would give 0.6, inside the allowed 0.4 to 0.7.
        int bestSet = Armor.Rows.GroupBy(row => row.slotType).Sum(slot => slot.Max(row => row.armor));
        Assert.InRange(bestSet * StaticData.armorRatio, 0.4, 0.7);

        // Relies on the order of WeaponType: the tiers of one tool follow each other, beginning
        // with the Wooden one. That one is compared with the bare hand, as the value before it
        // belongs to something else.
        static WeaponInfo TierBelow(WeaponInfo row) =>
            Data.GetWeaponInfo(
                $"{row.weaponType}".StartsWith("Wooden", StringComparison.Ordinal)
                    ? WeaponType.Hand
                    : row.weaponType - 1
            );

        // Adding both ends of the damage range compares averages: 2 to 4 beats 1 to 4 by 6 to 5,
        // but only ties with 3 to 3 and so fails. Mining strength counts only for weapons that
        // have a material to mine.
        static bool Beats(WeaponInfo row, WeaponInfo below) =>
            row.strength > below.strength
            && row.damageMin + row.damageMax > below.damageMin + below.damageMax
            && (row.miningType == MaterialType.Other || row.targetMining > below.targetMining);
    }

    /// <summary>
    /// A creature with damageMax 0 is harmless and needs no attack values. One that attacks must
    /// see farther than it strikes. An empty drop slot passes whatever its range, while a filled
    /// one may not drop more than a stack.
    /// </summary>
    [Fact]
    public void CreaturesCanMoveFightAndDrop() =>
        Mobs.Each(row => row.healthMin > 0 && row.healthMin <= row.healthMax, "has a bad range of health")
            .Each(row => row.speedWalk > 0 && row.speedWalk < row.speedRun, "must walk, and run faster than it walks")
            .Each(
                row =>
                    row.damageMax == 0
                    || (
                        row.damageMin <= row.damageMax
                        && row.speedAttack > 0
                        && row.distanceAttack > 0
                        && row.distanceAttack < row.distanceSee
                    ),
                "does damage but cannot attack"
            )
            .Each(
                row => row.nps == (ItemOf(row.mobType) == ItemType.Nothing),
                "villagers, and only they, have no spawn egg"
            )
            .Each(
                row =>
                    row.Drops()
                        .All(drop =>
                            drop.Item == ItemType.Nothing || (drop.Min <= drop.Max && FitsASlot(drop.Item, drop.Max))
                        ),
                "has a bad range of drops"
            );

    [Fact]
    public void LootFitsTheStorageThatItIsFoundIn() =>
        Loot.Each(
                row => row.chestType is ItemType.Chest or ItemType.Cupboard or ItemType.Fridge,
                "is for no kind of storage"
            )
            .Each(
                row => row.minCount <= row.maxCount && FitsASlot(row.lootType, row.maxCount),
                "has a bad range of counts"
            )
            .Each(
                row => row.chestType != ItemType.Fridge || Data.GetItemInfo(row.lootType).Is<FoodType>(),
                "is no food"
            );

    [Fact]
    public void ChallengesPayAndTheMenusShortcutFindsOneBlock()
    {
        // The comparison groups as (mapMode is Challenge) == (reward > 0), so a challenge without
        // a reward and a reward outside a challenge both fail.
        Worlds
            .Each(row => row.mapMode == MapMode.Challenge == row.reward > 0, "challenges, and only they, have a reward")
            .Each(row => !row.noTerrain || row.noRandomSpawn, "would respawn the player in mid-air");
        // The index counts from 0 among challenges only, in table order, so OneBlock must stay the
        // fourth. Adding or moving a challenge row above it breaks this.
        Assert.Equal(
            WorldType.OneBlock,
            Worlds.Rows.Where(row => row.mapMode == MapMode.Challenge).ElementAt(3).worldType
        );
    }

    /// <summary>
    /// Zero and negative counts fail as well as those above the item's countStack.
    /// </summary>
    private static bool FitsASlot(ItemType item, int count) => count > 0 && count <= Data.GetItemInfo(item).countStack;

    /// <summary>
    /// Counts in how many needs each item is accepted. A recipe that asks for a group containing A
    /// and also for A itself counts A twice, and one stack could then seem to meet both.
    /// </summary>
    private static bool CountsAnItemTwice(RecipeInfo recipe) =>
        Source
            .All.First(source => source.Means == Means.Crafting && source.Item == recipe.result)
            .Needs.SelectMany(need => need.AnyOf)
            .CountBy(item => item)
            .Any(uses => uses.Value > 1);
}
