/*
 * Lets the player feed a horse, mount it and steer it. Active either feeds it or calls Drive,
 * which takes control from the mob actions and gives it to the player's input through SetRidden.
 * While player is set, UpdateHorse turns, moves and leaps on each update. Exit puts the rider
 * beside the horse and leaves the rest to a delayed EndExit, which gives back control, height,
 * parent and listeners. Death, Disable and the player's death reach EndExit without that delay.
 */
namespace Blokhaven;

/// <summary>A horse: an animal like any other until the player mounts it and steers it with his own controls.</summary>
public sealed class Horse : Mob, IActiveObject
{
    /// <summary>Degrees turned in a sixtieth of a second at full sideways input.</summary>
    private const int speeRotate = 3;

    private const float TurnsPerSecond = 60;
    private const int baseLayer = Layers.Creatures;

    /// <summary>A ridden horse is part of the player: it is not in the way of his aim, and monsters go for it.</summary>
    private const int driveLayer = Layers.Player;

    private const float WheatHealth = 2;
    private const float AppleHealth = 4;

    /// <summary>The room that a rider needs round the point where he gets off.</summary>
    private const float ExitRadius = 1;

    private const float ExitDelay = 0.01f;

    // It leaps at a ledge of up to this height from this far away.
    private const float LedgeHeight = 1.05f;
    private const float LeapDistance = 0.9f;

    private static readonly Float3 startSwimOffset = new(0, 0.2f, 0);

    /// <summary>Where the middle of the rider is.</summary>
    public required SceneObject saddleTransform;

    public required Transform leftExitTransform;
    public required Transform rightExitTransform;

    private readonly List<Collider> nearExit = [];
    private SoundSource audioSource = null!;
    private PlayerMovement playerMovement = null!;
    private IHealth health = null!;
    private float ownHeight;

    /// <summary>The rider.</summary>
    private SceneObject? player;

    public bool isDrive => player is not null;

    public override void InitMob(MobData data)
    {
        // The base call comes first because it sets mobInfo.
        base.InitMob(data);
        playerMovement.playerSpeed = mobInfo.speedRun;
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        switch (slotItem.item?.type)
        {
            case ItemType.Wheat:
                Eating(slotItem, WheatHealth);
                return true;
            case ItemType.Apple:
                Eating(slotItem, AppleHealth);
                return true;
            // An empty hand mounts. While the player already rides, the use still counts as
            // handled but does nothing.
            case null:
                if (!GlobalData.characterState.isDrive)
                    Drive(character);
                return true;
            default:
                return false;
        }
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        (health, audioSource, playerMovement) = (Get<IHealth>(), Get<SoundSource>(), Get<PlayerMovement>());
        // Taken before any ride can raise the capsule, so that EndExit can restore it.
        ownHeight = controller.Height;
    }

    protected override void Disable()
    {
        base.Disable();
        EndExit();
    }

    protected override void Death()
    {
        // Must precede the base call: EndExit enables the agent again, and the base then disables
        // it for the dead body.
        EndExit();
        base.Death();
    }

    private void Eating(SlotItem slot, float value)
    {
        health.TakeHealth(value);
        InventoryHelper.SpendItem(slot, 1);
        audioSource.PlayOnce(AudioDataBase.instance.GetFood());
    }

    private void Drive(SceneObject character)
    {
        player = character;
        // AI does not run the actions during a ride, so each is made to drop its state now rather
        // than resume it afterwards.
        foreach (var action in mobActions)
            action.StopAction();
        SetRidden(true);

        var rider = GlobalData.characterState;
        (rider.speedMove, rider.movementInput, rider.isFly) = (0, Float3.Zero, false);
        character.At(Float3.Zero).SetParent(saddleTransform);

        Listen(GlobalEvent.jumpInput, Jump);
        Listen(GlobalEvent.moveInput, MovementInput);
        Listen(GlobalEvent.update, UpdateHorse);
        Listen(GlobalEvent.deathPlayer, EndExit);
        GlobalEvent.startPlayerDrive.Raise(SceneObject);
    }

    private void SetRidden(bool isRidden)
    {
        // The agent and PlayerMovement both move the body, so just one of them is enabled at a
        // time. Clearing the input keeps the last stick position from outliving the change.
        GlobalData.characterState.isDrive = playerMovement.Enabled = isRidden;
        controlAI = agent.Enabled = !isRidden;
        SceneObject.Layer = isRidden ? driveLayer : baseLayer;
        Steer(Float2.Zero);
    }

    private void MovementInput(Float2 stick)
    {
        if (!GlobalData.openGamePanel)
            Steer(stick);
    }

    private void Steer(Float2 stick) =>
        (state.movementInput, state.speedMove) = (new(stick.x, 0, stick.y), stick.Length);

    private void UpdateHorse()
    {
        // A key that is let go behind a panel is never heard of.
        if (GlobalData.openGamePanel)
            Steer(Float2.Zero);
        // Exit only schedules EndExit, so player is still set for the rest of this update.
        CheckWater();
        MakeRoomForRider();

        var (sideways, _, forward) = state.movementInput;
        // Full sideways input gives 3 * 60 = 180 degrees a second at any frame rate.
        Transform.Euler = new(0, Transform.Euler.y + speeRotate * sideways * TurnsPerSecond * Time.Delta, 0);
        bool isGrounded = controller.IsGrounded;
        if (isGrounded && forward != 0 && IsLedgeAt(Transform.Forward * (forward * LeapDistance)))
            playerMovement.AddJumpForce();
        playerMovement.Move(Float3.Forward * forward, runningInput: false, isGrounded, isLadder: false, aim: false);
        playerMovement.MoveVerticalPlayer();
    }

    /// <summary>
    /// Blocked at step height but free at 1.05 means a ledge that a leap can clear; a wall two
    /// blocks high is blocked at both and gets no leap. Riding backwards makes the offset negative,
    /// so the probe looks behind.
    /// </summary>
    private bool IsLedgeAt(Float3 offset) =>
        IsBlockedAt(offset + Float3.Up * controller.StepHeight) && !IsBlockedAt(offset + Float3.Up * LedgeHeight);

    private bool IsBlockedAt(Float3 offset) => Physics.IsBlocked(controller.Bounds.Shifted(offset), groundMask);

    /// <summary>Grows to the top of the rider's head as soon as there is room, so that no roof is ridden into.</summary>
    private void MakeRoomForRider()
    {
        // With the seat at 2.05, a rider 1.8 tall would need 2.05 + 0.9 = 2.95.
        float height = saddleTransform.Transform.LocalPosition.y + player!.Get<CapsuleController>().Height / 2;
        if (controller.Height < height && !IsBlockedAt(Float3.Up * (height - controller.Height)))
            SetHeight(height);
    }

    /// <summary>
    /// The centre at half the height keeps the bottom of the capsule at the feet while it grows.
    /// </summary>
    private void SetHeight(float height) => (controller.Height, controller.Center) = (height, Float3.Up * (height / 2));

    private void CheckWater()
    {
        if (ChunkHelper.IsWaterAt(Transform.Position + startSwimOffset))
            Exit();
    }

    private void Jump()
    {
        if (!GlobalData.openGamePanel)
            Exit();
    }

    private void Exit()
    {
        // The right side is tried first. With both sides blocked the rider is not moved and gets
        // off where he sits.
        if ((IfFree(rightExitTransform) ?? IfFree(leftExitTransform)) is { } exit)
            player!.Transform.Position = exit.Position;
        Delay(EndExit, ExitDelay);
    }

    private Transform? IfFree(Transform exit)
    {
        Physics.FindInSphere(exit.Position, ExitRadius, groundMask, nearExit);
        // Triggers do not block, and an empty list counts as free.
        return nearExit.TrueForAll(static collider => collider.IsTrigger) ? exit : null;
    }

    private void EndExit()
    {
        if (player is not { } rider)
            return;
        // Cleared first, so that further calls, such as several delayed ones from a horse standing
        // in water, return at once.
        player = null;
        SetRidden(false);
        SetHeight(ownHeight);
        // Keeping the world pose leaves the rider at the exit that Exit chose.
        rider.SetParent(Stage.Scene, keepWorldPose: true);

        StopListening(GlobalEvent.jumpInput, Jump);
        StopListening(GlobalEvent.moveInput, MovementInput);
        StopListening(GlobalEvent.update, UpdateHorse);
        StopListening(GlobalEvent.deathPlayer, EndExit);
        GlobalEvent.endPlayerDrive.Raise();
    }
}
