/*
 * Builds a crater with a lava lake and a course of jumps that winds round it to a goblet in the
 * middle. Build lays Crater first, because Landing cuts its terrace out of the crater's wall, and
 * then sets the stretches of the course in the order in which they are run. Pillars and Aqueduct
 * make the jumps and Rest the platforms between them, all in coordinates centred on the lake.
 * Shore ties them together: shafts, piers and platforms start there, just above the lava at height
 * 1.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A course once round the lava lake of a crater, up to the brim of a giant goblet. A player clears a gap of two
/// blocks on the level, and of one with ease when he has to gain a block too.
/// </summary>
internal sealed class ParkourMap() : Map(WorldType.Parkour)
{
    private const int LakeRadius = 26;
    private const int CrestRadius = 30;
    private const int FootRadius = 40;
    private const int CrestHeight = 11;
    private const int LavaFalls = 7;

    /// <summary>The lowest cells above the lava.</summary>
    private const int Shore = 2;

    private static readonly Func<Int3, BlockType> basalt = Masonry.Mix(Asphalt, Asphalt, Asphalt, Asphalt, CoalOre);
    private static readonly Func<Int3, BlockType> ruin = Masonry.Mix(StoneBricks, StoneBricks, MossyStoneBricks);

    public override StartPose Start => new(0, 5, -24, Yaw: 8, Pitch: -2);
    public override Shot Preview => new(new(-9, 17, -27), Yaw: 26, Pitch: 19);
    public override (ItemType, int)[] Inventory => [(ItemType.Bread, 16)];

    public override void Build(Structure site)
    {
        Crater(site);
        Landing(site.At(0, 4, -20));
        Goblet(site);

        Pillars(
            site,
            basalt,
            Sandstone,
            (0, 4, -18),
            (0, 4, -16),
            (2, 4, -15),
            (5, 4, -15),
            (7, 4, -17),
            (10, 4, -17),
            (12, 4, -16)
        );
        Rest(site, 15, 4, -14);
        // The spans keep to the rule for gaps. From z -8 to -5 two cells are open on the level,
        // from -3 to -1 only one, since the next span is a block higher, and from 1 to 4 two
        // again.
        Aqueduct(site, 17, (4, (-11, -8)), (4, (-5, -3)), (5, (-1, 1)), (5, (4, 6)));
        Rest(site, 16, 5, 10);
        Pillars(
            site,
            _ => DarkOakLog,
            Box,
            (13, 6, 13),
            (11, 7, 14),
            (9, 8, 15),
            (6, 8, 16),
            (3, 8, 17),
            (1, 9, 18),
            (-2, 9, 18)
        );
        Rest(site, -6, 9, 17);
        Pillars(
            site,
            _ => LightBlueStainedGlass,
            CrystalBox,
            (-9, 9, 14),
            (-12, 9, 14),
            (-14, 10, 13),
            (-16, 10, 11),
            (-17, 9, 8),
            (-17, 10, 6),
            (-17, 10, 3)
        );
        Rest(site, -17, 10, -1);
        // With air for a shaft, only the gold caps remain, hanging free above the lake.
        Pillars(
            site,
            _ => Air,
            GoldBlock,
            (-14, 11, -4),
            (-12, 11, -6),
            (-10, 12, -7),
            (-7, 12, -7),
            (-5, 13, -7),
            (-3, 13, -5)
        );
    }

    /// <summary>The inner wall is too steep to climb, and the outer slope runs down to the plain.</summary>
    private static void Crater(Structure site)
    {
        foreach (var (x, z, distance) in Landforms.Within(FootRadius))
        {
            if (distance <= LakeRadius)
            {
                site.Put(x, 1, z, Lava);
                continue;
            }

            // The angle is 0 along +z. Whole multiples of it in the waves below make the crest
            // close on itself without a seam after a full turn.
            float angle = MathF.Atan2(x, z);
            // The two waves let the crest vary between 7 and 15.
            float crest = CrestHeight + 2.5f * MathF.Sin(5 * angle) + 1.5f * MathF.Cos(11 * angle);
            // The share of the crest's height at this distance. Inside, it falls only to two
            // thirds at the lake's edge, 1 - 4 / 12, which keeps the wall steep; outside, it sinks
            // evenly from 1 at radius 30 through a half at 35 to 0 at 40.
            float slope =
                distance < CrestRadius
                    ? 1 - (CrestRadius - distance) / 12
                    : (FootRadius - distance) / (FootRadius - CrestRadius);
            int top = (int)(crest * slope + 1.5f * Scatter.At(x, z, 0));
            // The cosine peaks once for each fall. The threshold leaves about 2 degrees on either
            // side of a peak, or one block at this radius, so a higher one makes the falls
            // narrower.
            bool isFall = distance < CrestRadius && MathF.Cos(LavaFalls * angle) > 0.965f;
            site.Put(
                x,
                (0, top),
                z,
                isFall ? _ => Lava
                    : top > 2 ? basalt
                    : Masonry.Mix(Gravel, Stone, Podzol)
            );
        }
    }

    /// <summary>A railed terrace against the crater's wall, open only where the course begins.</summary>
    private static void Landing(Structure quay)
    {
        Extent x = (-3, 3),
            z = (-7, 0);
        // Lays the floor, then clears the crater's rock above it, so this needs the crater to be
        // there already.
        quay.Put(x, (-2, 0), z, ruin).Put(x, (1, 12), z, Air).Put(0, 0, z, Sandstone);
        // The rail runs all the way round at first. The gap in it faces the first pillar, and the
        // wall at the back replaces the rail there.
        quay.Walls(x, 1, z, BlackRail).Put((-1, 1), 1, z.Last, Air).Put(x, (1, 6), z.First, ruin);
        quay.Corners(x, 1, (-6, 0), StoneBricks).Corners(x, 2, (-6, 0), BlockType.Torch);
    }

    private static void Goblet(Structure site)
    {
        const int brim = 13;
        site.Stack(0, Shore, 0, StoneBricks, 5.4f)
            .Stack(0, Shore + 1, 0, GoldBlock, 3.6f, 2.3f, 1, 1, 1.5f, 2.3f, 3.2f, 4.2f, 4.6f, 4.6f, 4.6f);
        foreach (int side in (int[])[-1, 1])
            site.Put((5 * side, 7 * side), brim - 1, 0, GoldBlock)
                .Put(7 * side, (9, 11), 0, GoldBlock)
                .Put((3 * side, 6 * side), 8, 0, GoldBlock);
        site.Put(0, 11, -4, CrystalBox).Put(0, 11, 4, CrystalBox).Disc(0, brim, 0, 3.2f, RedWallpaper);
        site.Corners((-3, 3), Shore + 1, (-3, 3), BlockType.Torch)
            .Corners((-1, 1), Shore + 3, (-1, 1), BlockType.Torch);
        site.Put(0, brim + 1, 0, CrystalBox).Put(0, brim + 2, 0, CupChallenge);
    }

    private static void Pillars(
        Structure site,
        Func<Int3, BlockType> shaft,
        BlockType cap,
        params (int X, int Y, int Z)[] tops
    )
    {
        // The shaft reaches up to the top itself, so the cap has to come second to replace its
        // highest block.
        foreach (var (x, y, z) in tops)
            site.Put(x, (Shore, y), z, shaft).Put(x, y, z, cap);
    }

    private static void Aqueduct(Structure site, int x, params (int Y, Extent Z)[] spans)
    {
        foreach (var (y, z) in spans)
            site.Put(x, y, z, BrickBlock).Corners(x, (Shore, y), z, BrickBlock);
    }

    /// <summary>A place to get one's breath back, between two stretches.</summary>
    private static void Rest(Structure site, int x, int y, int z)
    {
        var top = site.At(x, y, z);
        top.Put((-1, 1), (Shore - y, -1), (-1, 1), ruin).Put((-1, 1), 0, (-1, 1), GrassBlock);
        // The signs pick the corner farthest from the middle of the lake, so the torch at (15,
        // -14) stands on the +x, -z corner.
        top.Put(0, 1, 0, Poppy).Put(Math.Sign(x), 1, Math.Sign(z), BlockType.Torch);
    }
}
