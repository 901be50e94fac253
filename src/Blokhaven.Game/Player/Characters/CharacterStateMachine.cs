namespace Blokhaven;

/// <summary>What the components of one character share: its state and its own events.</summary>
public sealed class CharacterStateMachine : Component
{
    public CharacterState state = new();

    /// <summary>It landed, at this vertical speed.</summary>
    public readonly Signal<float> fallEvent = new();

    /// <summary>It was given its health record, and begins a life.</summary>
    public readonly Signal initEvent = new();

    public readonly Signal takeHealthEvent = new();
    public readonly Signal deathEvent = new();
    public readonly Signal attackEvent = new();

    /// <summary>A foot came down, in walking or in landing.</summary>
    public readonly Signal stepEvent = new();

    public readonly Signal stepLavaEvent = new();
    public readonly Signal startIdleEvent = new();
    public readonly Signal addItemEvent = new();
    public readonly Signal itemChangeEvent = new();
    public readonly Signal startTalkEvent = new();
    public readonly Signal talkEvent = new();

    /// <summary>It was hurt by this object, which is its own for a fall, lava, hunger and the like.</summary>
    public readonly Signal<SceneObject> takeDamageEvent = new();

    /// <summary>It began (true) or stopped eating.</summary>
    public readonly Signal<bool> eatingEvent = new();
}
