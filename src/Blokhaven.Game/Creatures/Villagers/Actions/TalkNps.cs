namespace Blokhaven;

/// <summary>Stands and faces a player who has come into the villager's talk zone, and answers the talk button.</summary>
public abstract class TalkNps : MobAction
{
    /// <summary>Further than this the player is in no talk zone, so a villager aimed at is not spoken to.</summary>
    private const float AimReach = 8;

    /// <summary>From the top of a villager down to its eyes.</summary>
    private const float HeadDepth = 0.25f;

    /// <summary>The villagers whose talk zones hold the player, in the order in which he came to them.</summary>
    private static readonly List<TalkNps> greeters = [];

    /// <summary>The talk button is shown.</summary>
    private static bool prompted;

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
        if (trigger)
            EndTalk();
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
        greeters.Remove(this);
        ShowPrompt();
    }

    internal static void Reset()
    {
        greeters.Clear();
        prompted = false;
    }

    /// <summary>
    /// The one of several villagers round the player that the talk button speaks to: the one aimed at, else the nearest
    /// in view. None while none is in view, so that nobody out of sight answers.
    /// </summary>
    private static TalkNps? Addressee()
    {
        if (greeters.Count == 0 || Camera.Main is not { } camera)
            return null;
        var aim = camera.ScreenPointToRay(Screen.Center);
        if (
            Physics.Raycast(aim, AimReach, LayerMask.Of(Layers.Creatures), out var hit)
            && hit.Collider.SceneObject.FindAbove<TalkNps>() is { } aimed
            && greeters.Contains(aimed)
            && aimed.IsInView(camera)
        )
            return aimed;
        return greeters
            .Where(greeter => greeter.IsInView(camera))
            .MinBy(greeter => Float3.Distance(greeter.Middle, camera.Transform.Position));
    }

    private static void ShowPrompt()
    {
        bool shown = Addressee() is not null;
        if (shown == prompted)
            return;
        prompted = shown;
        GlobalEvent.talkTrigger.Raise(shown);
    }

    private Bounds Body => mob.Get<CapsuleController>().Bounds;

    private Float3 Middle => Body.Center;

    // Its head or its middle is seen on the screen, and not behind a wall: one close by shows only its head.
    private bool IsInView(Camera camera)
    {
        var head = Middle with { y = Body.Max.y - HeadDepth };
        return Shows(camera, head) || Shows(camera, Middle);
    }

    private static bool Shows(Camera camera, Float3 point)
    {
        var eye = camera.Transform.Position;
        var sight = new Ray(eye, (point - eye).Normalized);
        return camera.Shows(point)
            && !Physics.Raycast(sight, Float3.Distance(eye, point), Layers.Surfaces, out _, solidOnly: true);
    }

    private void TriggerEnter(SceneObject player)
    {
        if (active || trigger)
            return;
        (lookTransform, speed) = (player.Transform, agent.MaxSpeed);
        (agent.MaxSpeed, agent.Turns) = (0, false);
        Listen(GlobalEvent.update, LookTalk);
        Listen(GlobalEvent.talkInput, TalkInput);
        greeters.Add(this);
        ShowPrompt();
        if (mobInfo.mobType != MobType.Guardian)
            stateMachine.startTalkEvent.Raise();
    }

    private void TriggerExit(SceneObject player) => StopAction();

    // Whom the button speaks to changes as the player looks round; the first of them asks once a frame.
    private void LookTalk()
    {
        Look((lookTransform ?? Transform).Position);
        if (greeters[0] == this)
            ShowPrompt();
    }

    private void TalkInput()
    {
        if (Addressee() != this)
            return;
        stateMachine.talkEvent.Raise();
        Talk();
    }

    private void Death() => playerTrigger.SceneObject.SetActive(false);
}
