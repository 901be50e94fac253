namespace Blokhaven;

/// <summary>Makes a villager wave when the player comes up, and gesture when it speaks.</summary>
public sealed class NpsAnimator : MobAnimator
{
    private static readonly int animIDTalk = Animator.IdOf("Talk");
    private static readonly int animIDStartTalk = Animator.IdOf("StartTalk");

    private static readonly AnimationGraph Moves = NewGraph()
        .FromAny("Talk", When.Fired("Talk"))
        .FromAny("Wave", When.Fired("StartTalk"))
        .From("Talk", "Idle", When.Finished)
        .From("Wave", "Idle", When.Finished);

    /// <summary>A new figure of a model, with a villager's moves.</summary>
    public static Animator Figure(Model model) => model.InstantiateAnimated(Moves).Get<Animator>();

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.startTalkEvent, StartTalk);
        Listen(stateMachine.talkEvent, Talk);
    }

    private void StartTalk() => animator.Fire(animIDStartTalk);

    private void Talk() => animator.Fire(animIDTalk);
}
