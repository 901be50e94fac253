namespace Blokhaven;

/// <summary>Passes on the player's entering and leaving its object's trigger.</summary>
public sealed class PlayerTrigger : Component
{
    public readonly Signal<SceneObject> triggerEnterActon = new();
    public readonly Signal<SceneObject> triggerExitActon = new();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Has<Player>())
            triggerEnterActon.Raise(other.SceneObject);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Has<Player>())
            triggerExitActon.Raise(other.SceneObject);
    }
}
