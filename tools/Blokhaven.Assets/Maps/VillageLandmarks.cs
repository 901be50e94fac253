/*
 * Fills five plots of the village: a street crossing, a bell tower, a windmill, a plot for sale
 * and a pasture. Build takes a turned frame for each plot from Plot, passes it to the method that
 * fills it, and returns the pasture's frame so that VillageMap can place its herd in it. Within a
 * plot, later blocks replace earlier ones, so openings and fittings follow the walls they belong
 * to.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The plots that only the village of the map has.</summary>
internal sealed class VillageLandmarks(VillageStyle style) : VillageParts(style)
{
    /// <returns>The pasture, for the animals to be put in.</returns>
    public Structure Build(Structure site)
    {
        // VillageMap pastes its houses before this runs, so none of these plots may share a chunk
        // with one of them: (-2, -1) and (2, 1) are taken there, while (-2, 1) and (2, -1) are
        // free.
        HighStreet(Plot(site, South, chunkZ: -1));
        BellTower(Plot(site, South, chunkZ: 1));
        Windmill(Plot(site, South, chunkX: -2, chunkZ: 1));
        VacantPlot(Plot(site, West, chunkX: 2));
        var pasture = Plot(site, West, chunkX: 2, chunkZ: -1);
        Pasture(pasture);
        return pasture;
    }

    private void HighStreet(Structure plot)
    {
        Path(plot, (4, 7), Whole);
        Path(plot, Whole, (5, 6));
        foreach (Extent verge in (Extent[])[(1, 2), (9, 10)])
        {
            // The beds stop at z = 3 and start again at 8, to leave the crossing path and its
            // edges free.
            Flowers(plot, verge, (1, 3));
            Flowers(plot, verge, (8, 10));
        }
        plot.LampPost(3, 1, 7, Fence).LampPost(8, 1, 7, Fence).Put(5, 1, 5, VillageMovePoint);
    }

    private void BellTower(Structure plot)
    {
        const int Belfry = 3 * Storey;
        Extent x = (3, 9),
            z = (3, 9);
        Path(plot, Whole, (0, 2));
        for (int level = 0; level < Belfry; level += Storey)
        {
            plot.Room(x, (level, level + Storey - 1), z, FrenchBrick, OakPlanks).Walls(x, level, z, StoneBricks);
            // The brick replaces whatever the windows left in the back wall behind the torch, so
            // that the torch has something solid to hang on.
            plot.Windows(x, (level + 2, level + 3), z, YellowStainedGlass)
                .Put(6, level + 3, 8, BlockType.Torch)
                .Put(6, level + 3, 9, FrenchBrick);
            plot.Put(4, (level + 1, level + 2), (7, 8), Bookshelf, East);
            Dining(plot, 6, level + 1, 7);
        }
        // The corner piers come last and run from the ground to Belfry + 4, through the walls and
        // the rail. Above the rail they alone carry the roof, and the bell hangs in the open
        // between them.
        plot.Put(x, Belfry, z, StoneBricks).Walls(x, Belfry + 1, z, Fence).Corners(x, (1, Belfry + 4), z, StoneBricks);
        plot.Put(x, Belfry + 5, z, Style.Roofing.Top)
            .HipRoof(x.Grown(1), Belfry + 5, z.Grown(1), Style.Roofing.Slope, Style.Roofing.Top);
        plot.Put(6, Belfry + 9, 6, GoldBlock)
            .Put(6, (Belfry + 3, Belfry + 4), 6, GoldBlock)
            .Disc(6, Belfry + 3, 6, 1, GoldBlock);
        // The ladder pierces the floors and the belfry slab, so it must follow them. The column of
        // stone at z = 9 closes the windows behind it and gives it a wall all the way up.
        plot.Put(8, (1, Belfry), 9, StoneBricks)
            .Put(8, (1, Belfry), 8, BlockType.Ladder)
            .Put(4, Belfry + 1, 8, BlockType.Chest);
        // Must name the cell of the chest just placed; if one moves, so must the other.
        plot.Stock(4, Belfry + 1, 8, (ItemType.Bow, 1), (ItemType.Arrow, 16), (ItemType.GoldIngot, 3))
            .Put(6, Belfry + 1, 8, BlockType.Torch);
        plot.Put((5, 7), (1, 3), 3, StoneBricks)
            .Put(6, 1, 3, Style.Joinery.Door)
            .Put(5, 3, 2, BlockType.Torch)
            .Put(7, 3, 2, BlockType.Torch);

        // The clock.
        plot.Put((5, 7), (Belfry - 3, Belfry - 1), 2, SnowBlock)
            .Put(6, (Belfry - 2, Belfry - 1), 2, Asphalt)
            .Put(7, Belfry - 2, 2, Asphalt);
    }

    private void Windmill(Structure plot)
    {
        const int Hub = 13;
        const int Sail = 7;
        var mill = plot.At(6, 0, 6);
        Path(plot, 6, (0, 3));
        // Two solid drums, of which only heights 1 to 3 are hollowed out. Above the room the mill
        // is filled, and the pane at height 7 is set into its face.
        mill.Disc(0, (0, 4), 0, 3.5f, Footing)
            .Disc(0, (5, Hub + 1), 0, 2.9f, Style.Shell.Wall)
            .Disc(0, (1, 3), 0, 2.5f, Air);
        foreach (var (level, radius) in ((float[])[3.5f, 2.5f, 1.5f, 0]).Index())
            mill.Disc(0, Hub + 2 + level, 0, radius, Style.Roofing.Top);
        mill.Put(0, 1, -3, Style.Joinery.Door)
            .Put(1, 3, -4, BlockType.Torch)
            .Put(0, 3, 2, BlockType.Torch)
            .Put(0, 7, -2, Style.Shell.Pane);
        mill.Put(-2, (1, 2), (0, 1), BlockType.Hay)
            .Put(2, 1, (0, 1), Box)
            .Put(0, 1, 2, BlockType.Chest)
            .Stock(0, 1, 2, (ItemType.Wheat, 24), (ItemType.Bread, 6));

        // The axle at z = -3 bridges the gap between the upper drum, which ends at z = -2, and the
        // sails at z = -4. The sails span heights 6 to 20 and so pass above the door.
        mill.Put(0, Hub, -3, Post).Put((-Sail, Sail), Hub, -4, Post).Put(0, (Hub - Sail, Hub + Sail), -4, Post);
        foreach (int way in (int[])[-1, 1])
        {
            // Each pass covers two arms, with the cloth on the same side going round. For way = 1
            // it hangs below the right arm, at heights 11 and 12, and lies to the right of the
            // upper arm, at x = 1 and 2. For way = -1 both are turned by half a circle.
            mill.Put((2 * way, Sail * way), (Hub - way, Hub - 2 * way), -4, SnowBlock);
            mill.Put((way, 2 * way), (Hub + 2 * way, Hub + Sail * way), -4, SnowBlock);
        }
    }

    /// <summary>Pegged out, with what it takes to start a house.</summary>
    private void VacantPlot(Structure plot)
    {
        plot.Corners(Whole.Grown(-1), 1, Whole.Grown(-1), Fence)
            .Corners(Whole.Grown(-1), 2, Whole.Grown(-1), BlockType.Torch);
        // The chest stands at (3, 1, 1), the cell that Stock fills below.
        plot.Put(2, 1, 1, BlockType.CraftingTable).Put(3, 1, 1, BlockType.Chest);
        plot.Stock(
            3,
            1,
            1,
            (ItemType.OakPlanks, 64),
            (ItemType.CobbleStone, 32),
            (ItemType.Glass, 8),
            (ItemType.OakDoor, 1),
            (ItemType.RedBed, 1)
        );
    }

    private void Pasture(Structure plot)
    {
        // The gate goes in after the fence because it replaces one piece of it.
        plot.Walls(Whole, 1, Whole, Fence)
            .Put(Whole.Middle, 1, 0, Style.Joinery.Gate)
            .Corners(Whole, 2, Whole, BlockType.Torch);
        // Keeps to z = 8 and beyond, since VillageMap sets the herd down at x from 3 to 9 and z
        // from 3 to 5.
        Awning(plot, (1, 5), (8, 10));

        // Nothing stands by the fence for an animal to climb out on.
        plot.Put(3, 1, 8, BlockType.Hay).Put(2, 1, 10, BlockType.Nest).Put((7, 8), 1, 8, BlockType.Hay);
    }
}
