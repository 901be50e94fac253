namespace Blokhaven;

/// <content>The steps of one streaming pass. Workers only read the world; the main thread takes in what they made.</content>
public sealed partial class World
{
    private const float ProgressPlanned = 0.1f;
    private const float ProgressGenerated = 0.3f;
    private const float ProgressMeshed = 0.5f;
    private const int RemovedInFrame = 4;

    /// <summary>
    /// Enough to keep one chunk a frame coming. The mesh data of a whole view would take some 30 MB while it waits for
    /// its frames, and even two batches of sixteen took several megabytes more at the peak than this does.
    /// </summary>
    private const int MeshedAtOnce = 6;

    /// <summary>Chunks that have changed since this pass began to mesh them.</summary>
    private readonly HashSet<Int3> staleMeshes = [];

    /// <summary>What a pass has to do, as chunk origins.</summary>
    public sealed record WorldGenerationData(
        List<Int3> chunkPositionsToCreate,
        List<Int3> chunkDataPositionsToCreate,
        List<Int3> chunkPositionsToRemove,
        List<Int3> chunkDataToRemove
    );

    public static WorldGenerationData GetPositionsThatPlayerSees(Int3 playerPosition)
    {
        var shown = WorldDataHelper.GetChunkPositionsAroundPlayer(playerPosition);
        var loaded = WorldDataHelper.GetDataPositionsAroundPlayer(playerPosition);
        var world = GlobalData.worldData;
        using var reading = world.Reading();
        return new(
            WorldDataHelper.SelectPositonsToCreate(world, shown, playerPosition),
            WorldDataHelper.SelectDataPositonsToCreate(world, loaded, playerPosition),
            WorldDataHelper.GetUnnededChunks(world, shown),
            WorldDataHelper.GetUnnededData(world, loaded)
        );
    }

    /// <summary>To be told when the blocks or the light of a chunk change that is not shown, in case it is about to be.</summary>
    public void MarkStale(Int3 origin) => staleMeshes.Add(origin);

    private async Task RunPass(Int3 position, bool showsProgress)
    {
        var world = GlobalData.worldData;
        var plan = await OnWorker(() => GetPositionsThatPlayerSees(position));
        Report(ProgressPlanned);
        await RemoveUnneeded(world, plan);

        var generated = await CalculateWorldChunkData(plan.chunkDataPositionsToCreate);
        Report(ProgressGenerated);
        var grown = TakeIn(world, generated);

        var outdated = ShownChunksOpenTo(generated.Values).Union(grown).ToList();
        await ShowChunks(
            world,
            plan.chunkPositionsToCreate,
            position,
            share => Report(float.Lerp(ProgressMeshed, 1, share))
        );
        foreach (var chunk in outdated)
        {
            chunk.UpdateChunk();
            await NextFrame();
        }

        void Report(float progress)
        {
            if (showsProgress)
                LoadPanel.instance.UpdateProgress(progress);
        }
    }

    /// <summary>Creates chunk objects, one a frame, while a worker meshes the next few.</summary>
    /// <param name="viewer">Where the player was when the pass began, which decides what is distant.</param>
    private async Task ShowChunks(WorldData world, List<Int3> origins, Int3 viewer, Action<float> reportShare)
    {
        staleMeshes.Clear();
        var coming = MeshFrom(0);
        for (int handled = 0; handled < origins.Count; )
        {
            var meshes = await coming;
            coming = MeshFrom(handled + meshes.Count);
            foreach (var (origin, meshData) in meshes)
            {
                CreateChunk(world, origin, meshData);
                reportShare((float)handled++ / origins.Count);
                GlobalEvent.genereteChunk.Raise(origin);
                await NextFrame();
            }
        }

        Task<Dictionary<Int3, MeshData>> MeshFrom(int first) =>
            CreateMeshDataAsync(
                [.. origins.Skip(first).Take(MeshedAtOnce).Select(origin => world.chunkDataDictionary[origin])],
                viewer
            );
    }

    private async Task RemoveUnneeded(WorldData world, WorldGenerationData plan)
    {
        // A row of chunks holds hundreds of plants, so a long list is spread over a few frames.
        foreach (var few in plan.chunkPositionsToRemove.Chunk(RemovedInFrame))
        {
            Array.ForEach(few, WorldDataHelper.RemoveChunk);
            await NextFrame();
        }

        // The player may have changed a chunk since the plan was made.
        using var writing = world.Writing();
        foreach (
            var origin in plan.chunkDataToRemove.Where(origin => !world.chunkDataDictionary[origin].modifiedByThePlayer)
        )
            WorldDataHelper.RemoveChunkData(origin);
    }

    private Task<Dictionary<Int3, ChunkData>> CalculateWorldChunkData(List<Int3> chunkDataPositionsToCreate)
    {
        var world = GlobalData.worldData;
        return OnWorker(() =>
        {
            Dictionary<Int3, ChunkData> generated = [];
            ForEachReading(world, chunkDataPositionsToCreate, caveGenerator.Generate);
            ForEachReading(
                world,
                chunkDataPositionsToCreate,
                origin =>
                {
                    if (world.chunkDataDictionary.ContainsKey(origin))
                        Log.Info("continue");
                    else
                        generated[origin] = terrainGenerator.GenerateChunkData(new() { worldPosition = origin });
                }
            );
            return generated;
        });
    }

    /// <returns>The chunks already shown that trees have grown into: they were meshed without them.</returns>
    private List<ChunkRenderer> TakeIn(WorldData world, Dictionary<Int3, ChunkData> generated)
    {
        using var writing = world.Writing();
        terrainGenerator.Additions.Merge();
        caveGenerator.ForgetSurplusCells();
        foreach (var (origin, chunkData) in generated)
            world.chunkDataDictionary.TryAdd(origin, chunkData);
        HashSet<Int3> grown = [];
        foreach (var chunkData in world.chunkDataDictionary.Values)
            AddTree(chunkData, grown);
        return [.. grown.Select(WorldDataHelper.GetChunk).OfType<ChunkRenderer>()];
    }

    private Task<Dictionary<Int3, MeshData>> CreateMeshDataAsync(List<ChunkData> dataToRender, Int3 viewer)
    {
        var world = GlobalData.worldData;
        return OnWorker(() =>
        {
            Dictionary<Int3, MeshData> meshes = [];
            ForEachReading(
                world,
                dataToRender,
                data =>
                    meshes[data.worldPosition] = ChunkHelper.GetChunkMeshData(
                        data,
                        isDistant: ChunkDetail.IsDistant(data.worldPosition, viewer)
                    )
            );
            return meshes;
        });
    }

    private void CreateChunk(WorldData worldData, Int3 position, MeshData meshData)
    {
        if (
            !worldData.chunkDataDictionary.TryGetValue(position, out var data)
            || worldData.chunkDictionary.ContainsKey(position)
        )
            return;
        if (staleMeshes.Remove(position))
            meshData = ChunkHelper.GetChunkMeshData(data, isDistant: ChunkDetail.IsDistant(position, PlayerPosition));
        worldData.chunkDictionary[position] = WorldRenderer.instance.RenderChunk(worldData, position, meshData);
    }

    /// <summary>The lock is let go between items, so that the main thread never waits for more than one.</summary>
    private void ForEachReading<T>(WorldData world, List<T> items, Action<T> work)
    {
        foreach (var item in items)
        {
            taskTokenSource.Token.ThrowIfCancellationRequested();
            using var reading = world.Reading();
            work(item);
        }
    }

    private async Task<T> OnWorker<T>(Func<T> work)
    {
        var result = await Worker.Run(work);
        taskTokenSource.Token.ThrowIfCancellationRequested();
        return result;
    }

    private async Task NextFrame()
    {
        await Task.Yield();
        taskTokenSource.Token.ThrowIfCancellationRequested();
    }
}
