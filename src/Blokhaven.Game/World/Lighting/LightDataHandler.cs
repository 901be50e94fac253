using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>
/// Keeps the world's light in step with its sources, a little in each frame: first the sums, then the colours of the
/// chunks, nearest first. A chunk that many sources reach at once is thus coloured once.
/// </summary>
[CompiledAhead]
public sealed class LightDataHandler : Component
{
    private const int RequestsPerFrame = 4;

    /// <summary>Seconds from the last change of a lit block until its surroundings are coloured again.</summary>
    private const float delayUpdate = 1;

    /// <summary>One queue for both kinds of request, so that the last word on a lamp is the one that holds.</summary>
    private readonly Queue<SpawnData> spawnData = new();

    /// <summary>The sources near which blocks have changed.</summary>
    private readonly HashSet<Int3> updatePointPosition = [];

    /// <summary>The origins of the chunks that wait for their colours.</summary>
    private readonly HashSet<Int3> staleChunks = [];

    /// <summary>A source to add, or to remove if it has no radius.</summary>
    private readonly record struct SpawnData(Int3 position, int? radius);

    /// <summary>Whether some light is not yet shown as it should be.</summary>
    public bool IsBusy => spawnData.Count > 0 || staleChunks.Count > 0;

    private static Dictionary<Int3, LightPointData> Sources => GlobalData.worldData.lightPointDictionary;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.destroyListBlock, DestroyListBlock);
        Listen(GlobalEvent.destroyBlock, ChangeBlock);
        Listen(GlobalEvent.spawnBlock, ChangeBlock);
        Listen(GlobalEvent.destroyLight, DestroyLight);
        Listen(GlobalEvent.spawnLight, SpawnLight);
        Listen(GlobalEvent.disableChunk, ForgetChunk);
        Listen(GlobalEvent.update, Work);
    }

    private void SpawnLight(Int3 worldBlockPosition, int radius) => spawnData.Enqueue(new(worldBlockPosition, radius));

    private void DestroyLight(Int3 worldBlockPosition) => spawnData.Enqueue(new(worldBlockPosition, null));

    // What shines in it says so again when the chunk returns; until then its light would only take up memory.
    private void ForgetChunk(ChunkRenderer chunk)
    {
        foreach (var source in Sources.Keys)
        {
            if (ChunkHelper.ChunkPositionFromBlockCoords(source) == chunk.ChunkData.worldPosition)
                DestroyLight(source);
        }
    }

    private void ChangeBlock(Int3 position, BlockInfo blockInfo) => AddUpdateLight(position);

    private void DestroyListBlock(List<Int3> positions, List<Item> items) => positions.ForEach(AddUpdateLight);

    private void AddUpdateLight(Int3 position)
    {
        if (!GlobalData.worldData.lightDataDictionary.TryGetValue(position, out _))
            return;
        foreach (var source in Sources.Values)
        {
            if (source.Reaches(position))
                updatePointPosition.Add(source.key);
        }
        Cancel(StartDelayUpdate);
        Delay(StartDelayUpdate, delayUpdate);
    }

    private void StartDelayUpdate()
    {
        foreach (var position in updatePointPosition)
        {
            if (Sources.TryGetValue(position, out var source))
                MarkChunksReachedBy(source);
        }
        updatePointPosition.Clear();
    }

    private void Work()
    {
        if (spawnData.Count == 0 && staleChunks.Count > 0)
            RecolourNearestChunk();

        for (int done = 0; done < RequestsPerFrame && spawnData.TryDequeue(out var request); done++)
        {
            if (request.radius is { } radius)
                AddLight(new(request.position, radius));
            else
                RemoveLight(request.position);
        }
    }

    private void AddLight(LightPointData source)
    {
        // Its chunk may have been unloaded while the request waited.
        if (WorldModifier.ChunkAt(source.key) is null || !Sources.TryAdd(source.key, source))
            return;
        GlobalData.worldData.lightDataDictionary.Add(source.key, source.light);
        MarkChunksReachedBy(source);
    }

    private void RemoveLight(Int3 worldBlockPosition)
    {
        if (!Sources.Remove(worldBlockPosition, out var source))
            return;
        GlobalData.worldData.lightDataDictionary.Remove(source.key, source.light);
        MarkChunksReachedBy(source);
    }

    private void MarkChunksReachedBy(LightPointData source)
    {
        // A face is lit by the cells in front of it, which may be the last that the light reaches.
        var reach = new Int3(1, 1, 1) * (source.radius + 1);
        var first = ChunkHelper.ChunkPositionFromBlockCoords(source.key - reach);
        var last = source.key + reach;
        for (int x = first.x; x <= last.x; x += chunkSize)
        for (int y = first.y; y <= last.y; y += chunkHeight)
        for (int z = first.z; z <= last.z; z += chunkSize)
        {
            var origin = new Int3(x, y, z);
            if (WorldDataHelper.GetChunk(origin) is null)
                World.instance.MarkStale(origin);
            else
                staleChunks.Add(origin);
        }
    }

    private void RecolourNearestChunk()
    {
        var player = GlobalData.saveSlotData.playerPosition;
        var (nearest, least) = (Int3.Zero, float.PositiveInfinity);
        foreach (var origin in staleChunks)
        {
            var cells = new Bounds(origin, origin + new Int3(chunkSize, chunkHeight, chunkSize));
            float distance = Float3.Distance(cells.ClosestPoint(player), player);
            if (distance <= least)
                (nearest, least) = (origin, distance);
        }
        staleChunks.Remove(nearest);
        WorldDataHelper.GetChunk(nearest)?.UpdateColor();
    }
}
