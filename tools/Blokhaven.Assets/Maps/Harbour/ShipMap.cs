using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>A galleon under sail, moored bow in at a jetty off the beach of a jungle lagoon.</summary>
internal sealed class ShipMap() : Map(WorldType.Ship)
{
    /// <summary>Amidships, over the deepest water within reach of the beach, which lies to the west.</summary>
    private const int MidshipX = 5668;
    private const int MidshipZ = 4957;

    /// <summary>The jetty lies a block above the water.</summary>
    private const int Jetty = 1;

    private const int PathLength = 7;
    private const int PileSpacing = 4;
    private const int LampSpacing = 8;

    /// <summary>
    /// In the ship's frame, the jetty runs along its starboard side, out square from it, and in to the beach, so that
    /// one who walks out along it sees the ship from off its bow.
    /// </summary>
    private static readonly Extent quay = (Galleon.Side + 1, Galleon.Side + 4);

    private static readonly Extent alongside = (-14, 8);
    private static readonly Extent outwards = (quay.Last + 1, 22);
    private static readonly Extent turn = (alongside.First, alongside.First + 2);
    private static readonly Extent inwards = (outwards.Last - 2, outwards.Last);

    public override StartPose Start => new(MidshipX - 36, GlobalData.waterLevel + Jetty + 1, MidshipZ - 21, 55, -14);
    public override Shot Preview => new(new(MidshipX - 38, GlobalData.waterLevel + 12, MidshipZ - 28), 52, 4);
    public override BiomType Biome => BiomType.Jungle;
    public override float TimeOfDay => 0.36f;

    public override void Build(Structure site)
    {
        var ship = site.At(MidshipX, GlobalData.waterLevel, MidshipZ, West);
        Galleon.Build(ship);
        Pier(ship);
        Gangway(ship);
        Creature(ship, -2, Galleon.MainDeck + 1, 3, MobType.Cat);
    }

    /// <summary>The height of the ground's top above the water, in a frame.</summary>
    private static int Ground(Structure frame, int x, int z)
    {
        var column = frame.Outermost(x, 0, z);
        return BiomMap.instance.GetSurfaceHeightNoise(column.x, column.z) - GlobalData.waterLevel;
    }

    /// <summary>The three spans of the jetty, cargo waiting on it by the gangway, and a path on up the beach.</summary>
    private static void Pier(Structure ship)
    {
        int shore = turn.First - 1;
        while (inwards.Cells.Max(x => Ground(ship, x, shore)) < Jetty)
            shore--;
        (Extent X, Extent Z)[] spans = [(quay, alongside), (outwards, turn), (inwards, (shore + 1, turn.Last))];
        foreach (var (x, z) in spans)
            ship.Put(x, Jetty, z, SprucePlanks);
        foreach (var (x, z) in spans)
            Piles(ship, x, z);
        ship.Put(quay, Jetty + 1, alongside.Last, DarkOakFence);

        for (int beach = shore; beach > shore - PathLength; beach--)
            foreach (int x in inwards.Cells)
                ship.Put(x, Ground(ship, x, beach), beach, beach == shore ? SprucePlanks : Gravel);
        foreach (int x in inwards.Grown(1).Ends)
            ship.LampPost(x, Ground(ship, x, shore) + 1, shore, DarkOakFence);
        Camp(ship, inwards.Last + 4, shore - 3);

        ship.Put(quay.First, Jetty + 1, (-8, -7), Box).Put(quay.First, Jetty + 2, -8, BlockType.Hay);
        ship.Put(quay.First + 1, Jetty + 1, -8, BlockType.Hay).Put(quay.Last, Jetty + 1, (4, 5), BlockType.Hay);
        ship.Put(quay.Last, Jetty + 2, 4, Box);
    }

    /// <summary>A fire on the beach with logs to sit on, and a sea chest and stores beside it.</summary>
    private static void Camp(Structure ship, int x, int z)
    {
        var fire = ship.At(x, 0, z);
        Put(0, 0, BlockType.Campfire);
        Put(-2, 0, SpruceLog);
        Put(2, 0, SpruceLog);
        Put(0, -2, SpruceLog);
        Put(3, 2, Box);
        Put(3, 3, BlockType.Hay);
        Put(2, 3, Box);
        Put(-2, 3, BlockType.Chest, North);
        fire.Stock(-2, Ground(fire, -2, 3) + 1, 3, (ItemType.RawSalmon, 8), (ItemType.Apple, 12), (ItemType.Rope, 8));

        void Put(int across, int along, BlockType block, Facing facing = South) =>
            fire.Put(across, Ground(fire, across, along) + 1, along, block, facing);
    }

    /// <summary>
    /// Piles along both sides of a span, from the bed of the water to a block proud of the planks, with a lamp on
    /// every other one on the side away from the ship. None stands where another span goes on.
    /// </summary>
    private static void Piles(Structure ship, Extent x, Extent z)
    {
        bool isAlongZ = z.Length > x.Length;
        var (along, across) = isAlongZ ? (z, x) : (x, z);
        foreach (int at in along.Every(PileSpacing))
        foreach (int side in across.Grown(1).Ends)
        {
            var (pileX, pileZ) = isAlongZ ? (side, at) : (at, side);
            if (ship[pileX, Jetty, pileZ] != BlockType.Nothing)
                continue;
            ship.Put(pileX, (Ground(ship, pileX, pileZ) + 1, Jetty + 1), pileZ, SpruceLog);
            bool isOuter = isAlongZ ? side > across.Last : side < across.First;
            if (isOuter && (at - along.First) % LampSpacing == 0)
                ship.Put(pileX, Jetty + 2, pileZ, BlockType.Torch);
        }
    }

    /// <summary>Steps from the jetty up the ship's side, between hand rails.</summary>
    private static void Gangway(Structure ship)
    {
        const int Rise = Galleon.MainDeck - Jetty;
        int foot = quay.First + Rise - 1;
        ship.At(foot, Jetty + 1, Galleon.Gangway, East).Flight(0, 0, 0, Rise, OakStairs, OakPlanks);
        for (int step = 0; step < Rise; step++)
        {
            foreach (int z in (int[])[Galleon.Gangway - 1, Galleon.Gangway + 1])
                ship.Put(foot - step, (Jetty + 1, Jetty + 2 + step), z, DarkOakFence);
        }
    }
}
