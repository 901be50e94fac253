namespace Blokhaven;

/// <summary>Sends a villager back to its post whenever it is free and somewhere else.</summary>
public sealed class ReturnNps : MobAction
{
    /// <summary>Seconds before it looks for another way to a post that it could not get to.</summary>
    private const float RetryDelay = 3;

    public float stopDistance = 0.5f;

    /// <summary>From this near it counts as being at its post.</summary>
    public float checkDistance = 1;

    private bool move;
    private double nextTry;

    public override bool UpdateAction(bool active)
    {
        if (active || move)
        {
            move = !active && !agent.HasArrived;
            return false;
        }

        var post = Get<Nps>().Post;
        if (Time.Now < nextTry || Float3.Distance(Transform.Position, post) <= checkDistance)
            return false;
        (move, nextTry) = (true, Time.Now + RetryDelay);
        Move(post);
        return true;
    }

    public override void StopAction() => move = false;

    protected override void StartMove() => (agent.MaxSpeed, agent.StopDistance) = (mobInfo.speedWalk, stopDistance);
}
