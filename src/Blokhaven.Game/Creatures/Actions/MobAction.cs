using System.Numerics;

namespace Blokhaven;

/// <summary>Why a request for a path came to nothing.</summary>
public enum NoPathReason
{
    SearchError = 1,
    TooShort,
    EmptyAfterTrimming,
}

/// <summary>One thing that a creature may be doing, and its means of asking for paths.</summary>
[CompiledAhead]
public abstract class MobAction : CharacterComponent
{
    /// <summary>What one block of a path costs.</summary>
    private const float CostOfBlock = 50;

    /// <summary>Turns a distance into the cost of a random path.</summary>
    public int xDistance = 50;

    public int rotationSpeed = 5;

    protected MobInfo mobInfo = null!;
    protected PathFollower agent = null!;
    protected PathSeeker seeker = null!;
    protected Mob mob = null!;

    private readonly Action<NavPath> endPath;

    /// <summary>The world is being built anew round the player, and no paths are asked for.</summary>
    private bool stopFindPath;

    protected MobAction() => endPath = EndPath;

    /// <summary>One tick. Returns whether this action takes control.</summary>
    /// <param name="active">A higher action has control.</param>
    public virtual bool UpdateAction(bool active) => false;

    /// <summary>The creature died or went back to its pool.</summary>
    public virtual void StopAction() { }

    protected override void GetComponent()
    {
        base.GetComponent();
        (agent, seeker, mob) = (Get<PathFollower>(), Get<PathSeeker>(), Get<Mob>());
    }

    protected override void Enable()
    {
        base.Enable();
        stopFindPath = false;
        Listen(GlobalEvent.spawnNewPositionPlayer, StopFindPath);
    }

    // Nothing of this life may reach into the next one that the pool gives the object.
    protected override void Disable()
    {
        base.Disable();
        CancelAll();
        StopAction();
    }

    protected override void Init() => mobInfo = mob.mobInfo;

    /// <summary>A path that this action asked for was handed to the follower.</summary>
    protected virtual void StartMove() { }

    protected virtual void NoPath(NoPathReason reason) { }

    /// <param name="roughly">The direction in which to set out; any if it is left out.</param>
    protected void FindRandomMove(float distance, Float3 roughly = default)
    {
        if (!stopFindPath)
            seeker.SeekRandom((int)(xDistance * distance) / CostOfBlock, roughly, endPath);
    }

    protected void Move(Float3 target)
    {
        if (!stopFindPath)
            seeker.Seek(target, endPath);
    }

    /// <summary>Turns a frame's worth towards a point.</summary>
    protected void Look(Float3 point)
    {
        var direction = (point - Transform.Position).Horizontal;
        if (direction != Float3.Zero)
            Transform.Rotation = Quaternion.Lerp(
                Transform.Rotation,
                Rotations.Looking(direction),
                MathF.Min(1, Time.Delta * rotationSpeed)
            );
    }

    private void EndPath(NavPath path)
    {
        if (stopFindPath)
            return;
        if (Trim(path) is { } reason)
        {
            NoPath(reason);
            return;
        }
        agent.Follow(path);
        StartMove();
    }

    /// <summary>Cuts off an end that cannot be walked to, and tells what is wrong with the path, if anything is.</summary>
    private NoPathReason? Trim(NavPath path)
    {
        var points = path.Points;
        if (path.HasError)
            return NoPathReason.SearchError;
        if (points.Count < 2)
            return NoPathReason.TooShort;
        while (points.Count >= 2 && ChunkHelper.CheckNoMove(points[^1], mob.groundMask))
            points.RemoveAt(points.Count - 1);
        return points.Count == 0 ? NoPathReason.EmptyAfterTrimming : null;
    }

    private void StopFindPath()
    {
        stopFindPath = true;
        seeker.CancelSearch();
        Listen(GlobalEvent.updateNavMesh, UpdateNavMesh);
    }

    private void UpdateNavMesh()
    {
        stopFindPath = false;
        StopListening(GlobalEvent.updateNavMesh, UpdateNavMesh);
    }
}
