namespace Blokhaven;

/// <summary>The body of a living thing: the player, a creature or a villager.</summary>
public abstract class Character : ObjectPooled
{
    /// <summary>The layers that it can stand on.</summary>
    public LayerMask groundMask = Layers.Footing;

    public CharacterStateMachine stateMachine { get; private set; } = null!;

    protected CharacterState state => stateMachine.state;

    public LayerMask GetGroundMask() => groundMask;

    /// <summary>Begins a life with the given health record.</summary>
    public virtual void InitCharacter(HealthState healthState)
    {
        state.healthState = healthState;
        stateMachine.initEvent.Raise();
    }

    protected override void GetComponents() => stateMachine = Get<CharacterStateMachine>();

    // The base is left out on purpose: a character never returns to its pool by the clock.
    protected override void Enable()
    {
        Listen(stateMachine.deathEvent, Death);
        Listen(GlobalEvent.update, UpdateCharacter);
        Listen(GlobalEvent.miniSecond, LowUpdate);
    }

    /// <summary>Every frame while it lives.</summary>
    protected virtual void UpdateCharacter() { }

    /// <summary>Ten times a second while it lives.</summary>
    protected virtual void LowUpdate() => CheckGround();

    protected virtual void Death()
    {
        StopListening(GlobalEvent.update, UpdateCharacter);
        StopListening(GlobalEvent.miniSecond, LowUpdate);
        CancelAll();
    }

    /// <summary>Tells from the block underfoot whether it stands. One that is walked through changes nothing.</summary>
    protected virtual void CheckGround()
    {
        if (state.groundBlockType is BlockType.Nothing or BlockType.Air)
            state.isGrounded = false;
        else if (DataBase.instance.GetBlockInfo(state.groundBlockType).generatesCollider)
            Stand();
    }

    /// <summary>It has landed, and not in water.</summary>
    protected virtual void StepGround() => stateMachine.stepEvent.Raise();

    /// <summary>Notes that it is on the ground, which is a landing if it was not before.</summary>
    protected void Stand()
    {
        if (state.isGrounded)
            return;
        state.isGrounded = true;
        if (!state.isSwimStart)
            StepGround();
    }
}
