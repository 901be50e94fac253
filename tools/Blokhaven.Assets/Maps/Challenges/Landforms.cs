using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The round shapes that the challenge maps are made of.</summary>
internal static class Landforms
{
    /// <summary>Discs of these radii, one upon another from a height upwards.</summary>
    public static Structure Stack(this Structure site, int x, int y, int z, BlockType block, params float[] radii)
    {
        foreach (var (level, radius) in radii.Index())
            site.Disc(x, y + level, z, radius, block);
        return site;
    }

    /// <summary>Every column within a radius of the origin, with its distance from there.</summary>
    public static IEnumerable<(int X, int Z, float Distance)> Within(float radius) =>
        from x in new Extent(0, 0).Grown((int)radius).Cells
        from z in new Extent(0, 0).Grown((int)radius).Cells
        let distance = MathF.Sqrt(x * x + z * z)
        where distance <= radius
        select (x, z, distance);

    /// <summary>A floating island with its turf at height 0, over soil and a ragged root of rock.</summary>
    public static Structure Islet(this Structure site, float radius, BlockType turf, BlockType soil, BlockType ore)
    {
        foreach (var (x, z, distance) in Within(radius))
        {
            int depth = 1 + (int)((radius - distance) * 1.4f + 2 * Scatter.At(x, z, (int)ore));
            site.Put(x, (-depth, -1), z, Masonry.Mix(Stone, Stone, Stone, Stone, ore))
                .Put(x, -1, z, soil)
                .Put(x, 0, z, turf);
        }
        return site;
    }

    /// <summary>A cloud that is level on top, at a height, and billows below.</summary>
    public static Structure Cloud(this Structure site, int x, int y, int z, float radius)
    {
        int aside = (int)(radius * 0.6f);
        return site.Stack(x, y - 2, z, SnowBlock, radius - 1.8f, radius - 0.4f, radius)
            .Stack(x - aside, y - 3, z - 1, SnowBlock, radius * 0.3f, radius * 0.55f, radius * 0.6f)
            .Stack(x + aside, y - 2, z + 1, SnowBlock, radius * 0.45f, radius * 0.65f);
    }
}
