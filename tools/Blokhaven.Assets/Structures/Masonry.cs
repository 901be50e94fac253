using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The usual parts of a building. Turn one with <see cref="Structure.At"/>.</summary>
internal static class Masonry
{
    /// <summary>A pattern of blocks picked by chance, the same on every run. Name one twice to have more of it.</summary>
    public static Func<Int3, BlockType> Mix(params BlockType[] blocks) =>
        cell => blocks[(int)(Scatter.At(cell.x, cell.z, cell.y) * blocks.Length)];

    /// <summary>
    /// Puts a pattern in a share of the cells of a box that nothing has been put in yet, the same cells on every run:
    /// rubble, litter, weeds.
    /// </summary>
    public static Structure Strew(
        this Structure site,
        Extent x,
        Extent y,
        Extent z,
        float share,
        Func<Int3, BlockType> pattern
    )
    {
        foreach (int across in x.Cells)
        foreach (int up in y.Cells)
        foreach (int along in z.Cells)
        {
            if (site[across, up, along] == Nothing && Scatter.At(across + 7 * up, along, 11) < share)
                site.Put(across, up, along, pattern(new(across, up, along)));
        }
        return site;
    }

    /// <summary>The four sides of a box: walls, a fence, a rim.</summary>
    public static Structure Walls(this Structure site, Extent x, Extent y, Extent z, BlockType block) =>
        site.Walls(x, y, z, _ => block);

    public static Structure Walls(this Structure site, Extent x, Extent y, Extent z, Func<Int3, BlockType> pattern) =>
        site.Put(x, y, z.First, pattern)
            .Put(x, y, z.Last, pattern)
            .Put(x.First, y, z, pattern)
            .Put(x.Last, y, z, pattern);

    /// <summary>The four upright edges of a box: posts, or with one height, four lamps.</summary>
    public static Structure Corners(this Structure site, Extent x, Extent y, Extent z, BlockType block)
    {
        foreach (int across in x.Ends)
        foreach (int along in z.Ends)
            site.Put(across, y, along, block);
        return site;
    }

    /// <summary>Walls round air, on a floor in the lowest layer.</summary>
    public static Structure Room(this Structure site, Extent x, Extent y, Extent z, BlockType walls, BlockType floor) =>
        site.Put(x, y, z, Air).Walls(x, y, z, walls).Put(x, y.First, z, floor);

    /// <summary>Windows of a width in all four walls, spread evenly between the corners.</summary>
    public static Structure Windows(
        this Structure site,
        Extent x,
        Extent y,
        Extent z,
        BlockType glass = Glass,
        int width = 1,
        int gap = 1
    )
    {
        foreach (var pane in Panes(x))
            site.Put(pane, y, z.First, glass).Put(pane, y, z.Last, glass);
        foreach (var pane in Panes(z))
            site.Put(x.First, y, pane, glass).Put(x.Last, y, pane, glass);
        return site;

        IEnumerable<Extent> Panes(Extent wall)
        {
            int count = (wall.Length - 2 - gap) / (width + gap);
            int first = wall.First + (wall.Length - count * (width + gap) + gap) / 2;
            return Enumerable
                .Range(0, count)
                .Select(i => first + i * (width + gap))
                .Select(at => new Extent(at, at + width - 1));
        }
    }

    /// <summary>An upright cylinder round a column; put a smaller one of air inside for a tower.</summary>
    public static Structure Disc(this Structure site, int x, Extent y, int z, float radius, BlockType block) =>
        site.Disc(x, y, z, radius, _ => block);

    /// <inheritdoc cref="Disc(Structure, int, Extent, int, float, BlockType)"/>
    public static Structure Disc(
        this Structure site,
        int x,
        Extent y,
        int z,
        float radius,
        Func<Int3, BlockType> pattern
    )
    {
        foreach (int across in new Extent(0, 0).Grown((int)radius).Cells)
        {
            int half = (int)MathF.Sqrt(radius * radius - across * across);
            site.Put(x + across, y, (z - half, z + half), pattern);
        }
        return site;
    }

    /// <summary>A ring of stairs that look outwards: eaves, a plinth, one course of a roof.</summary>
    public static Structure Skirt(this Structure site, Extent x, int y, Extent z, BlockType stairs) =>
        site.Put(x.First, y, z, stairs, West)
            .Put(x.Last, y, z, stairs, East)
            .Put(x, y, z.First, stairs, South)
            .Put(x, y, z.Last, stairs, North);

    /// <summary>Four slopes that rise from the eaves at a height. What is left at the top is filled with the cap.</summary>
    public static Structure HipRoof(
        this Structure site,
        Extent x,
        int y,
        Extent z,
        BlockType stairs,
        BlockType cap,
        int courses = int.MaxValue
    ) =>
        courses == 0 || x.Length < 2 || z.Length < 2
            ? site.Put(x, y - 1, z, cap)
            : site.Skirt(x, y, z, stairs).HipRoof(x.Grown(-1), y + 1, z.Grown(-1), stairs, cap, courses - 1);

    /// <summary>
    /// Two slopes of stairs or blocks with the ridge along z, over walls of these extents that end below the height.
    /// The roof overhangs them by a block, and its gables are walled up.
    /// </summary>
    public static Structure GableRoof(
        this Structure site,
        Extent x,
        int y,
        Extent z,
        BlockType stairs,
        BlockType gable,
        BlockType ridge
    )
    {
        var (span, length) = (x.Grown(1), z.Grown(1));
        for (int level = y - 1; span.Length > 1; level++, span = span.Grown(-1))
        {
            site.Put(span.First, level, length, stairs, West).Put(span.Last, level, length, stairs, East);
            if (level >= y)
                site.Put(span.Grown(-1), level, z, gable).Put(span.Grown(-1), level, z.Grown(-1), Air);
            if (span.Length == 3)
                site.Put(span.Middle, level, length, ridge);
        }
        return site;
    }

    /// <summary>A flight that climbs northwards from its lowest step, with headroom cleared and filled in below.</summary>
    public static Structure Flight(
        this Structure site,
        Extent x,
        int y,
        int z,
        int steps,
        BlockType stairs,
        BlockType support
    )
    {
        for (int step = 0; step < steps; step++)
            site.Put(x, new Extent(y, y + step - 1), z + step, support)
                .Put(x, (y + step + 1, y + step + 3), z + step, Air)
                .Put(x, y + step, z + step, stairs);
        return site;
    }

    /// <summary>
    /// Bars across an opening three wide, from the floor up to a height, with an iron door in their middle that faces
    /// the way out. The origin is in the floor under the door.
    /// </summary>
    public static Structure Grille(this Structure opening, int height) =>
        opening.Put((-1, 1), (1, height), 0, BlackRail).Put(0, 1, 0, IronDoor);

    /// <summary>A post with a torch on top, standing on the ground below the height.</summary>
    public static Structure LampPost(this Structure site, int x, int y, int z, BlockType post, int height = 2) =>
        site.Put(x, (y, y + height - 1), z, post).Put(x, y + height, z, BlockType.Torch);

    /// <summary>One of the shipped shapes of tree, where nothing but air has been put.</summary>
    public static Structure Tree(this Structure site, int x, int y, int z, TreeType kind, int shape = 0)
    {
        var tree = TemplateFile.LoadTree(Content.List(TemplateFile.TreeFolder(kind))[shape]);
        foreach (var (block, offset) in tree.block.Zip(tree.blockPosition))
        {
            var cell = new Int3(x, y, z) + offset;
            if (offset.y >= 0 && site[cell.x, cell.y, cell.z] is Nothing or Air)
                site.Put(cell.x, cell.y, cell.z, block);
        }
        return site;
    }
}
