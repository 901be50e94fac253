/*
 * Keeps one target point and claims control until less than 2 of the path is left or the point is
 * deleted.
 */
namespace Blokhaven;

/// <summary>Walks to a point that it has been given.</summary>
[CompiledAhead]
public sealed class MobMovePoint : MobAction
{
    private const float NearEnough = 2;

    /// <summary>Zero when there is none.</summary>
    private Float3 movePoint;

    public void SetPoint(Float3 point) => Move(movePoint = point);

    public void DeletePoint()
    {
        StopAction();
        seeker.CancelSearch();
    }

    /// <summary>
    /// The claim ignores active, so a point outlasts the turn of an action with higher priority.
    /// </summary>
    public override bool UpdateAction(bool active)
    {
        if (agent.RemainingDistance < NearEnough)
            StopAction();
        return movePoint != Float3.Zero;
    }

    public override void StopAction() => movePoint = Float3.Zero;

    protected override void StartMove() => (agent.MaxSpeed, agent.StopDistance) = (mobInfo.speedWalk, 0);
}
