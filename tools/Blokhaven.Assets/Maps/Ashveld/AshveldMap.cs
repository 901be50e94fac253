using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A scorched plain round a burnt town and its keep, cut by a river of lava that runs from a cone of ash to a lake.
/// The camp lies on a rise south of the river, and looks over the main bridge to the gate.
/// </summary>
internal sealed class AshveldMap() : Map(WorldType.Ashveld)
{
    /// <summary>The height of the plain. The lava lies level with it, behind a rim of rocks and railings.</summary>
    private const int Ground = 2;

    private const float LandRadius = 54;

    /// <summary>Over so many blocks the plain comes down by one towards the sand.</summary>
    private const float StepWidth = 3;

    /// <summary>How far ash is blown over the sand.</summary>
    private const float Fringe = 8;

    /// <summary>Wide enough that no walkable cell touches lava, not even at a corner.</summary>
    private const float RimWidth = 1.6f;

    private const int CampZ = -36;
    private const int Rise = 4;

    /// <summary>No tree stands so near the camp that it hides the view.</summary>
    private const float CampClearance = 18;
    private const int RiverZ = -17;
    private const int GateZ = 0;

    private static readonly Extent riverCourse = (-31, 31);
    private static readonly Int2 vent = new(-37, -16);

    private static readonly Func<Int3, BlockType> soot = Masonry.Mix(Asphalt, Asphalt, Asphalt, Asphalt, CoalOre);
    private static readonly Func<Int3, BlockType> cinders = Masonry.Mix(Gravel, Gravel, Asphalt, CoalOre);
    private static readonly Func<Int3, BlockType> bedrock = Masonry.Mix(Stone, Stone, Asphalt, Gravel);
    private static readonly Func<Int3, BlockType> boulder = Masonry.Mix(Asphalt, Asphalt, CobbleStone, Stone);
    private static readonly Func<Int3, BlockType> paving = Masonry.Mix(CobbleStone, CobbleStone, Stone, Gravel);

    /// <summary>The ground on which nothing has been built.</summary>
    private static readonly HashSet<BlockType> bare = [Asphalt, Gravel, CoalOre, CobbleStone, Dirt, Sand];

    /// <summary>Every body of lava as circles that run together: the river's course, the lake and the pools.</summary>
    private static readonly (float X, float Z, float Radius)[] lava =
    [
        .. from step in Enumerable.Range(0, 2 * riverCourse.Length)
        let x = riverCourse.First + step / 2f
        select (x, RiverLine(x), 2.4f + 0.7f * MathF.Sin(0.37f * x + 0.8f)),
        (vent.x + 5, vent.y, 2.6f),
        (37, -13, 5.5f),
        (33, -9, 3.2f),
        (38, -16, 3.2f),
        (-27, -33, 2),
        (-25, -34, 1.5f),
        (15, -41, 2.4f),
        (-8, 43, 2.6f),
        (-5, 44, 1.8f),
        (22, 36, 2.1f),
        (-45, 5, 1.9f),
    ];

    /// <summary>The three paths from the camp and on from the bridges, as points to join.</summary>
    private static readonly Int2[][] paths =
    [
        [new(0, CampZ + 6), new(0, GateZ + 18)],
        [new(0, -6), new(-14, -7), new(-27, -6), new(-31, 4), new(-31, 26)],
        [new(0, -6), new(14, -7), new(25, -6), new(30, 4), new(30, 26)],
        [new(-6, CampZ + 4), new(-19, -29), new(-26, -25), new(-26, -6)],
    ];

    public override StartPose Start => new(1, Ground + Rise + 1, CampZ + 5, Yaw: -2, Pitch: 8);
    public override Shot Preview => new(new(12, 14, -30), Yaw: -18, Pitch: 10);
    public override float TimeOfDay => 0.36f;
    public override bool HasLoot => true;

    public override (ItemType, int)[] Inventory =>
        [(ItemType.StoneSword, 1), (ItemType.StonePickaxe, 1), (ItemType.Bread, 8), (ItemType.Torch, 16)];

    public override void Build(Structure site)
    {
        Plain(site);
        Lava(site);
        Vent(site.At(vent.x, 0, vent.y));
        var land = site.At(0, Ground, 0);
        foreach (var path in paths)
            Path(land, path);
        Camp(land.At(0, 0, CampZ));
        Bridge(land, 0);
        Bridge(land, -26);
        Bridge(land, 20, isBroken: true);
        AshveldTown.Build(land.At(0, 0, GateZ));
        Wilds(land);
        Monsters(land);
    }

    private static float RiverLine(float x) => RiverZ + 4 * MathF.Sin(0.09f * x) + 2 * MathF.Sin(0.2f * x + 1.3f);

    /// <summary>How far a cell is from the nearest lava; at 0 or less it is lava.</summary>
    private static float Reach(int x, int z) =>
        lava.Min(body => MathF.Sqrt((x - body.X) * (x - body.X) + (z - body.Z) * (z - body.Z)) - body.Radius);

    /// <summary>Patches of soot and of cinders that come down in steps to a sandy edge, and ash beyond it.</summary>
    private static void Plain(Structure site)
    {
        foreach (var (x, z, distance) in Landforms.Within(LandRadius + 7 + Fringe))
        {
            float angle = MathF.Atan2(x, z);
            float edge =
                LandRadius
                + 3 * MathF.Sin(3 * angle + 0.5f)
                + 2 * MathF.Cos(5 * angle)
                + 3 * Scatter.Smooth(x / 9f, z / 9f, 1);
            float inside = edge - distance;
            if (inside < 0)
            {
                if (Scatter.Smooth(x / 4f, z / 4f, 2) < 0.7f * (1 + inside / Fringe) - 0.1f)
                    site.Put(x, 0, z, cinders);
                continue;
            }

            int top = Math.Min(Ground, (int)(inside / StepWidth));
            bool isSandy = Scatter.At(x, z, 3) < 1 - inside / (StepWidth * (Ground + 1));
            site.Put(x, (0, top), z, bedrock).Put(x, top, z, isSandy ? _ => Sand : Scorched);
        }
    }

    /// <summary>Ground burnt black, in patches of soot, cinders, coarse stone and earth.</summary>
    private static BlockType Scorched(Int3 cell)
    {
        float patch = Scatter.Smooth(cell.x / 6f, cell.z / 6f, 4) + 0.3f * (Scatter.At(cell.x, cell.z, 14) - 0.5f);
        return patch switch
        {
            < 0.3f => cinders(cell),
            < 0.66f => soot(cell),
            < 0.76f => CobbleStone,
            < 0.84f => Gravel,
            _ => CoalOre,
        };
    }

    /// <summary>
    /// The lava, and round it a rim of boulders and railings that nobody walks through and that a player must climb
    /// on purpose to reach it.
    /// </summary>
    private static void Lava(Structure site)
    {
        foreach (var (x, z, _) in Landforms.Within(LandRadius))
        {
            float reach = Reach(x, z);
            if (reach <= 0)
                site.Put(x, (0, Ground - 1), z, bedrock).Put(x, Ground, z, BlockType.Lava);
            else if (reach <= RimWidth && Scatter.At(x, z, 5) < 0.4f)
                site.Put(x, Ground, z, boulder)
                    .Put(x, (Ground + 1, Ground + 1 + (int)(2 * Scatter.At(x, z, 6))), z, boulder);
            else if (reach <= RimWidth)
                site.Put(x, Ground, z, boulder).Put(x, Ground + 1, z, BlackRail);
        }
    }

    /// <summary>
    /// A cone of ash with lava in its crater, which spills down its east side into the river. Its foot is too high
    /// to climb anywhere.
    /// </summary>
    private static void Vent(Structure cone)
    {
        const int Peak = Ground + 10;
        const float Foot = 6.5f;
        const float Crater = 1.6f;
        foreach (var (x, z, distance) in Landforms.Within(Foot))
        {
            int top = Math.Max(Ground + 2, (int)(Peak - 1.5f * distance + 1.5f * Scatter.At(x, z, 15)));
            bool isSpill = x > 0 && Math.Abs(z) <= (x < 3 ? 0 : 1) || distance <= Crater;
            cone.Put(x, (1, top), z, soot);
            if (isSpill)
                cone.Put(x, (distance <= Crater ? top : Ground, top), z, BlockType.Lava);
            if (distance <= Crater + 1.2f && !isSpill)
                cone.Put(x, top + 1, z, soot);
        }
    }

    /// <summary>Three blocks of paving along a line of points. It stops short of lava, which only a bridge crosses.</summary>
    private static void Path(Structure land, Int2[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            float length = MathF.Sqrt((to - from).x * (to - from).x + (to - from).y * (to - from).y);
            for (float along = 0; along <= length; along += 0.5f)
            {
                float share = along / length;
                var (x, z) = (from.x + (to.x - from.x) * share, from.y + (to.y - from.y) * share);
                foreach (int across in new Extent((int)MathF.Round(x) - 1, (int)MathF.Round(x) + 1).Cells)
                foreach (int forth in new Extent((int)MathF.Round(z) - 1, (int)MathF.Round(z) + 1).Cells)
                {
                    if (Reach(across, forth) > RimWidth && bare.Contains(land[across, 0, forth]))
                        land.Put(across, 0, forth, paving);
                }
            }
        }
    }

    /// <summary>A lit ring on a rise, with a fire, a shelter to sleep in, and what a party needs to set out.</summary>
    private static void Camp(Structure rise)
    {
        rise.Stack(0, 1, 0, CobbleStone, 10.5f, 9.5f, 8.5f)
            .Disc(0, Rise, 0, 7.5f, Masonry.Mix(Gravel, Gravel, Asphalt));
        var camp = rise.At(0, Rise, 0);
        camp.Disc(0, 0, 0, 1.5f, CobbleStone).Put(0, 1, 0, Campfire).Stock(0, 1, 0, (ItemType.Charcoal, 64));
        camp.Put((-1, 1), 1, -3, SpruceLog).Put(-3, 1, (0, 1), SpruceLog);

        // A lean-to of planks over two sleeping bags.
        var shelter = camp.At(-5, 0, 2, East);
        shelter
            .Corners((-2, 2), (1, 2), (0, 2), SpruceFence)
            .GableRoof((-1, 1), 3, (0, 2), SpruceStairs, SprucePlanks, SprucePlanks);
        shelter.Put(-1, 1, 0, SleepingBag, East).Put(1, 1, 0, SleepingBag, East).Put(0, 1, 2, Box);

        camp.Put(4, 1, -3, BlockType.CraftingTable, West)
            .Put(5, 1, -1, BlockType.Chest, West)
            .Put(5, 1, 1, BlockType.Furnace, West);
        camp.Stock(
            5,
            1,
            -1,
            (ItemType.Bow, 1),
            (ItemType.Arrow, 24),
            (ItemType.WaterBacket, 1),
            (ItemType.Apple, 6),
            (ItemType.Torch, 12),
            (ItemType.LeatherTunic, 1)
        );
        foreach (int x in (int[])[-5, 5])
        foreach (int z in (int[])[-4, 4])
            camp.LampPost(x, 1, z, DarkOakFence);
        camp.Put(2, (1, 4), -6, DarkOakFence).Put(2, (3, 4), -5, RedWallpaper).Put(2, 5, -6, BlockType.Torch);
    }

    /// <summary>
    /// A stone bridge over the river where it crosses a line along z, with steps at both ends, a parapet and lamps.
    /// A broken one has lost its middle, and a wall closes each broken end.
    /// </summary>
    private static void Bridge(Structure land, int x, bool isBroken = false)
    {
        int[] over =
        [
            .. from across in new Extent(x - 3, x + 3).Cells
            from along in new Extent((int)RiverLine(x) - 9, (int)RiverLine(x) + 9).Cells
            where Reach(across, along) <= RimWidth
            select along,
        ];
        int length = over.Max() - over.Min() + 2;
        var span = land.At(x, 0, over.Min() - 1);
        span.Put((-2, 2), 1, (0, length), cell => cell.z < 4 || cell.z > length - 4 ? StoneBricks : Air);
        span.Put((-2, 2), 2, (0, length), StoneBricks).Put((-1, 1), (3, 5), (0, length), Air);
        span.Put(-2, 3, (1, length - 1), StoneBricks).Put(2, 3, (1, length - 1), StoneBricks);
        span.Flight((-1, 1), 1, 0, 2, StoneBrickStairs, StoneBricks);
        span.At(0, 0, length, North).Flight((-1, 1), 1, 0, 2, StoneBrickStairs, StoneBricks);
        if (isBroken)
        {
            Extent gap = new Extent(length / 2, length / 2).Grown(1);
            span.Put((-2, 2), (1, 3), gap, Air);
            span.Put((-2, 2), 3, gap.First - 1, StoneBricks).Put((-2, 2), 3, gap.Last + 1, StoneBricks);
            span.Put(-1, 0, gap.First, Ruins.Rubble).Put(1, (0, 1), gap.Last, Ruins.Rubble);
            return;
        }
        foreach (int end in (int[])[1, length - 1])
            span.Put(-2, 4, end, BlockType.Torch).Put(2, 4, end, BlockType.Torch);
    }

    /// <summary>Burnt trees and dead bushes on the ground that nothing else has taken.</summary>
    private static void Wilds(Structure land)
    {
        const int Grove = 7;
        foreach (int gx in new Extent(-63, 63).Every(Grove))
        foreach (int gz in new Extent(-63, 63).Every(Grove))
        {
            int x = gx + (int)(Grove * Scatter.At(gx, gz, 7));
            int z = gz + (int)(Grove * Scatter.At(gx, gz, 8));
            bool isClear = Reach(x, z) > 3 && new Float2(x, z - CampZ).Length > CampClearance;
            if (Scatter.At(gx, gz, 9) < 0.55f && isClear && IsBare(land, x, z, 2))
                BurntTree(land.At(x, 0, z), 3 + (int)(3 * Scatter.At(x, z, 10)), (Facing)(gx + gz & 3));
        }

        foreach (var (x, z, _) in Landforms.Within(LandRadius + 6))
        {
            if (IsBare(land, x, z, 0) && Scatter.At(x, z, 12) < 0.035f)
                land.Put(x, 1, z, DeadBush);
            else if (IsBare(land, x, z, 0) && Scatter.At(x, z, 13) < 0.008f)
                land.Put(x, 1, z, Ruins.Rubble);
        }
    }

    private static bool IsBare(Structure land, int x, int z, int reach) =>
        Landforms
            .Within(reach + 0.5f)
            .All(cell => bare.Contains(land[x + cell.X, 0, z + cell.Z]) && land[x + cell.X, 1, z + cell.Z] == Nothing);

    /// <summary>A bare black trunk with the stumps of branches, or one that has fallen.</summary>
    private static void BurntTree(Structure spot, int height, Facing lean)
    {
        if (height == 3)
        {
            spot.At(0, 0, 0, lean).Put(0, 1, (0, 3), DarkOakLog).Put(1, 1, 3, DarkOakFence);
            return;
        }
        spot.Put(0, (1, height), 0, DarkOakLog).Put(0, height + 1, 0, DarkOakFence);
        var branches = spot.At(0, 0, 0, lean);
        branches.Put(0, height - 1, 1, DarkOakFence).Put(0, height - 2, -1, DarkOakFence);
        if (height > 4)
            branches
                .Put(1, height, 0, DarkOakFence)
                .Put(2, height, 0, DarkOakFence)
                .Put(2, height + 1, 0, DarkOakFence);
    }

    /// <summary>What walks the ruins once it is dark.</summary>
    private void Monsters(Structure land)
    {
        Creature(land, -3, 1, GateZ + 22, MobType.Skeleton);
        Creature(land, 4, 1, GateZ + 21, MobType.Skeleton);
        Creature(land, 20, 1, GateZ + 33, MobType.Spider);
        Creature(land, -13, 1, GateZ + 14, MobType.Spider);
        Creature(land, -35, 1, GateZ + 10, MobType.Zombie);
        Creature(land, 33, 1, GateZ + 19, MobType.Zombie);
        Creature(land, 27, 1, -24, MobType.Skeleton);
    }
}
