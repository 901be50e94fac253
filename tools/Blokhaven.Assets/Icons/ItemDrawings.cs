/*
 * Pairs each listed item with a shape and the colour ramps to paint it in, and saves the result
 * under the item's own name. Make is the way in: it joins five lists, writes one file for each
 * icon and then a contact sheet of them all. Two of the lists lean on Families, which works out a
 * run of items from the first of the run, so they depend on the order of ItemType. The painting
 * itself goes through Icon.Of, and the only state is four fixed ramps.
 */
namespace Blokhaven.Assets;

/// <summary>The icons of the items that have no model: each is one shape in the ramps of its materials.</summary>
internal static class ItemDrawings
{
    /// <summary>
    /// A ramp needs all five values, because Ramp clamps the step to 0 to 4 but does not check how
    /// many shades it was given. Raw mutton takes this one first, and raw salmon takes it second.
    /// </summary>
    private static readonly Ramp rawMeat = new(0x7a2742, 0xb23a4c, 0xdb5a62, 0xf0857f, 0xffb9a6);
    /// <summary>
    /// Raw porkchop and raw rabbit take this as their first ramp, raw beef and the worm as their
    /// second, so a new shade here changes four icons.
    /// </summary>
    private static readonly Ramp paleMeat = new(0x9c5266, 0xcf7a80, 0xeea39c, 0xfac4b2, 0xffe6d2);
    /// <summary>
    /// The six cooked foods take this as their first ramp, in place of the one that their raw
    /// counterpart has in the same shape.
    /// </summary>
    private static readonly Ramp roast = new(0x4a2426, 0x7a3a24, 0xa85a2a, 0xcf8439, 0xf0b860);
    /// <summary>
    /// The second ramp of every paint, so that only the first tells one paint from another.
    /// </summary>
    private static readonly Ramp tin = new(0x2f3d5e, 0x465a82, 0x6c83ad, 0x93a8d1, 0xdbe8f7);

    /// <summary>
    /// The spreads run the lazy lists once and to their end, so the files and the sheet show the
    /// same canvases. The lists give 25 tools, 12 pieces of armour, 25 foods, 19 materials and 11
    /// paints, 92 icons in all.
    /// </summary>
    public static void Make()
    {
        (ItemType Item, Canvas Drawing)[] icons = [.. Tools(), .. Armour(), .. Foods(), .. Materials(), .. Paints()];
        // The member's name becomes the file name letter for letter, so renaming it in ItemType
        // moves the icon, and an item listed twice would send two drawings to one path.
        foreach (var (item, drawing) in icons)
            Output.Save($"icons/{item}.png", drawing);
        // At 15 to a row, 92 icons fill six rows and leave two for a seventh.
        ContactSheet.Save("item-drawings", [.. icons.Select(icon => icon.Drawing)], columns: 15, zoom: 5);
    }

    /// <summary>
    /// The place of a material in this array is added to the first item of the family: WoodenSword
    /// + 2 is drawn in iron. Each first item must therefore be followed in ItemType by its other
    /// four in this same order, or icons land on the wrong items.
    /// </summary>
    private static IEnumerable<(ItemType, Canvas)> Tools() =>
        Families(
            [Palette.Oak, Palette.Stone, Palette.Iron, Palette.Gold, Palette.Diamond],
            (ItemType.WoodenSword, GearShapes.Sword),
            (ItemType.WoodenAxe, GearShapes.Axe),
            (ItemType.WoodenPickaxe, GearShapes.Pickaxe),
            (ItemType.WoodenShovel, GearShapes.Shovel),
            (ItemType.WoodenHoe, GearShapes.Hoe)
        );

    /// <summary>
    /// Leather is listed by hand since its shapes and its second ramp differ from those of the
    /// metal sets. For the families the count starts at iron, so IronHelmet + 2 is the one in
    /// diamond.
    /// </summary>
    private static (ItemType, Canvas)[] Armour() =>
        [
            (ItemType.LeatherCap, Icon.Of(GearShapes.Cap, Palette.Rosewood, Palette.Birch)),
            (ItemType.LeatherTunic, Icon.Of(GearShapes.Tunic, Palette.Rosewood, Palette.Birch)),
            (ItemType.LeatherPants, Icon.Of(GearShapes.Pants, Palette.Rosewood, Palette.Birch)),
            .. Families(
                [Palette.Iron, Palette.Gold, Palette.Diamond],
                (ItemType.IronHelmet, GearShapes.Helmet),
                (ItemType.IronChestplate, GearShapes.Chestplate),
                (ItemType.IronLeggings, GearShapes.Leggings)
            ),
        ];

    /// <summary>The members of a family follow its first in <see cref="ItemType"/>, in the order of their materials.</summary>
    private static IEnumerable<(ItemType, Canvas)> Families(
        Ramp[] materials,
        params (ItemType First, string Shape)[] families
    ) =>
        families.SelectMany(family =>
            materials.Select((material, tier) => (family.First + tier, Icon.Of(family.Shape, material, Palette.Spruce)))
        );

    /// <summary>
    /// Raw and cooked forms share a shape and take the same number of ramps. That number depends on
    /// the shape, from one for the egg to four for the chocolate bar, and the order of the ramps
    /// matters.
    /// </summary>
    private static (ItemType, Canvas)[] Foods() =>
        [
            (ItemType.RawChicken, Icon.Of(FoodShapes.Fowl, Palette.Skin, Palette.Cream)),
            (ItemType.CookedChicken, Icon.Of(FoodShapes.Fowl, roast, Palette.Cream)),
            (ItemType.RawPorkchop, Icon.Of(FoodShapes.Chop, paleMeat, Palette.Cream, Palette.White)),
            (ItemType.CookedPorkchop, Icon.Of(FoodShapes.Chop, roast, Palette.Straw, Palette.Cream)),
            (ItemType.RawBeef, Icon.Of(FoodShapes.Steak, Palette.Red, paleMeat)),
            (ItemType.CookedBeef, Icon.Of(FoodShapes.Steak, roast, Palette.Oak)),
            (ItemType.RawMutton, Icon.Of(FoodShapes.Ribs, rawMeat, Palette.Cream)),
            (ItemType.CookedMutton, Icon.Of(FoodShapes.Ribs, roast, Palette.Cream)),
            (ItemType.RawRabbit, Icon.Of(FoodShapes.Drumstick, paleMeat, Palette.Cream)),
            (ItemType.CookedRabbit, Icon.Of(FoodShapes.Drumstick, roast, Palette.Cream)),
            (ItemType.RawSalmon, Icon.Of(FoodShapes.Fish, Palette.Iron, rawMeat)),
            (ItemType.CookedSalmon, Icon.Of(FoodShapes.Fish, roast, Palette.Straw)),
            (ItemType.MushroomFood, Icon.Of(FoodShapes.Mushroom, Palette.Earth, Palette.Cream)),
            (ItemType.RedMushroomFood, Icon.Of(FoodShapes.Toadstool, Palette.Red, Palette.Cream)),
            (ItemType.Egg, Icon.Of(FoodShapes.Egg, Palette.Birch)),
            (ItemType.PumpkinFood, Icon.Of(FoodShapes.Pumpkin, Palette.Orange, Palette.Leaf)),
            (ItemType.WatermelonFood, Icon.Of(FoodShapes.Melon, Palette.Red, Palette.Grass)),
            (ItemType.Apple, Icon.Of(FoodShapes.Apple, Palette.Red, Palette.Grass, Palette.Oak)),
            (ItemType.Sugar, Icon.Of(FoodShapes.Sugar, Palette.White)),
            (ItemType.Bread, Icon.Of(FoodShapes.Bread, Palette.Oak, Palette.Sand)),
            (ItemType.Cookie, Icon.Of(FoodShapes.Cookie, Palette.Oak, Palette.Walnut)),
            (ItemType.Cheese, Icon.Of(FoodShapes.Cheese, Palette.Gold)),
            (
                ItemType.ChocolateBar,
                Icon.Of(FoodShapes.Chocolate, Palette.Earth, Palette.Red, Palette.Iron, Palette.Gold)
            ),
            (ItemType.CannedBeans, Icon.Of(FoodShapes.Can, Palette.Iron, Palette.Green, Palette.Clay)),
            (ItemType.Milk, Icon.Of(FoodShapes.Milk, Palette.White, Palette.Water)),
        ];

    /// <summary>
    /// Some shapes serve two items: the full bucket changes only its second ramp between water and
    /// lava, and the ingot its only ramp between iron and gold.
    /// </summary>
    private static (ItemType, Canvas)[] Materials() =>
        [
            (ItemType.Bow, Icon.Of(GearShapes.Bow, Palette.Oak, Palette.Cream)),
            (ItemType.Arrow, Icon.Of(GearShapes.Arrow, Palette.Iron, Palette.Oak, Palette.Red)),
            (ItemType.Bucket, Icon.Of(GearShapes.Bucket, Palette.Iron, Palette.Slate)),
            (ItemType.WaterBacket, Icon.Of(GearShapes.FullBucket, Palette.Iron, Palette.Water)),
            (ItemType.LavaBacket, Icon.Of(GearShapes.FullBucket, Palette.Iron, Palette.Fire)),
            (ItemType.Key, Icon.Of(GearShapes.DoorKey, Palette.Gold)),
            (ItemType.Stick, Icon.Of(MaterialShapes.Stick, Palette.Oak)),
            (ItemType.Wheat, Icon.Of(MaterialShapes.Wheat, Palette.Straw, Palette.Red)),
            (ItemType.Charcoal, Icon.Of(MaterialShapes.Lump, Palette.Coal)),
            (ItemType.Diamond, Icon.Of(MaterialShapes.Gem, Palette.Diamond)),
            (ItemType.Brick, Icon.Of(MaterialShapes.Brick, Palette.Clay)),
            (ItemType.IronIngot, Icon.Of(MaterialShapes.Ingot, Palette.Iron)),
            (ItemType.GoldIngot, Icon.Of(MaterialShapes.Ingot, Palette.Gold)),
            (ItemType.Rope, Icon.Of(MaterialShapes.Rope, Palette.Oak)),
            (ItemType.Leather, Icon.Of(MaterialShapes.Hide, Palette.Rosewood)),
            (ItemType.Worm, Icon.Of(MaterialShapes.Worm, Palette.Pink, paleMeat)),
            (ItemType.Fertilizer, Icon.Of(MaterialShapes.Sack, Palette.Birch, Palette.Leaf)),
            (ItemType.PumpkinSeed, Icon.Of(MaterialShapes.PumpkinSeeds, Palette.Sand)),
            (ItemType.WatermelonSeed, Icon.Of(MaterialShapes.MelonSeeds, Palette.Spruce)),
        ];

    /// <summary>
    /// A paint's ramp need not bear its name: black is drawn in Coal, gray in Stone and light blue
    /// in Sky.
    /// </summary>
    private static IEnumerable<(ItemType, Canvas)> Paints()
    {
        (ItemType Item, Ramp Ramp)[] paints =
        [
            (ItemType.BlackPaint, Palette.Coal),
            (ItemType.WhitePaint, Palette.White),
            (ItemType.RedPaint, Palette.Red),
            (ItemType.BluePaint, Palette.Blue),
            (ItemType.GreenPaint, Palette.Green),
            (ItemType.YellowPaint, Palette.Yellow),
            (ItemType.PinkPaint, Palette.Pink),
            (ItemType.GrayPaint, Palette.Stone),
            (ItemType.LightBluePaint, Palette.Sky),
            (ItemType.PurplePaint, Palette.Purple),
            (ItemType.OrangePaint, Palette.Orange),
        ];
        // Nothing is drawn here yet; the icons are painted when Make spreads the sequence.
        return paints.Select(paint => (paint.Item, Icon.Of(MaterialShapes.Paint, paint.Ramp, tin)));
    }
}
