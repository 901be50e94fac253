namespace Blokhaven;

/// <summary>Stands about and strolls by turns: what a creature does when nothing else calls.</summary>
[CompiledAhead]
public class MobIdle : MobAction
{
    private const float RetryDelay = 1;

    /// <summary>A request that was dropped or cancelled is never answered, so it is made again after this long.</summary>
    private const float LongestWait = 5;

    /// <summary>The share by which a rest may be shorter or longer than is usual for the kind.</summary>
    private const float RestSpread = 0.2f;

    public float stopDistance = 2;

    /// <summary>Seconds after which a stroll counts as over, wherever it has led.</summary>
    public float stopTime = 60;

    private bool move;
    private bool idle;
    private bool stopTimer;

    public override bool UpdateAction(bool active)
    {
        if (active)
            StopAction();
        else if (move ? agent.HasArrived || stopTimer : !idle)
            Idle();
        return !active;
    }

    public override void StopAction()
    {
        move = idle = stopTimer = false;
        CancelAll();
    }

    protected override void Init()
    {
        base.Init();
        SetOut();
    }

    /// <summary>Asks for the path of the next stroll.</summary>
    protected virtual void RandomMove() => FindRandomMove(mobInfo.distanceMove);

    protected override void StartMove()
    {
        (agent.MaxSpeed, agent.StopDistance) = (mobInfo.speedWalk, stopDistance);
        (move, idle) = (true, false);
        CancelAll();
        Delay(MoveTimer, stopTime);
    }

    protected override void NoPath(NoPathReason reason) => SetOutAfter(RetryDelay);

    private void MoveTimer() => stopTimer = true;

    private void Idle()
    {
        (stopTimer, move, idle) = (false, false, true);
        stateMachine.startIdleEvent.Raise();
        SetOutAfter(mobInfo.timeIdle * Chance.Between(1 - RestSpread, 1 + RestSpread));
    }

    private void SetOut()
    {
        SetOutAfter(LongestWait);
        RandomMove();
    }

    private void SetOutAfter(float seconds)
    {
        CancelAll();
        Delay(SetOut, seconds);
    }
}
