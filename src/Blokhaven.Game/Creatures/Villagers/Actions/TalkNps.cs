namespace Blokhaven;

/// <summary>Stands and faces a player who has come into the villager's talk zone, and answers the talk button.</summary>
public abstract class TalkNps : MobAction
{
    public required PlayerTrigger playerTrigger;

    /// <summary>The follower's speed from before the talk.</summary>
    private float speed;

    /// <summary>The player, for as long as the talk lasts.</summary>
    private Transform? lookTransform;

    /// <summary>A higher action has control.</summary>
    private bool active;

    private bool trigger => lookTransform is not null;

    public override bool UpdateAction(bool active)
    {
        this.active = active;
        if (active)
            StopAction();
        // A path that was asked for before the talk may have set it going again.
        else if (trigger)
            agent.MaxSpeed = 0;
        return trigger;
    }

    public override void StopAction()
    {
        if (!trigger)
            return;
        EndTalk();
        GlobalEvent.talkTrigger.Raise(false);
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(playerTrigger.triggerEnterActon, TriggerEnter);
        Listen(playerTrigger.triggerExitActon, TriggerExit);
        Listen(stateMachine.deathEvent, Death);
    }

    protected override void Init()
    {
        base.Init();
        active = false;
        playerTrigger.SceneObject.SetActive(true);
    }

    /// <summary>The player pressed the talk button.</summary>
    protected abstract void Talk();

    protected virtual void EndTalk()
    {
        (lookTransform, agent.MaxSpeed, agent.Turns) = (null, speed, true);
        StopListening(GlobalEvent.update, LookTalk);
        StopListening(GlobalEvent.talkInput, TalkInput);
        StopListening(GlobalEvent.talkTrigger, AddTalk);
    }

    private void TriggerEnter(SceneObject player)
    {
        if (active || trigger)
            return;
        (lookTransform, speed) = (player.Transform, agent.MaxSpeed);
        (agent.MaxSpeed, agent.Turns) = (0, false);
        Listen(GlobalEvent.update, LookTalk);
        Listen(GlobalEvent.talkInput, TalkInput);
        GlobalEvent.talkTrigger.Raise(true);
        Listen(GlobalEvent.talkTrigger, AddTalk);
        if (mobInfo.mobType != MobType.Guardian)
            stateMachine.startTalkEvent.Raise();
    }

    private void TriggerExit(SceneObject player) => StopAction();

    /// <summary>The player talks to one villager at a time: the last that he came up to.</summary>
    private void AddTalk(bool on)
    {
        if (on)
            EndTalk();
    }

    private void LookTalk() => Look((lookTransform ?? Transform).Position);

    private void TalkInput()
    {
        stateMachine.talkEvent.Raise();
        Talk();
    }

    private void Death() => playerTrigger.SceneObject.SetActive(false);
}
