/*
 * Lays out a city of four by three lots on a grid with streets between them. Build paves the whole
 * area as one sheet of asphalt, then visits the lots in order: Pavement covers the middle of the
 * lot and marks the streets round it, and the lot's own builder from Lots draws on top. Towers
 * come from Tower, while Park and Diner are built here. A lot's origin is its centre, so its
 * builder works in coordinates that run both ways from 0.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>A grid of streets round ten towers, a park and a diner.</summary>
internal sealed class MetropolisCityMap() : Map(WorldType.MetropolisCity)
{
    private const int Columns = 4;
    private const int Rows = 3;

    /// <summary>From one crossing to the next.</summary>
    private const int Pitch = 26;

    /// <summary>
    /// A street is its middle line and three blocks on either side, seven in all.
    /// </summary>
    private const int RoadReach = 3;

    /// <summary>From the middle of a lot to its kerb.</summary>
    private const int LotReach = Pitch / 2 - RoadReach - 1;

    /// <summary>
    /// Taken in turn by lot number, so the sixth lot starts again with the first paint.
    /// </summary>
    private static readonly BlockType[] carPaints = [GoldBlock, RedSand, CrystalBox, SnowBlock, PinkTiles];

    public override StartPose Start => new(-1, 1, 5, Yaw: 4, Pitch: -17);
    public override Shot Preview => new(new(-20, 22, -28), Yaw: 20, Pitch: 0, FieldOfView: 54);
    public override float TimeOfDay => 0.42f;

    /// <summary>Row by row from the south-west. The two low lots before the start leave the skyline open.</summary>
    private static Action<Structure>[] Lots =>
        [
            new Tower(3, 0, (BrickBlock, SandstoneBrick, Glass), 1, Decor.Retro, Tower.WaterTank).Build,
            Park,
            Diner,
            new Tower(4, 1, (FrenchBrick, SnowBlock, Glass), 2, Decor.Summer, Tower.RoofGarden).Build,
            new Tower(5, 0, (SnowBlock, OrangeTiles, Glass), 3, Decor.Summer, Tower.RoofGarden).Build,
            new Tower(7, 0, (PureSteel, PureSteel, LightBlueStainedGlass), 11, Decor.Loft, Tower.Helipad)
            {
                IsOffices = true,
            }.Build,
            new Tower(9, 4, (SandstoneBrick, Sandstone, GrayStainedGlass), 1, Decor.Loft, Tower.Spire)
            {
                IsOffices = true,
            }.Build,
            new Tower(5, 2, (PinkTiles, SnowBlock, Glass), 2, Decor.Pink, Tower.RoofGarden).Build,
            new Tower(4, 0, (StoneBricks, PureSteel, YellowStainedGlass), 2, Decor.Retro, Tower.WaterTank).Build,
            new Tower(10, 5, (MetalBlock, Asphalt, LimeStainedGlass), 3, Decor.Loft, Tower.Spire)
            {
                IsOffices = true,
            }.Build,
            new Tower(6, 2, (BrickBlock, SnowBlock, LightBlueStainedGlass), 1, Decor.Retro, Tower.WaterTank).Build,
            new Tower(4, 0, (SnowBlock, CrystalBox, Glass), 11, Decor.Summer, Tower.Helipad) { IsOffices = true }.Build,
        ];

    public override void Build(Structure site)
    {
        // Moves the grid's west edge to x -52, so that the middle street runs along x 0, where the
        // player starts. Along z the grid begins at 0 and is not centred.
        var city = site.At(-Columns * Pitch / 2, 0, 0);
        // One block wider than the asphalt laid next, which leaves a stone rim round the city.
        city.Put(
            new Extent(0, Columns * Pitch).Grown(RoadReach + 1),
            0,
            new Extent(0, Rows * Pitch).Grown(RoadReach + 1),
            StoneBricks
        );
        city.Put(
            new Extent(0, Columns * Pitch).Grown(RoadReach),
            0,
            new Extent(0, Rows * Pitch).Grown(RoadReach),
            Asphalt
        );
        foreach (var (index, build) in Lots.Index())
        {
            // Twelve lots fill the grid exactly. The remainder gives the column and the whole
            // division the row: lot 5 is column 1, row 1, with its centre at 1 * 26 + 13 = 39 on
            // both axes. A thirteenth would fall beyond the paved area.
            var lot = city.At(index % Columns * Pitch + Pitch / 2, 0, index / Columns * Pitch + Pitch / 2);
            // Goes before the lot's builder, whose floors replace parts of the paving.
            Pavement(lot);
            build(lot);
            // z 11 lies in the street north of the lot, which spans 10 to 16 from the lot's
            // centre.
            lot.At(3, 0, Pitch / 2 - 2, East).Car(carPaints[index % carPaints.Length]);
        }
    }

    /// <summary>The pavement of a lot, and the markings of the four streets round it.</summary>
    private static void Pavement(Structure lot)
    {
        // LotReach is 13 - 3 - 1 = 9, so a lot is 19 wide, and with a street of 7 that makes up
        // the Pitch of 26.
        Extent kerb = (-LotReach, LotReach);
        lot.Put(kerb, 0, kerb, Stone).Walls(kerb, 0, kerb, PureSteel);
        lot.LampPost(-LotReach, 1, -LotReach, DarkOakFence, height: 3)
            .LampPost(LotReach, 1, LotReach, DarkOakFence, height: 3);
        lot.At(LotReach, 0, -LotReach).Topiary(BirchLeaves);
        lot.At(-LotReach, 0, LotReach).Topiary(OakLeaves, OakLog);
        foreach (var side in Enum.GetValues<Facing>())
        {
            // Turns first and moves second, so that the step of 13 is taken in the turned frame
            // and ends on the middle line of that side's street. Neighbouring lots mark the street
            // between them twice, but the pattern is symmetrical and the cells coincide.
            var street = lot.At(0, 0, 0, side).At(0, 0, -Pitch / 2);
            foreach (int dash in new Extent(-5, 5).Every(5))
                street.Put((dash - 1, dash + 1), 0, 0, SnowBlock);
            foreach (int stripe in new Extent(-RoadReach, RoadReach).Every(2))
                street
                    .Put((-LotReach, -LotReach + 1), 0, stripe, SnowBlock)
                    .Put((LotReach - 1, LotReach), 0, stripe, SnowBlock);
        }
    }

    private static void Park(Structure lot)
    {
        // One block short of the kerb, whose steel edge stays visible.
        Extent lawn = (-8, 8);
        lot.Put(lawn, 0, lawn, PlainsGrassBlock)
            .Put(lawn, 0, (-1, 1), FrenchBrick)
            .Put((-1, 1), 0, lawn, FrenchBrick)
            .Disc(0, 0, 0, 5.5f, FrenchBrick);
        lot.Fountain(SnowBlock);
        // Repeats one side's planting in four directions. The beds and hedges start three cells
        // from the middle, which keeps them clear of the paths.
        foreach (var side in Enum.GetValues<Facing>())
            lot.At(0, 0, 0, side)
                .FlowerBed((3, 7), -8, RedTulip, OrangeTulip, Dandelion)
                .Put((3, 4), 1, 6, OakStairs)
                .Put((-8, -3), 1, -8, OakLeaves);
        lot.Tree(-6, 1, -5, TreeType.Oak).Tree(-6, 1, 5, TreeType.Birch);
    }

    private static void Diner(Structure lot)
    {
        Extent x = (-6, 6),
            z = (-1, 7);
        // The red band and the windows replace parts of the plain walls, and the doorway is cut
        // through both further down.
        lot.Room(x, (0, 4), z, SnowBlock, BathroomTiles)
            .Walls(x, 1, z, RedWallpaper)
            .Put(x.Grown(-1), (2, 3), z.First, Glass)
            .Put(x.First, (2, 3), (0, 5), Glass);
        lot.Put(x, 5, z, PureSteel)
            .Walls(x.Grown(1), 4, z.Grown(1), cell => (cell.x + cell.z) % 2 == 0 ? RedWallpaper : SnowBlock);
        lot.Put(0, (1, 3), z.First, Air).Put(0, 3, 6, BlockType.Torch).Put(-3, 3, 6, PaintingViolonost);
        Decor.Retro.Kitchen(lot.At(1, 0, 3));
        Decor.Retro.TableForTwo(lot.At(-4, 0, 1));
        Decor.Retro.Dining(lot.At(-5, 0, 4));
        lot.At(-4, 0, -6).Parasol(Decor.Retro, RedWallpaper);
        lot.At(3, 0, -6).Parasol(Decor.Retro, GoldBlock);

        // Its sign is a giant hamburger.
        BlockType[] layers = [Sand, DarkOakPlanks, GoldBlock, BirchLeaves, RedSand];
        // Stacks the layers from height 6, just above the roof at 5, up to 10. The leaves are
        // drawn wider so that they stick out, and the top bun follows at 11.
        foreach (var (level, layer) in layers.Index())
            lot.Disc(0, 6 + level, 3, layer == BirchLeaves ? 3.5f : 2.9f, layer);
        lot.Disc(0, 6 + layers.Length, 3, 2, RedSand);
    }
}
