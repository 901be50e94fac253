/*
 * Builds a keep of three storeys in a frame whose origin is its front door. Build is the way in:
 * Shell raises floors, walls, roof and turrets, then Hall, Chambers and Treasury furnish one
 * storey each, in a frame where height 0 is that storey's floor. Later blocks replace earlier
 * ones, so the order of the calls, and of the steps within them, matters.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// The castle's keep, with its door at the origin. Its three locked doors come one after another, so no key can be
/// spent on the wrong one.
/// </summary>
internal static class CastleKeep
{
    private const int Storey = 6;
    private const int Roof = 3 * Storey;

    private static readonly Extent x = (-8, 8);
    private static readonly Extent z = (0, 12);

    public static void Build(Structure keep)
    {
        Shell(keep);
        Hall(keep);
        Chambers(keep.At(0, Storey, 0));
        Treasury(keep.At(0, 2 * Storey, 0));
        // The flights come after the shell, whose floors would otherwise cover their top steps.
        // They climb six blocks, from height 1 to 6 and from 7 to 12, and so end level with the
        // next floor.
        keep.At(-4, 0, 11, West).Flight((0, 1), 1, 0, Storey, StoneBrickStairs, StoneBricks);
        keep.Flight((-7, -6), Storey + 1, 3, Storey, SpruceStairs, SprucePlanks);
    }

    private static void Shell(Structure keep)
    {
        foreach (int across in x.Grown(1).Ends)
            keep.At(across, 0, z.First - 1).Turret((1, Roof + 3), 1.5f);
        // The range stops one short of the roof, so the floors are at 0, 6 and 12, and the stone
        // roof has 18 to itself.
        foreach (int floor in new Extent(0, Roof - 1).Every(Storey))
        {
            keep.Put(x, floor, z, SprucePlanks).Walls(x, (floor, floor + Storey), z, Battlements.Ashlar);
            keep.Windows(x, (floor + 2, floor + 4), z, floor == 0 ? YellowStainedGlass : LightBlueStainedGlass, gap: 3);
        }
        keep.Put(x, Roof, z, StoneBricks).Parapet(x, Roof + 1, z).At(0, 0, z.Middle).Turret((Roof + 1, Roof + 6), 3.4f);
        keep.Banner(-2, 11, 0).Banner(2, 11, 0).Put((-1, 1), (1, 4), 0, SandstoneBrick).Put(0, 3, 0, GoldBlock);
        keep.Put(0, 1, 0, LockedDoorX3).Corners((-1, 1), 3, -1, BlockType.Torch);
    }

    private static void Hall(Structure hall)
    {
        const int back = 9;
        // The partition runs from wall to wall and up to the ceiling, so the stairs behind it are
        // reached through its door.
        hall.Put(x.Grown(-1), (1, Storey - 1), back, SandstoneBrick).Put(-6, 1, back, LockedDoorX3);
        hall.Put((-1, 1), 0, (1, back - 1), RedWallpaper).Banner(-2, 5, back).Banner(2, 5, back);
        hall.Put(0, (1, 3), back, GoldBlock).Put(0, 1, back - 1, RedChair).Put(5, 3, back - 1, PaintingYggdrasil);
        foreach (int across in (int[])[-4, 4])
        {
            hall.Put(across, 1, (2, 5), BlockType.Table).Put(across, 2, 3, TableFlower);
            hall.Put(across - 1, 1, (2, 5), BlockType.Chair, East).Put(across + 1, 1, (2, 5), BlockType.Chair, West);
            hall.Put(across, 3, back - 1, BlockType.Torch).Put(across / 2, 3, 1, BlockType.Torch, North);
        }
        hall.Put(7, 1, 7, BlockType.Furnace, West)
            .Put(7, 1, 8, BlockType.Chest, West)
            .Stock(7, 1, 8, (ItemType.CookedChicken, 4));
        hall.Put(-7, 3, 10, BlockType.Torch, East);
    }

    /// <summary>The king's bedchamber and his library, whose last aisle hides a key.</summary>
    private static void Chambers(Structure floor)
    {
        floor.Put((-4, 1), 1, 9, SpruceFence).Put(-5, 1, (9, 11), SpruceFence);
        floor.Put((-3, -1), 0, (3, 6), PurpleWallpaper).Put(-3, 1, 7, RedBed).Put(-4, 1, 7, BlockType.Cupboard);
        floor.Put(-1, 1, 1, BlockType.Table).Put(-1, 2, 1, RedTableLamp).Put(-2, 1, 1, RedChair, East);
        // Planks at x 1 and z 3 close off a corner that is entered round the east end of the
        // shelves, at x 6 and 7. The key lies at its blind end, so shelves lengthened to x 7 would
        // seal it in.
        floor.Put(1, (1, 5), (1, 3), DarkOakPlanks).Put(0, 3, 2, PaintingViolonost, West);
        floor
            .Put((2, 5), (1, 3), 3, DarkOakPlanks)
            .Put((2, 5), (1, 3), 4, Bookshelf, North)
            .Put((4, 7), (1, 2), 7, Bookshelf);
        floor.Put(2, 1, 1, BlockType.Key).Put(3, 3, 1, BlockType.Torch, North).Put(7, 3, 6, BlockType.Torch, West);
        floor.Put(-5, 3, 1, BlockType.Torch, North);
    }

    private static void Treasury(Structure floor)
    {
        const int wall = -4;
        // Divides the storey into a landing for the stairs, at x -7 to -5, and the vault. The door
        // has to follow the stones, which fill its cell too.
        floor.Put(wall, (1, Storey - 1), z.Grown(-1), StoneBricks).Put(wall, 1, 10, LockedDoorX3, West);
        floor
            .Put(wall, (2, 3), (5, 8), Glass)
            .Put(wall - 1, 3, 9, BlockType.Torch, West)
            .Put((-7, -5), 1, 2, SpruceFence);
        floor.Put((wall + 1, 7), 0, z.Grown(-1), DecorativeTiles).Disc(2, 0, 6, 2.3f, RedWallpaper);
        floor.Put(2, 1, 6, GoldBlock).Put(2, 2, 6, CupChallenge);
        floor
            .Put((5, 7), 1, (1, 2), GoldBlock)
            .Put((6, 7), 2, 1, GoldBlock)
            .Put((6, 7), 1, (10, 11), GoldBlock)
            .Put(7, 2, 11, CrystalBox);
        floor
            .Put(-3, 1, (1, 2), CrystalBox)
            .Put(7, 1, 6, BlockType.Chest, West)
            .Stock(7, 1, 6, (ItemType.GoldIngot, 32));
        floor.Put(2, 3, 1, BlockType.Torch, North).Put(2, 3, 11, BlockType.Torch);
    }
}
