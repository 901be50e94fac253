/*
 * Builds a modern house on a garden raised two blocks above the site, with a pool, a roof terrace
 * and a carport. Build makes one frame for the garden and derives from it those of the pool and
 * the upper floor; the carport keeps to the site's own level. The parts overlap, so they are drawn
 * from the ground up, and the stairs between the floors come after both. Rooms are furnished by
 * Decor layouts, each placed so that its back row meets a wall.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>A white box laid across a glass one, on a raised garden with a pool.</summary>
internal sealed class ModernHouseMap() : Map(WorldType.ModernHouse)
{
    private const int Storey = 5;

    /// <summary>The garden is raised by the depth of the pool.</summary>
    private const int Terrace = 2;

    private static readonly Decor decor = Decor.Loft;

    /// <summary>
    /// On the garden path just inside the front hedge, one above the grass, which lies at the
    /// height of Terrace.
    /// </summary>
    public override StartPose Start => new(-1, Terrace + 1, -19, Yaw: 4, Pitch: -11);
    public override Shot Preview => new(new(15, 12, -24), Yaw: -31, Pitch: 10);

    public override void Build(Structure site)
    {
        var garden = site.At(0, Terrace, 0);
        Grounds(garden);
        Pool(garden.At(3, 0, -12));
        Downstairs(garden);
        // The upper floor shares layer 5 with the slab that Downstairs lays over itself, and so
        // has to be drawn after it.
        Upstairs(garden.At(0, Storey, 0));
        RoofTerrace(garden.At(0, Storey, 0));
        // Drawn after both floors because it passes through the ceiling at 4 and the upper floor
        // at 5, which would otherwise close the stairwell.
        garden.Flight(2, 1, 4, Storey, DarkOakStairs, Air);
        Carport(site.At(23, 0, -6));
        Creature(garden, -8, 1, -9, MobType.Cat);
    }

    private static void Grounds(Structure garden)
    {
        Extent x = (-19, 18),
            z = (-20, 19);
        // The function sees heights in the garden's frame, so 0 is the top layer and becomes
        // grass. The stone ring then replaces the visible edge of the earth.
        garden
            .Put(x, (-Terrace, 0), z, cell => cell.y == 0 ? PlainsGrassBlock : Dirt)
            .Walls(x, (-1, 0), z, StoneBricks);
        garden.Walls(x, 1, z, OakLeaves).Corners(x, 1, z, SnowBlock).Corners(x, 2, z, BlockType.Torch);
        // The remainder is 0 for negative multiples of 3 as well, so stone rows fall on -18, -15
        // and so on to -3. The gap in the hedge is cut after the hedge stands.
        garden.Put((-3, -1), 0, (-20, -1), cell => cell.z % 3 == 0 ? Stone : PureSteel).Put((-3, -1), 1, z.First, Air);
        // Two steps, at z -22 and -21, climb to the garden's edge at -20; the lower path ends at
        // their foot.
        garden
            .Flight((-3, -1), -1, z.First - 2, Terrace, StoneStairs, Stone)
            .Put((-3, -1), -Terrace, (-28, -23), Stone);
        // The same from the drive: facing east, the local z runs towards the house, so the steps
        // stand at x 20 and 19, and local z 2 is the hedge at 18 that has to be opened.
        garden.At(x.Last + 2, 0, -2, East).Flight((0, 1), -1, 0, Terrace, StoneStairs, Stone).Put((0, 1), 1, 2, Air);
        garden.Put((11, x.Last), 0, (-2, -1), PureSteel);
        foreach (int along in new Extent(-12, -5).Every(7))
            garden.LampPost(-4, 1, along, SnowBlock, height: 1).LampPost(0, 1, along, SnowBlock, height: 1);

        garden
            .FlowerBed((-6, -5), (-15, -5), Allium, AzureBluet, BlueOrchid, WhiteTulip)
            .FlowerBed((-10, -7), -2, RedTulip, WhiteTulip);
        garden
            .Tree(-15, 1, -9, TreeType.Birch)
            .Tree(-15, 1, 15, TreeType.Oak)
            .Tree(14, 1, 14, TreeType.Birch, shape: 1);
        garden.At(14, 0, 5).Topiary(BirchLeaves);

        // A fire to sit round, and a vegetable patch, behind the house.
        garden
            .Disc(5, 0, 15, 2.5f, Gravel)
            .Put(5, 1, 15, Campfire)
            .Put(3, 1, 15, Sofa, East)
            .Put(7, 1, 16, Sofa, West);
        garden
            .Put((-9, -3), 0, (14, 16), FarmlandWater)
            .Put((-9, -3), 1, (14, 16), Masonry.Mix(Watermelon, Air, Pumpkin, Air));
    }

    private static void Pool(Structure deck)
    {
        Extent x = (0, 11),
            z = (0, 5);
        // Works from the outside in: planks, then a tiled basin one block wider than the water,
        // then a white rim, and finally the water inside both. The basin's bottom layer at -2
        // remains as the floor.
        deck.Put(x.Grown(2), 0, (-2, 11), BirchPlanks).Put(x.Grown(1), (-Terrace, -1), z.Grown(1), BathroomTiles);
        // The last step puts tiles back at -1 along x 0, so the water there is one block deep
        // instead of two.
        deck.Put(x.Grown(1), 0, z.Grown(1), SnowBlock).Put(x, (-1, 0), z, Water).Put(0, -1, z, BathroomTiles);
        deck.Put(1, 1, 9, OrangeBed, West)
            .Put(4, 1, 9, OrangeBed, West)
            .Put(2, 1, 9, decor.Seating.Table)
            .Put(2, 2, 9, WhiteBoombox);
        deck.At(10, 0, 8).Parasol(Decor.Summer, OrangeTiles);
    }

    private static void Downstairs(Structure floor)
    {
        Extent x = (-10, 9),
            z = (0, 11),
            high = (1, Storey - 2);
        // Closes the room at layer 4 and lays a slab on it at 5 that juts out one block on every
        // side. That leaves three clear layers, 1 to 3, as in high.
        floor
            .Room(x, (0, Storey), z, SnowBlock, BirchPlanks)
            .Put(x, Storey - 1, z, SnowBlock)
            .Put(x.Grown(1), Storey, z.Grown(1), SnowBlock);
        floor.Put((-9, 8), high, 0, Glass).Put(x.Last, high, (1, 6), Glass).Put(x.First, (2, 3), (7, 9), Glass);
        // The wooden panel replaces the middle of the glass front, and the door and the pane over
        // it then replace parts of the panel.
        floor.Put((-4, 0), high, 0, DarkOakPlanks).Put(-2, 1, 0, BirchDoor).Put(-2, 3, 0, Glass);
        floor
            .Put(-4, 3, -1, BlockType.Torch)
            .Put(0, 3, -1, BlockType.Torch)
            .Put(-3, 1, -1, WhiteFloorFlower)
            .Put(-1, 1, -1, WhiteFloorFlower);
        floor.Put((-3, -1), (1, 3), z.Last, Glass).Put(-2, 1, z.Last, BirchDoor, North);

        // Turned east, the lounge has its back row at x -6 - 3 = -9, inside the wall at -10.
        decor.Lounge(floor.At(-6, 0, 1, East));
        decor.Kitchen(floor.At(-9, 0, 7));
        decor.Study(floor.At(4, 0, 7));
        decor.Dining(floor.At(4, 0, 2));
        floor
            .Put(-9, 3, 2, PaintingYggdrasil, East)
            .Put(5, 3, 10, PaintingViolonost)
            .Put(0, 1, 10, decor.Trinkets.Plant);
        floor.Put(-6, 3, 10, BlockType.Torch).Put(6, 3, 10, BlockType.Torch).Put(0, 3, 1, BlockType.Torch, North);
    }

    private static void Upstairs(Structure floor)
    {
        // Wider to the west than the floor below and further forward, so the box hangs over the
        // glass front.
        Extent x = (-12, 3),
            z = (-2, 11),
            high = (1, Storey - 1);
        floor.Room(x, (0, Storey - 1), z, AcaciaPlanks, SnowBlock).Put(x.Grown(-1), 0, (1, 10), BirchPlanks);
        // The roof and the balcony's floor both run forward to z -4, two blocks beyond the glass
        // at z -2.
        floor
            .Put(x, Storey, (-4, 12), SnowBlock)
            .Put(x.Grown(-1), Storey + 1, (-3, 11), Asphalt)
            .Put(x, 0, (-4, -3), SnowBlock);
        floor
            .Put(x.First, high, (-4, -2), SnowBlock)
            .Put(x.Last, high, (-4, -2), SnowBlock)
            .Put(x.Grown(-1), high, z.First, Glass);
        floor
            .Put(x.Grown(-1), 1, -4, LightBlueStainedGlass)
            .Put(-4, high, z.First, DarkOakPlanks)
            .Put(-4, 1, z.First, BirchDoor);
        floor
            .Put(x.Last, (2, 3), (0, 7), Glass)
            .Put((-4, -2), (2, 3), z.Last, Glass)
            .Put((-9, -8), 3, z.Last, WhiteStainedGlass);
        // The chimney starts at -5 + 1 = -4, which is the garden's layer 1, and rises to 8, three
        // above the roof at 5. It stands half outside the west wall.
        floor.Put((-13, -12), (-Storey + 1, Storey + 3), (4, 5), StoneBricks);

        // The wall at z 6 parts the front from the back; those at x -6 and 0 then make the
        // bathroom, a bedroom and the stair hall. The doors have to follow, since they replace
        // wall blocks.
        floor.Put((-11, 0), high, 6, SnowBlock).Put(-6, high, (7, 10), SnowBlock).Put(0, high, (7, 10), SnowBlock);
        floor.Put(-10, 1, 6, BirchDoor).Put(-1, 1, 6, BirchDoor).Put(x.Last, 1, 10, BirchDoor, East);
        decor.Bedroom(floor.At(-8, 0, 0, East));
        // Covers x -11 to -7, so the partition at -6 gives the bath the wall it needs on its
        // right.
        decor.Bathroom(floor.At(-11, 0, 7));
        Decor.Retro.Bedroom(floor.At(-5, 0, 7));
        Decor.Summer.Lounge(floor.At(-7, 0, 2));
        floor
            .Put(-11, 3, 2, PaintingButterfly, East)
            .Put(-7, 3, 5, BlockType.Torch)
            .Put(-5, 3, 9, BlockType.Torch, East);
        floor.Put(2, 1, -1, Gloamwight, West);
    }

    private static void RoofTerrace(Structure roof)
    {
        // The railings stand on the rim of the slab below, x 10 and z -1 and 12. The fourth side
        // is closed by the upper floor's wall at x 3, whose door at z 10 opens here.
        roof.Put((4, 9), 0, (0, 11), SprucePlanks).Put(10, 1, (-1, 12), LightBlueStainedGlass);
        roof.Put((4, 9), 1, -1, LightBlueStainedGlass)
            .Put((4, 9), 1, 12, LightBlueStainedGlass)
            .Put(9, 1, (0, 1), BirchLeaves);
        roof.At(7, 0, 3).Parasol(decor, Asphalt);
        roof.Put(7, 1, 11, decor.Seating.Sofa).Put(9, 1, 11, decor.Trinkets.Plant).Put(4, 3, 9, BlockType.Torch, East);
    }

    private static void Carport(Structure drive)
    {
        Extent x = (-1, 5),
            z = (0, 9);
        // Posts at the corners and no walls, so the car's bay stays open. The asphalt begins at
        // the site's x 21, right beside the garden's side steps.
        drive
            .Put((-2, 6), 0, (-22, 10), Asphalt)
            .Corners(x, (1, 4), z, DarkOakLog)
            .Put(x.Grown(1), 5, z.Grown(1), SnowBlock);
        drive.At(2, 0, 1).Car(CrystalBox);
        drive
            .Put(x.First, 3, z.Last - 1, BlockType.Torch)
            .Put(1, 1, z.Last, BlockType.CraftingTable)
            .Put((2, 3), 1, z.Last, Box);
    }
}
