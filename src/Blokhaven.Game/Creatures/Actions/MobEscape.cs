namespace Blokhaven;

/// <summary>Runs away when the creature is hurt.</summary>
[CompiledAhead]
public sealed class MobEscape : MobAction
{
    /// <summary>Seconds of the run in which it cannot count as over.</summary>
    private const float HeadStart = 0.1f;

    public float stopDistance = 2;

    private bool escape;
    private bool startMove;

    public override bool UpdateAction(bool active)
    {
        if (active || (escape && startMove && agent.HasArrived))
            StopAction();
        return escape;
    }

    public override void StopAction() => escape = startMove = false;

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.takeDamageEvent, Escape);
    }

    protected override void StartMove()
    {
        escape = true;
        (agent.MaxSpeed, agent.StopDistance) = (mobInfo.speedRun, stopDistance);
        Delay(() => startMove = true, HeadStart);
    }

    // Cornered, it takes any way out.
    protected override void NoPath(NoPathReason reason) => Escape(SceneObject);

    private void Escape(SceneObject enemy)
    {
        if (!escape)
            FindRandomMove(mobInfo.distanceMove, (Transform.Position - enemy.Transform.Position).Horizontal);
    }
}
