using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The stonework that a castle's walls and its keep have in common.</summary>
internal static class Battlements
{
    public static Func<Int3, BlockType> Ashlar { get; } =
        Masonry.Mix(StoneBricks, StoneBricks, StoneBricks, StoneBricks, StoneBricks, MossyStoneBricks, CobbleStone);

    /// <summary>A notched parapet round a box, from a height upwards.</summary>
    public static Structure Parapet(this Structure site, Extent x, int y, Extent z) =>
        site.Walls(x, y, z, StoneBricks).Walls(x, y + 1, z, cell => (cell.x + cell.z) % 2 == 0 ? StoneBricks : Air);

    /// <summary>A round tower at the origin, solid up to its eaves, under a red cone with a pennant.</summary>
    public static Structure Turret(this Structure site, Extent y, float radius)
    {
        foreach (var (x, z, _) in Landforms.Within(radius))
            site.Put(x, y, z, Ashlar);
        int reach = (int)radius;
        site.Corners(0, (y.Last - 2, y.Last - 1), (-reach, reach), GrayStainedGlass)
            .Corners((-reach, reach), (y.Last - 2, y.Last - 1), 0, GrayStainedGlass);

        int top = y.Last;
        for (float cone = radius + 1; cone > 0.5f; cone -= 0.6f)
            site.Disc(0, ++top, 0, cone, BrickBlock);
        return site.Put(0, (top + 1, top + 3), 0, DarkOakFence)
            .Put((1, 2), top + 3, 0, GoldBlock)
            .Put(1, top + 2, 0, GoldBlock);
    }

    /// <summary>A red hanging with a gold hem, let into a wall from a height downwards.</summary>
    public static Structure Banner(this Structure site, int x, int y, int z) =>
        site.Put(x, (y - 2, y), z, RedWallpaper).Put(x, y - 3, z, GoldBlock);
}
