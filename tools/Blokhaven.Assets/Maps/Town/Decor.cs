/*
 * Offers four matching sets of furniture and the room layouts that can be drawn with any of them.
 * A caller picks a set and passes a Structure whose origin and facing are already those of the
 * room; the methods place blocks at fixed local cells, with the floor at height 0, furniture at 1
 * and smaller things at 2. Steps within a layout overwrite one another, so their order matters.
 * The layouts build no walls, which the caller has to provide.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// Matching furniture, and the rooms that are set out with it. Each is five wide and four deep, with its origin at the
/// front left corner of its floor and a wall behind it.
/// </summary>
internal sealed record Decor
{
    /// <summary>
    /// The last of four rows, 0 to 3. Furniture placed here stands against the wall behind the
    /// room, which belongs at row 4.
    /// </summary>
    private const int Back = 3;

    private static readonly Extent across = (0, 4);
    private static readonly Extent along = (0, Back);

    /// <summary>
    /// A single shared instance per set. The tuples are filled by position and their members are
    /// all of type BlockType, so two swapped entries still compile and merely put the wrong block
    /// in the rooms.
    /// </summary>
    public static Decor Loft { get; } =
        new()
        {
            Seating = (BlackWhiteSofa, BlackWhiteTable, BlackWhiteChair),
            Storage = (BlackWhiteCupboard, BlackWhiteDresser, WhiteBookshelf),
            Fittings = (BlackBed, BlackFridge, BlackSink, BlackToilet),
            Trinkets = (BlackFloorLamp, WhiteTableLamp, BlackLaptop, BlackBoombox, WhiteFloorFlower),
            Floors = (ModernWallpaper, BathroomTiles),
        };

    public static Decor Pink { get; } =
        new()
        {
            Seating = (PinkSofa, PinkTable, PinkChair),
            Storage = (PinkCupboard, PinkDresser, PinkBookshelf),
            Fittings = (PinkBed, BlockType.Fridge, PinkSink, PinkToilet),
            Trinkets = (PinkFloorLamp, PinkTableLamp, PinkLaptop, PinkBoombox, PinkFloorFlower),
            Floors = (ClassicWallpaper, DecorativeTiles),
        };

    public static Decor Retro { get; } =
        new()
        {
            Seating = (RedBlueSofa, RedBlueTable, RedChair),
            Storage = (RedBlueCupboard, RedBlueDresser, Bookshelf),
            Fittings = (RedBed, RedFridge, BlueSink, BlueToilet),
            Trinkets = (WhiteFloorLamp, RedTableLamp, WhiteLaptop, WhiteBoombox, FloorFlower),
            Floors = (RedWallpaper, BathroomTiles),
        };

    public static Decor Summer { get; } =
        new()
        {
            Seating = (GreenOrangeSofa, GreenTable, GreenChair),
            Storage = (GreenOrangeCupboard, GreenDresser, Bookshelf),
            Fittings = (OrangeBed, BlockType.Fridge, BlockType.Sink, BlockType.Toilet),
            Trinkets = (WhiteFloorLamp, GreenTableLamp, WhiteLaptop, BlackBoombox, FloorFlower),
            Floors = (GreenWallpaper, OrangeTiles),
        };

    /// <summary>
    /// The private init keeps callers from altering a set, even through a with expression.
    /// </summary>
    public (BlockType Sofa, BlockType Table, BlockType Chair) Seating { get; private init; }
    public (BlockType Cupboard, BlockType Dresser, BlockType Shelf) Storage { get; private init; }
    public (BlockType Bed, BlockType Fridge, BlockType Sink, BlockType Toilet) Fittings { get; private init; }
    public (BlockType FloorLamp, BlockType Lamp, BlockType Laptop, BlockType Radio, BlockType Plant) Trinkets
    {
        get;
        private init;
    }
    public (BlockType Rug, BlockType Tiles) Floors { get; private init; }

    public void Lounge(Structure room)
    {
        // The first sofa looks north, at the television on the back wall, and the second looks
        // across the rug from the left.
        room.Put((1, 3), 0, (0, 2), Floors.Rug).Put(3, 1, 0, Seating.Sofa, North).Put(0, 1, 1, Seating.Sofa, East);
        room.Put((2, 3), 1, Back, Storage.Dresser).Put(2, 2, Back, BlockType.TV).Put(3, 2, Back, Trinkets.Radio);
        room.Put(0, 1, Back, Trinkets.FloorLamp).Put(4, 1, Back, Trinkets.Plant);
    }

    public void Kitchen(Structure room)
    {
        // The dressers fill cells 1 to 4 first; the sink and the furnace then replace those at 2
        // and 3. What remains is a worktop at 1, under the microwave, and another at 4.
        room.Put(across, 0, along, Floors.Tiles).Put(0, 1, Back, Fittings.Fridge).Put((1, 4), 1, Back, Storage.Dresser);
        room.Put(1, 2, Back, BlockType.Microwave).Put(2, 1, Back, Fittings.Sink).Put(3, 1, Back, BlockType.Furnace);
        // Fills the fridge, so the cell must stay the one in which it was put.
        room.Stock(0, 1, Back, (ItemType.Milk, 1), (ItemType.Cheese, 4), (ItemType.Apple, 6), (ItemType.Cookie, 8));
        // The table's chairs reach one cell to either side, so they take cells 1 and 3 of the
        // front row.
        TableForTwo(room.At(2, 0, 0));
    }

    public void Bedroom(Structure room)
    {
        // The rug stops short of the back row and of the last column, where the cupboard stands.
        room.Put((0, 3), 0, (0, 2), Floors.Rug)
            .Put((1, 2), 1, Back, Fittings.Bed, West)
            .Put(4, 1, Back, Storage.Cupboard);
        room.Put(0, 1, Back, Storage.Dresser).Put(0, 2, Back, Trinkets.Lamp).Put(3, 1, Back, Trinkets.Plant);
    }

    /// <summary>The bath needs a wall on the right as well.</summary>
    public void Bathroom(Structure room) =>
        room.Put(across, 0, along, Floors.Tiles)
            .Put(0, 1, Back, Fittings.Toilet)
            .Put(1, 1, Back, Fittings.Sink)
            .Put((2, 4), 1, (2, Back), SnowBlock)
            .Put((3, 4), 1, Back, Water)
            .Put(2, 2, Back, TableFlower);

    public void Study(Structure room)
    {
        // The chair faces north to the table at cell 1, which is also where the laptop goes.
        room.Put((0, 2), 0, (1, 2), Floors.Rug).Put((0, 1), 1, Back, Seating.Table).Put(1, 1, 2, Seating.Chair, North);
        room.Put(1, 2, Back, Trinkets.Laptop).Put(0, 2, Back, Trinkets.Lamp).Put((3, 4), (1, 2), Back, Storage.Shelf);
    }

    /// <summary>Two desks, each with its computer.</summary>
    public void Office(Structure room)
    {
        // Desks at 1 and 3 leave cells 0, 2 and 4 of the back row for the cupboard, dresser and
        // plant below.
        foreach (int x in (int[])[1, 3])
            room.Put(x, 1, Back, Seating.Table).Put(x, 2, Back, Trinkets.Laptop).Put(x, 1, 2, Seating.Chair, North);
        room.Put(2, 1, Back, Storage.Dresser).Put(4, 1, Back, Trinkets.Plant).Put(0, 1, Back, Storage.Cupboard);
    }

    /// <summary>A long table for six; it needs no wall.</summary>
    public void Dining(Structure room)
    {
        // Uses just the three rows 0 to 2, with the table in the middle one, so it also fits where
        // there is no room for a fourth.
        room.Put(across, 0, (0, 2), Floors.Rug).Put((1, 3), 1, 1, Seating.Table).Put(2, 2, 1, TableFlower);
        room.Put((1, 3), 1, 0, Seating.Chair, North).Put((1, 3), 1, 2, Seating.Chair);
    }

    /// <summary>A table at the origin, with a chair on either side.</summary>
    public void TableForTwo(Structure spot) =>
        spot.Put(0, 1, 0, Seating.Table).Put(-1, 1, 0, Seating.Chair, East).Put(1, 1, 0, Seating.Chair, West);
}
