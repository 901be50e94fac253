/*
 * Exercises objects placed in a single chunk at the origin: their records, pooling, layers,
 * attachment to walls and hiding from the camera. The constructor builds a world renderer and
 * empties the chunk's blocks, and the tests then share both. Show renders that chunk and registers
 * it as live, after which objects arrive through the renderer or through Place. Place writes the
 * block, the record and the object by hand, so a test can supply its own object type.
 */
namespace Blokhaven.Tests;

public sealed class PlacedObjectTests : GameStateTest
{
    private static readonly Int3 Cell = new(5, 50, 5);

    private readonly WorldRenderer renderer;
    private readonly ChunkData data;

    public PlacedObjectTests()
    {
        var generators = WorldGenTemplates.Generators();
        renderer = Stage
            .Add(WorldTemplates.World(generators.Get<TerrainGenerator>(), generators.Get<CaveGenerator>()))
            .Get<WorldRenderer>();
        data = AddChunk(Int3.Zero);
        // With the chunk cleared to air, the blocks a test sets are what supports or hides its
        // objects.
        Array.Fill(data.blocks, BlockType.Air);
    }

    [Fact]
    public void ObjectsStayInStepWithTheirRecordsThroughRemovalAndUnloading()
    {
        var chunk = Show();
        // Index supplies 0, 1 and 2 as x, so the three plants stand in neighbouring cells.
        foreach (var (x, kind) in new[] { BlockType.Poppy, BlockType.Allium, BlockType.Grass }.Index())
            renderer.AddNewTemplate(chunk, kind, Cell with { x = x }, default, default);

        // Taking the middle plant shows a list that falls out of step: the record and the object
        // at index 1 must both go, leaving poppy and grass in the same order.
        renderer.DestroyTemplateFromPosition(chunk, Cell with { x = 1 }, replacement: false);
        Assert.Equal(data.spawnObjectData, chunk.worldObjects.Select(placed => placed.spawnData));

        renderer.RemoveChunk(chunk);
        Assert.Null(AimedAt(Cell with { x = 2 }));

        // The second Show builds new objects from the records left in the chunk data, so the poppy
        // and the grass return and the removed allium does not.
        Assert.Equal([ItemType.Poppy, ItemType.Grass], Show().worldObjects.Select(placed => placed.GetItem().type));
        Assert.Equal(ItemType.Grass, AimedAt(Cell with { x = 2 })?.GetItem().type);
    }

    [Fact]
    public void EveryPlantIsABareBoxAndTheFirstInACellIsFound()
    {
        // The plants pile up in one cell because nothing is removed between additions. That makes
        // the last check meaningful: the lookup has many candidates and must return the first.
        var chunk = Show();
        foreach (
            var row in DataBase.instance.blockInfoExcel.blocks.Where(row =>
                row.blockSpawnType == BlockSpawnType.MeshAndTemplate
            )
        )
            Assert.Equal(
                Layers.Plants,
                renderer.AddNewTemplate(chunk, row.blockType, Cell, default, default).SceneObject.Layer
            );
        Assert.Same(chunk.worldObjects[0], renderer.GetTemplateFromPosition(chunk, Cell));
    }

    /// <summary>
    /// Yaw picks the side of the supporting wall. At 0 it is the cell at x - 1, here (4, 50, 5),
    /// and at 90 it is the one at z + 1, here (5, 50, 6).
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(90, 0, 1)]
    [InlineData(180, 1, 0)]
    [InlineData(270, 0, -1)]
    public void AnAttachmentBreaksWithTheBlockBehindItAndNoOther(float yaw, int x, int z)
    {
        var wall = Cell + new Int3(x, 0, z);
        ChunkHelper.SetBlock(data, wall, BlockType.Stone);
        var stone = DataBase.instance.GetBlockInfo(BlockType.Stone);
        Place(new AttachmentObject(), yaw);
        // Spawning finishes after a delay, and 2.1 seconds are enough for it to pass.
        Pass(2.1);

        // The event alone drives the attachment, since the block data is left unchanged. The cell
        // below touches the ladder too, so its event must leave the record in place.
        GlobalEvent.destroyBlock.Raise(Cell + Int3.Down, stone);
        Assert.Single(data.spawnObjectData);

        GlobalEvent.destroyBlock.Raise(wall, stone);
        Assert.Empty(data.spawnObjectData);
    }

    [Fact]
    public void AnObjectBackInItsPoolDoesNotFinishSpawning()
    {
        // Both objects wait for the same delayed spawn, and one goes back before the delay ends.
        // The kept one proves that the wait was long enough, so the zero is not just an early
        // look.
        var (kept, returned) = (Place(new Counting()), Place(new Counting()));
        returned.ReturnPool();
        Pass(2.1);

        Assert.Equal((1, 0), (kept.Spawns, returned.Spawns));
    }

    [Fact]
    public void AnObjectThatWallsHideFromTheCameraIsNotDrawnUntilAWindowShowsIt()
    {
        // The room spans x and z from 3 to 7 and y from 49 to 53, and the camera first stands at
        // (5, 51, 10), beyond the wall at z = 7.
        var chunk = Show();
        // A hollow stone room round the cell, five blocks across, and a camera outside it.
        foreach (var (x, y, z) in Room(Cell, 2))
            ChunkHelper.SetBlock(data, new(x, y, z), BlockType.Stone);
        var table = renderer.AddNewTemplate(chunk, BlockType.Table, Cell, default, default);
        var eye = Spawn(new Camera()).Transform;
        eye.Position = Cell + new Int3(0, 1, 5);
        Step();
        // Assert.All passes on an empty sequence, so the table must first be shown to have
        // renderers.
        Assert.NotEmpty(Drawn(table));
        Assert.All(Drawn(table), drawn => Assert.False(drawn));

        // The window is two blocks high, at y 50 and 51 in the wall facing the camera.
        foreach (int y in (ReadOnlySpan<int>)[Cell.y, Cell.y + 1])
            ChunkHelper.SetBlock(data, Cell with { y = y, z = Cell.z + 2 }, BlockType.Air);
        chunk.UpdateChunk();
        Step();
        Assert.All(Drawn(table), Assert.True);

        // Looking along the wall, past its corner, from the side.
        ChunkHelper.SetBlock(data, Cell with { z = Cell.z + 2 }, BlockType.Stone);
        ChunkHelper.SetBlock(data, Cell with { y = Cell.y + 1, z = Cell.z + 2 }, BlockType.Stone);
        eye.Position = Cell + new Int3(6, 0, 0);
        Step();
        Assert.All(Drawn(table), drawn => Assert.False(drawn));
        // This opens (7, 50, 5), straight between the camera at (11, 50, 5) and the table.
        ChunkHelper.SetBlock(data, Cell with { x = Cell.x + 2 }, BlockType.Air);
        chunk.UpdateChunk();
        Step();
        Assert.All(Drawn(table), Assert.True);

        // Inside the wall, the camera cannot judge, and shows everything.
        ChunkHelper.SetBlock(data, Cell with { x = Cell.x + 2 }, BlockType.Stone);
        chunk.UpdateChunk();
        eye.Position = Cell with { x = Cell.x + 2 };
        Step();
        Assert.All(Drawn(table), Assert.True);

        static IEnumerable<bool> Drawn(WorldObject placed) =>
            placed.SceneObject.FindAllBelow<MeshRenderer>().Select(drawn => !drawn.IsOccluded);

        // Yields the shell alone: a cell counts if it lies on an outer x or z plane, on the floor
        // one below the middle or on the ceiling reach + 1 above it.
        static IEnumerable<(int, int, int)> Room(Int3 middle, int reach) =>
            from x in Enumerable.Range(middle.x - reach, 2 * reach + 1)
            from y in Enumerable.Range(middle.y - 1, reach + 3)
            from z in Enumerable.Range(middle.z - reach, 2 * reach + 1)
            where
                Math.Abs(x - middle.x) == reach
                || y == middle.y - 1
                || y == middle.y + reach + 1
                || Math.Abs(z - middle.z) == reach
            select (x, y, z);
    }

    /// <summary>
    /// The ray starts two above the cell and runs three down, from y 52 to 49 for the usual cell.
    /// It gives null when no plant collider is met.
    /// </summary>
    private static WorldObject? AimedAt(Int3 cell) =>
        Physics.Raycast(new(cell + Int3.Up * 2, Float3.Down), 3, LayerMask.Of(Layers.Plants), out var hit)
            ? hit.Collider.Get<WorldObject>()
            : null;

    /// <summary>
    /// Registering the rendered chunk lets a later Place find it instead of rendering a second one.
    /// </summary>
    private ChunkRenderer Show() =>
        Live.chunkDictionary[Int3.Zero] = renderer.RenderChunk(Live, Int3.Zero, ChunkHelper.GetChunkMeshData(data));

    private T Place<T>(T placed, float yaw = 0)
        where T : MeshObject
    {
        // A second call reuses the live chunk, so two objects can share it.
        var chunk = WorldDataHelper.GetChunk(Int3.Zero) ?? Show();
        var record = new SpawnObjectData
        {
            position = Cell,
            rotation = new(0, yaw, 0),
            blockType = BlockType.Ladder,
        };
        Stage.Add(WorldObjectTemplates.Placed(placed, box: null));
        ChunkHelper.SetBlock(data, Cell, record.blockType);
        // The record and the object are appended together, keeping both lists in the same order,
        // before Spawn ties the object to them.
        data.spawnObjectData.Add(record);
        chunk.worldObjects.Add(placed);
        placed.SetItem(new() { type = ItemType.Ladder });
        placed.Spawn(chunk, record);
        return placed;
    }

    private sealed class Counting : MeshObject
    {
        public int Spawns { get; private set; }

        protected override void InvokeSpawn() => Spawns++;
    }
}
