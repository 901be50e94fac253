using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// The square with the hall to its east, where no other building is put unless one of the first seven finds no site,
/// and four outlying plots beyond the ring of houses. Those make the search for a site test the ground of the whole
/// village, so that its streets come out nearly level and villages are not found at every turn.
/// </summary>
internal sealed class VillageCentre(VillageStyle style) : VillageParts(style)
{
    private const int Outskirts = 2;

    public Structure Build()
    {
        var centre = new Structure();
        Square(TownPlot(centre, South));
        Hall(TownPlot(centre, West, chunkX: 1));
        Gateway(Plot(centre, South, chunkZ: -Outskirts));
        Field(Plot(centre, East, chunkX: -Outskirts));
        Grove(Plot(centre, South, chunkZ: Outskirts));
        Well(centre.At(Outskirts * Whole.Length, 0, 0));
        return centre;
    }

    private void Square(Structure plot)
    {
        plot.Put(Whole.Grown(-1), 0, Whole.Grown(-1), Style.Ground.Paving).Walls((3, 9), 0, (1, 7), Style.Ground.Inlay);
        Fountain(plot.At(6, 0, 4));
        Stall(plot.At(2, 0, 8));
        plot.LampPost(1, 1, 1, Fence)
            .LampPost(10, 1, 1, Fence)
            .LampPost(10, 1, 10, Fence)
            .Put(1, 1, 4, Style.Joinery.Step, East)
            .Put(1, 1, 5, Style.Joinery.Step, East);
        plot.Put(9, 1, 10, Leaves)
            .Put(8, 1, 10, FloorFlower)
            .Put(2, 1, 2, SpawnVillager)
            .Put(9, 1, 8, VillageMovePoint)
            .Put(2, 1, 6, VillageMovePoint);
    }

    /// <summary>A basin five across round a pillar with a light on it.</summary>
    private void Fountain(Structure fountain)
    {
        Extent basin = (-1, 1);
        fountain.Skirt(
            basin.Grown(1),
            1,
            basin.Grown(1),
            Style.Type == VillageType.Desert ? SandstoneStairs : StoneBrickStairs
        );
        fountain.Corners(basin.Grown(1), 1, basin.Grown(1), Style.Ground.Paving).Put(basin, 0, basin, BathroomTiles);
        fountain
            .Put(basin, 1, basin, Style.Type == VillageType.Winter ? Ice : Water)
            .Put(0, (1, 2), 0, Style.Ground.Paving);
        fountain.Put(0, 3, 0, DecorativeTiles).Put(0, 4, 0, BlockType.Torch);
    }

    private void Hall(Structure plot)
    {
        var hall = House(plot, (1, 9), (3, 9), storeys: 2);
        hall.Put(4, 0, (1, 5), RedWallpaper)
            .Put((2, 6), 1, 4, Style.Furniture.Table)
            .Put((3, 5), 1, 5, Style.Furniture.Chair)
            .Put(4, 2, 4, TableFlower);
        hall.Put(1, 1, 5, Style.Furniture.Cupboard)
            .Put(1, 1, 1, Style.Furniture.Sofa, East)
            .Put(7, 1, 2, Style.Furniture.Sofa, West);

        var chamber = hall.At(0, Storey, 0);
        chamber
            .Put(1, 1, 5, Style.Furniture.Bed)
            .Put(3, 1, 5, BlockType.Chest)
            .Put(1, 1, (1, 3), Bookshelf, East)
            .Put(7, 1, 1, PinkFloorFlower);
        Dining(chamber, 4, 1, 1);

        // Banners hang on either side of the door.
        foreach (int x in (int[])[1, 7])
            hall.Put(x, (Storey, Storey + 1), -1, Style.Awning.Stripe).Put(x, Storey + 2, -1, Fence);
        plot.Put((1, 2), 1, 2, Leaves).Put((8, 9), 1, 2, Leaves).Put(3, 1, 1, SpawnGuardian);
        Flowers(plot, 10, (3, 9));
    }

    private void Gateway(Structure plot)
    {
        Path(plot, (4, 7), Whole);
        plot.Put(Whole, 1, 3, Fence)
            .Put((4, 7), 1, 3, Air)
            .Put((3, 8), 5, 3, Post)
            .Put((2, 9), 6, 3, Style.Roofing.Top);
        plot.Put((2, 9), 6, 2, Style.Roofing.Slope).Put((2, 9), 6, 4, Style.Roofing.Slope, North);
        foreach (int x in (int[])[3, 8])
            plot.Put(x, (1, 2), 3, Footing).Put(x, (3, 4), 3, Post).Put(x, 3, 2, BlockType.Torch);

        GardenTree(plot, 9, 8);
        Flowers(plot, (1, 2), (1, 2));
        Flowers(plot, (9, 10), (1, 2));
        plot.Put((1, 2), 1, 8, BlockType.Hay)
            .Put(1, 2, 8, BlockType.Hay)
            .Put(1, 1, 7, Box)
            .Put(7, 1, 4, SpawnGuardian)
            .Put(5, 1, 8, VillageMovePoint);
    }

    private void Field(Structure plot)
    {
        Crops(plot, (2, 4), (2, 9));
        Crops(plot, (7, 9), (2, 9));
        Path(plot, (5, 6), (0, 9));
        plot.Walls(Whole.Grown(-1), 1, Whole.Grown(-1), Fence)
            .Put((5, 6), 1, 1, Air)
            .Put(4, 2, 1, BlockType.Torch)
            .Put(6, 1, 4, VillageMovePoint);

        // A scarecrow.
        plot.Put(5, 1, 8, Fence)
            .Put((4, 6), 2, 8, Fence)
            .Put(5, 2, 8, BlockType.Hay)
            .Put(5, 3, 8, Style.Awning.Stripe);
    }

    /// <summary>A roofed well on a round green, with what grows wild on the natural ground beside it.</summary>
    private void Well(Structure plot)
    {
        Extent rim = (4, 6);
        plot.Disc(5, 0, 5, 5.3f, Style.Ground.Turf).Disc(5, 0, 5, 3.2f, Style.Ground.Lane[0]);
        Path(plot, (0, 2), 5);
        plot.Put(rim, 1, rim, Style.Ground.Paving).Put(5, (0, 1), 5, Water).Corners(rim, (2, 3), rim, Fence);
        plot.HipRoof(rim.Grown(1), 4, rim.Grown(1), Style.Roofing.Slope, Style.Roofing.Top)
            .LampPost(2, 1, 7, Fence)
            .Put(3, 1, 4, VillageMovePoint);
        Flowers(plot, rim, 9);
        Flowers(plot, 9, rim);
        plot.Corners((1, 10), (1, Style.Wild.Height), (0, 10), Style.Wild.Plant);
    }

    /// <summary>A pond and a fire to sit at, among trees.</summary>
    private void Grove(Structure plot)
    {
        Path(plot, 5, (0, 3));
        GardenTree(plot, 2, 9);
        GardenTree(plot, 9, 2);
        plot.Disc(8, 0, 8, 2.9f, Sand).Disc(8, 0, 8, 2, Style.Type == VillageType.Winter ? Ice : Water);
        plot.Disc(3, 0, 4, 1, Footing)
            .Put(3, 1, 4, Campfire)
            .Put(1, 1, (3, 5), Style.Joinery.Step, East)
            .Put(5, 1, 4, VillageMovePoint);
        Flowers(plot, (3, 5), (9, 10));
        Flowers(plot, (7, 8), (3, 4));
    }
}
