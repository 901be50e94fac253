namespace Blokhaven;

/// <summary>Opens the doors and gates that a villager walks into. It never closes one.</summary>
public sealed class AutoOpenDoor : Component
{
    /// <summary>How far beyond its body the villager reaches.</summary>
    private const float Reach = 0.5f;

    private readonly List<Collider> touched = [];

    /// <summary>Whether a collider is part of something that a villager can open.</summary>
    public static bool CanOpen(Collider collider) => DoorOf(collider) is not null;

    protected override void OnEnabled() => Listen(GlobalEvent.miniSecond, OpenTouched);

    private static OpenObject? DoorOf(Collider collider) =>
        collider.SceneObject.FindAbove<OpenObject>() is { } door and not LockedDoor ? door : null;

    // One that stands beside a door leaves it alone, or the player could never shut it.
    private void OpenTouched()
    {
        if (Get<PathFollower>().Velocity.Horizontal == Float3.Zero)
            return;
        Physics.FindInBox(Get<CapsuleController>().Bounds.Expanded(Reach), LayerMask.Of(Layers.Objects), touched);
        foreach (var collider in touched)
        {
            if (DoorOf(collider) is { open: false } door)
                door.Toggle();
        }
    }
}
