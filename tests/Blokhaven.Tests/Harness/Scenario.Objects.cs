namespace Blokhaven.Tests;

/// <content>Steps that set objects up in the world, and that read what lies about.</content>
public abstract partial class Scenario
{
    protected static IEnumerable<DropItem> LyingDrops => Stage.FindAll<DropItem>().Where(drop => drop.IsRunning);

    /// <summary>Puts an object into a cell, whatever the rules of placement say.</summary>
    protected static WorldObject SetUpObject(BlockType kind, Int3 cell, float yaw = 0)
    {
        WorldModifier.ReplacementBlock(cell, kind);
        var chunk = WorldModifier.ChunkAt(cell)!;
        var local = ChunkHelper.GetLocalBlockPosition(chunk.ChunkData, cell);
        return WorldRenderer.instance.AddNewTemplate(chunk, kind, local, new(0, yaw, 0), Int3.Zero);
    }

    protected void PassUntilLit() => PassUntil(() => !The<LightDataHandler>().IsBusy);

    /// <summary>Fails unless a chunk shows the faces that its blocks build now, in the form that it is in.</summary>
    protected static void AssertShowsItsBlocks(ChunkRenderer chunk)
    {
        var built = ChunkHelper.GetChunkFaces(chunk.ChunkData, isDistant: chunk.IsDistant);
        var shown = chunk.Get<MeshRenderer>().Mesh!.Vertices.ToArray().Select(vertex => vertex.Position);
        Assert.Equal(Sorted(built.Parts.SelectMany(part => part.vertices)), Sorted(shown));

        static List<Float3> Sorted(IEnumerable<Float3> points) => [.. points.OrderBy(p => (p.x, p.y, p.z))];
    }

    /// <summary>Unloads the chunk of a cell, and returns the step that shows it again.</summary>
    protected static Action Unload(Int3 cell)
    {
        var data = WorldDataHelper.GetChunkData(cell)!;
        var origin = data.worldPosition;
        WorldDataHelper.RemoveChunk(origin);
        return () =>
            GlobalData.worldData.chunkDictionary[origin] = WorldRenderer.instance.RenderChunk(
                GlobalData.worldData,
                origin,
                ChunkHelper.GetChunkMeshData(data)
            );
    }
}
