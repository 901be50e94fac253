namespace Blokhaven;

/// <summary>Changes the blocks of the world, and tells whoever must know.</summary>
[CompiledAhead]
public static partial class WorldModifier
{
    /// <summary>The chunks that wait for the end of an edit, so that each is rebuilt once.</summary>
    private static readonly List<ChunkRenderer> delayUpdateChunk = [];

    /// <summary>Down, then the four sides: where water runs, and where the own cell of a second cell may be.</summary>
    private static readonly Int3[] downAndSideways =
    [
        Int3.Down,
        new(-1, 0, 0),
        new(1, 0, 0),
        new(0, 0, -1),
        new(0, 0, 1),
    ];

    private static bool IsForbidden => GlobalData.worldInfo.noBlockChanges;

    /// <summary>Forgets the mining target, the waiting chunks and whom placing found, without telling anyone.</summary>
    public static void Reset()
    {
        ForgetTarget();
        delayUpdateChunk.Clear();
        occupants.Clear();
    }

    /// <summary>The cell that a ray met. An object's colliders need not fill its cells, nor stay inside them.</summary>
    public static Int3 CellOf(RayHit hit)
    {
        if (ObjectOf(hit) is not { } placed)
            return ChunkHelper.GetBlockPositiomFromHit(hit, 1);
        var own = placed.globalPosition;
        return
            SecondCellOf(placed) is { } second && Float3.Distance(hit.Point, second) < Float3.Distance(hit.Point, own)
            ? second
            : own;
    }

    /// <summary>The cell in front of the face that a ray met.</summary>
    public static Int3 CellBefore(RayHit hit) => CellOf(hit) + hit.Normal.Rounded();

    /// <summary>The chunk object that shows a cell, if there is one.</summary>
    public static ChunkRenderer? ChunkAt(Int3 cell) =>
        WorldDataHelper.GetChunk(ChunkHelper.ChunkPositionFromBlockCoords(cell));

    /// <summary>The object that takes up a cell, as its own or as its second.</summary>
    public static WorldObject? ObjectAt(Int3 cell)
    {
        if (!IsObject(RowAt(cell)))
            return null;
        return ObjectRecordedAt(cell)
            ?? downAndSideways
                .Select(step => ObjectRecordedAt(cell + step))
                .FirstOrDefault(placed => placed is not null && SecondCellOf(placed) == cell);
    }

    /// <summary>Writes one block, whatever the rules of placement say.</summary>
    public static void ReplacementBlock(Int3 hitBlockPosition, BlockType blockType)
    {
        Write(hitBlockPosition, blockType);
        RebuildQueued();
        GlobalEvent.replacementBlock.Raise(blockType);
    }

    /// <summary>Rebuilds, now or later, the chunks that touch a block at a world position.</summary>
    public static void UpdateNeighbour(ChunkRenderer chunk, Int3 pos, bool updateDelay)
    {
        foreach (var neighbour in ChunkHelper.GetEdgeNeighbourChunk(chunk.ChunkData, pos))
            QueueRebuild(neighbour);
        // It shares no face with the block, but the light at one of its corners depends on it.
        QueueRebuild(ChunkHelper.GetCornerNeighbourChunk(chunk.ChunkData, pos));
        if (!updateDelay)
            RebuildQueued();
    }

    public static void AddDelayUpdateChunk(ChunkRenderer chunk)
    {
        if (!delayUpdateChunk.Contains(chunk))
            delayUpdateChunk.Add(chunk);
    }

    /// <summary>Ends an edit of many blocks: marks every waiting chunk as modified and rebuilds it.</summary>
    public static void DelayUpdateChunk()
    {
        foreach (var queued in delayUpdateChunk)
            queued.ModifiedByThePlayer = true;
        RebuildQueued();
    }

    /// <summary>Every edit writes through here, so that no changed chunk goes unsaved or stays as it looked.</summary>
    private static void Write(Int3 cell, BlockType block)
    {
        if (WorldDataHelper.GetChunkData(cell) is not { } data)
            return;
        using (GlobalData.worldData.Writing())
            WorldDataHelper.SetBlock(cell, block);
        data.modifiedByThePlayer = true;
        QueueRebuild(data);
        if (ChunkAt(cell) is { } shown)
            UpdateNeighbour(shown, cell, updateDelay: true);
    }

    private static void QueueRebuild(ChunkData? data)
    {
        if (data is null)
            return;
        if (WorldDataHelper.GetChunk(data.worldPosition) is { } shown)
            AddDelayUpdateChunk(shown);
        else
            World.instance.MarkStale(data.worldPosition);
    }

    private static void RebuildQueued()
    {
        // A chunk may have been unloaded while it waited.
        delayUpdateChunk.RemoveAll(queued => !queued.IsRunning);
        ChunkRenderer.UpdateChunks(delayUpdateChunk);
        delayUpdateChunk.Clear();
    }

    /// <summary>Empties all the cells of an object and destroys it.</summary>
    private static void Remove(WorldObject placed, bool replacement)
    {
        Write(placed.globalPosition, BlockType.Air);
        if (SecondCellOf(placed) is { } second)
            Write(second, BlockType.Air);
        WorldRenderer.instance.DestroyTemplate(placed, replacement);
    }

    private static WorldObject? ObjectOf(RayHit hit) => hit.Collider.SceneObject.FindAbove<WorldObject>();

    private static bool IsOnWorld(RayHit hit) => hit.Collider.Has<ChunkRenderer>() || ObjectOf(hit) is not null;

    private static WorldObject? ObjectRecordedAt(Int3 cell) =>
        ChunkAt(cell) is { } shown ? WorldRenderer.instance.GetTemplateFromPosition(shown, LocalTo(shown, cell)) : null;

    private static Int3? SecondCellOf(WorldObject placed) =>
        HasTwoCells(RowOf(placed.spawnData.blockType)) ? placed.spawnData.addGlobalPosition : null;

    private static Int3 LocalTo(ChunkRenderer shown, Int3 cell) =>
        ChunkHelper.GetLocalBlockPosition(shown.ChunkData, cell);

    private static BlockType BlockAt(Int3 cell) => ChunkHelper.GetBlockInWorld(cell, water: false);

    private static bool HasWater(Int3 cell) => ChunkHelper.GetBlockInWorld(cell, water: true) == BlockType.Water;

    private static BlockInfo RowOf(BlockType block) => DataBase.instance.GetBlockInfo(block);

    private static BlockInfo RowAt(Int3 cell) => RowOf(BlockAt(cell));

    private static bool IsObject(BlockInfo row) => row.blockSpawnType != BlockSpawnType.Mesh;

    private static bool HasTwoCells(BlockInfo row) => row.doubleXBlock || row.doubleYBlock;
}
