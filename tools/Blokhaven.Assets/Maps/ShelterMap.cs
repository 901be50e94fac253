/*
 * Builds the shelter world block by block: a fenced yard and a steel hut at ground level, with a
 * bunker seven blocks lower. Build draws the surface in the site's own frame and passes a second,
 * lowered frame to the methods that make the underground rooms. Later calls overwrite earlier
 * ones, so the bunker starts as a solid mass, and the corridor and rooms are hollowed out of it
 * before they are furnished. Bay does the hollowing for the side rooms, while the Decor set
 * supplies furniture and some complete layouts. Walls underground are simply the cells that no
 * room claims, so the shared extents must keep their gaps.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A steel hut on a fenced lawn, over a stairway down to a bunker: bunks, a kitchen, a store, a common room, a washroom
/// and a workshop off one corridor.
/// </summary>
internal sealed class ShelterMap() : Map(WorldType.Shelter)
{
    /// <summary>How far the bunker's floor lies below the ground.</summary>
    private const int Depth = 7;

    /// <summary>Four blocks of room between the floor and the slab.</summary>
    private const int Storey = 5;

    private const BlockType Concrete = Stone;

    private static readonly Decor decor = Decor.Summer;

    private static readonly Extent hutX = (-4, 4);
    private static readonly Extent hutZ = (0, 6);

    /// <summary>The stairway, and the corridor at its foot.</summary>
    private static readonly Extent aisle = (-1, 1);

    /// <summary>
    /// Three blocks remain outside the rooms, x 10 to 12 on the east. On the west the bunks cut two
    /// blocks into that margin, which leaves one block of wall.
    /// </summary>
    private static readonly Extent shellX = (-12, 12);
    private static readonly Extent shellZ = (8, 33);
    private static readonly Extent corridorZ = (9, 31);
    /// <summary>
    /// The rooms stop at x -3 and 3 and the aisle at -1 and 1, so x -2 and 2 stay solid as the
    /// dividing walls in which Bay opens its doorways.
    /// </summary>
    private static readonly Extent westRooms = (-9, -3);
    private static readonly Extent eastRooms = (3, 9);
    /// <summary>
    /// Layers 1 to 4, between the floor at 0 and the slab at 5. The slab lies at 5 - 7 = -2 from
    /// the ground, directly under the lawn's dirt at -1, so a higher Storey needs a greater Depth
    /// too.
    /// </summary>
    private static readonly Extent room = (1, Storey - 1);

    /// <summary>The rooms on either side of the corridor, from the stairs onwards.</summary>
    private static readonly Extent[] bays = [(9, 15), (17, 23), (25, 31)];

    /// <summary>Black and yellow, round doorways and at the foot of the stairs.</summary>
    private static readonly Func<Int3, BlockType> hazard = cell =>
        (cell.x + cell.y + cell.z) % 2 == 0 ? GoldBlock : Asphalt;

    public override StartPose Start => new(0, 1, -11, Pitch: -4);
    public override Shot Preview => new(new(-6, 7, -14), Yaw: 19, Pitch: 12);
    public override float TimeOfDay => 0.6f;
    public override bool HasLoot => true;

    /// <summary>Halfway up the bunker's rooms.</summary>
    public override int? Cutaway => 3 - Depth;

    public override (ItemType, int)[] Inventory => [(ItemType.StoneSword, 1), (ItemType.Torch, 8), (ItemType.Bread, 3)];

    public override void Build(Structure site)
    {
        // The yard goes first because the hut, its berm and the stairs are drawn on top of it.
        Yard(site);
        var bunker = site.At(0, -Depth, 0);
        // Comes before the corridor and the rooms, which would be filled in again if the solid
        // shell were laid after them.
        Shell(bunker);
        Hut(site);
        // Follows both Shell and Hut: it replaces the shell's front wall at z 8, and the hut's
        // steel floor would cover the stairwell if it were laid later.
        Stairway(site);
        Corridor(bunker);
        BunkRoom(bunker);
        Kitchen(bunker);
        Workshop(bunker);
        CommonRoom(bunker);
        Store(bunker);
        Washroom(bunker);
        Creature(site, 5, 1, -4, MobType.Cat);
    }

    private static void Yard(Structure yard)
    {
        Extent x = (-15, 15),
            z = (-16, 37);
        yard.Walls(x, 1, z, OakFence).Put(0, 1, z.First, OakFenceGate).Corners(x, 2, z, BlockType.Torch);
        yard.Put(aisle, 0, (z.First, -1), Masonry.Mix(Gravel, Gravel, CobbleStone))
            .Put((-3, 3), 0, (-3, -1), CobbleStone);
        foreach (int side in (int[])[-1, 1])
            yard.LampPost(2 * side, 1, -6, DarkOakFence, height: 2).LampPost(2 * side, 1, -12, DarkOakFence, height: 2);

        // The lawn over the bunker, and the stacks through which it breathes.
        yard.Put(shellX, -1, shellZ, Dirt).Put(shellX, 0, shellZ, PlainsGrassBlock);
        // The four outer stacks stand over the first and last pairs of rooms and the fifth over
        // the corridor. They begin at ground level and do not pierce the slab.
        foreach (var (across, along) in ((int, int)[])[(-7, 12), (7, 12), (-7, 28), (7, 28), (0, 20)])
            yard.Put(across, (1, 2), along, MetalBlock).Put(across, 3, along, PureSteel);

        yard.Put((9, 13), 0, (-9, -6), FarmlandWater).Put((9, 13), 1, (-9, -6), Masonry.Mix(Pumpkin, Air, Watermelon));
        yard.Put((-13, -10), 1, -9, OakLog).Put((-13, -11), 2, -9, OakLog).Put(-9, 1, -9, BlockType.CraftingTable);
        yard.Put(-9, (1, 6), 1, DarkOakFence).Put(-9, 5, (2, 3), RedWallpaper).Put(-9, 4, (2, 3), SnowBlock);
        yard.Tree(-12, 1, 4, TreeType.Oak).Tree(12, 1, 33, TreeType.Birch).Tree(12, 1, 2, TreeType.Oak, shape: 1);
    }

    /// <summary>
    /// Solid all through, so that every room is carved out of it and no soil shows. Its walls are lined with steel
    /// below and painted above.
    /// </summary>
    private static void Shell(Structure bunker) =>
        bunker.Put(
            shellX,
            (0, Storey),
            shellZ,
            cell =>
                cell.y switch
                {
                    1 => PureSteel,
                    > 1 and < Storey => SnowBlock,
                    _ => Concrete,
                }
        );

    /// <summary>Down from the hut's floor to the corridor, northwards.</summary>
    private static void Stairway(Structure site)
    {
        // Encases the stairs in concrete one block wider than the aisle on either side, from z 3
        // to 8. Those six cells match the Depth - 1 = 6 given to the flight below.
        site.Put(aisle.Grown(1), (-Depth, -1), (hutZ.Last - 3, shellZ.First), Concrete);
        // The flight starts at y 1 - 7 = -6, one above the bunker's floor, so its foot meets the
        // corridor, which begins at z 9.
        site.At(0, 1 - Depth, shellZ.First, North).Flight(aisle, 0, 0, Depth - 1, StoneBrickStairs, Concrete);
    }

    /// <summary>A steel blockhouse with earth banked up round all but its front.</summary>
    private static void Hut(Structure hut)
    {
        hut.Put(hutX, 0, hutZ, PureSteel).Put(hutX.Grown(-1), 0, (1, 2), Asphalt);
        hut.Walls(hutX, (1, 4), hutZ, PureSteel)
            .Corners(hutX, (1, 4), hutZ, MetalBlock)
            .Walls(hutX, 4, hutZ, MetalBlock);
        hut.Put(hutX.Grown(1), 5, hutZ.Grown(1), Concrete).Walls(hutX.Grown(1), 5, hutZ.Grown(1), MetalBlock);
        // The striped frame fills the whole opening first, and the door then replaces its middle
        // cell.
        hut.Put((-1, 1), (1, 3), hutZ.First, hazard).Put(0, 1, hutZ.First, IronDoor);
        hut.Put(-2, 3, -1, BlockType.Torch).Put(2, 3, -1, BlockType.Torch);
        Berm(hut);

        // The stair's well, railed on either side.
        foreach (int side in aisle.Grown(1).Ends)
            hut.Put(side, 1, (3, 5), BlackRail);
        hut.Put(0, 3, 5, BlockType.Torch).Put(-3, 3, 1, BlockType.Torch, East).Put(3, 3, 1, BlockType.Torch, West);
        hut.Put(-3, 1, (4, 5), Box).Put(-3, 2, 5, Box).Put(3, 1, 5, Box).Put(3, 1, 2, BlockType.Chest, West);
        // Stock addresses the chest by its cell, so a chest that moves must take its Stock call
        // along.
        hut.Stock(3, 1, 2, (ItemType.Torch, 32), (ItemType.StonePickaxe, 1), (ItemType.Apple, 6));
        hut.Put(3, 1, 4, decor.Storage.Cupboard, West);

        // On the roof, an aerial and a vent.
        hut.LampPost(-2, 6, 4, DarkOakFence, height: 3).Put(2, (6, 7), 4, MetalBlock).Put(2, 8, 4, PureSteel);
    }

    /// <summary>Slopes down from the walls to the lawn, leaving the doorway's front clear.</summary>
    private static void Berm(Structure hut)
    {
        const int Reach = 3;
        foreach (int x in hutX.Grown(Reach).Cells)
        foreach (int z in hutZ.Grown(Reach).Cells)
        {
            // Rings away from the hut's walls, the larger of the distances along x and z. Taking
            // the absolute value of x works because hutX is symmetrical about 0; hutZ is not, so
            // its two ends are measured separately.
            int away = Math.Max(Math.Abs(x) - hutX.Last, Math.Max(z - hutZ.Last, hutZ.First - z));
            // Zero or less means the hut itself. The second test keeps x -3 to 3 free before the
            // front wall, so the banks at the sides still wrap round its corners.
            if (away <= 0 || Math.Abs(x) < hutX.Last && z < hutZ.First)
                continue;
            // Falls one block per ring: 3 beside the wall, then 2, then 1. At x 6, z 8 both
            // distances are 2, which gives dirt at height 1 and grass at 2.
            int top = Reach + 1 - away;
            hut.Put(x, (1, top - 1), z, Dirt).Put(x, top, z, PlainsGrassBlock);
        }
    }

    private static void Corridor(Structure bunker)
    {
        // Hollows out the passage, then lays the asphalt and finally its steel middle strip. The
        // striped row at the foot of the stairs has to follow, as it replaces the first row of
        // both.
        bunker.Put(aisle, room, corridorZ, Air).Put(aisle, 0, corridorZ, Asphalt).Put(0, 0, corridorZ, PureSteel);
        bunker.Put(aisle, 0, corridorZ.First, hazard);
        // Gives z 10, 15, 20, 25 and 30. The torch at 20 hangs above the kitchen's doorway, which
        // reaches no higher than 2.
        foreach (int along in new Extent(10, 30).Every(5))
            bunker.Put(aisle.First, 3, along, BlockType.Torch, East);

        // A generator closes the far end.
        int end = corridorZ.Last;
        bunker
            .Put(aisle, (1, 2), end, MetalBlock)
            .Put(0, (1, 2), end, YellowStainedGlass)
            .Put(aisle, 3, end, PureSteel);
        bunker.Put(0, 3, end - 1, BlockType.Torch);
    }

    /// <summary>A room off the corridor, with its doorway in the middle of the shared wall.</summary>
    private static void Bay(Structure bunker, Extent x, Extent z, BlockType floor, BlockType? door)
    {
        // Clears the whole room, so a caller must place its furniture after this call.
        bunker.Put(x, room, z, Air).Put(x, 0, z, floor);
        // The wall on the corridor's side: x 3 to 9 gives 2, and x -9 to -3 gives -2. The sign of
        // x.First decides, so a room must lie wholly on one side of the corridor.
        int wall = x.First > 0 ? x.First - 1 : x.Last + 1;
        bunker.Put(wall, (1, 2), z.Middle, Air);
        // A null door leaves the doorway open, as in the kitchen and the common room.
        if (door is { } leaf)
            bunker.Put(wall, 1, z.Middle, leaf, x.First > 0 ? West : East);
    }

    private static void BunkRoom(Structure bunker)
    {
        var (x, z) = (westRooms, bays[0]);
        Bay(bunker, x, z, decor.Floors.Rug, IronDoor);

        // Bunks let into the wall, two high, with a ladder between each pair.
        foreach (int along in new Extent(z.First + 1, z.Last - 1).Every(2))
        {
            // The niches lie at z 10, 12 and 14, so the wall at 11 and 13 stays solid to carry the
            // ladders and the torches over them.
            bunker.Put((x.First - 2, x.First - 1), 1, along, Air).Put((x.First - 2, x.First - 1), 3, along, Air);
            bunker.Put(x.First - 2, 1, along, GreenBed).Put(x.First - 2, 3, along, GreenBed);
        }
        foreach (int along in new Extent(z.First + 2, z.Last - 2).Every(2))
            bunker.Put(x.First, (1, 3), along, BlockType.Ladder, East).Put(x.First, 4, along, BlockType.Torch, East);

        bunker.Put((-7, -5), 1, z.First, decor.Storage.Cupboard, North).Put(-4, 1, z.First, decor.Trinkets.FloorLamp);
        decor.TableForTwo(bunker.At(-6, 0, 12));
        bunker.Put(-6, 2, 12, decor.Trinkets.Lamp).Put(-4, 1, 14, SleepingBag, West);
        bunker
            .Put((-7, -6), 1, z.Last, decor.Storage.Dresser)
            .Put(-7, 2, z.Last, WhiteBoombox)
            .Put(-6, 2, z.Last, decor.Trinkets.Plant);
        bunker.Put(-5, 3, z.Last, BlockType.Torch).Put(-5, 3, z.First, BlockType.Torch, North);
    }

    private static void Kitchen(Structure bunker)
    {
        var (x, z) = (westRooms, bays[1]);
        Bay(bunker, x, z, decor.Floors.Tiles, null);
        // Turned east, the layout's back row, three deep, falls on x -6 - 3 = -9, against the
        // outer wall, and its width runs from z 18 to 22.
        decor.Kitchen(bunker.At(x.First + 3, 0, z.First + 1, East));
        bunker.Put(-6, 3, z.Last, BlockType.Torch).Put(-6, 3, z.First, BlockType.Torch, North);
        bunker.Put(-4, 3, z.Last, PaintingViolonost);
    }

    private static void Workshop(Structure bunker)
    {
        var (x, z) = (westRooms, bays[2]);
        Bay(bunker, x, z, Asphalt, IronDoor);
        // These plain numbers lie within the third bay, z 25 to 31, and do not follow it if it
        // moves. The gap at 28 faces the doorway.
        bunker.Put(x.First, 1, (26, 27), BlockType.Furnace, East).Put(x.First, 1, 29, BlockType.CraftingTable, East);
        bunker
            .Put(x.First, 1, 30, BlockType.Chest, East)
            .Stock(x.First, 1, 30, (ItemType.IronIngot, 16), (ItemType.Charcoal, 24));
        // Three chests in a row, stocked one by one because Stock takes a single cell.
        bunker
            .Put((-7, -5), 1, z.Last, BlockType.Chest)
            .Stock(-7, 1, z.Last, (ItemType.IronPickaxe, 1), (ItemType.IronAxe, 1));
        bunker
            .Stock(-6, 1, z.Last, (ItemType.IronShovel, 1), (ItemType.Bucket, 1))
            .Stock(-5, 1, z.Last, (ItemType.Rope, 16));
        bunker.Put((-7, -6), 1, z.First, decor.Seating.Table).Put(-7, 2, z.First, decor.Trinkets.Laptop, North);
        bunker
            .Put(-6, 2, z.First, decor.Trinkets.Lamp)
            .Put(-4, 1, z.First, decor.Trinkets.FloorLamp)
            .Put(-3, 1, z.Last, Box);
        bunker.Put(-6, 3, z.Last, BlockType.Torch).Put(-6, 3, z.First, BlockType.Torch, North);
    }

    private static void CommonRoom(Structure bunker)
    {
        var (x, z) = (eastRooms, bays[0]);
        Bay(bunker, x, z, decor.Floors.Rug, null);
        // Facing west, the back row lands on x 6 + 3 = 9 and the width runs down from z 14 to 10.
        // The front corner at x 6, z 10 stays free for a chair of the table placed next.
        decor.Lounge(bunker.At(x.Last - 3, 0, z.Last - 1, West));
        decor.TableForTwo(bunker.At(5, 0, 10));
        bunker.Put(x.Last, 1, z.First, Bookshelf).Put(x.Last, 3, 10, PaintingButterfly, West);
        bunker.Put(6, 3, z.Last, BlockType.Torch).Put(6, 3, z.First, BlockType.Torch, North);
    }

    private static void Store(Structure bunker)
    {
        var (x, z) = (eastRooms, bays[1]);
        Bay(bunker, x, z, SprucePlanks, IronDoor);
        (ItemType, int)[][] shelves =
        [
            [(ItemType.CannedBeans, 32), (ItemType.Bread, 24), (ItemType.ChocolateBar, 16)],
            [(ItemType.Apple, 24), (ItemType.Cheese, 12), (ItemType.CookedBeef, 16)],
            [(ItemType.Torch, 64), (ItemType.Torch, 64), (ItemType.Campfire, 2)],
            [(ItemType.IronSword, 1), (ItemType.Bow, 1), (ItemType.Arrow, 32)],
        ];
        foreach (var (index, stock) in shelves.Index())
        {
            // The halved index adds a gap after the second chest: z 18, 19, 21 and 22, with the
            // torch over the space at 20. A fifth shelf would land on 24, in the wall beyond the
            // bay.
            int along = z.First + 1 + index + index / 2;
            bunker.Put(x.Last, 1, along, BlockType.Chest, West).Stock(x.Last, 1, along, stock);
        }
        bunker.Put(x.Last, (1, 2), z.Last, Box).Put(x.Last - 1, 1, z.Last, Box).Put(x.Last, 1, z.First, BlockType.Hay);
        bunker.Put((4, 6), 1, z.Last, Box).Put(5, 2, z.Last, Box).Put((4, 7), 1, z.First, decor.Storage.Shelf, North);
        bunker.Put(6, 3, z.Last, BlockType.Torch).Put(x.Last, 3, 20, BlockType.Torch, West);
    }

    private static void Washroom(Structure bunker)
    {
        var (x, z) = (eastRooms, bays[2]);
        Bay(bunker, x, z, decor.Floors.Tiles, IronDoor);
        // The origin at x 5 brings the bath's open right side to x 9, where the wall at 10 holds
        // the water in.
        decor.Bathroom(bunker.At(x.Last - 4, 0, z.Last - 3));
        bunker.Put((4, 6), 1, z.First, decor.Fittings.Sink, North).Put(8, 1, z.First, decor.Fittings.Toilet, North);
        bunker.Put(x.Last, 3, 27, BlockType.Torch, West).Put(5, 3, z.First, BlockType.Torch, North);
        bunker.Put(x.First, 3, z.Last, BlockType.Torch);
    }
}
