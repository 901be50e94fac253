using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A fortress prison: a square of thick walls with a watchtower at each corner, a gatehouse that holds the guard room
/// and the warden's office, and round the yard a cell block, a mess hall with its kitchen and an infirmary.
/// </summary>
internal sealed class PrisonFortMap() : Map(WorldType.PrisonFort)
{
    /// <summary>Half the side of the square of the walls.</summary>
    private const int Reach = 23;

    private const int Thickness = 3;

    /// <summary>The top of the walls, which the wall-walk runs along.</summary>
    private const int WallWalk = 7;

    /// <summary>The floor of a watchtower's lookout.</summary>
    private const int Lookout = 13;

    /// <summary>The gatehouse's roof; the warden's office is under it, level with the wall-walk.</summary>
    private const int GateRoof = 11;

    private static readonly Extent x = (-Reach, Reach);
    private static readonly Extent z = (0, 2 * Reach);
    private static readonly Extent yardX = x.Grown(-Thickness);
    private static readonly Extent yardZ = z.Grown(-Thickness);

    /// <summary>What the guards keep in their cupboard.</summary>
    private static readonly (ItemType, int)[] armoury =
    [
        (ItemType.IronSword, 1),
        (ItemType.Bow, 1),
        (ItemType.Arrow, 24),
        (ItemType.IronChestplate, 1),
    ];

    public override StartPose Start => new(0, 1, 8, Pitch: -11);
    public override Shot Preview => new(new(9, 33, -29), Yaw: -12, Pitch: 29);
    public override (ItemType, int)[] Inventory => [(ItemType.WoodenShovel, 1), (ItemType.Bread, 3)];

    public override void Build(Structure site)
    {
        Approach(site);
        Curtain(site);
        Yard(site);
        Gatehouse(site);
        CellBlock.Build(site.At(0, 0, yardZ.Last - 16));
        MessHall(site.At(7, 0, 9));
        Infirmary(site.At(-19, 0, 10));
    }

    /// <summary>The road to the gate, with lamps, and trees in the fields.</summary>
    private static void Approach(Structure land)
    {
        land.Put((-1, 1), 0, (-26, -4), Masonry.Mix(Gravel, Gravel, CobbleStone))
            .Put((-2, 2), 0, (-7, -4), CobbleStone);
        foreach (int side in (int[])[-1, 1])
            land.LampPost(3 * side, 1, -7, DarkOakFence, height: 3).LampPost(2 * side, 1, -18, DarkOakFence);
        land.Tree(-14, 1, -13, TreeType.Oak).Tree(15, 1, -17, TreeType.Birch).Tree(-31, 1, 30, TreeType.Oak, shape: 1);
        land.Tree(31, 1, 12, TreeType.Birch, shape: 1).Tree(-8, 1, 55, TreeType.Oak);
    }

    /// <summary>Walls with a wall-walk behind their parapet, and a tower on each corner.</summary>
    private static void Curtain(Structure fort)
    {
        fort.Put(x, (0, WallWalk), z, Battlements.Ashlar).Put(yardX, (0, WallWalk), yardZ, Nothing);
        fort.Parapet(x, WallWalk + 1, z);
        foreach (var side in Enum.GetValues<Facing>())
            Watchtower(fort.At(0, 0, Reach, side).At(1 - Reach, 0, 1 - Reach));
    }

    /// <summary>
    /// A square tower round the origin, whose yard side looks towards +x and +z. A ladder climbs its inside from the
    /// yard past the doorways onto the wall-walks, up to a roofed lookout.
    /// </summary>
    private static void Watchtower(Structure tower)
    {
        Extent body = (-3, 3),
            room = (-2, 2),
            deck = (-4, 4);
        tower.Put(body, (0, Lookout), body, Battlements.Ashlar).Put(room, (1, Lookout - 1), room, Air);
        tower.Put(room, 0, room, CobbleStone).Put(room, WallWalk, room, SprucePlanks);
        tower
            .Put(body.Last, (WallWalk + 1, WallWalk + 2), (0, 1), Air)
            .Put((0, 1), (WallWalk + 1, WallWalk + 2), body.Last, Air);
        foreach (int level in (int[])[3, WallWalk + 3])
            tower
                .Put(0, (level, level + 1), body.First, BlackRail)
                .Put(body.First, (level, level + 1), 0, BlackRail)
                .Put(room.Last, level, -2, BlockType.Torch, West);
        tower.Put(body.Last, 1, 2, SpruceDoor, East).Put(-2, 1, 2, BlockType.Chest, East).Put(0, 1, -2, Box);
        tower.Stock(-2, 1, 2, (ItemType.Arrow, 16), (ItemType.Torch, 8));

        tower.Put(deck, Lookout, deck, SprucePlanks).Walls(deck, Lookout + 1, deck, BlackRail);
        tower.Corners(deck, (Lookout + 1, Lookout + 3), deck, DarkOakLog);
        tower.HipRoof(deck.Grown(1), Lookout + 4, deck.Grown(1), DarkOakStairs, DarkOakPlanks);
        tower.Put(2, Lookout + 1, 2, WhiteFloorLamp).Put(1, Lookout + 1, -2, BlockType.Chair, South);
        tower.Put(-2, (1, Lookout), -2, BlockType.Ladder, East);
    }

    /// <summary>Gravel underfoot, paths to the doors, lamps, a corner to train in and a vegetable patch.</summary>
    private void Yard(Structure yard)
    {
        yard.Put(yardX, 0, yardZ, Masonry.Mix(Gravel, Gravel, Gravel, CobbleStone, Stone));
        yard.Put((-1, 1), 0, (yardZ.First, 26), StoneBricks)
            .Put((2, 6), 0, (18, 20), StoneBricks)
            .Put((-8, -2), 0, (14, 16), StoneBricks);
        foreach (int side in (int[])[-1, 1])
        foreach (int along in (int[])[12, 22])
            yard.LampPost(3 * side, 1, along, DarkOakFence, height: 3);

        // Bars to pull up on and benches to rest on.
        yard.Put(-7, (1, 3), (20, 23), DarkOakFence).Put(-7, (1, 2), (21, 22), Air);
        yard.Put((-5, -3), 1, 24, StoneBrickStairs).Put((-5, -3), 1, 18, StoneBrickStairs, North);

        Extent bedX = (-17, -11),
            bedZ = (22, 25);
        yard.Walls(bedX.Grown(1), 1, bedZ.Grown(1), OakFence).Put(bedX.Last + 1, 1, 23, Air);
        yard.Put(bedX, 0, bedZ, FarmlandWater).Put(bedX, 1, bedZ, Masonry.Mix(Pumpkin, Air, Watermelon, Air, Air));
        yard.Corners(bedX.Grown(1), 2, bedZ.Grown(1), BlockType.Torch).Put((-15, -13), 1, 23, Air);
        Creature(yard, -15, 1, 23, MobType.Chicken);
        Creature(yard, -13, 1, 23, MobType.Chicken);
    }

    /// <summary>
    /// The way in: a passage with a barred gate at each end, the guard room on one side and on the other the stairs up
    /// to the warden's office, which opens onto the wall-walks.
    /// </summary>
    private void Gatehouse(Structure gate)
    {
        Extent wide = (-6, 6),
            deep = (-3, 6),
            inside = (-2, 5);
        const int OfficeFloor = WallWalk;
        gate.Put(wide, (0, GateRoof), deep, Battlements.Ashlar).Parapet(wide, GateRoof + 1, deep);
        gate.Put((-1, 1), (1, 4), deep, Air).Put((-1, 1), 0, deep, CobbleStone);
        gate.At(0, 0, deep.First).Grille(4);
        gate.At(0, 0, deep.Last, North).Grille(4);
        gate.Put(-1, 3, -1, BlockType.Torch, East).Put(1, 3, -1, BlockType.Torch, West);
        foreach (int side in (int[])[-3, 3])
            gate.Put(side, 3, deep.First - 1, BlockType.Torch).Put(side, 3, deep.Last + 1, BlockType.Torch, North);

        gate.Put((-5, -3), (1, 4), inside, Air).Put((-5, -3), 0, inside, SprucePlanks);
        gate.Put((3, 5), (1, OfficeFloor - 1), inside, Air).Put((3, 5), 0, inside, CobbleStone);
        gate.Put((-5, 5), (OfficeFloor + 1, GateRoof - 1), inside, Air)
            .Put((-5, 5), OfficeFloor, inside, DarkOakPlanks);
        gate.Put(-2, 1, 4, IronDoor, East).Put(-2, (2, 3), (0, 1), BlackRail).Put(2, 1, 5, IronDoor, West);
        gate.At(0, 0, 4, North).Flight((-5, -4), 1, 0, OfficeFloor, StoneBrickStairs, StoneBricks);
        gate.Put(3, OfficeFloor + 1, (-1, 1), BlackRail).Put(4, OfficeFloor + 1, 2, BlackRail);
        gate.Put(3, 1, -2, BlockType.Chest, North).Stock(3, 1, -2, (ItemType.Torch, 16), (ItemType.Ladder, 8));
        gate.Put(3, 3, -2, BlockType.Torch, North);

        GuardRoom(gate);
        WardensOffice(gate.At(0, OfficeFloor, 0));

        foreach (int side in (int[])[-1, 1])
            gate.Put(6 * side, OfficeFloor + 1, 2, DarkOakDoor, side > 0 ? East : West)
                .Banner(5 * side, GateRoof - 1, deep.First);
        gate.Put((-3, -2), (OfficeFloor + 1, OfficeFloor + 2), deep.First, Glass)
            .Put((2, 3), (OfficeFloor + 1, OfficeFloor + 2), deep.First, Glass);
        gate.Put((-4, -2), (OfficeFloor + 1, OfficeFloor + 2), deep.Last, Glass)
            .Put((2, 4), (OfficeFloor + 1, OfficeFloor + 2), deep.Last, Glass);
        gate.Banner(0, GateRoof - 1, deep.Last);

        // A flag over the roof.
        gate.Put(0, (GateRoof + 1, GateRoof + 6), 2, DarkOakFence)
            .Put((1, 3), (GateRoof + 5, GateRoof + 6), 2, RedWallpaper);
        gate.Put(3, GateRoof + 5, 2, GoldBlock);
    }

    /// <summary>A bunk, a table and a television for the guards on duty, and their arms.</summary>
    private static void GuardRoom(Structure room)
    {
        room.Put(-4, 1, -2, BlackBed, North)
            .Put(-5, 1, (1, 2), BlockType.Table)
            .Put(-4, 1, (1, 2), BlockType.Chair, West);
        room.Put(-5, 2, 1, BlackTableLamp).Put(-5, 1, 4, BlackWhiteDresser, East).Put(-5, 2, 4, BlockType.TV, East);
        room.Put(-5, 1, 5, BlackWhiteCupboard, East);
        room.Stock(-5, 1, 5, armoury);
        room.Put(-4, 3, 5, BlockType.Torch).Put(-4, 3, -2, BlockType.Torch, North);
    }

    /// <summary>The warden sits at his desk with the fort's banner behind him, and keeps his gold in a chest.</summary>
    private void WardensOffice(Structure office)
    {
        var decor = Decor.Retro;
        office.Put((-2, 2), 0, (1, 4), decor.Floors.Rug).Put((-1, 1), 1, 3, decor.Seating.Table);
        office.Put(0, 2, 3, decor.Trinkets.Laptop).Put(-1, 2, 3, decor.Trinkets.Lamp).Put(0, 1, 4, decor.Seating.Chair);
        office.Put(-1, 1, 1, BlockType.Chair, North).Put(1, 1, 1, BlockType.Chair, North);
        office.Put(-5, 1, -2, decor.Storage.Cupboard, East).Put(-5, (1, 2), (-1, 0), decor.Storage.Shelf, East);
        office.Put(-5, 1, 3, decor.Seating.Sofa, East).Put(-5, 1, 5, BlockType.Chest, East);
        office.Stock(-5, 1, 5, (ItemType.GoldIngot, 12), (ItemType.ChocolateBar, 3));
        office
            .Put(5, 1, 5, decor.Trinkets.FloorLamp)
            .Put(5, 1, 4, decor.Storage.Dresser, West)
            .Put(5, 2, 4, decor.Trinkets.Radio, West);
        office
            .Put(0, 2, -2, PaintingYggdrasil, North)
            .Put(-3, 3, 5, BlockType.Torch)
            .Put(3, 3, -2, BlockType.Torch, North);
        Creature(office, -2, 1, 0, MobType.Cat);
    }

    /// <summary>Long tables before a serving hatch, and behind it the kitchen. The origin is the south-west corner.</summary>
    private static void MessHall(Structure hall)
    {
        Extent wide = (0, 12),
            deep = (0, 16);
        const int Partition = 5;
        hall.Put(wide, 0, deep, OrangeTiles)
            .Walls(wide, (1, 4), deep, SandstoneBrick)
            .Corners(wide, (1, 4), deep, StoneBricks);
        hall.GableRoof(wide, 5, deep, DarkOakStairs, SandstoneBrick, DarkOakPlanks);
        hall.Put(wide.Grown(-1), 0, (1, Partition - 1), BathroomTiles).Put(wide, (1, 4), Partition, SandstoneBrick);
        hall.Put(0, 1, 3, OakDoor, West).Put(0, 1, 10, OakDoor, West).Put(11, 1, Partition, OakDoor, North);
        hall.Put(0, (2, 3), (7, 8), Glass).Put(0, (2, 3), (12, 13), Glass).Put((4, 8), (2, 3), deep.Last, Glass);

        // The hatch: a counter with room above it to hand the plates through.
        hall.Put((3, 7), 1, Partition, Decor.Loft.Storage.Dresser, North).Put((3, 7), 2, Partition, Air);
        Decor.Retro.Kitchen(hall.At(9, 0, Partition - 1, North));
        hall.Put((1, 2), 1, 1, BlockType.Furnace, North).Put(3, 1, 1, BlockType.CraftingTable, North);
        hall.Put(4, 1, 1, BlockType.Chest, North)
            .Stock(4, 1, 1, (ItemType.Bread, 16), (ItemType.CannedBeans, 8), (ItemType.CookedChicken, 6));
        hall.Put(10, 1, 1, BlockType.Hay)
            .Put(2, 3, Partition - 1, BlockType.Torch)
            .Put(10, 3, Partition - 1, BlockType.Torch);

        foreach (int row in (int[])[8, 13])
            hall.Put((2, 9), 1, row, BlockType.Table)
                .Put((2, 9), 1, row - 1, BlockType.Chair, North)
                .Put((2, 9), 1, row + 1, BlockType.Chair);
        hall.Put(4, 2, 8, TableFlower)
            .Put(7, 2, 8, WhiteTableLamp)
            .Put(4, 2, 13, WhiteTableLamp)
            .Put(7, 2, 13, TableFlower);
        hall.Put(3, 3, deep.Last - 1, BlockType.Torch).Put(9, 3, deep.Last - 1, BlockType.Torch);
        hall.Put(wide.Last - 1, 3, 10, BlockType.Torch, West).Put(1, 3, 10, BlockType.Torch, East);
    }

    /// <summary>A ward of beds in white, with the doctor's desk. The origin is the south-west corner.</summary>
    private static void Infirmary(Structure ward)
    {
        Extent wide = (0, 10),
            deep = (0, 10);
        ward.Put(wide, 0, deep, BathroomTiles)
            .Walls(wide, (1, 4), deep, SnowBlock)
            .Corners(wide, (1, 4), deep, StoneBricks);
        ward.GableRoof(wide, 5, deep, AcaciaStairs, SnowBlock, AcaciaPlanks);
        ward.Put(wide.Last, 1, 5, BirchDoor, East).Put(wide.Last, (2, 3), (2, 3), Glass);
        ward.Put((3, 7), (2, 3), deep.First, Glass).Put((2, 3), (2, 3), deep.Last, Glass);

        // A red cross on each gable and beside the door.
        foreach (int end in deep.Ends)
            ward.Put((4, 6), 7, end, RedWallpaper).Put(5, (6, 8), end, RedWallpaper);
        ward.Put(wide.Last, 3, (6, 8), RedWallpaper).Put(wide.Last, (2, 4), 7, RedWallpaper);

        foreach (int bed in new Extent(2, 8).Every(2))
            ward.Put(1, 1, bed, GreenBed);
        foreach (int between in new Extent(3, 7).Every(2))
            ward.Put(1, 1, between, BlackWhiteTable).Put(1, 2, between, between == 5 ? TableFlower : WhiteTableLamp);
        ward.Put((5, 6), 1, 1, BlockType.Sink, North).Put((8, 9), (1, 2), 1, WhiteBookshelf, North);
        ward.Put(6, 1, 9, BlackWhiteTable).Put(6, 2, 9, WhiteLaptop).Put(6, 1, 8, BlackWhiteChair, North);
        ward.Put(9, 1, 9, BlackWhiteCupboard)
            .Stock(9, 1, 9, (ItemType.Apple, 8), (ItemType.Milk, 2), (ItemType.Cookie, 6));
        ward.Put(4, 1, 9, WhiteFloorLamp).Put(8, 1, 9, WhiteFloorFlower);
        ward.Put(9, 3, 4, BlockType.Torch, West).Put(9, 3, 6, BlockType.Torch, West);
    }
}
