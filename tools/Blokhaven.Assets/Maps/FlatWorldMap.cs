/*
 * Lays out a small building site on flat ground, where height 0 replaces the turf and height 1
 * stands on it. Build works in the map's coordinates and hands Shelter a turned frame of its own;
 * in both, later puts overwrite earlier ones, so the order of calls matters.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>A builder's shelter and a marked-out plot, and beyond them nothing but level grass.</summary>
internal sealed class FlatWorldMap() : Map(WorldType.FlatWorld)
{
    /// <summary>
    /// Stands on the path that Build lays, one block above its cells at x 0, z -11.
    /// </summary>
    public override StartPose Start => new(0, 1, -11, Yaw: -10);
    public override Shot Preview => new(new(9, 8, -13), Yaw: -32, Pitch: 13);

    public override (ItemType, int)[] Inventory =>
        [
            (ItemType.OakPlanks, 64),
            (ItemType.BrickBlock, 64),
            (ItemType.StoneBricks, 64),
            (ItemType.Glass, 64),
            (ItemType.OakStairs, 64),
            (ItemType.OakDoor, 8),
            (ItemType.Torch, 32),
        ];

    public override void Build(Structure site)
    {
        site.Put((-1, 0), 0, (-12, 3), Masonry.Mix(Gravel, Gravel, CobbleStone)).Put((-4, -2), 0, (-1, 0), Gravel);
        Shelter(site.At(-5, 0, -3, East));

        // The footings of a first house, for whoever wants to finish it.
        Extent x = (-4, 4),
            z = (4, 11);
        // The gap must follow the walls it cuts; at x -1 to 0 it meets the path, which ends at z
        // 3.
        site.Put(x, 0, z, OakPlanks).Walls(x, 1, z, BrickBlock).Put((-1, 0), 1, z.First, Air);
        site.Corners(x, (1, 3), z, OakLog).Corners(x, 4, z, BlockType.Torch);
        // Shrinking x to -3 to 3 spares the corner logs; the glass then replaces two of these
        // bricks.
        site.Put(x.Grown(-1), 2, z.Last, BrickBlock)
            .Put((-3, 0), 3, z.Last, BrickBlock)
            .Put((-2, -1), 2, z.Last, Glass);

        site.Put((4, 5), 1, (0, 1), BrickBlock).Put(5, 2, 1, BrickBlock).Put(7, 1, (0, 3), OakLog).Put(3, 1, -2, Box);
        site.Tree(-11, 1, 9, TreeType.Oak).Put((2, 3), 1, (-7, -5), Masonry.Mix(Poppy, Dandelion, Air, AzureBluet));
    }

    private static void Shelter(Structure shed)
    {
        Extent x = (0, 4),
            z = (0, 4);
        // Only the far side is planked, and the corner logs replace its end columns.
        shed.Put(x, 0, z, SprucePlanks).Put(x, (1, 3), z.Last, BirchPlanks).Corners(x, (1, 3), z, OakLog);
        shed.GableRoof(x, 5, z, AcaciaStairs, BirchPlanks, AcaciaPlanks).Walls(x, 4, z, OakLog);
        shed.Put(1, 1, 3, BlockType.CraftingTable).Put(2, 1, 3, BlockType.Chest).Put(3, 1, 3, RedBed);
        // Stock names the cell of the chest put above.
        shed.Put(2, 3, 3, BlockType.Torch).Stock(2, 1, 3, (ItemType.OakLog, 64), (ItemType.OakFence, 64));
    }
}
