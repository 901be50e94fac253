using static Blokhaven.Assets.Palette;
using static Blokhaven.ItemType;

namespace Blokhaven.Assets;

/// <summary>Every piece of furniture and the colours it comes in. A piece's skin is named after its item.</summary>
internal static class FurnitureModels
{
    public static void Make()
    {
        ModelBuilder[][] families = [.. Families()];
        ModelSheet.Save("furniture-models", families.Select(family => family[0]));
        ModelSheet.SaveClips("furniture-clips", families.Select(family => family[0]));
        ContactSheet.Save(
            "furniture-icons",
            [.. families.SelectMany(family => family).Select(piece => piece.Icon())],
            columns: 12,
            zoom: 3
        );
        BedroomModels.BedMarker().Save();
    }

    private static ModelBuilder[][] Families() =>
        [
            Family(
                BedroomModels.Bed,
                (RedBed, Red, Oak),
                (BlackBed, Coal, Walnut),
                (GreenBed, Green, Oak),
                (OrangeBed, Orange, Spruce),
                (PinkBed, Pink, White),
                (PurpleBed, Purple, Birch)
            ),
            Family(BedroomModels.SleepingBag, (SleepingBag, Green, Orange)),
            Family(
                BedroomModels.Cupboard,
                (Cupboard, Spruce, Oak),
                (BlackWhiteCupboard, Coal, White),
                (RedBlueCupboard, Blue, Red),
                (PinkCupboard, White, Pink),
                (GreenOrangeCupboard, Green, Orange)
            ),
            Family(
                BedroomModels.Dresser,
                (BlackWhiteDresser, Coal, White),
                (RedBlueDresser, Blue, Red),
                (PinkDresser, White, Pink),
                (GreenDresser, Green, Meadow)
            ),
            Family(
                LoungeModels.Bookshelf,
                (Bookshelf, Oak, Spruce),
                (WhiteBookshelf, White, Iron),
                (PinkBookshelf, Pink, Magenta)
            ),
            Family(
                LoungeModels.Sofa,
                (Sofa, Rosewood, Cream),
                (BlackWhiteSofa, Coal, White),
                (RedBlueSofa, Red, Blue),
                (PinkSofa, Pink, White),
                (GreenOrangeSofa, Green, Orange)
            ),
            Family(
                LoungeModels.Table,
                (ItemType.Table, Oak, Spruce),
                (BlackWhiteTable, White, Coal),
                (RedBlueTable, Red, Blue),
                (PinkTable, Pink, White),
                (GreenTable, Green, Oak)
            ),
            Family(
                LoungeModels.Chair,
                (Chair, Cream, Oak),
                (BlackWhiteChair, White, Coal),
                (RedChair, Blue, Red),
                (PinkChair, White, Pink),
                (GreenChair, Orange, Green)
            ),
            Family(
                LoungeModels.TableLamp,
                (BlackTableLamp, Coal, Iron),
                (PinkTableLamp, Pink, White),
                (WhiteTableLamp, White, Gold),
                (BlueTableLamp, Blue, White),
                (RedTableLamp, Red, Gold),
                (GreenTableLamp, Green, Gold)
            ),
            Family(
                LoungeModels.FloorLamp,
                (BlackFloorLamp, Coal, Iron),
                (PinkFloorLamp, Pink, White),
                (WhiteFloorLamp, White, Gold)
            ),
            Family(OrnamentModels.PottedFlower, (TableFlower, Clay, Red)),
            Family(
                OrnamentModels.Planter,
                (FloorFlower, Clay, Yellow),
                (PinkFloorFlower, Pink, White),
                (WhiteFloorFlower, White, Purple)
            ),
            Family(OrnamentModels.Gloamwight, (Gloamwight, Purple, Amber)),
            Family(OrnamentModels.NeonCat, (NeonCat, Magenta, Palette.Diamond)),
            [
                Saved(OrnamentModels.Painting(Paintings.Violinist(), Gold), PaintingViolonost),
                Saved(OrnamentModels.Painting(Paintings.Butterfly(), Birch), PaintingButterfly),
                Saved(OrnamentModels.Painting(Paintings.WorldTree(), Rosewood), PaintingYggdrasil),
            ],
            Family(
                FixtureModels.Fridge,
                (ItemType.Fridge, White, Iron),
                (BlackFridge, Coal, Iron),
                (RedFridge, Red, Iron),
                (GoldFridge, Gold, White)
            ),
            Family(
                FixtureModels.Sink,
                (ItemType.Sink, White, Iron),
                (BlackSink, Coal, Iron),
                (BlueSink, Sky, Iron),
                (PinkSink, Pink, Gold),
                (GoldSink, Gold, Iron)
            ),
            Family(
                FixtureModels.Toilet,
                (ItemType.Toilet, White, Birch),
                (BlackToilet, Coal, White),
                (BlueToilet, Sky, White),
                (PinkToilet, Pink, White),
                (GoldToilet, Gold, Red)
            ),
            Family(GadgetModels.Television, (ItemType.TV, Coal, Iron)),
            Family(GadgetModels.Microwave, (ItemType.Microwave, White, Coal)),
            Family(
                GadgetModels.Laptop,
                (BlackLaptop, Coal, Iron),
                (PinkLaptop, Pink, White),
                (WhiteLaptop, White, Slate)
            ),
            Family(
                GadgetModels.Boombox,
                (BlackBoombox, Coal, Amber),
                (PinkBoombox, Pink, White),
                (WhiteBoombox, White, Sky)
            ),
        ];

    private static ModelBuilder[] Family(
        Func<Ramp, Ramp, ModelBuilder> build,
        params (ItemType Item, Ramp Main, Ramp Trim)[] variants
    ) => [.. variants.Select(variant => Saved(build(variant.Main, variant.Trim), variant.Item))];

    private static ModelBuilder Saved(ModelBuilder piece, ItemType item) => piece.Save(item.ToString()).SaveIcon(item);
}
