namespace Blokhaven;

/// <summary>Passes on the player's entering and leaving its object's trigger.</summary>
public sealed class PlayerTrigger : Component
{
    public readonly Signal<SceneObject> triggerEnterActon = new();
    public readonly Signal<SceneObject> triggerExitActon = new();

    /// <summary>The player, while he is inside.</summary>
    public SceneObject? Visitor { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.Has<Player>())
            return;
        Visitor = other.SceneObject;
        triggerEnterActon.Raise(other.SceneObject);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!other.Has<Player>())
            return;
        Visitor = null;
        triggerExitActon.Raise(other.SceneObject);
    }
}
