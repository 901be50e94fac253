using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>What is left of buildings that burned or fell: broken walls, stumps of towers, holes and rubble.</summary>
internal static class Ruins
{
    /// <summary>Fallen stone, and the odd step that came down with it.</summary>
    public static Func<Int3, BlockType> Rubble { get; } =
        Masonry.Mix(CobbleStone, CobbleStone, Gravel, Stone, CobblestoneStairs);

    /// <summary>Stone that a fire blackened, the more the higher it stood.</summary>
    public static Func<Int3, BlockType> Sooted(Func<Int3, BlockType> stone) =>
        cell => Scatter.At(cell.x + 3 * cell.y, cell.z, 21) < 0.06f + 0.05f * cell.y ? Asphalt : stone(cell);

    /// <summary>
    /// A wall along a row of cells from height 1, broken off at a height that wanders between none at all, where it
    /// is breached, and the whole of it.
    /// </summary>
    public static Structure Crumbled(
        this Structure site,
        Extent x,
        Extent z,
        int height,
        Func<Int3, BlockType> stone,
        int seed = 0
    )
    {
        foreach (int across in x.Cells)
        foreach (int along in z.Cells)
        {
            float wear = Scatter.Smooth((across + along) / 3.5f, seed * 5.3f, seed);
            int top = (int)(height * (1.7f * wear - 0.25f) + Scatter.At(across, along, seed));
            if (top > 0)
                site.Put(across, (1, Math.Min(top, height)), along, stone);
        }
        return site;
    }

    /// <summary>The ring of a round tower from height 1, broken off lower on one side than on the other.</summary>
    public static Structure Stump(
        this Structure site,
        float radius,
        int height,
        Func<Int3, BlockType> stone,
        int seed = 0
    )
    {
        foreach (var (x, z, distance) in Landforms.Within(radius + 0.5f))
        {
            if (distance < radius - 1.2f)
                continue;
            float side = MathF.Cos(MathF.Atan2(x, z) - seed);
            int top = (int)(height * (0.7f + 0.3f * side) - 2 * Scatter.At(x, z, seed));
            site.Put(x, (1, Math.Max(top, 1)), z, stone);
        }
        return site;
    }

    /// <summary>
    /// The shaft of a round tower lying on the ground, its foot at the origin and its top towards the north, broken
    /// where it struck into lengths with rubble between.
    /// </summary>
    public static Structure Toppled(
        this Structure site,
        float radius,
        int length,
        Func<Int3, BlockType> stone,
        params int[] breaks
    )
    {
        var round = Landforms.Within(radius).Where(cell => cell.Distance > radius - 1.2f).ToList();
        int middle = (int)radius;
        for (int along = 0; along < length; along++)
        {
            if (breaks.Contains(along))
                site.Strew((-middle, middle), 1, along, 0.5f, Rubble);
            else
                foreach (var (x, up, _) in round)
                    site.Put(x, middle + up + 1, along, stone);
        }
        return site;
    }

    /// <summary>Knocks holes in what has been put: a share of the cells of a box that hold something become air.</summary>
    public static Structure Holed(this Structure site, Extent x, Extent y, Extent z, float share, int seed = 0)
    {
        foreach (int across in x.Cells)
        foreach (int up in y.Cells)
        foreach (int along in z.Cells)
        {
            if (site[across, up, along] > Air && Scatter.At(across + 5 * up, along, seed) < share)
                site.Put(across, up, along, Air);
        }
        return site;
    }
}
