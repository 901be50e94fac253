namespace Blokhaven;

/// <summary>Tells the placed object above it who enters and leaves its trigger volume.</summary>
public sealed class WorldObjectTrigger : Component
{
    private WorldObject worldObject = null!;

    protected override void OnWake() => worldObject = SceneObject.Parent!.Get<WorldObject>();

    protected override void OnTriggerEntered(Collider other) => worldObject.TriggerEnter(other);

    protected override void OnTriggerLeft(Collider other) => worldObject.TriggerExit(other);
}
