/*
 * Makes the models and icons of building and farm items, then two sheets to look at. Make runs the
 * iterators MakeBuilding and MakeFarm, which save files as they go and yield the builder to show
 * for each item. Saved and SavedFence do the saving for most of them.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.ItemType;

namespace Blokhaven.Assets;

/// <summary>What houses and farms are fitted with: stairs, fences, doors, crops and the farmyard's tools.</summary>
internal static class HomesteadModels
{
    private static readonly (ItemType Item, Ramp Paint)[] rails =
    [
        (BlackRail, Coal),
        (GreenRail, Green),
        (OrangeRail, Orange),
    ];

    private static readonly (ItemType Item, Ramp Wood)[] doors =
    [
        (OakDoor, Oak),
        (SpruceDoor, Spruce),
        (BirchDoor, Birch),
        (JungleDoor, Rosewood),
        (AcaciaDoor, Clay),
        (DarkOakDoor, Walnut),
    ];

    public static void Make()
    {
        // Collected once, because the iterators save as they are enumerated: going through them
        // again for the second sheet would repeat the work.
        ModelBuilder[] shown = [.. MakeBuilding(), .. MakeFarm()];
        // Models that share a name, as the wooden doors are built to, appear once here, by the
        // first of them. The icon sheet below keeps them all.
        ModelSheet.Save("homestead-models", shown.DistinctBy(model => model.Name));
        ContactSheet.Save("homestead-icons", [.. shown.Select(model => model.Icon())], columns: 12, zoom: 3);
    }

    private static IEnumerable<ModelBuilder> MakeBuilding()
    {
        // A kind is built of the block that it crumbles into.
        var tiles = BlockLook.All().ToDictionary(look => look.Block);
        var debris = new BlockInfoExcel().blocks.ToDictionary(row => row.blockType, row => row.destroyBlockType);
        // Goes from the item to the block of the same name, to the block that it breaks into, to
        // that block's look. A missing name, row or look throws and stops the run.
        BlockLook MaterialOf(ItemType item) => tiles[debris[Enum.Parse<BlockType>(item.ToString())]];

        foreach (var item in BuildingTemplates.Stairs)
            yield return Saved(CarpentryModels.Stairs(MaterialOf(item)), item);
        foreach (var item in BuildingTemplates.Gates)
            yield return Saved(CarpentryModels.Gate(MaterialOf(item)), item);
        foreach (var item in BuildingTemplates.Fences)
            yield return SavedFence(CarpentryModels.WoodenFence(MaterialOf(item)), item);
        foreach (var (item, paint) in rails)
            yield return SavedFence(CarpentryModels.Rail(paint), item);
        foreach (var (item, wood) in doors)
            yield return Saved(DoorModels.Wooden(wood), item);
        yield return Saved(DoorModels.Steel(), IronDoor);
        yield return Saved(DoorModels.Locked(), LockedDoorX3);
        yield return Saved(CarpentryModels.Ladder(), ItemType.Ladder);
        // The key keeps the name it was built with, and no item icon is saved for it.
        yield return DoorModels.Key().Save();
    }

    private static IEnumerable<ModelBuilder> MakeFarm()
    {
        foreach (var crop in (CropModels[])[CropModels.Pumpkin, CropModels.Watermelon])
        {
            // The model that is saved holds all stages; the ripe one serves only for the icon and
            // the sheets.
            crop.EveryStage().Save();
            yield return crop.Ripe().SaveIcon(crop.Item);
        }
        yield return Saved(FarmyardModels.Composter(), ItemType.Composter);
        yield return Saved(FarmyardModels.Incubator(), ItemType.Incubator);
        yield return Saved(FarmyardModels.Nest(), ItemType.Nest);
    }

    private static ModelBuilder Saved(ModelBuilder model, ItemType item) => model.Save(item.ToString()).SaveIcon(item);

    /// <summary>
    /// Saves the crossing as the item's model, but draws the icon from the stretch. The stretch is
    /// returned, so the sheets show it and not the crossing.
    /// </summary>
    private static ModelBuilder SavedFence(FenceStyle style, ItemType item)
    {
        style.Crossing().Save(item.ToString());
        return style.Stretch().SaveIcon(item);
    }
}
