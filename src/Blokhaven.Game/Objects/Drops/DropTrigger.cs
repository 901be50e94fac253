namespace Blokhaven;

/// <summary>Sends the drop above it flying to any taker who enters its volume.</summary>
[CompiledAhead]
public sealed class DropTrigger(DropItem dropItem) : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Find<ITake>() is { } taker)
            dropItem.TakeTrigger(taker, other.SceneObject);
    }
}
