using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>What the plots of a village are made of, in one style. A plot is a chunk whose front is to the south.</summary>
internal abstract class VillageParts(VillageStyle style)
{
    /// <summary>From one floor to the next.</summary>
    protected const int Storey = 4;

    protected static Extent Whole => (0, StaticData.chunkSize - 1);

    protected VillageStyle Style => style;
    protected BlockType Fence => style.Joinery.Fence;
    protected BlockType Post => style.Shell.Post;
    protected BlockType Footing => style.Shell.Footing;
    protected BlockType Leaves => style.Garden.Leaves;

    /// <summary>Levels the plot of a chunk and turns its front to a side.</summary>
    protected Structure Plot(Structure building, Facing front, int chunkX = 0, int chunkZ = 0)
    {
        var chunk = building
            .At(chunkX * Whole.Length, 0, chunkZ * Whole.Length)
            .Put(Whole, 0, Whole, style.Ground.Turf);
        return chunk.At(front is North or East ? Whole.Last : 0, 0, front is North or West ? Whole.Last : 0, front);
    }

    /// <summary>A plot with a lane all round it, so that any two side by side have a street between them.</summary>
    protected Structure TownPlot(Structure building, Facing front, int chunkX = 0) =>
        Plot(building, front, chunkX)
            .Walls(Whole, 0, Whole, Masonry.Mix(style.Ground.Lane))
            .Put(Whole.Middle, 1, 0, VillageMovePoint);

    protected void Path(Structure plot, Extent x, Extent z) => plot.Put(x, 0, z, Masonry.Mix(style.Ground.Lane));

    /// <summary>
    /// An empty house with a lit door in the middle of its front, a path to it and a ladder between its floors at the back
    /// on the right. Returns it with the origin at the front left corner of its floor.
    /// </summary>
    protected Structure House(Structure plot, Extent across, Extent along, int storeys = 1)
    {
        var house = plot.At(across.First, style.Stilts, along.First);
        Extent x = (0, across.Length - 1),
            z = (0, along.Length - 1);
        int top = storeys * Storey;
        for (int floor = 0; floor < top; floor += Storey)
        {
            house.Room(x, (floor, floor + Storey - 1), z, style.Shell.Wall, style.Shell.Floor);
            house.Walls(x, (floor, floor == 0 ? 1 : floor), z, floor == 0 ? Footing : Post);
            house.Windows(x, (floor + 2, floor + 3), z, style.Shell.Pane);
            house
                .Put(x.Middle, (floor + 2, floor + 3), z.Last, style.Shell.Wall)
                .Put(x.Middle, floor + 3, z.Last - 1, BlockType.Torch);
        }
        house.Put(x, top, z, Air).Walls(x, top, z, style.Shell.Wall).Corners(x, (-style.Stilts, top), z, Post);
        style.Roof(house, style, x, top + 1, z);
        if (storeys > 1)
            house
                .Put(x.Last - 1, (2, 3), z.Last, style.Shell.Wall)
                .Put(x.Last - 1, (1, top - Storey), z.Last - 1, BlockType.Ladder);

        house
            .Put((x.Middle - 1, x.Middle + 1), (1, 3), 0, Post)
            .Put(x.Middle, 3, 0, style.Shell.Pane)
            .Put(x.Middle, 1, 0, style.Joinery.Door);
        house.Put(x.Middle + 1, 2, -1, BlockType.Torch);
        if (style.Stilts > 0)
            house.Put(x.Middle, 0, -1, style.Joinery.Step);
        Path(plot, across.Middle, (1, along.First - 1));
        return house;
    }

    /// <summary>A furnace against the wall behind it, and its flue up to a height.</summary>
    protected void Hearth(Structure house, int x, int z, int top) =>
        house
            .Put(x, 1, z, BlockType.Furnace)
            .Put(x, (2, top), z, style.Type == VillageType.Standart ? BrickBlock : style.Ground.Paving);

    /// <summary>A painting at eye level, with the window behind it walled up.</summary>
    protected void Hang(Structure room, int x, int z, BlockType painting, Facing facing) =>
        room.At(x, 2, z, facing).Put(0, (0, 1), 1, style.Shell.Wall).Put(0, 0, 0, painting);

    /// <summary>A table with a chair to its left and to its right.</summary>
    protected void Dining(Structure room, int x, int y, int z) =>
        room.Put(x, y, z, style.Furniture.Table)
            .Put(x - 1, y, z, style.Furniture.Chair, East)
            .Put(x + 1, y, z, style.Furniture.Chair, West);

    /// <summary>A striped cloth on four poles.</summary>
    protected void Awning(Structure plot, Extent x, Extent z) =>
        plot.Corners(x, (1, 3), z, Fence)
            .Put(x, 4, z, cell => (cell.x - x.First) % 2 == 0 ? style.Awning.Stripe : style.Awning.Between);

    /// <summary>A counter of wares under an awning, with a trader behind it; five wide and three deep.</summary>
    protected void Stall(Structure stall)
    {
        Awning(stall, (0, 4), (0, 2));
        stall
            .Put((1, 3), 1, 0, style.Furniture.Table)
            .Put(1, 2, 0, TableFlower)
            .Put(3, 1, 0, Box)
            .Put(3, 2, 0, BlockType.Torch);
        stall.Put(1, 1, 2, BlockType.Chest).Put(3, 1, 2, style.Garden.Crop).Put(2, 1, 1, SpawnTrader);
    }

    protected void Flowers(Structure plot, Extent x, Extent z) => plot.Put(x, 1, z, Masonry.Mix(style.Garden.Flowers));

    /// <summary>Rows of tilled soil along z, with ripe fruit here and there and a ditch down the middle.</summary>
    protected void Crops(Structure plot, Extent x, Extent z) =>
        plot.Put(x, 0, z, FarmlandWater)
            .Put(
                x,
                1,
                z,
                cell => cell.x != x.Middle && Scatter.At(cell.x, cell.z, x.Length) < 0.45f ? style.Garden.Crop : Nothing
            )
            .Put(x.Middle, 0, z, Water);

    /// <summary>A tree of the style's country, kept small enough to stand between houses: five across at most.</summary>
    protected void GardenTree(Structure plot, int x, int z)
    {
        (int Trunk, float[] Crown) shape = style.Type switch
        {
            VillageType.Winter => (2, [2.3f, 1.5f, 1, 1.5f, 1, 0]),
            VillageType.Savanna => (4, [2.3f, 1.5f]),
            VillageType.Desert => (5, [2, 1]),
            _ => (3, [1.5f, 2.3f, 2.3f, 1]),
        };
        foreach (var (level, radius) in shape.Crown.Index())
            plot.Disc(x, shape.Trunk + 1 + level, z, radius, Leaves);
        plot.Put(x, (1, shape.Trunk + 1), z, style.Garden.Trunk);
    }
}
