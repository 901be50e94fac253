namespace Blokhaven;

/// <summary>
/// An effect on the player that lasts while he is inside any zone of one kind. A zone that is switched off counts
/// as left.
/// </summary>
public abstract class PlayerZone : Component
{
    private readonly List<Collider> overlapping = [];
    private bool isOccupied;

    protected abstract void BeginEffect(SceneObject player);

    protected abstract void EndEffect(SceneObject player);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.Has<Player>())
            return;
        isOccupied = true;
        BeginEffect(other.SceneObject);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!other.Has<Player>())
            return;
        isOccupied = false;
        CancelAll();
        if (!IsInAnotherOfItsKind(other))
            EndEffect(other.SceneObject);
    }

    private bool IsInAnotherOfItsKind(Collider player)
    {
        overlapping.Clear();
        Physics.FindInBox(player.Bounds, LayerMask.Of(Layers.Zones), overlapping);
        return overlapping.Exists(volume =>
            volume.Find<PlayerZone>() is { isOccupied: true } zone && zone.GetType() == GetType()
        );
    }
}
