/*
 * Carves a maze out of one solid slab of stone, round a garden with a cup. Build fills the slab by
 * way of Stonework, has MazePlan join up the rooms, and cuts out each room towards its exits. Then
 * it furnishes dead ends from finds, and lets Garden and Gate make the two openings that the plan
 * knows nothing of. Rooms are counted in steps of Pitch from the middle and blocks one by one, so
 * a room's place is multiplied by Pitch before anything is built there.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A maze round a garden, whose spire shows over the walls. Each quarter has a stone of its own to steer by, and
/// every dead end something to find.
/// </summary>
internal sealed class StoneMazeMap() : Map(WorldType.StoneMaze)
{
    /// <summary>Blocks from the middle of a room to that of the next.</summary>
    private const int Pitch = 4;

    /// <summary>Rooms from the middle to the outer wall, and to the garden's.</summary>
    private const int Rings = 6;
    private const int GardenRings = 1;

    /// <summary>
    /// The middle of the outermost rooms is at 24, and half a pitch more gives the wall line at 26.
    /// </summary>
    private const int OuterWall = Rings * Pitch + Pitch / 2;
    private const int Forecourt = 15;
    private const int PlanSeed = 4;

    /// <summary>Too high to scramble up, even from the top of a chest.</summary>
    private const int WallHeight = 4;

    private static readonly Int3 start = PointBed.stoneMazePosition;
    private static readonly Extent inside = (-1, 1);

    /// <summary>
    /// The place in this list decides the quarter: 1 is added for +x and 2 for +z. The first entry
    /// also serves the whole outer wall.
    /// </summary>
    private static readonly (BlockType Wall, BlockType Worn, BlockType Coping, BlockType Floor)[] quarters =
    [
        (StoneBricks, MossyStoneBricks, StoneBricks, Gravel),
        (MossyCobblestone, MossyStoneBricks, OakLeaves, GrassBlock),
        (SandstoneBrick, Sandstone, FrenchBrick, Sand),
        (CobbleStone, Stone, BrickBlock, Podzol),
    ];

    /// <summary>Each furnishes a dead end that is open to the south.</summary>
    private static readonly Action<Structure>[] finds =
    [
        nook => nook.Put(0, 1, 1, BlockType.Chest).Stock(0, 1, 1, (ItemType.Apple, 3), (ItemType.Cookie, 4)),
        nook =>
            nook.Put(inside, 0, (0, 1), GrassBlock).Put(inside, 1, (0, 1), Masonry.Mix(RedTulip, Allium, Dandelion)),
        nook => nook.Put(0, 2, 2, MonsterBlock).Put(-1, 1, 1, RedMushroom).Put(1, 1, 0, Mushroom),
        nook => nook.Put(1, 1, 1, BlockType.Campfire).Put(-1, 1, 1, Box),
        nook => nook.Put(inside, (1, 3), 2, Masonry.Mix(DiamondOre, GoldOre, CrystalBox)),
    ];

    public override StartPose Start => new(start.x, start.y, start.z, Pitch: -8);
    public override Shot Preview => new(start + new Float3(-22, 30, -3), Yaw: 29, Pitch: 33);
    public override (ItemType, int)[] Inventory => [(ItemType.Bread, 12)];

    public override void Build(Structure site)
    {
        // The start lies 15 blocks before the outer wall, and the wall 26 before the middle, so
        // the maze is centred 41 blocks beyond the start.
        var maze = site.At(start.x, 0, start.z + Forecourt + OuterWall);
        Extent all = (-OuterWall, OuterWall);
        maze.Put(all, (0, WallHeight), all, Stonework);

        var plan = new MazePlan(new(0, 0, -Rings), room => RingOf(room) is > GardenRings and <= Rings, PlanSeed);
        foreach (var (room, exits) in plan.Exits)
        foreach (var side in exits)
            maze.At(room.x * Pitch, 0, room.z * Pitch, side).Put(inside, (1, WallHeight), (-2, 1), Air);

        // The middle column is left out because it holds the entrance and the room before the
        // garden. Either may have just one exit in the plan, and a find there would stand in the
        // way.
        var deadEnds = plan.Exits.Where(room => room.Value.Count == 1 && room.Key.x != 0);
        foreach (var (index, (room, exits)) in deadEnds.Index())
            finds[index % finds.Length]
                (maze.At(room.x * Pitch, 0, room.z * Pitch, exits[0]).Put(0, 3, 1, BlockType.Torch));

        Garden(maze);
        Gate(maze.At(0, 0, -OuterWall));
        maze.Corners(all, (1, WallHeight + 2), all, StoneBricks).Corners(all, WallHeight + 3, all, BlockType.Torch);
    }

    /// <summary>
    /// Counts square rings, by the larger of the two distances: (3, -5) is in ring 5. It serves for
    /// rooms as well as for single blocks.
    /// </summary>
    private static int RingOf(Int3 room) => Math.Max(Math.Abs(room.x), Math.Abs(room.z));

    private static BlockType Stonework(Int3 cell)
    {
        // The bounds are at 1 and not at 0 because the middle rooms reach from -1 to 1. A block at
        // (5, 5) gets 1 + 2, the last quarter.
        var quarter = quarters[RingOf(cell) == OuterWall ? 0 : (cell.x > 1 ? 1 : 0) + (cell.z > 1 ? 2 : 0)];
        return cell.y switch
        {
            0 => quarter.Floor,
            WallHeight => quarter.Coping,
            _ => Masonry.Mix(quarter.Wall, quarter.Wall, quarter.Worn)(cell),
        };
    }

    /// <summary>Its only way in is on the side away from the gate.</summary>
    private static void Garden(Structure garden)
    {
        Extent lawn = (-5, 5),
            shrine = (-2, 2);
        garden
            .Put(lawn, 0, lawn, GrassBlock)
            .Put(lawn, (1, WallHeight), lawn, Air)
            .Put(inside, (1, 3), lawn.Last + 1, Air);
        garden.Walls(lawn, 1, lawn, Masonry.Mix(PinkTulip, WhiteTulip, BlueOrchid, Air)).Put(inside, 1, lawn.Last, Air);
        garden
            .Put(inside, 0, (3, 6), GoldBlock)
            .Put(shrine, 0, shrine, DecorativeTiles)
            .Put(0, 1, 0, GoldBlock)
            .Put(0, 2, 0, CupChallenge);

        garden.Corners(shrine, (1, 5), shrine, SandstoneBrick).Put(shrine, (6, 17), shrine, SandstoneBrick);
        garden.Windows(shrine, (13, 15), shrine, LightBlueStainedGlass).Walls(shrine, 11, shrine, DecorativeTiles);
        garden.HipRoof(shrine.Grown(1), 18, shrine.Grown(1), AcaciaStairs, GoldBlock).Put(0, (21, 22), 0, GoldBlock);
        garden.Corners(shrine, 3, shrine.Grown(1), BlockType.Torch);
    }

    private static void Gate(Structure gate)
    {
        var paving = Masonry.Mix(CobbleStone, Gravel, Gravel, MossyCobblestone);
        // The paving starts two blocks behind the player's start, which is at -15 here, and runs
        // on under the gate.
        gate.Put(inside, 0, (-Forecourt - 2, 0), paving).Put(inside, 1, (-Forecourt - 2, -1), Air);
        gate.Put((-4, 4), (1, 6), (-1, 0), Masonry.Mix(StoneBricks, StoneBricks, MossyStoneBricks));
        // The passage is cut after the gatehouse is filled. It also goes through the maze's outer
        // wall, at z 0, and so reaches the entrance room.
        gate.Put(inside, (1, 3), (-1, 0), Air).Put(0, 4, (-1, 0), Air).Put(0, 5, -1, GoldBlock);
        gate.Put((-4, 4), 7, -1, cell => cell.x % 2 == 0 ? StoneBricks : Air);
        foreach (int side in (int[])[-1, 1])
        {
            gate.Put(2 * side, 3, -2, BlockType.Torch).Put(3 * side, (3, 5), -1, RedWallpaper);
            gate.Put(2 * side, 1, (-11, -4), Masonry.Mix(Poppy, AzureBluet, Dandelion))
                .LampPost(3 * side, 1, -7, OakFence);
            gate.Tree(11 * side, 1, -8, TreeType.Birch);
        }
    }
}
