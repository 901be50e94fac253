namespace Blokhaven;

/// <summary>Looks after one aspect of the character on whose object it sits.</summary>
public abstract class CharacterComponent : Component
{
    protected CharacterStateMachine stateMachine { get; private set; } = null!;

    protected CharacterState state => stateMachine.state;

    /// <summary>Once, to look up the components beside it.</summary>
    protected virtual void GetComponent() => stateMachine = Get<CharacterStateMachine>();

    protected virtual void StartCharacter() { }

    protected virtual void Enable() => Listen(stateMachine.initEvent, Init);

    protected virtual void Disable() { }

    /// <summary>Each time the character begins a life; its health record is in place.</summary>
    protected virtual void Init() { }

    protected sealed override void OnWake() => GetComponent();

    protected sealed override void OnStart() => StartCharacter();

    protected sealed override void OnEnabled() => Enable();

    protected sealed override void OnDisabled() => Disable();
}
