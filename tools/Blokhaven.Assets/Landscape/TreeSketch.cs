namespace Blokhaven.Assets;

/// <summary>A tree template being put together from limbs and foliage. (0, 0, 0) is the cell just above the ground.</summary>
internal sealed class TreeSketch(BlockType wood, BlockType leaves = BlockType.Nothing)
{
    /// <summary>Stems beside the first start this low, so that none hangs over a slope; the ground keeps its cells.</summary>
    private const int RootDepth = -2;

    private readonly OrderedDictionary<Int3, BlockType> cells = [];

    /// <summary>An upright stem of so many blocks above the ground.</summary>
    public TreeSketch Stem(int height, int x = 0, int z = 0) =>
        Limb((x, x == 0 && z == 0 ? 0 : RootDepth, z), (x, height - 1, z));

    /// <summary>Wood from point to point, along x, then z, then y, so that each block shares a face with the last.</summary>
    public TreeSketch Limb(params (int X, int Y, int Z)[] points)
    {
        Int3 at = new(points[0].X, points[0].Y, points[0].Z);
        cells[at] = wood;
        foreach (var (x, y, z) in points)
        {
            while (at != new Int3(x, y, z))
            {
                at +=
                    at.x != x ? new(Math.Sign(x - at.x), 0, 0)
                    : at.z != z ? new(0, 0, Math.Sign(z - at.z))
                    : new Int3(0, Math.Sign(y - at.y), 0);
                cells[at] = wood;
            }
        }
        return this;
    }

    /// <summary>Discs of leaves of the given radii, one upon another from a centre upwards.</summary>
    public TreeSketch Crown((float X, int Y, float Z) centre, params float[] radii)
    {
        foreach (var (level, radius) in radii.Index())
        {
            for (int x = (int)MathF.Floor(centre.X - radius); x <= centre.X + radius; x++)
            for (int z = (int)MathF.Floor(centre.Z - radius); z <= centre.Z + radius; z++)
            {
                if (Float2.Distance(new(x, z), new(centre.X, centre.Z)) <= radius)
                    cells.TryAdd(new(x, centre.Y + level, z), leaves);
            }
        }
        return this;
    }

    /// <summary>Strands of leaves that hang from just below a height.</summary>
    public TreeSketch Trailing(int below, params (int X, int Z, int Length)[] strands)
    {
        foreach (var (x, z, length) in strands)
        {
            for (int y = below - length; y < below; y++)
                cells.TryAdd(new(x, y, z), leaves);
        }
        return this;
    }

    public SaveTree ToTemplate() => new() { block = [.. cells.Values], blockPosition = [.. cells.Keys] };
}
