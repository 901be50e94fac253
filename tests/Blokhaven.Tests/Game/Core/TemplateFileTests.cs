/*
 * Checks that a building template survives being written and read, with its position converted,
 * and that a tree whose two lists differ in length is refused.
 */
namespace Blokhaven.Tests;

public sealed class TemplateFileTests : GameStateTest
{
    [Fact]
    public void ABuildingIsWrittenInChunksAndUsedInBlocks()
    {
        var chunk = new SaveChunkBuilding { chunkPosition = new(2, -1) };
        chunk.blocks[^1] = BlockType.Stone;
        TemplateFile.Write(new SaveBuilding { chunkBuilding = [chunk] }, 4);
        // The file is complete only once the worker has finished.
        Worker.WaitUntilIdle();

        using var file = File.OpenRead(DataPath("SaveVillage_4.bytes"));
        var read = Assert.Single(TemplateFile.ReadBuilding(file).chunkBuilding);
        // A chunk is 12 blocks wide, so (2, -1) becomes (24, -12).
        Assert.Equal(new Int2(24, -12), read.chunkPosition);
        Assert.Equal(chunk.blocks, read.blocks);
    }

    [Fact]
    public void ATreeWithABlockButNoPositionIsRefused()
    {
        using var file = new MemoryStream(CompressorString.Compress("""{"block": [15], "blockPosition": []}"""));
        Assert.Throws<System.Text.Json.JsonException>(() => TemplateFile.ReadTree(file));
    }
}
