/*
 * Raises chunk updates and removes a chunk while a navigation update is still running, then checks
 * which source slots the chunks hold and which triangles are kept.
 */
namespace Blokhaven.Tests;

/// <summary>The surface that is kept of the chunks' navigation meshes.</summary>
public sealed class NavMeshGroundTests : Scenario
{
    [Fact]
    public void FloorsAreKeptSlotsAreReusedAndAChangeDuringAnUpdateIsNotLost()
    {
        EnterNewWorld();
        var ground = The<NavMeshGround>();
        var chunks = GlobalData
            .worldData.chunkDictionary.Values.Where(chunk => chunk.Transform.Position.y == 0)
            .Take(3)
            .ToList();
        foreach (var chunk in chunks)
            new MeshBuilder()
                .AddBox(Bounds.Around(new(5, 5, 5), Float3.One), default, Color.White)
                .MoveInto(chunk.navMesh);

        GlobalEvent.updateChunk.Raise(chunks[0]);
        Step();
        Assert.True(ground.navMeshIsUpdating);
        GlobalEvent.updateChunk.Raise(chunks[1]);
        WorldDataHelper.RemoveChunk(chunks[0].ChunkData.worldPosition);
        GlobalEvent.updateChunk.Raise(chunks[2]);
        Step(5);

        // The removed chunk ends at -1, and the last chunk takes slot 0, which the removal freed.
        Assert.Equal([-1, 1, 0], chunks.Select(chunk => chunk.navMeshSourceIndex));
        // Two surviving boxes give two top triangles each, so 2 * 2 * 3 = 12 corners, at 5 + 0.5 =
        // 5.5.
        Assert.Equal(Enumerable.Repeat(5.5f, 12), ground.navMeshData!.Triangles.Select(corner => corner.y));
    }
}
