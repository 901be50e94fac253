using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// The burnt town: a walled keep with its gate at the origin, its hall half fallen in and one tower still standing,
/// and the shells of houses along the lanes on either side.
/// </summary>
internal static class AshveldTown
{
    private const int WallHeight = 6;
    private const int HallEaves = 6;

    /// <summary>Where the hall's roof broke off, and the front half came down.</summary>
    private const int HallBreak = 25;

    private const int LookoutFloor = 10;
    private const float RubbleShare = 0.1f;

    private static readonly Extent x = (-20, 20);
    private static readonly Extent z = (0, 34);

    private static readonly Func<Int3, BlockType> charred = Ruins.Sooted(
        Masonry.Mix(StoneBricks, StoneBricks, StoneBricks, CobbleStone, CobbleStone, Stone)
    );

    /// <summary>A course of stone, and above it timber that burned black.</summary>
    private static readonly Func<Int3, BlockType> timbered = cell =>
        cell.y == 1 ? CobbleStone : Masonry.Mix(DarkOakPlanks, DarkOakPlanks, DarkOakPlanks, Asphalt)(cell);

    private static readonly Func<Int3, BlockType> ashFloor = Masonry.Mix(DarkOakPlanks, DarkOakPlanks, Gravel);

    /// <summary>Each builds a house's inside, with its door to the south.</summary>
    private static readonly Action<Structure>[] households =
    [
        house => house.Put(-2, 1, 3, RedBed, East).Put(2, 1, 4, BlockType.Chest, West).Sconce(-2, 3, 1, East, timbered),
        house =>
            house
                .Put(1, 1, 3, BlockType.Table)
                .Put(1, 1, 2, BlockType.Chair, North)
                .Put(-2, 1, 4, BlockType.Cupboard, East)
                .Put(2, 1, 4, BlockType.Furnace, West),
        house =>
            house
                .Put(-2, 1, 4, BlockType.Chest, East)
                .Put((1, 2), 1, 4, Bookshelf)
                .Put(1, 1, 1, BlockType.Chair, West)
                .Strew((-2, 2), 1, (1, 3), 0.2f, Ruins.Rubble),
        house =>
            house
                .Put((-2, -1), 1, 4, BlockType.Hay)
                .Put(-2, 2, 4, BlockType.Hay)
                .Put(2, 1, 4, BlockType.Chest, West)
                .Sconce(2, 3, 2, West, timbered),
    ];

    /// <summary>The houses by the lanes west and east of the keep: where each stands, the way it faces, its inside.</summary>
    private static readonly (int X, int Z, Facing Front, int Household, bool HasDoor)[] houses =
    [
        (-34, 0, East, 0, true),
        (-34, 11, East, 1, false),
        (-34, 22, East, 2, false),
        (-27, 16, West, 3, false),
        (33, 1, West, 2, true),
        (33, 12, West, 3, false),
        (33, 23, West, 0, false),
        (26, 17, East, 1, false),
    ];

    public static void Build(Structure keep)
    {
        Curtain(keep);
        Gate(keep);
        Yard(keep);
        Hall(keep);
        Lookout(keep.At(x.Last, 0, z.Last));
        keep.At(x.First, 0, z.Last).Stump(3.2f, 3, charred, seed: 2);
        FallenTower(keep.At(-16, 0, 13));
        Smithy(keep.At(-15, 0, 3));
        Barracks(keep.At(15, 0, 3));
        foreach (var (across, along, front, household, hasDoor) in houses)
            House(keep.At(across, 0, along, front), households[household], hasDoor);
    }

    private static void Curtain(Structure keep)
    {
        keep.Crumbled(x, z.First, WallHeight, charred, seed: 1)
            .Crumbled(x, z.Last, WallHeight, charred, seed: 2)
            .Crumbled(x.First, (z.First, 24), WallHeight, charred, seed: 3)
            .Crumbled(x.First, (25, z.Last), 2, charred, seed: 4)
            .Crumbled(x.Last, z, WallHeight, charred, seed: 5);
        foreach (int along in z.Ends)
            keep.Strew(x.Grown(2), 1, new Extent(along, along).Grown(2), RubbleShare, Ruins.Rubble);
        foreach (int across in x.Ends)
            keep.Strew(new Extent(across, across).Grown(2), 1, z, RubbleShare, Ruins.Rubble);
        keep.At(x.First, 0, z.First).Stump(3.2f, 4, charred, seed: 3);
        keep.At(x.Last, 0, z.First).Stump(3.2f, 5, charred, seed: 1);
    }

    private static void Gate(Structure keep)
    {
        keep.Put((-2, 2), (1, WallHeight), z.First, Air);
        keep.Put((-4, -3), (1, 8), (-1, 1), charred).Put((3, 4), (1, 6), (-1, 1), charred);
        keep.Put((-2, -1), 7, 0, charred).Put(-4, 9, 0, charred);
        keep.Put(-3, 3, -2, BlockType.Torch).Put(3, 3, -2, BlockType.Torch);
        keep.Put(-3, 3, 2, BlockType.Torch, North).Put(3, 3, 2, BlockType.Torch, North);
    }

    /// <summary>The courtyard: a paved way to the hall between two braziers, and the well.</summary>
    private static void Yard(Structure keep)
    {
        keep.Put((-1, 1), 0, (z.First, 18), Masonry.Mix(CobbleStone, Stone, StoneBricks))
            .Put((-1, 1), (1, 3), (z.First - 2, 17), Air);
        foreach (int side in (int[])[-3, 3])
            keep.Put(side, 1, 10, StoneBricks).Put(side, 2, 10, Campfire).Stock(side, 2, 10, (ItemType.Charcoal, 32));

        var well = keep.At(8, 0, 13);
        well.Walls((-1, 1), 1, (-1, 1), CobbleStone).Put(0, 0, 0, Water).Put(0, -1, 0, Stone);
        well.Put(-1, (2, 3), 0, DarkOakFence).Put(1, (2, 3), 0, DarkOakFence).Put((-1, 1), 4, 0, DarkOakLog);
    }

    /// <summary>
    /// The great hall. Its back half still has a roof, and a table laid for the lord; the front half is open to the
    /// sky and full of what fell.
    /// </summary>
    private static void Hall(Structure keep)
    {
        Extent wide = (-7, 7),
            deep = (18, 31),
            standing = (HallBreak, deep.Last),
            fallen = (deep.First, HallBreak - 1);
        keep.Put(wide.Grown(-1), 0, deep.Grown(-1), ashFloor).Put(wide.Grown(-1), (1, 16), deep.Grown(-1), Air);
        keep.Put(wide.First, (1, HallEaves), standing, charred).Put(wide.Last, (1, HallEaves), standing, charred);
        keep.Put(wide, (1, HallEaves), deep.Last, charred);
        keep.GableRoof(wide, HallEaves + 1, standing, DarkOakStairs, StoneBricks, DarkOakPlanks);
        keep.Holed(wide.Grown(1), (HallEaves, 16), HallBreak - 1, 0.5f, seed: 1)
            .Holed(wide, (HallEaves + 2, 16), HallBreak, 0.35f, seed: 2);

        keep.Crumbled(wide.First, fallen, HallEaves, charred, seed: 6)
            .Crumbled(wide.Last, fallen, HallEaves, charred, seed: 7)
            .Crumbled(wide, deep.First, HallEaves - 1, charred, seed: 8);
        keep.Put((-2, 2), (1, 4), deep.First, charred).Put((-1, 1), (1, 3), deep.First, Air);
        foreach (int along in (int[])[27, 30])
            keep.Put(wide.First, (3, 4), along, Air).Put(wide.Last, (3, 4), along, Air);
        keep.Put(wide.First, 4, 27, GrayStainedGlass);

        // What came down with the roof.
        keep.Stack(-3, 1, 21, CobbleStone, 1.8f, 0.8f).Stack(4, 1, 23, Gravel, 1.5f);
        keep.Put((-5, -2), 1, 23, DarkOakLog).Put(2, 1, (19, 21), DarkOakLog).Put(2, 2, 20, DarkOakLog);
        keep.Strew(wide.Grown(-1), 1, fallen, 0.12f, Masonry.Mix(DarkOakStairs, DarkOakPlanks, CobbleStone));
        keep.Put(-5, 1, 19, BlockType.Chair, East).Put(5, 1, 19, BlockType.Chest, West);

        keep.Put(0, 1, (26, 29), BlockType.Table).Put(0, 2, 28, BlockType.Torch).Put(0, 1, 30, RedChair);
        foreach (int along in (int[])[26, 28, 29])
            keep.Put(-1, 1, along, BlockType.Chair, East);
        foreach (int along in (int[])[26, 27, 29])
            keep.Put(1, 1, along, BlockType.Chair, West);
        keep.Put(-6, (1, 3), (26, 28), Bookshelf, East).Put(-6, 1, 30, BlockType.Chest, East);
        keep.Stock(
            -6,
            1,
            30,
            (ItemType.GoldIngot, 8),
            (ItemType.Diamond, 2),
            (ItemType.IronSword, 1),
            (ItemType.IronChestplate, 1)
        );
        keep.Put(6, (1, 4), (26, 28), BrickBlock).Put(6, (1, 2), 27, Air).Put(6, 1, 27, Campfire, West);
        keep.Stock(6, 1, 27, (ItemType.Charcoal, 32));
        keep.Put(7, (HallEaves + 1, HallEaves + 9), 27, BrickBlock).Put(6, 1, 30, BlockType.Cupboard, West);
        keep.Banner(-3, 5, deep.Last).Banner(3, 5, deep.Last);
        keep.Put(-5, 3, 30, BlockType.Torch).Put(5, 3, 30, BlockType.Torch).Put(-6, 4, 29, BlockType.Torch, East);
    }

    /// <summary>The tower that still stands, with a ladder up inside to a lookout and the chest kept there.</summary>
    private static void Lookout(Structure tower)
    {
        const float Radius = 3.2f;
        tower.Disc(0, (1, LookoutFloor + 1), 0, Radius, charred).Stump(Radius, LookoutFloor + 4, charred, seed: 4);
        tower.Disc(0, (1, LookoutFloor + 4), 0, 2.3f, Air).Disc(0, 0, 0, 2.3f, ashFloor);
        tower.Disc(0, LookoutFloor, 0, 2.3f, SprucePlanks).Put(0, (1, LookoutFloor), 2, BlockType.Ladder);
        tower.Put(-3, (1, 2), -1, Air).Put(-2, 3, -1, BlockType.Torch, East).Put(2, 3, 0, BlockType.Torch, West);
        tower.Put(-1, LookoutFloor + 1, -1, BlockType.Chest, East).Put(1, LookoutFloor + 1, 1, BlockType.Torch);
        tower.Stock(
            -1,
            LookoutFloor + 1,
            -1,
            (ItemType.Diamond, 4),
            (ItemType.DiamondPickaxe, 1),
            (ItemType.GoldenSword, 1)
        );
    }

    /// <summary>The tower of the north-west corner, which fell into the courtyard; its roof lies furthest out.</summary>
    private static void FallenTower(Structure ruin)
    {
        ruin.At(0, 0, 16, North).Toppled(2.6f, 14, charred, 3, 4, 9);
        ruin.Strew((-3, 3), 1, (-1, 2), 0.45f, Masonry.Mix(BrickBlock, BrickBlock, CobbleStone));
        ruin.Put((-2, 0), 1, -1, DarkOakFence).Put(1, 1, 0, GoldBlock).Put(-3, 1, -1, GoldBlock);
    }

    /// <summary>A smith's shop with its walls burnt low, its hearth and its anvil.</summary>
    private static void Smithy(Structure shop)
    {
        Extent wide = (-3, 3),
            deep = (0, 6);
        shop.Put(wide, 0, deep, Masonry.Mix(CobbleStone, Gravel)).Crumbled(wide, deep.Last, 3, charred, seed: 9);
        shop.Crumbled(wide.First, deep, 3, charred, seed: 10).Crumbled(wide, deep.First, 2, timbered, seed: 11);
        shop.Put((-2, -1), (1, 3), 5, BrickBlock).Put(-2, 1, 4, BlockType.Furnace).Put(0, 1, 3, MetalBlock);
        shop.Put(2, 1, 5, BlockType.CraftingTable).Put(-2, 1, 1, BlockType.Chest, East).Put(-1, 4, 5, BlockType.Torch);
        shop.Stock(-2, 1, 1, (ItemType.IronIngot, 12), (ItemType.Charcoal, 8), (ItemType.IronPickaxe, 1));
        shop.Put(wide.Last, 0, (2, 4), ashFloor);
    }

    /// <summary>The guards' room: two beds, a chest and a table that survived.</summary>
    private static void Barracks(Structure room)
    {
        Extent wide = (-3, 3),
            deep = (0, 7);
        room.Put(wide, 0, deep, ashFloor).Crumbled(wide, deep.Last, 4, charred, seed: 12);
        room.Crumbled(wide.Last, deep, 4, charred, seed: 13).Crumbled(wide, deep.First, 2, timbered, seed: 14);
        room.Put((1, 2), 1, 6, RedBed, West).Put((1, 2), 1, 3, RedBed, West).Put(2, 1, 1, BlockType.Chest, West);
        room.Put(-2, 1, 6, BlockType.Table).Put(-2, 1, 5, BlockType.Chair, North).Sconce(2, 3, 4, West, charred);
    }

    /// <summary>A house of stone below and timber above, burnt to the height of a man, its door in the middle.</summary>
    private static void House(Structure house, Action<Structure> household, bool hasDoor)
    {
        Extent wide = (-3, 3),
            deep = (0, 5);
        house.Put(wide, 0, deep, ashFloor).Put(wide.Grown(-1), (1, 4), deep.Grown(-1), Air);
        house
            .Crumbled(wide, deep.First, 4, timbered, seed: 15)
            .Crumbled(wide, deep.Last, 4, timbered, seed: 16)
            .Crumbled(wide.First, deep.Grown(-1), 4, timbered, seed: 17)
            .Crumbled(wide.Last, deep.Grown(-1), 4, timbered, seed: 18);
        house.Corners(wide, (1, 3), deep, DarkOakLog).Put(wide.First, 4, deep.Last, DarkOakLog);
        house.Put((-1, 1), (1, 3), deep.First, timbered).Put(0, (1, 2), deep.First, Air);
        if (hasDoor)
            house.Put(0, 1, deep.First, DarkOakDoor);
        household(house);
        house.Strew(wide.Grown(-1), 1, deep.Grown(-1), 0.06f, Masonry.Mix(DarkOakStairs, DarkOakPlanks));
    }

    /// <summary>A torch on a wall, with the wall made good behind it down to the floor.</summary>
    private static Structure Sconce(this Structure room, int x, int y, int z, Facing facing, Func<Int3, BlockType> wall)
    {
        var behind = new Int3(x, y, z) - facing.Step();
        return room.Put(behind.x, (1, y), behind.z, wall).Put(x, y, z, BlockType.Torch, facing);
    }
}
