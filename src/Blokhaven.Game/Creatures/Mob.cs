namespace Blokhaven;

/// <summary>A creature: a pooled character that is run by a list of actions and remembered by a record.</summary>
public class Mob : Character
{
    /// <summary>A creature with no ground this far below it leaves the world.</summary>
    private const float GroundProbe = 10;

    private static readonly Float3 DropOffset = new(0, 0.5f, 0);

    /// <summary>In order of priority, the highest first.</summary>
    public MobAction[] mobActions = [];

    /// <summary>Seconds between death and removal.</summary>
    public float deathTime = 4;

    /// <summary>Ground that is further below than this is not stood on.</summary>
    public float groundRay = 0.3f;

    /// <summary>The animator's speed at a walk; it is 0 at rest and 1 at a run.</summary>
    public float walkPercent = 0.5f;

    /// <summary>False while something else steers the creature.</summary>
    public bool controlAI = true;

    /// <summary>Moves the creature, and is its capsule too.</summary>
    protected CapsuleController controller = null!;

    protected PathFollower agent = null!;

    /// <summary>What a body that is longer than its capsule is aimed at by.</summary>
    private BoxCollider? boxColliderCharacter;

    public MobInfo mobInfo { get; private set; } = null!;

    /// <summary>The same object that the lists of the world hold.</summary>
    public MobData mobData { get; private set; } = null!;

    private Int3 ChunkOrigin => ChunkHelper.ChunkPositionFromBlockCoords(Transform.Position.Rounded());

    public MobInfo GetMobInfo() => mobInfo;

    public MobData GetMobData() => mobData;

    public virtual void InitMob(MobData data)
    {
        (mobData, mobInfo) = (data, DataBase.instance.GetMobInfo(data.mobType));
        data.IsAbroad = true;
        agent.MaxSpeed = mobInfo.speedWalk;
        SetAlive(true);
    }

    /// <summary>Moves the record to the list of the chunk that the creature stands in.</summary>
    public virtual void SaveMob()
    {
        if (mobData.healthState.death)
            return;
        using var writing = GlobalData.worldData.Writing();
        RemoveSave();
        mobData.blockPosition = Transform.Position.Rounded();
        if (WorldDataHelper.GetChunkData(mobData.blockPosition) is not { } chunk)
            return;
        mobData.chunkPosition = chunk.worldPosition;
        Save(chunk);
        mobData.save = true;
    }

    /// <summary>Ends a dead creature, which leaves its drops.</summary>
    public void DestroyObject()
    {
        List<Item> drops = [];
        if (!mobInfo.spawnNight || GlobalData.saveSlotData.night)
        {
            AddDrop(drops, mobInfo.dropType_0, mobInfo.dropMin_0, mobInfo.dropMax_0);
            AddDrop(drops, mobInfo.dropType_1, mobInfo.dropMin_1, mobInfo.dropMax_1);
        }
        GlobalEvent.deathMob.Raise(Transform.Position + DropOffset, drops);
        ReturnPool();
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        (agent, controller, boxColliderCharacter) = (
            Get<PathFollower>(),
            Get<CapsuleController>(),
            Find<BoxCollider>()
        );
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.timerSaveGame, SaveMob);
        Listen(GlobalEvent.returnMenu, SaveMob);
        Listen(GlobalEvent.disableChunk, LeaveWithChunk);
    }

    protected override void Disable()
    {
        base.Disable();
        CancelAll();
        mobData?.IsAbroad = false;
    }

    protected override void UpdateCharacter()
    {
        if (!controlAI)
            return;
        var (speed, walk) = (agent.Velocity.Horizontal.Length, mobInfo.speedWalk);
        state.speedMove = walkPercent * (speed <= walk ? speed / walk : 1 + (speed - walk) / (mobInfo.speedRun - walk));
    }

    protected override void LowUpdate()
    {
        base.LowUpdate();
        if (IsRunning)
            AI();
    }

    /// <summary>Gives control to the first action that claims it, and tells those after it so.</summary>
    protected virtual void AI()
    {
        if (!controlAI)
            return;
        bool isClaimed = false;
        foreach (var action in mobActions)
            isClaimed |= action.UpdateAction(isClaimed);
    }

    protected override void CheckGround()
    {
        if (
            Physics.Raycast(new(Transform.Position, Float3.Down), GroundProbe, groundMask, out var hit, solidOnly: true)
        )
            state.groundBlockType = hit.Distance <= groundRay ? BlockAt(hit) : BlockType.Air;
        // Whatever carries the player falls with him, as long as there is a world to fall into.
        else if (!controlAI && WorldDataHelper.GetChunk(ChunkOrigin) is not null)
            state.groundBlockType = BlockType.Air;
        // On the brink of a cliff the ray misses the ground that the body rests on.
        else if (!controller.IsGrounded)
            LeaveWorld();
        base.CheckGround();
    }

    protected override void Death()
    {
        base.Death();
        foreach (var action in mobActions)
            action.StopAction();
        SetAlive(false);
        state.speedMove = 0;
        using (GlobalData.worldData.Writing())
            RemoveSave();
        Delay(DestroyObject, deathTime);
    }

    protected virtual void RemoveSave() =>
        GlobalData.worldData.mobDataDictionary.GetValueOrDefault(mobData.chunkPosition)?.Remove(mobData);

    // The chunk's limit bounds only what generation adds. One that is in the world already may be a herd that the
    // player brought or bred there, and is kept however many share the chunk.
    protected virtual void Save(ChunkData chunk)
    {
        var lists = GlobalData.worldData.mobDataDictionary;
        if (lists.TryGetValue(chunk.worldPosition, out var records))
            records.Add(mobData);
        else
            lists[chunk.worldPosition] = [mobData];
    }

    private static BlockType BlockAt(RayHit hit) =>
        ChunkHelper.GetBlockInWorld(ChunkHelper.GetBlockPositiomFromHit(hit, 1), water: false)
            is not BlockType.Nothing
                and var block
            ? block
            : BlockType.Air;

    private static void AddDrop(List<Item> drops, ItemType type, int min, int max)
    {
        if (type != ItemType.Nothing && Chance.Range(min, max + 1) is > 0 and var count)
            drops.Add(InventoryHelper.CreateItem(type, count));
    }

    // The next ground probe would be too late: it may have sunk by then, and the chunk's data may be gone.
    private void LeaveWithChunk(ChunkRenderer chunk)
    {
        if (chunk.IsIdle && controlAI && chunk.ChunkData?.worldPosition == ChunkOrigin)
            LeaveWorld();
    }

    private void LeaveWorld()
    {
        SaveMob();
        ReturnPool();
    }

    private void SetAlive(bool isAlive)
    {
        agent.IsStopped = !isAlive;
        agent.Enabled = controller.Enabled = isAlive;
        boxColliderCharacter?.Enabled = isAlive;
    }
}
