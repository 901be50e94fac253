/*
 * Composes eight furnished buildings with their yards, in the blocks of one village style. Reading
 * All runs the designs afresh: Build hands a design a plot turned to its front, and what the
 * design puts there lands in the structure that Build returns. A design raises its shell first and
 * then works in two frames, the plot for the yard and the house's own for the rooms. What is put
 * later replaces what was there, so the order of calls matters wherever cells overlap.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The buildings that stand round a village's centre, a chunk each. Villagers start out of doors.</summary>
internal sealed class VillageHouses(VillageStyle style) : VillageParts(style)
{
    /// <summary>Saved worlds know a building by its place in this list: only ever add at the end.</summary>
    public IEnumerable<(string Name, Structure Building)> All =>
        [
            Build(Cottage, South),
            Build(Reroofed.Townhouse, West),
            Build(Shop, South),
            Build(Reroofed.Workshop, East),
            Build(Farm, North),
            Build(Reroofed.WatchPost, West),
            Build(Library, North),
            Build(Inn, East),
        ];

    /// <summary>
    /// Makes a new instance with the other style. A design taken from it as a delegate keeps that
    /// instance, so its whole building uses that style, not just its roof.
    /// </summary>
    private VillageHouses Reroofed => new(Style.Reroofed);

    /// <summary>
    /// The building's name is the name of the design's method, so renaming a method renames its
    /// building. The turned plot writes into the same pieces as the structure returned here, whose
    /// own frame stays unturned.
    /// </summary>
    private (string, Structure) Build(Action<Structure> design, Facing front)
    {
        var building = new Structure();
        design(TownPlot(building, front));
        return (design.Method.Name, building);
    }

    private void Cottage(Structure plot)
    {
        // House gives back a frame that counts from the house's corner: home cell (1, 1, 1) is
        // plot cell (3, 1, 5) here. Height 0 is the floor, so furniture stands at 1 and what lies
        // on a table at 2.
        var home = House(plot, (2, 8), (4, 9));
        home.Put(5, 1, 4, Style.Furniture.Bed, West)
            .Put(4, 1, 4, BlockType.Chest)
            .Put(5, 1, 1, Style.Furniture.Cupboard, West);
        home.Put(1, 1, 1, Style.Furniture.Table)
            .Put(1, 2, 1, TableFlower)
            .Put(1, 1, 2, Style.Furniture.Chair)
            .Put(2, 1, 4, BlockType.CraftingTable);
        Hearth(home, 1, 4, top: 8);

        // The fence is drawn as a whole row and then opened at x 5, the middle of the house's span
        // from 2 to 8. The flower beds leave that column free.
        plot.Put((1, 10), 1, 1, Fence)
            .Put(5, 1, 1, Air)
            .Put(1, 1, (2, 3), Fence)
            .Put(10, 1, (2, 3), Fence)
            .Put(10, 1, (7, 9), Leaves);
        Flowers(plot, (2, 4), (2, 3));
        Flowers(plot, (7, 9), 2);
        plot.Put(9, 1, 5, BlockType.Composter, East).Put(5, 1, 2, SpawnVillager);
    }

    private void Townhouse(Structure plot)
    {
        var home = House(plot, (3, 9), (3, 9), storeys: 2);
        home.Put(2, 1, 5, BlockType.Sink)
            .Put(3, 1, 5, BlockType.Fridge)
            .Put(5, 1, 2, Style.Furniture.Sofa, West)
            .Put(5, 1, 3, FloorFlower);
        // The turned frame has its origin at home cell (1, 0, 2), so the 0, 1, 0 passed here is
        // home cell (1, 1, 2), and the set is laid out along z instead of x.
        Dining(home.At(1, 0, 2, East), 0, 1, 0);
        Hearth(home, 1, 5, top: 12);

        // The same frame one storey up, so that heights upstairs count from the upper floor as
        // they do below.
        var upstairs = home.At(0, Storey, 0);
        upstairs
            .Put(1, 1, 1, Style.Furniture.Bed, East)
            .Put(5, 1, 2, PinkBed, West)
            .Put(3, 1, 1, RedBlueDresser, North);
        upstairs.Put(3, 2, 1, WhiteTableLamp).Put(2, 1, 5, Style.Furniture.Cupboard);
        Hang(upstairs, 1, 3, PaintingButterfly, East);

        plot.Put((3, 4), 1, 2, Leaves)
            .Put((8, 9), 1, 2, Leaves)
            .Put(1, 1, (5, 6), Style.Joinery.Step, West)
            .Put(5, 1, 1, SpawnVillager);
        Flowers(plot, (1, 2), (8, 9));
        Flowers(plot, (1, 2), (2, 3));
    }

    private void Shop(Structure plot)
    {
        var shop = House(plot, (4, 10), (5, 10));
        // The tables form a counter across x 1 to 4. Cell 5 stays free as the way to the chest and
        // the fridge behind it.
        shop.Put((1, 4), 1, 3, Style.Furniture.Table).Put(1, 2, 3, TableFlower).Put(4, 2, 3, GreenTableLamp);
        shop.Put(1, 1, 4, BlockType.Chest, East)
            .Put(5, 1, 4, BlockType.Fridge)
            .Put(5, (1, 2), 1, Box)
            .Put(1, 1, 1, Style.Garden.Crop);

        Stall(plot.At(1, 0, 1));
        plot.Put(10, (1, 2), 3, Box)
            .Put(9, 1, 3, Box)
            .Put(10, 1, 2, BlockType.Hay)
            .Put((1, 2), 1, 9, Box)
            .Put(2, 2, 9, Box)
            .Put(8, 1, 2, VillageMovePoint);
        Flowers(plot, (1, 2), (6, 7));
    }

    private void Workshop(Structure plot)
    {
        var store = House(plot, (1, 5), (4, 10));
        store
            .Put(1, 1, 5, Style.Furniture.Bed)
            .Put(3, 1, 5, BlockType.Chest)
            .Put(3, 1, 3, BlockType.CraftingTable, West)
            .Put(1, 1, 1, Box);

        // An open shed beside the store: paving, a back wall and two front posts carry a roof at
        // height 4.
        plot.Put((6, 10), 0, (3, 10), Style.Ground.Paving).Put((6, 10), (1, 3), 10, Footing).Put(10, (1, 3), 5, Post);
        plot.Put((7, 10), 4, (6, 10), Style.Shell.Floor)
            .Put((7, 10), 4, 5, Style.Roofing.Slope)
            .Put(7, (1, 3), 5, Post);
        // Both hearths are given tops above the shed's roof, so they come after it; a roof put
        // later would overwrite whatever they have at height 4.
        Hearth(plot, 9, 9, top: 8);
        Hearth(plot, 8, 9, top: 6);
        plot.Put(10, 1, 9, MetalBlock)
            .Put(10, 1, 7, BlockType.CraftingTable, West)
            .Put(7, 1, 9, BlockType.Chest)
            .Put(8, 1, 7, SpawnCraftsman);
        plot.Put((9, 10), 1, 2, CoalOre)
            .Put(10, 2, 2, IronOre)
            .Put(10, 1, 3, IronOre)
            .Put((1, 2), 1, 2, Style.Garden.Trunk)
            .Put(7, 1, 2, VillageMovePoint);
    }

    private void Farm(Structure plot)
    {
        var barn = House(plot, (1, 5), (5, 10));
        barn.Put(1, (1, 2), 4, BlockType.Hay)
            .Put(2, 1, 4, BlockType.Chest)
            .Put(3, 1, 4, SleepingBag, West)
            .Put(1, 1, 1, Box);

        // The fence closes the field at the front, the back and x 10, and leaves the side towards
        // the barn open. The torch stands on the fence's front corner.
        Crops(plot, (7, 9), (2, 9));
        plot.Put(10, 1, (1, 10), Fence)
            .Put((6, 9), 1, 1, Fence)
            .Put((7, 9), 1, 10, Fence)
            .Put(10, 2, 1, BlockType.Torch);
        plot.Put(1, 1, (2, 3), BlockType.Hay)
            .Put(1, 2, 3, BlockType.Hay)
            .Put(5, 1, 1, BlockType.Composter)
            .Put(4, 1, 2, SpawnVillager);
    }

    private void WatchPost(Structure plot)
    {
        const int Deck = 9;
        var tower = plot.At(2, 0, 5);
        // The gallery reaches one cell beyond the shaft on all sides, from -1 to 5 in the tower's
        // frame.
        Extent shaft = (0, 4),
            gallery = shaft.Grown(1);
        tower
            .Room(shaft, (0, Deck), shaft, Style.Ground.Paving, Style.Shell.Floor)
            .Corners(shaft, (1, Deck + 3), shaft, Post);
        tower
            .Windows(shaft, (5, 6), shaft, Style.Shell.Pane)
            .Put(gallery, Deck, gallery, Style.Shell.Floor)
            .Walls(gallery, Deck + 1, gallery, Fence);
        // Heights count up from the deck at 9: fence at 10, torches on its corners at 11, a ring
        // of posts at 13 and the roof from 14. Changing Deck moves them all, but not the windows
        // at 5 and 6.
        tower.Walls(shaft, Deck + 4, shaft, Post).Corners(gallery, Deck + 2, gallery, BlockType.Torch);
        Style.Roof(tower, Style, shaft, Deck + 5, shaft);
        // The ladder needs a solid wall behind it, so a column of paving replaces whatever the
        // back wall has at x 2, windows included. It must follow the gallery's floor, since its
        // top rung takes a cell of the deck and so makes the way up.
        tower
            .Put(2, (1, Deck), 4, Style.Ground.Paving)
            .Put(2, (1, Deck), 3, BlockType.Ladder)
            .Put(2, 1, 0, Style.Joinery.Door);
        tower
            .Put(1, 1, 3, BlockType.Chest)
            .Put(3, 1, 3, SleepingBag, West)
            .Put(1, 3, 1, BlockType.Torch, East)
            .Put(1, Deck + 1, 1, BlockType.Chest, North);
        tower.Put(2, 3, -1, Style.Roofing.Slope);

        // The tower starts at plot cell (2, 0, 5), which puts its door at x 4, z 5. The path ends
        // right before it.
        Path(plot, 4, (1, 4));
        plot.Put(8, 0, 3, Footing)
            .Put(8, 1, 3, Campfire)
            .Put(10, 1, (2, 4), Style.Joinery.Step, West)
            .Put(3, 1, 3, SpawnGuardian);
        plot.Put(9, 1, 9, Fence).Put(9, 2, 9, BlockType.Hay).Put(8, 1, 7, Box).Put(6, 1, 2, VillageMovePoint);
        Flowers(plot, (1, 2), 1);
    }

    private void Library(Structure plot)
    {
        var hall = House(plot, (2, 8), (3, 10));
        // The cupboard takes a place in the middle of the shelves, so it has to come after them.
        hall.Put((1, 5), (1, 2), 6, Bookshelf)
            .Put(3, 1, 6, Style.Furniture.Cupboard)
            .Put(1, 1, (4, 5), Bookshelf, East);
        hall.Put(1, 1, 1, Style.Furniture.Sofa, East).Put(1, 1, 3, WhiteFloorLamp).Put(5, 1, 1, FloorFlower);
        Hang(hall, 5, 5, PaintingYggdrasil, West);
        // The table's cell works out as hall cell (5, 1, 3), right under the lamp put at height 2.
        // Move both together.
        Dining(hall.At(5, 0, 3, West), 0, 1, 0);
        hall.Put(5, 2, 3, RedTableLamp);

        plot.Put((2, 3), 1, 2, Style.Joinery.Step)
            .Put(10, 1, (4, 9), Leaves)
            .Put(4, 1, 1, SpawnVillager)
            .LampPost(10, 1, 1, Fence);
        Flowers(plot, (7, 9), (1, 2));
    }

    private void Inn(Structure plot)
    {
        var inn = House(plot, (2, 10), (4, 10), storeys: 2);
        inn.Put(2, 1, 5, BlockType.Sink)
            .Put(3, 1, 5, RedFridge)
            .Put(5, 1, 5, BlockType.Chest)
            .Put(1, 1, 1, FloorFlower);
        Dining(inn, 2, 1, 2);
        Dining(inn, 6, 1, 2);
        Hearth(inn, 1, 5, top: 12);

        // Beds stand three cells apart along the front, and the dresser and chest must fit into
        // the gaps between them.
        var loft = inn.At(0, Storey, 0);
        foreach (int x in (int[])[1, 4, 7])
            loft.Put(x, 1, 1, Style.Furniture.Bed, East);
        loft.Put(2, 1, 1, GreenDresser, North)
            .Put(6, 1, 1, BlockType.Chest, North)
            .Put(3, 1, 5, Style.Furniture.Sofa)
            .Put(2, 1, 5, Style.Furniture.Cupboard);
        Hang(loft, 1, 3, PaintingViolonost, East);

        // A terrace in front of the inn. The flower at (3, 2, 2) belongs to the dining set placed
        // below at (3, 1, 2), so the two share their x and z.
        plot.Put((1, 5), 0, (1, 3), Style.Shell.Floor)
            .Put(3, 2, 2, TableFlower)
            .Put(9, 1, 3, Box)
            .Put(10, (1, 2), 3, Box)
            .Put(8, 1, 1, SpawnVillager);
        Dining(plot, 3, 1, 2);
    }
}
