/*
 * Holds the block palettes that give one set of building code a different look for each village
 * type. VillageTemplates.Make walks All and hands each style to the builders, and VillageParts
 * reads the tuples when it lays ground, raises walls and plants gardens. A house calls the Roof
 * delegate with the style itself as an argument, so the same roofing method can serve a style and
 * its Reroofed copy, which differ only in the Roofing tuple.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>Roofs walls of these extents that end below the height.</summary>
internal delegate void Roofing(Structure house, VillageStyle style, Extent x, int y, Extent z);

/// <summary>What the people of one kind of village build with, furnish with and grow.</summary>
internal sealed record VillageStyle(VillageType Type, Roofing Roof)
{
    /// <summary>
    /// Builds a new array of new records at each read, so keep the result when the same instances
    /// are needed twice. Styles from two reads are unequal even for the same type, because record
    /// equality compares the Lane and Flowers arrays by reference. A style that sets no Stilts
    /// stands at 0, and one that sets no Wild gets DeadBush at height 1.
    /// </summary>
    public static VillageStyle[] All =>
        [
            new(VillageType.Standart, Roofs.Gabled)
            {
                // Values meet their element names by position alone, so two swapped blocks still
                // compile: here StoneBricks becomes Paving and FrenchBrick becomes Inlay.
                Ground = (PlainsGrassBlock, [Gravel, Gravel, CobbleStone], StoneBricks, FrenchBrick),
                Shell = (CobbleStone, BirchPlanks, OakLog, OakPlanks, Glass),
                Roofing = (AcaciaStairs, AcaciaPlanks),
                OtherRoofing = (StoneBrickStairs, StoneBricks),
                Joinery = (OakDoor, OakFence, OakFenceGate, OakStairs),
                Furniture = (RedBed, Sofa, BlockType.Table, Chair, Cupboard),
                Awning = (RedWallpaper, SnowBlock),
                Garden = (OakLeaves, OakLog, Pumpkin, [Poppy, Dandelion, Allium, AzureBluet, RedTulip, PinkTulip]),
            },
            new(VillageType.Desert, Roofs.Domed)
            {
                Ground = (Sand, [RedSand, FrenchBrick, FrenchBrick], SandstoneBrick, DecorativeTiles),
                Shell = (SandstoneBrick, Sandstone, SandstoneBrick, OrangeTiles, LightBlueStainedGlass),
                Roofing = (SandstoneStairs, BathroomTiles),
                OtherRoofing = (SandstoneStairs, OrangeTiles),
                Joinery = (AcaciaDoor, BirchFence, BirchFenceGate, SandstoneStairs),
                Furniture = (PurpleBed, RedBlueSofa, RedBlueTable, RedChair, RedBlueCupboard),
                Awning = (PurpleWallpaper, SnowBlock),
                Wild = (Cactus, 3),
                Garden = (JungleLeaves, JungleLog, Watermelon, [DesertGrass, DesertTallGrass, OrangeTulip]),
            },
            new(VillageType.Savanna, Roofs.Thatched)
            {
                Ground = (DesertGrassBlock, [Dirt, Dirt, Sand], SandstoneBrick, OrangeTiles),
                Shell = (SandstoneBrick, RedSand, DarkOakLog, BirchPlanks, DarkOakFence),
                Roofing = (BirchStairs, BirchPlanks),
                OtherRoofing = (OakStairs, OakPlanks),
                Joinery = (DarkOakDoor, AcaciaFence, AcaciaFenceGate, AcaciaStairs),
                Furniture = (OrangeBed, GreenOrangeSofa, BlockType.Table, Chair, GreenOrangeCupboard),
                Awning = (OrangeTiles, GreenWallpaper),
                Garden = (AcaciaLeaves, AcaciaLog, Watermelon, [OrangeTulip, Dandelion, DesertTallGrass, RedTulip]),
            },
            new(VillageType.Jungle, Roofs.Tiered)
            {
                Stilts = 1,
                Wild = (Papyrus, 3),
                Ground = (JungleGrassBlock, [MossyCobblestone, Podzol, Podzol], MossyStoneBricks, GreenTiles),
                Shell = (JunglePlanks, BirchPlanks, JungleLog, OakPlanks, JungleFence),
                Roofing = (JungleStairs, JunglePlanks),
                OtherRoofing = (MossyCobblestoneStairs, MossyCobblestone),
                Joinery = (JungleDoor, JungleFence, JungleFenceGate, JungleStairs),
                Furniture = (GreenBed, GreenOrangeSofa, GreenTable, GreenChair, GreenOrangeCupboard),
                Awning = (GreenWallpaper, BirchPlanks),
                Garden = (JungleLeaves, JungleLog, Watermelon, [BlueOrchid, OrangeTulip, JungleTallGrass, RedTulip]),
            },
            new(VillageType.Winter, Roofs.Snowbound)
            {
                Ground = (SnowGrassBlock, [CobbleStone, Gravel, Stone], StoneBricks, SprucePlanks),
                Shell = (StoneBricks, SprucePlanks, DarkOakLog, OakPlanks, OrangeStainedGlass),
                Roofing = (DarkOakStairs, DarkOakPlanks),
                OtherRoofing = (AcaciaStairs, AcaciaPlanks),
                Joinery = (SpruceDoor, SpruceFence, SpruceFenceGate, SpruceStairs),
                Furniture = (RedBed, Sofa, BlockType.Table, RedChair, Cupboard),
                Awning = (RedWallpaper, GreenWallpaper),
                Garden = (SpruceLeaves, SpruceLog, Pumpkin, [SnowyTundraGrass, WhiteTulip, SnowyTundraTallGrass]),
            },
        ];

    /// <summary>How far a house's floor is above the ground.</summary>
    public int Stilts { get; private init; }

    /// <summary>
    /// Turf covers a plot's whole level 0 before Lane is mixed over its paths and edges.
    /// </summary>
    public (BlockType Turf, BlockType[] Lane, BlockType Paving, BlockType Inlay) Ground { get; private init; }
    /// <summary>
    /// In a house of two storeys, Footing rings levels 0 and 1, Post rings level 4 and forms the
    /// corners up to level 8, and Pane fills windows at 2 to 3 and 6 to 7. Pane need not be glass:
    /// two styles use a fence.
    /// </summary>
    public (BlockType Footing, BlockType Wall, BlockType Post, BlockType Floor, BlockType Pane) Shell
    {
        get;
        // Only code inside this record can set it. Nothing forces an initializer to do so, and a
        // forgotten tuple is left at its default, with null for any array in it.
        private init;
    }
    public (BlockType Slope, BlockType Top) Roofing { get; private init; }

    /// <summary>The same style under its second kind of roof, so that a street is not all of one colour.</summary>
    public VillageStyle Reroofed => this with { Roofing = OtherRoofing };

    /// <summary>
    /// Step is laid before the door only when Stilts is above 0.
    /// </summary>
    public (BlockType Door, BlockType Fence, BlockType Gate, BlockType Step) Joinery { get; private init; }
    public (BlockType Bed, BlockType Sofa, BlockType Table, BlockType Chair, BlockType Cupboard) Furniture
    {
        get;
        private init;
    }

    /// <summary>One of the kinds that follow the natural ground.</summary>
    public (BlockType Plant, int Height) Wild { get; private init; } = (DeadBush, 1);

    /// <summary>
    /// Alternates by distance from the awning's first x: over a stall five wide, Stripe takes 0, 2
    /// and 4 and Between takes 1 and 3.
    /// </summary>
    public (BlockType Stripe, BlockType Between) Awning { get; private init; }
    public (BlockType Leaves, BlockType Trunk, BlockType Crop, BlockType[] Flowers) Garden { get; private init; }

    /// <summary>
    /// Copied unchanged by Reroofed, so reroofing twice gives the second roof again, not the first.
    /// </summary>
    private (BlockType Slope, BlockType Top) OtherRoofing { get; init; }
}
