namespace Blokhaven;

/// <content>Places blocks and objects where the rules allow.</content>
public static partial class WorldModifier
{
    private const float QuarterTurn = 90;

    /// <summary>A little less than a cell, so that a player who only touches one is not inside it.</summary>
    private const float RoomSize = 0.98f;

    private static readonly List<Collider> occupants = [];

    /// <summary>
    /// Places a block against the face that a ray met. However near the face is, only a block that would take the
    /// player's own cells is refused: a wall beside him is raised by aiming at its top, a little below his eye.
    /// </summary>
    public static bool SpawnBlock(RayHit hit, BlockType blockType) =>
        IsOnWorld(hit) && SpawnBlockPosition(CellBefore(hit), CellOf(hit), blockType);

    /// <summary>Places a block beside the clicked one, or in its stead if that gives way.</summary>
    public static bool SpawnBlockPosition(Int3 spawnBlockPosition, Int3 clickBlockPosition, BlockType blockType)
    {
        if (IsForbidden || ChunkAt(spawnBlockPosition) is null || ChunkAt(clickBlockPosition) is null)
            return false;

        var row = RowOf(blockType);
        var target = PlacementCell(spawnBlockPosition, clickBlockPosition);
        float yaw =
            row.blockSpawnType == BlockSpawnType.Template ? FacingBack(Heading(row, clickBlockPosition - target)) : 0;
        var second = SecondCell(row, target, yaw);
        if (
            !MayAdjoin(row, spawnBlockPosition, clickBlockPosition)
            || !IsHeld(row, spawnBlockPosition, clickBlockPosition)
            || !HasRoom(row, target, second)
        )
            return false;

        Place(row, target, second, yaw);
        RebuildQueued();
        GlobalEvent.spawnBlock.Raise(target, row);
        return true;
    }

    /// <summary>The cell that a block takes when it is placed against the face that a ray met.</summary>
    public static Int3 PlacementCell(RayHit hit) => PlacementCell(CellBefore(hit), CellOf(hit));

    private static Int3 PlacementCell(Int3 spawn, Int3 click) => RowAt(click).overrideSpawn ? click : spawn;

    private static float FacingBack(float heading) => QuarterTurn * MathF.Round((heading + QuarterTurn) / QuarterTurn);

    /// <summary>
    /// The player's heading; but what hangs on a wall goes by the wall that was clicked. In a passage that wall is
    /// always seen at a glancing angle, and a torch would float beside it.
    /// </summary>
    private static float Heading(BlockInfo row, Int3 towardsClicked) =>
        row.checkWall && Sideways.Contains(towardsClicked)
            ? Rotations.ToEuler(Rotations.Looking(towardsClicked)).y
            : GlobalData.characterState.playerRotation.y;

    private static Int3? SecondCell(BlockInfo row, Int3 target, float yaw)
    {
        if (!row.doubleXBlock)
            return row.doubleYBlock ? target + Int3.Up : null;
        var direction = MathHelper.GetDirectionFromAngle(yaw + QuarterTurn);
        return target + new Int3(-(int)direction.x, 0, (int)direction.y);
    }

    /// <summary>Whether the clicked block, and what is in the cell beside it, allow the new one.</summary>
    private static bool MayAdjoin(BlockInfo row, Int3 spawn, Int3 click)
    {
        var clicked = RowAt(click);
        if (row.heftType == HeftType.Weightless && IsObject(clicked))
            return false;
        if (IsObject(row) && HasWater(spawn))
            return false;
        bool isOnBareTop = clicked.topSpawnType == TopSpawnType.Nothing && spawn == click + Int3.Up;
        return clicked.overrideSpawn || (!isOnBareTop && BlockAt(spawn) == BlockType.Air);
    }

    /// <summary>Whether the new block has the wall or the floor that its kind needs.</summary>
    private static bool IsHeld(BlockInfo row, Int3 spawn, Int3 click) =>
        row.positionSpawnType switch
        {
            PositionSpawnType.Wall => spawn != click + Int3.Up && spawn != click + Int3.Down,
            PositionSpawnType.NotTop => spawn != click + Int3.Down,
            PositionSpawnType.Bottom => Carries(RowAt(spawn + Int3.Down), row),
            _ => true,
        };

    private static bool Carries(BlockInfo floor, BlockInfo load) =>
        floor.blockType != BlockType.Air
        && floor.topSpawnType switch
        {
            TopSpawnType.Nothing => false,
            TopSpawnType.Light => load.heftType != HeftType.Heavy,
            _ => true,
        };

    private static bool HasRoom(BlockInfo row, Int3 target, Int3? second) =>
        !WouldTrapPlayer(row, target)
        && (second is not { } cell || (BlockAt(cell) == BlockType.Air && !WouldTrapPlayer(row, cell)));

    private static bool WouldTrapPlayer(BlockInfo row, Int3 cell)
    {
        occupants.Clear();
        if (row.generatesCollider)
            Physics.FindInBox(Bounds.Around(cell, Float3.One * RoomSize), LayerMask.Of(Layers.Player), occupants);
        return occupants.Count > 0;
    }

    private static void Place(BlockInfo row, Int3 target, Int3? second, float yaw)
    {
        using var writing = GlobalData.worldData.Writing();
        MakeWay(target);
        Write(target, row.blockType);
        if (!IsObject(row))
            return;
        if (second is { } cell)
            Write(cell, row.blockType);
        AddObject(target, row.blockType, new(0, yaw, 0), second ?? Int3.Zero);
    }

    private static void MakeWay(Int3 cell)
    {
        if (ObjectAt(cell) is { } standing)
            Remove(standing, replacement: true);
    }

    private static void AddObject(Int3 cell, BlockType block, Float3 rotation, Int3 secondCell)
    {
        var shown = ChunkAt(cell)!;
        WorldRenderer.instance.AddNewTemplate(shown, block, LocalTo(shown, cell), rotation, secondCell);
    }
}
