/*
 * Builds a course of clouds and coloured blocks in the sky, which ends at a cup under a rainbow.
 * Build makes a frame one block below the start, so that height 0 is what the player stands on,
 * and lays the clouds first and then the trials in the order in which they are met. Steps, Beam
 * and Hoops each make one kind of trial from a list of places or a fixed pattern. The end of one
 * trial and the beginning of the next are matched by their coordinates alone, so moving a cloud or
 * a step means checking its neighbours.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>From cloud to cloud: over a rainbow bridge, then through one trial for each of its colours.</summary>
internal sealed class RainbowEscapeMap() : Map(WorldType.RainbowEscape)
{
    private const BlockType Red = RedWallpaper;
    private const BlockType Orange = OrangeTiles;
    private const BlockType Yellow = GoldBlock;
    private const BlockType Green = GreenWallpaper;
    private const BlockType Blue = CrystalBox;
    private const BlockType Violet = PurpleWallpaper;

    /// <summary>
    /// The order counts twice: it gives the bridge its stripes from x 0 to 5, and the rainbow its
    /// bands from the outside in.
    /// </summary>
    private static readonly BlockType[] colours = [Red, Orange, Yellow, Green, Blue, Violet];
    private static readonly Int3 start = PointBed.rainbowEscapePosition;

    public override StartPose Start => new(start.x, start.y, start.z, Yaw: 6, Pitch: -6);
    public override Shot Preview => new(start + new Float3(-17, 14, -7), Yaw: 27, Pitch: 9);
    public override (ItemType, int)[] Inventory => [(ItemType.Cookie, 24)];

    public override void Build(Structure site)
    {
        var sky = site.At(start.x, start.y - 1, start.z);
        sky.Cloud(0, 0, 0, 5.4f).Cloud(0, 0, 28, 4.4f).Cloud(-26, 2, 48, 3.4f).Cloud(13, 5, 52, 3.4f);
        sky.Cloud(-22, -6, 10, 4.4f).Cloud(24, -3, 14, 3.4f).Cloud(-40, 9, 30, 4.4f).Cloud(42, 4, 44, 5.4f);
        Bridge(sky.At(-3, 0, 5));

        Steps(sky, Red, margin: 1, (-7, 0, 28), (-11, 1, 30), (-16, 1, 31), (-20, 2, 33));
        Beam(sky, Orange, 2, (-22, 33), (-26, 33), (-26, 37), (-23, 37), (-23, 41), (-26, 41), (-26, 44));
        Steps(sky, Yellow, margin: 0, (-21, 3, 49), (-19, 4, 50), (-16, 4, 50), (-14, 5, 52), (-11, 5, 52));
        Hoops(sky.At(-9, 5, 52));
        Steps(sky, Blue, margin: 0, (17, 5, 49), (19, 5, 47), (21, 5, 45), (21, 5, 42), (23, 6, 41), (23, 6, 38));
        // These steps wind round the glass column at (23, 34) and gain one block each, from 7 to
        // the 13 of the last cloud.
        Steps(
            sky,
            Violet,
            margin: 0,
            (25, 7, 37),
            (27, 8, 35),
            (27, 9, 33),
            (25, 10, 31),
            (23, 11, 30),
            (21, 12, 31),
            (19, 13, 33)
        );
        sky.Put(23, (1, 14), 34, MagentaStainedGlass).Stack(23, 15, 34, Violet, 0, 1, 0).Cloud(23, 0, 34, 3.4f);
        Goal(sky.At(12, 13, 35));
    }

    private static void Bridge(Structure foot)
    {
        const int length = 20;
        const float rise = 1.9f;
        // The two gaps mirror each other, since 7 + 12 = 19, and lie where the bridge is level:
        // the rows on either side of them are all at height 2.
        int[] missing = [7, 12];
        foreach (int z in Enumerable.Range(0, length).Except(missing))
        {
            // Half a sine wave, which is 0 at both ends and rounds to 2 in the middle. Two layers
            // keep the rows joined where the height changes by one.
            int y = (int)MathF.Round(rise * MathF.Sin(MathF.PI * z / (length - 1)));
            foot.Put((0, colours.Length - 1), (y - 1, y), z, cell => colours[cell.x]);
        }
    }

    /// <param name="margin">Blocks by which each is wider, on every side, than a single one.</param>
    private static void Steps(Structure sky, BlockType colour, int margin, params (int X, int Y, int Z)[] middles)
    {
        foreach (var (x, y, z) in middles)
            sky.Put((x - margin, x + margin), y, (z - margin, z + margin), colour);
    }

    private static void Beam(Structure sky, BlockType colour, int y, params (int X, int Z)[] corners)
    {
        // Pairs each corner with the next, so seven corners give six runs. The two of a pair must
        // share x or z, or the run would become a filled rectangle.
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            sky.Put((from.X, to.X), y, (from.Z, to.Z), colour);
    }

    /// <summary>Planks that lead east, with a hoop to leap through after each.</summary>
    private static void Hoops(Structure first)
    {
        const float radius = 4.4f;
        foreach (int x in new Extent(0, 15).Every(5))
            first.Put((x, x + 2), 0, 0, Green);
        // The hoops stand in the first open cell after a plank. The disc is set upright by taking
        // its first coordinate as height, and only its outermost block is kept; its middle is at
        // height 1, just above the planks.
        foreach (int x in new Extent(3, 13).Every(5))
        foreach (var (up, aside, _) in Landforms.Within(radius).Where(cell => cell.Distance > radius - 1))
            first.Put(x, up + 1, aside, LimeStainedGlass);
    }

    /// <summary>The cup on a heap of gold, under a whole rainbow.</summary>
    private static void Goal(Structure cloud)
    {
        const float radius = 13.4f;
        cloud.Cloud(0, 0, 0, 5.4f).Cloud(-10, -1, 5, 4.4f).Cloud(10, -1, 5, 4.4f);
        foreach (var (x, y, distance) in Landforms.Within(radius).Where(cell => cell.Z >= 0))
        {
            // Whole blocks inwards from the rim choose the colour: at distance 10, 13.4 - 10 gives
            // band 3, which is green. Cells of band 6 and beyond stay open under the arch.
            if ((int)(radius - distance) is var band && band < colours.Length)
                cloud.Put(x, y, 5, colours[band]);
        }
        cloud.Stack(0, 1, 0, GoldBlock, 2.3f, 1).Put(0, 3, 0, CupChallenge);
    }
}
