/*
 * Builds a castle on a mound, in a frame raised so that height 0 is the level of its courtyard.
 * Build works from the ground up: Grounds lays earth, moat and road, Curtain the walls and corner
 * towers, and Gatehouse breaks through the front wall. The courtyard's buildings follow in frames
 * of their own, with the stable and the smithy turned to face each other across the yard, and
 * CastleKeep adds the keep at the end of the road. Blocks set later replace earlier ones, and many
 * steps fill a space solid and then carve it.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A moated castle. One key is in the stable's hayloft, one in a tower at the far end of the wall-walk, and the last
/// in the keep.
/// </summary>
internal sealed class MedievalCastleMap() : Map(WorldType.MedievalCastle)
{
    /// <summary>The height of the mound, which gives the moat its depth.</summary>
    private const int Mound = 2;

    private const int WallWalk = 6;
    private const int Approach = 27;

    /// <summary>
    /// The outer faces of the curtain wall. Moat, walls and towers are measured from these two
    /// ranges, while the gatehouse, the yard and the wall's steps use fixed numbers that have to be
    /// changed along with them.
    /// </summary>
    private static readonly Extent x = (-19, 19);
    private static readonly Extent z = (0, 38);

    public override StartPose Start => new(0, Mound + 1, 2 - Approach, Pitch: -13);
    public override Shot Preview => new(new(-33, 25, -33), Yaw: 34, Pitch: 12);

    public override void Build(Structure site)
    {
        var castle = site.At(0, Mound, 0);
        Grounds(castle);
        Curtain(castle);
        Gatehouse(castle);
        Courtyard(castle);
        Stable(castle.At(-10, 0, 7, East));
        Smithy(castle.At(10, 0, 13, West));
        CastleKeep.Build(castle.At(0, 0, 20));
    }

    private static void Grounds(Structure castle)
    {
        castle.Put(x.Grown(11), -1, z.Grown(11), GrassBlock).Put((-6, 6), -1, (-Approach - 2, 0), GrassBlock);
        castle.Put(x.Grown(9), 0, z.Grown(9), GrassBlock).Put((-4, 4), 0, (-Approach, 0), GrassBlock);
        // The water first floods the castle's own ground as well, which the second step fills in
        // again, leaving a moat seven blocks wide. The road and the bridge must come later, or the
        // flood would wash them away.
        castle.Put(x.Grown(7), (-1, 0), z.Grown(7), Water).Put(x, (-1, 0), z, GrassBlock);
        castle.Put((-1, 1), 0, (-Approach, 19), Masonry.Mix(CobbleStone, Gravel, Gravel));
        castle.Put((-2, 2), 0, (-8, -1), SprucePlanks);
        foreach (int side in (int[])[-1, 1])
        {
            castle.Put(2 * side, 1, (-8, -3), SpruceFence).LampPost(2 * side, 1, -9, SpruceFence);
            castle.Put(3 * side, 1, (4 - Approach, -11), Masonry.Mix(Poppy, Air, Dandelion, AzureBluet));
        }
    }

    private static void Curtain(Structure castle)
    {
        // The wall is set as one solid block and then hollowed out, which leaves it three thick:
        // of x -19 to 19, the cells from -16 to 16 are emptied.
        castle.Put(x, (1, WallWalk), z, Battlements.Ashlar).Put(x.Grown(-3), (1, WallWalk), z.Grown(-3), Nothing);
        castle.Parapet(x, WallWalk + 1, z).Banner(-10, 5, 0).Banner(10, 5, 0);
        foreach (int across in x.Grown(-1).Ends)
        foreach (int along in z.Grown(-1).Ends)
        {
            var tower = castle.At(across, 0, along).Turret((-1, WallWalk + 8), 3.6f);
            // Signs that point from the tower to the middle of the castle, so that one set of
            // offsets serves all four corners. The tower at (-18, 1) gets (1, 1), and its doorways
            // lead off towards +x and +z.
            var (inX, inZ) = (-Math.Sign(across), along < z.Middle ? 1 : -1);
            Extent room = (WallWalk + 1, WallWalk + 3);
            tower.Disc(0, room, 0, 2.3f, Air).Disc(0, WallWalk, 0, 2.3f, SprucePlanks);
            tower.Put((0, 3 * inX), room, (0, inZ), Air).Put((0, inX), room, (0, 3 * inZ), Air);
            tower
                .Put(-2 * inX, WallWalk + 2, 0, BlockType.Torch, inX > 0 ? East : West)
                .Put(0, WallWalk + 1, -2 * inZ, Box);
        }

        // Has to follow the loop, which clears the tower's room with air from this height up.
        castle.Put(x.First + 1, WallWalk + 1, z.Last - 1, BlockType.Key);
        // The steps rise one block for each block of z, so from z 22 they reach height 6 at z 27.
        // The landing then leads on, level with the wall-walk, to the wall's inner face at x 17.
        castle
            .Flight((15, 16), 1, 22, WallWalk, StoneBrickStairs, StoneBricks)
            .Put((15, 16), (1, WallWalk), (28, 29), StoneBricks);
    }

    /// <summary>
    /// Comes after Curtain, whose hollowing would otherwise take away the row at z 3.
    /// </summary>
    private static void Gatehouse(Structure castle)
    {
        Extent front = (-5, 5),
            depth = (-2, 3);
        castle.Put(front, (-1, 10), depth, Battlements.Ashlar).Parapet(front, 11, depth);
        // Leads the wall-walk through the gatehouse. The layer at height 6 stays solid, as a floor
        // above the archway, which is open up to 5.
        castle.Put(front, (WallWalk + 1, WallWalk + 3), (1, 2), Air).Put((-1, 1), 0, depth, CobbleStone);
        castle
            .Put((-2, 2), (1, 4), depth, Air)
            .Put((-1, 1), 5, depth, Air)
            .Put((-1, 1), 5, -2, BlackRail)
            .Put((-2, 2), 4, -2, BlackRail);
        castle.Banner(-4, 9, -2).Banner(4, 9, -2).Put(0, 8, -2, GoldBlock).Corners((-3, 3), 3, -3, BlockType.Torch);
    }

    private void Courtyard(Structure yard)
    {
        yard.Put((-9, 14), 0, (10, 11), Masonry.Mix(Gravel, Gravel, CobbleStone)).Put((13, 16), 0, (18, 21), Gravel);
        yard.Corners((-2, 2), (1, 2), (8, 13), SpruceFence).Corners((-2, 2), 3, (8, 13), BlockType.Torch);

        var well = yard.At(-5, 0, 15);
        well.Walls((-1, 1), 1, (-1, 1), MossyCobblestone)
            .Put(0, 1, 0, Water)
            .Corners((-1, 1), (2, 3), (-1, 1), OakFence);
        well.HipRoof((-1, 1), 4, (-1, 1), SpruceStairs, SprucePlanks);

        var stall = yard.At(4, 0, 5);
        stall
            .Corners((0, 4), (1, 2), (0, 2), OakFence)
            .Put((0, 4), 3, (0, 2), cell => cell.x % 2 == 0 ? RedWallpaper : SnowBlock);
        stall
            .Put((1, 3), 1, 2, Box)
            .Put(2, 1, 0, BlockType.Chest, North)
            .Stock(2, 1, 0, (ItemType.Bread, 8), (ItemType.Apple, 8));

        yard.Tree(-13, 1, 27, TreeType.Birch)
            .Put((-15, -11), 1, (19, 23), Masonry.Mix(RedTulip, Air, WhiteTulip, Allium));
        yard.Walls((11, 16), 1, (4, 9), OakFence).Put(13, 1, 9, OakFenceGate, North);
        Creature(yard, 13, 1, 6, MobType.Chicken);
        Creature(yard, 14, 1, 7, MobType.Sheep);
    }

    /// <summary>The bales make steps up to the loft.</summary>
    private static void Stable(Structure barn)
    {
        Extent wide = (-2, 8),
            deep = (0, 6);
        barn.Put(wide, 0, deep, Podzol).Walls(wide, (1, 6), deep, SprucePlanks).Corners(wide, (1, 6), deep, DarkOakLog);
        barn.Put((1, 5), (1, 3), 0, Air).Put(wide, 4, 0, DarkOakLog).Put(3, 5, 0, Glass).Put(3, 2, 5, BlockType.Torch);
        barn.HipRoof(wide.Grown(1), 7, deep, DarkOakStairs, DarkOakPlanks).Put((-1, 4), 3, (3, 5), OakPlanks);
        // Bales one, two and three blocks high make a climb of one block at a time: 1 at x 7, 2 at
        // x 6 and 3 at x 5, which is level with the loft's planks from x 4 on.
        barn.Put(7, 1, (3, 5), BlockType.Hay).Put((6, 7), (1, 2), 5, BlockType.Hay).Put(5, (1, 3), 5, BlockType.Hay);
        barn.Put(1, 1, (3, 5), OakFence)
            .Put(-1, 1, 5, BlockType.Hay)
            .Put((-1, 0), 4, 5, BlockType.Hay)
            .Put(0, 4, 3, BlockType.Key)
            .Put(2, 5, 5, BlockType.Torch);
    }

    private static void Smithy(Structure shop)
    {
        Extent wide = (-3, 2),
            deep = (0, 5);
        shop.Put(wide, 0, deep, CobbleStone)
            .Corners(wide, (1, 3), deep, OakLog)
            .HipRoof(wide, 4, deep, AcaciaStairs, AcaciaPlanks);
        // The chimney follows the roof because it rises through it, from height 1 to 8.
        shop.Put((-1, 0), (1, 8), 5, BrickBlock).Put((-1, 0), 1, 4, BlockType.Furnace).Put(-2, 1, 2, MetalBlock);
        shop.Put(2, 1, 2, BlockType.CraftingTable, West).Put(0, 3, 4, BlockType.Torch);
    }
}
