/*
 * Builds a pink house with two round turrets and a hedged garden, all from Build. House and garden
 * share one frame: x = 0 is the line of symmetry, y = 0 the ground, and the front wall stands at z
 * = 0 with the garden path running off towards negative z. Later blocks replace earlier ones, so
 * the order of calls is part of the design: solid shapes go down first, then rooms, windows and
 * doors are cut into them. HeartCells gives one shape to both the pond and the gable.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>A doll's house between two turrets, with a heart in its gable and another in its flower garden.</summary>
internal sealed class PinkyHouseMap() : Map(WorldType.PinkyHouse)
{
    private const int Storey = 5;

    private static readonly Decor decor = Decor.Pink;
    private static readonly Extent width = (-8, 8);
    private static readonly Extent depth = (0, 11);
    /// <summary>
    /// Runs from 1 to 4, counted from the floor of the storey in hand, so it stops just below the
    /// next floor at 5.
    /// </summary>
    private static readonly Extent wallHeight = (1, Storey - 1);
    private static readonly BlockType[] blossom = [PinkTulip, PinkTulip, Allium, WhiteTulip, AzureBluet];

    /// <summary>From its tip upwards.</summary>
    private static readonly string[] heart = ["...#...", "..###..", ".#####.", "#######", "#######", ".##.##."];

    public override StartPose Start => new(0, 1, -22, Pitch: -16);
    public override Shot Preview => new(new(-17, 13, -35), Yaw: 25, Pitch: 7);

    /// <summary>
    /// Centres each row on x = 0 and counts y up from the tip: a row of 7 runs from x = -3 to 3, so
    /// the lone # of the first row gives (0, 0).
    /// </summary>
    private static IEnumerable<Int2> HeartCells =>
        from row in heart.Index()
        from cell in row.Item.Index()
        where cell.Item == '#'
        select new Int2(cell.Index - row.Item.Length / 2, row.Index);

    public override void Build(Structure site)
    {
        Garden(site);
        // The turrets must come before the shell. Their round walls reach in to x = -8 and 8, the
        // house's own side walls, where Shell lays its wall again and opens a doorway. A turret
        // built later would close it.
        Turret(site.At(-11, 0, 2), inwards: 1);
        Turret(site.At(11, 0, 2), inwards: -1);
        Shell(site);
        Porch(site);
        Downstairs(site);
        Upstairs(site.At(0, Storey, 0));
        site.Flight(0, 1, 4, Storey, BirchStairs, SnowBlock);
        Creature(site, 3, 1, -9, MobType.Cat);
        Creature(site, -6, 1, -6, MobType.Rabbit);
        Creature(site, 14, 1, -8, MobType.Rabbit);
    }

    private static void Garden(Structure garden)
    {
        Extent x = (-21, 21),
            z = (-24, 19);
        garden.Walls(x, 1, z, BirchLeaves).Corners(x, (1, 2), z, PinkTiles).Corners(x, 3, z, BlockType.Torch);
        garden.Put((-2, 2), 0, (-28, -1), SnowBlock).Put((-1, 1), 0, (-28, -1), PinkTiles);
        // A solid block five wide replaces the hedge across the path, and the air comes last to
        // cut the way through, leaving posts at x = -2 and 2.
        garden
            .Put((-2, 2), (1, 4), z.First, SnowBlock)
            .Put((-1, 1), (4, 5), z.First, PinkTiles)
            .Put((-1, 1), (1, 3), z.First, Air);
        foreach (int side in (int[])[-1, 1])
        {
            // Ends are given outwards from the path, so on the left the first bed gets (-3, -4),
            // higher end first.
            garden
                .FlowerBed((3 * side, 4 * side), (-22, -7), blossom)
                .FlowerBed((4 * side, 7 * side), (-2, -1), blossom);
            garden.LampPost(3 * side, 1, -11, BirchFence);
            garden.Tree(17 * side, 1, 14, TreeType.Birch);
            BlossomTree(garden.At(17 * side, 0, -5));
        }

        // Each cell lays a rim of three by three round itself, which also covers its neighbours.
        // The water therefore needs a loop of its own afterwards; in a single loop, later rims
        // would fill cells already flooded.
        foreach (var cell in HeartCells)
            garden.Put(new Extent(cell.x - 11, cell.x - 11).Grown(1), 1, (cell.y - 17, cell.y - 15), PinkTiles);
        foreach (var cell in HeartCells)
            garden.Put(cell.x - 11, 0, cell.y - 16, BathroomTiles).Put(cell.x - 11, 1, cell.y - 16, Water);

        Gazebo(garden.At(12, 0, -14));
        garden.At(0, 0, 15).Parasol(decor, PinkTiles);
        garden.FlowerBed((-11, -4), (15, 17), blossom).FlowerBed((4, 11), (15, 17), blossom);
    }

    private static void BlossomTree(Structure spot)
    {
        // Levels 0 to 3 sit at heights 4 to 7, each a glass ring round a tiled core one block
        // narrower. The trunk follows, to show through the lowest level.
        foreach (var (level, radius) in ((float[])[2.3f, 3.2f, 2.9f, 1.5f]).Index())
            spot.Disc(0, 4 + level, 0, radius, PinkStainedGlass).Disc(0, 4 + level, 0, radius - 1, PinkTiles);
        spot.Put(0, (1, 4), 0, DarkOakLog);
    }

    private static void Gazebo(Structure spot)
    {
        spot.Disc(0, 0, 0, 3.5f, DecorativeTiles).Corners((-2, 2), (1, 3), (-2, 2), BirchFence);
        Cone(spot.At(0, 4, 0), [3.5f, 2.5f, 1.5f]);
        decor.TableForTwo(spot);
        spot.Put(0, 2, 0, TableFlower);
    }

    /// <summary>A roof in pink and white rings, with a gold tip.</summary>
    private static void Cone(Structure top, float[] radii)
    {
        // The index is both height and colour: of eight rings, 0, 3 and 6 are white. The tip sits
        // one above the last ring, at radii.Length.
        foreach (var (level, radius) in radii.Index())
            top.Disc(0, level, 0, radius, level % 3 == 0 ? SnowBlock : PinkTiles);
        top.Put(0, radii.Length, 0, GoldBlock);
    }

    private static void Turret(Structure turret, int inwards)
    {
        const int Top = 2 * Storey + 3;
        // Starts as a solid column up to height 13. Only the two rooms are hollowed out, so
        // heights 11 to 13 stay filled, and the magenta pane at 12 is set into solid tiles.
        turret.Disc(0, (0, Top), 0, 3.5f, PinkTiles);
        foreach (int level in (int[])[0, Storey])
        {
            var room = turret.At(0, level, 0).Disc(0, 0, 0, 3.5f, SnowBlock).Disc(0, wallHeight, 0, 2.5f, Air);
            // The side window must look away from the house: the left turret, at x = -11 with
            // inwards 1, has it at x = -14.
            room.Put((-1, 1), (2, 3), -3, Glass)
                .Put(-3 * inwards, (2, 3), (-1, 1), Glass)
                .Put(0, 3, 2, BlockType.Torch);
            room.Put((-1, 1), 0, (-1, 1), PurpleWallpaper)
                .Put(-1, 1, 2, decor.Seating.Sofa)
                .Put(1, 1, 2, decor.Storage.Shelf);
            room.Put(1, 2, 2, level == 0 ? NeonCat : decor.Trinkets.Radio).Put(0, 1, -2, decor.Trinkets.Plant);
        }
        turret.Disc(0, 2 * Storey, 0, 3.5f, SnowBlock).Put(0, Top - 1, -3, MagentaStainedGlass);
        Cone(turret.At(0, Top + 1, 0), [4.5f, 3.5f, 3.2f, 2.5f, 2.3f, 1.5f, 1, 0]);
    }

    private static void Shell(Structure house)
    {
        foreach (int level in (int[])[0, Storey])
        {
            var floor = house
                .At(0, level, 0)
                .Room(width, (0, Storey - 1), depth, PinkTiles, BirchPlanks)
                .Walls(width, 0, depth, SnowBlock);
            foreach (int side in (int[])[-1, 1])
            {
                // The white panel goes first and the glass into its middle, which leaves a frame
                // one block wide at either side.
                floor.Put((3 * side, 6 * side), wallHeight, 0, SnowBlock).Put((4 * side, 5 * side), (2, 3), 0, Glass);
                // The opening at z = 2 is level with the turret's centre and joins the two rooms.
                // The side windows start at z = 7, beyond the turret, whose wall ends at z = 5.
                floor
                    .Put(8 * side, (1, 3), 2, Air)
                    .Put(8 * side, (2, 3), (7, 9), Glass)
                    .Put(3 * side, 3, 10, BlockType.Torch);
            }
            // Both storeys get this front door; the upper one leads out onto the roof of the
            // porch.
            floor
                .Put((-1, 1), (1, 3), 0, PinkStainedGlass)
                .Put(0, 1, 0, BirchDoor)
                .Put((-1, 1), (2, 3), depth.Last, Glass);
            floor.Put(2, 3, 1, BlockType.Torch, North).Put(-2, 2, 1, PaintingButterfly, North);
        }
        // The back door is put in outside the loop because only the ground floor may have one:
        // upstairs it would open onto a drop.
        house
            .Put(width.Grown(-1), Storey - 1, depth.Grown(-1), SnowBlock)
            .Put(1, 1, depth.Last, BirchDoor, North)
            .Put(width, 2 * Storey, depth, SnowBlock);

        int eaves = 2 * Storey + 1;
        house.GableRoof(width, eaves + 1, depth, PinkTiles, SnowBlock, PinkTiles).Walls(width, eaves, depth, SnowBlock);
        // Comes after the roof and the band at the eaves because it replaces blocks of both, from
        // height 11 at the tip to 16.
        foreach (var cell in HeartCells)
            house.Put(cell.x, eaves + cell.y, 0, RedWallpaper);
        house.Put(-4, eaves + 1, -1, BlockType.Torch).Put(4, eaves + 1, -1, BlockType.Torch);
    }

    private static void Porch(Structure house)
    {
        Extent x = (-3, 3),
            z = (-4, -1);
        // The slab at Storey is level with the upper floor and serves as its balcony. Walls rails
        // all four sides, so the air then takes out the stretch in front of the upper door.
        house
            .Put(x, 0, z, DecorativeTiles)
            .Put(x, Storey, z, SnowBlock)
            .Walls(x, Storey + 1, z, PinkStainedGlass)
            .Put((-2, 2), Storey + 1, -1, Air);
        foreach (int post in x.Ends)
            house
                .Put(post, wallHeight, z.First, SnowBlock)
                .Put(post, Storey + 1, z.First, PinkTiles)
                .Put(post, Storey + 2, z.First, BlockType.Torch);
        house.Put(-2, 1, -1, decor.Trinkets.Plant).Put(2, 1, -1, decor.Trinkets.Plant);
    }

    private static void Downstairs(Structure floor)
    {
        decor.Kitchen(floor.At(-7, 0, 7));
        decor.Lounge(floor.At(3, 0, 7));
        decor.Dining(floor.At(-6, 0, 3));
        floor.Put(0, 0, (1, 3), PinkTiles).Put(5, 3, 10, PaintingYggdrasil).Put(7, 1, 5, decor.Storage.Cupboard, West);
        floor
            .Put(7, 1, 4, decor.Storage.Dresser, West)
            .Put(7, 2, 4, decor.Trinkets.Lamp)
            .Put(5, 1, 1, decor.Seating.Sofa, North);
    }

    private static void Upstairs(Structure floor)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Closes off only the two back rooms, each five by four: on the right x from 3 to 7
            // and z from 7 to 10. The doors follow, since they replace wallpaper.
            floor
                .Put(2 * side, wallHeight, (6, 10), ClassicWallpaper)
                .Put((2 * side, 7 * side), wallHeight, 6, ClassicWallpaper);
            floor.Put(2 * side, 1, 7, BirchDoor, side > 0 ? West : East);
        }
        decor.Bedroom(floor.At(-7, 0, 7));
        decor.Bathroom(floor.At(3, 0, 7));
        decor.Study(floor.At(-7, 0, 2));
        decor.Bedroom(floor.At(3, 0, 2));
    }
}
