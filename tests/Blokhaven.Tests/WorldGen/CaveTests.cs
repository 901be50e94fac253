/*
 * Plans caves, carves them into generated chunks and checks their course, their repeatability, the
 * lakes above them and the ores around them. Caves.Generate handles one chunk position at a time,
 * and Terrain.Additions.Merge must run before the tests read the shared cave data. Saved caves are
 * keyed by position, so a test can take one from a planned world and put it into the next. The
 * last test checks the CavePoints set by itself against ordinary hash sets.
 */
namespace Blokhaven.Tests;

public sealed class CaveTests : GenerationTest
{
    [Fact]
    public void CavesLeadFromTheMeadowsAwayFromThePlayerToTheBottom()
    {
        foreach (var cave in PlanCaves())
        {
            var (mouth, end) = (cave.point[0], cave.point[^1]);
            // The axis on which the mouth lies farther from the origin is the one the cave travels
            // along. For a mouth at (-40, 25, 10) that is x, and the end must have a smaller x.
            var (away, travel) =
                Math.Abs(mouth.x) > Math.Abs(mouth.z) ? (mouth.x, end.x - mouth.x) : (mouth.z, end.z - mouth.z);
            Assert.InRange(mouth.y, 24, 27);
            Assert.Equal(-96, end.y);
            Assert.Equal(Math.Sign(away), Math.Sign(travel));
            // From these four heights the next point must be directly below, with no sideways
            // move.
            foreach (
                var (from, to) in cave
                    .point.Zip(cave.point.Skip(1))
                    .Where(step => step.First.y is 2 or -1 or -66 or -69)
            )
                Assert.Equal(Int3.Down, to - from);
        }
    }

    [Fact]
    public void ASavedCaveIsCarvedAgainAlongTheSameWay()
    {
        var saved = PlanCaves()[0];
        Enter();
        // The saved cave has to be in the dictionary before Generate runs, so that its recorded
        // points are followed.
        GlobalData.worldData.saveCaveDictionary[saved.position] = saved;

        Caves.Generate(saved.position);

        // Checked are the mouth and the points below zero. Grouping them by chunk means that each
        // chunk is generated once.
        foreach (
            var points in saved
                .point.Where(point => point.y < 0 || point == saved.point[0])
                .GroupBy(ChunkHelper.ChunkPositionFromBlockCoords)
        )
        {
            var chunk = Generate(points.Key);
            // Subtracting the chunk's position turns a world point into the local one that the
            // lookup takes.
            Assert.All(
                points,
                point => Assert.Equal(BlockType.Air, ChunkHelper.GetBlockInLocal(chunk, point - points.Key))
            );
        }
    }

    [Fact]
    public void ATunnelIsFoundAgainFarFromItsMouthAndAfterItsCellsWereForgotten()
    {
        var saved = PlanCaves()[0];
        var end = saved.point[^1];
        // Starting from the chunk at the far end shows that the tunnel is found without visiting
        // its mouth first.
        var origin = ChunkHelper.ChunkPositionFromBlockCoords(end);
        Enter();
        GlobalData.worldData.saveCaveDictionary[saved.position] = saved;
        AssertHollow();

        // Generating many other places builds up enough carved cells for the surplus to be
        // dropped.
        foreach (var elsewhere in Grid(90, 12))
            Caves.Generate(elsewhere);
        Terrain.Additions.Merge();
        Caves.ForgetSurplusCells();
        // An empty dictionary proves that the second check cannot rest on cells left from the
        // first.
        Assert.Equal(0, GlobalData.worldData.cavePointDictionary.Count);
        AssertHollow();

        void AssertHollow()
        {
            Caves.Generate(origin);
            Assert.Equal(BlockType.Air, ChunkHelper.GetBlockInLocal(Generate(origin), end - origin));
        }
    }

    [Fact]
    public void ATunnelUnderALakeLeavesItsBedAndItsWaterWhole()
    {
        Enter(seed: -31337);
        foreach (var origin in Grid(40, 12))
            Caves.Generate(origin);
        Terrain.Additions.Merge();
        var tunnels = GlobalData
            .worldData.cavePointDictionary.Keys.Where(cell => cell.y >= 0)
            .ToLookup(ChunkHelper.ChunkPositionFromBlockCoords);

        int hanging = 0,
            atLakes = 0;
        foreach (var cells in tunnels)
        {
            var chunk = Generate(cells.Key);
            // Counts air cells with water directly above, which would be water left hanging over a
            // tunnel.
            hanging += Enumerable
                .Range(0, chunk.blocks.Length)
                .Select(ChunkHelper.GetPostitionFromIndex)
                .Count(cell =>
                    IsWater(chunk, cell + Int3.Up)
                    && !IsWater(chunk, cell)
                    && ChunkHelper.GetBlockInLocal(chunk, cell) == BlockType.Air
                );
            // Counts tunnel cells that are water or lie right under it. Without any, the zero for
            // hanging water would prove nothing.
            atLakes += cells.Count(cell =>
                IsWater(chunk, cell - cells.Key) || IsWater(chunk, cell - cells.Key + Int3.Up)
            );
        }

        Assert.Equal(0, hanging);
        Assert.True(atLakes > 0, "No tunnel passes under a lake.");

        static bool IsWater(ChunkData chunk, Int3 cell) =>
            ChunkHelper.GetBlockWaterInLocal(chunk, cell) == BlockType.Water;
    }

    [Fact]
    public void CoalAndIronLieNearTheSurfaceAndDiamondsOnlyFarBelowIt()
    {
        // Depth is measured from the surface of the same column: with the surface at 30, an ore at
        // y = 20 has depth 10. The second grid, at y = -100, supplies the deep chunks.
        var depths = (
            from chunk in Grid(6, 96).Concat(Grid(6, 96, y: -100)).Select(Generate)
            from cell in chunk.blocks.Index()
            where cell.Item is BlockType.CoalOre or BlockType.IronOre or BlockType.DiamondOre
            let at = chunk.worldPosition + ChunkHelper.GetPostitionFromIndex(cell.Index)
            select (Ore: cell.Item, Depth: BiomMap.instance.GetSurfaceHeightNoise(at.x, at.z) - at.y)
        ).ToLookup(find => find.Ore, find => find.Depth);

        Assert.True(depths[BlockType.CoalOre].Count(depth => depth < 12) > 200);
        Assert.True(depths[BlockType.IronOre].Count(depth => depth < 12) > 100);
        Assert.InRange(depths[BlockType.DiamondOre].Min(), 60, 100);
    }

    [Fact]
    public void CarvedCellsAreKeptExactlyAcrossChunkBordersAndMerges()
    {
        // The fixed seed repeats the same cells on each run, and the ranges reach below zero on
        // all three axes.
        var random = new Random(7);
        Int3 Cell() => new(random.Next(-30, 30), random.Next(-100, 100), random.Next(-30, 30));
        var (ours, theirs) = (new CavePoints(), new CavePoints());
        HashSet<Int3> mine = [],
            expected = [];
        for (int i = 0; i < 3000; i++)
        {
            var cell = Cell();
            // HashSet.Add returns false for a repeated cell, and TryAdd must agree with it.
            Assert.Equal(mine.Add(cell), ours.TryAdd(cell, BlockType.Air));
            // On even turns both sets get the same cell, so the merge has overlaps that must not
            // be counted twice.
            var other = i % 2 == 0 ? cell : Cell();
            theirs.TryAdd(other, BlockType.Air);
            expected.UnionWith([cell, other]);
        }

        ours.UnionWith(theirs);

        Assert.Equal(expected.Count, ours.Count);
        Assert.True(expected.SetEquals(ours.Keys));
        for (int i = 0; i < 3000; i++)
        {
            var cell = Cell();
            Assert.Equal(expected.Contains(cell), ours.ContainsKey(cell));
            // A column counts as crossed if a cell was carved at that x and z, at whatever height.
            Assert.Equal(
                expected.Any(carved => carved.x == cell.x && carved.z == cell.z),
                ours.CrossesColumn(cell.x, cell.z)
            );
        }
        // Air is the value accepted above, and stone must be refused with an exception.
        Assert.Throws<ArgumentException>(() => ours.TryAdd(Int3.Zero, BlockType.Stone));
        ours.Clear();
        Assert.Equal(0, ours.Count);
        Assert.False(ours.ContainsKey(expected.First()));
    }

    private CaveData[] PlanCaves()
    {
        foreach (var origin in Grid(20, 12))
            Caves.Generate(origin);
        Terrain.Additions.Merge();
        // The lower bound keeps the callers' loops and their use of the first cave from running on
        // an empty list.
        Assert.InRange(GlobalData.worldData.saveCaveDictionary.Count, 2, 20);
        return [.. GlobalData.worldData.saveCaveDictionary.Values];
    }
}
