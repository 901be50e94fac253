/*
 * Tests the arithmetic that finds chunks and cells, and the rules by which ChunkHelper writes
 * blocks and water. Each chunk keeps two arrays of cells, one for blocks and one for water, which
 * SetBlock changes together. Every test starts with one loaded chunk at the origin, made by the
 * constructor, and adds others where a neighbour matters.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Tests;

public sealed class ChunkHelperTests : GameStateTest
{
    private readonly ChunkData chunk;

    public ChunkHelperTests() => chunk = AddChunk(Int3.Zero);

    /// <summary>
    /// A chunk is 12 wide and 100 high. Thus -1 belongs to the chunk at -12 and -13 to the one at
    /// -24, while plain integer division would bring -1 to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -13, -12, -100, -24)]
    [InlineData(-12, 0, 11, -12, 0, 0)]
    [InlineData(12, 100, 0, 12, 100, 0)]
    public void OriginsRoundTowardsMinusInfinity(int x, int y, int z, int originX, int originY, int originZ) =>
        Assert.Equal(new(originX, originY, originZ), ChunkHelper.ChunkPositionFromBlockCoords(new(x, y, z)));

    [Fact]
    public void PositionsOverTheBorderReachTheNeighbourIfItIsLoaded()
    {
        var below = AddChunk(new(0, -100, 0));
        // One below the chunk's floor is y 99 in the chunk beneath it. At x 12 no chunk is loaded,
        // so the next write goes nowhere and reading there gives Nothing.
        ChunkHelper.SetBlock(chunk, new(3, -1, 3), Stone);
        ChunkHelper.SetBlock(chunk, new(12, 5, 3), Stone);

        Assert.Equal(new(3, 99, 3), ChunkHelper.GetPostitionFromIndex(Array.IndexOf(below.blocks, Stone)));
        Assert.Equal(Stone, ChunkHelper.GetBlockInLocal(chunk, new(3, -1, 3)));
        Assert.Equal(Nothing, ChunkHelper.GetBlockInLocal(chunk, new(12, 5, 3)));
        // The cell lies on the east border and on the floor, so two neighbours are named, with
        // null for the one that is not loaded.
        Assert.Equal([null, below], ChunkHelper.GetEdgeNeighbourChunk(chunk, new(11, 0, 5)));
        Assert.Empty(ChunkHelper.GetEdgeNeighbourChunk(chunk, new(5, 5, 5)));
    }

    /// <summary>
    /// Water goes into its own layer and turns a block cell of Nothing into Air. Stone written over
    /// water clears it, grass and air leave it, and water written after stone stays beside it.
    /// </summary>
    [Theory]
    [InlineData(Nothing, Water, Air, Water)]
    [InlineData(Stone, Water, Stone, Water)]
    [InlineData(Water, Stone, Stone, Air)]
    [InlineData(Water, Grass, Grass, Water)]
    [InlineData(Water, Air, Air, Water)]
    public void OnlyASolidBlockDrivesWaterOut(BlockType first, BlockType second, BlockType block, BlockType water)
    {
        ChunkHelper.SetBlock(chunk, Int3.Zero, first);
        ChunkHelper.SetBlock(chunk, Int3.Zero, second);
        Assert.Equal((block, water), (chunk.blocks[0], chunk.waterBlocks[0]));
    }

    [Fact]
    public void DryChunksShareTheirWaterLayerUntilOneIsWritten()
    {
        var other = AddChunk(new(12, 0, 0));
        var wet = AddChunk(new(24, 0, 0));
        foreach (var layer in new[] { chunk.waterBlocks, other.waterBlocks, wet.waterBlocks })
            Array.Fill(layer, Air);
        // Wet before the sharing, so this chunk has to keep its own layer.
        ChunkHelper.SetBlock(wet, new(1, 2, 3), Water);
        foreach (var dry in new[] { chunk, other, wet })
            dry.ShareLayerIfDry();

        // A write to a shared layer must first give the chunk a layer of its own, or this water
        // would show in the other chunk as well.
        ChunkHelper.SetBlock(chunk, new(1, 2, 3), Water);
        ChunkHelper.SetBlock(other, Int3.Zero, Stone);

        Assert.Equal([1, 0, 1], new[] { chunk, other, wet }.Select(c => c.waterBlocks.Count(b => b == Water)));
        Assert.All(new[] { chunk, other, wet }, c => Assert.DoesNotContain(Nothing, c.waterBlocks));
        Assert.Equal(ChunkData.CellCount, other.waterBlocks.Length);
    }

    [Fact]
    public void ADroppedChunkLeavesNoBlocksInTheChunksMadeAfterIt()
    {
        ChunkHelper.SetBlock(chunk, Int3.Zero, Stone);
        ChunkHelper.SetBlock(chunk, Int3.Up, Water);
        WorldDataHelper.RemoveChunkData(Int3.Zero);

        // Whatever arrays the new chunk gets, each cell must read Nothing, with no trace of the
        // stone and the water.
        var next = new ChunkData();
        Assert.Empty(chunk.blocks);
        Assert.All(
            [next.blocks, next.waterBlocks],
            layer => Assert.Equal(Enumerable.Repeat(Nothing, ChunkData.CellCount), layer)
        );
    }

    /// <summary>
    /// Cells are centred on whole numbers, so 4.5 is the border of cells 4 and 5. Multiplier 1 goes
    /// back against the normal, into 4, and -1 goes along it, into 5.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 1, 4)]
    [InlineData(4.5f, -1, 5)]
    [InlineData(-4.5f, 1, -5)]
    public void APointOnAFaceNamesTheCellBehindOrBeforeIt(float x, int multiplier, int cellX) =>
        Assert.Equal(
            new(cellX, 10, 2),
            ChunkHelper.GetBlockPositiomFromPoint(new(x, 10.2f, 2.5f), Float3.Right, multiplier)
        );
}
