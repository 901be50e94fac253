using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The roof of each style of village. Each is a <see cref="Roofing"/>.</summary>
internal static class Roofs
{
    /// <summary>Two slopes over a tie beam, with a window in each gable.</summary>
    public static void Gabled(Structure house, VillageStyle style, Extent x, int y, Extent z)
    {
        house.GableRoof(x, y, z, style.Roofing.Slope, style.Shell.Wall, style.Roofing.Top);
        foreach (int end in z.Ends)
            house
                .Put(x.Grown(-1), y, end, style.Shell.Post)
                .Put(x.Middle, x.Length > 5 ? y + 1 : y, end, style.Shell.Pane);
    }

    /// <summary>Gabled, and white but for its eaves and verges.</summary>
    public static void Snowbound(Structure house, VillageStyle style, Extent x, int y, Extent z)
    {
        Gabled(house, style, x, y, z);
        foreach (int across in x.Cells)
            house.Put(across, y + Math.Min(across - x.First, x.Last - across), z, SnowBlock);
    }

    /// <summary>Flat behind a notched parapet, with a tiled dome.</summary>
    public static void Domed(Structure house, VillageStyle style, Extent x, int y, Extent z)
    {
        house.Put(x, y, z, style.Shell.Wall).Walls(x, y, z, style.Ground.Inlay);
        house.Walls(x, y + 1, z, cell => (cell.x - x.First + cell.z - z.First) % 2 == 0 ? style.Shell.Footing : Air);
        house.Corners(x, (y, y + 1), z, style.Shell.Post);
        float[] radii = Math.Min(x.Length, z.Length) >= 7 ? [2.3f, 2.3f, 1.5f, 0] : [1.5f, 1, 0];
        foreach (var (level, radius) in radii.Index())
            house.Disc(x.Middle, y + 1 + level, z.Middle, radius, radius > 0 ? style.Roofing.Top : style.Joinery.Fence);
    }

    /// <summary>Straw on all four sides, up to a pole.</summary>
    public static void Thatched(Structure house, VillageStyle style, Extent x, int y, Extent z)
    {
        int rise = Math.Min(x.Length, z.Length) / 2;
        house.HipRoof(x.Grown(1), y - 1, z.Grown(1), style.Roofing.Slope, style.Roofing.Top);
        house.Put(x.Middle, y + rise, z.Middle, style.Joinery.Fence);
    }

    /// <summary>One hipped roof above another, with creepers trailing from the corners.</summary>
    public static void Tiered(Structure house, VillageStyle style, Extent x, int y, Extent z)
    {
        var (slope, top) = style.Roofing;
        house
            .HipRoof(x.Grown(1), y - 1, z.Grown(1), slope, top, courses: 2)
            .Corners(x.Grown(1), (y - 2, y - 1), z.Grown(1), style.Garden.Leaves);
        house.Put(x.Grown(-1), (y + 1, y + 2), z.Grown(-1), style.Ground.Inlay);
        house.HipRoof(x, y + 2, z, slope, top, courses: 2).Put(x.Middle, y + 4, z.Grown(-2), style.Joinery.Fence);
    }
}
