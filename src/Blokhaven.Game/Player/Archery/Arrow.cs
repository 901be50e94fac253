namespace Blokhaven;

/// <summary>
/// An arrow, whose position is its point. It hurts the first character in its way, or sticks in the first surface and
/// may be picked up. Its whole way is traced, so no speed carries it through anything.
/// </summary>
public sealed class Arrow : ObjectPooled
{
    private const float LifeTime = 10;

    /// <summary>How far before its archer it appears. Something may stand in between.</summary>
    private const float HeadStart = 1;

    /// <summary>Each trace goes over this much of the last again, which a creature may have stepped into since.</summary>
    private const float Retraced = 0.2f;

    /// <summary>The surfaces that it sticks in.</summary>
    public LayerMask hitMask = Layers.Surfaces;

    private Body rgb = null!;

    /// <summary>Where it is picked up from; on only while it is stuck.</summary>
    private SphereCollider triggerCollider = null!;

    private float damage;
    private SceneObject archer = null!;
    private LayerMask victimMask;
    private Float3 clearUpTo;

    /// <summary>Lets it fly the way it points.</summary>
    /// <param name="power">Its speed.</param>
    public void Init(float power, float damage, SceneObject archer)
    {
        (this.damage, this.archer) = (damage, archer);
        SceneObject.SetParent(Stage.Scene, keepWorldPose: true);
        Transform.LocalScale = Float3.One;

        // A horse shares its rider's layer, and is spared with him.
        victimMask =
            archer.Layer == Layers.Player
                ? LayerMask.Of(Layers.Creatures)
                : LayerMask.Of(Layers.Creatures, Layers.Player);
        clearUpTo = Transform.Position - Transform.Forward * HeadStart;
        triggerCollider.Enabled = rgb.IsFrozen = false;
        rgb.Velocity = Transform.Forward * power;
        Listen(GlobalEvent.fixedUpdate, Fly);
        Fly();
    }

    protected override void GetComponents()
    {
        (rgb, triggerCollider) = (Get<Body>(), Get<SphereCollider>());
        returnTime = LifeTime;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Find<ITake>() is not { } taker)
            return;
        taker.TakeItem(InventoryHelper.CreateItem(ItemType.Arrow, 1));
        ReturnPool();
    }

    private void Fly()
    {
        UpdateRatation();
        var end = Transform.Position + rgb.Velocity * Time.FixedStep;
        var way = new Ray(clearUpTo, (end - clearUpTo).Normalized);
        float length = Float3.Distance(clearUpTo, end);
        clearUpTo = way.At(MathF.Max(0, length - Retraced));

        bool sticks = Physics.Raycast(way, length, hitMask, out var surface, solidOnly: true);
        if (FindVictim(way, sticks ? surface.Distance : length) is { } victim)
        {
            Stop();
            MobHelper.Hit(victim, damage, archer);
            ReturnPool();
        }
        else if (sticks)
        {
            Stop();
            Transform.Position = surface.Point;
            triggerCollider.Enabled = true;
        }
    }

    private IHealth? FindVictim(Ray way, float length) =>
        Physics.Raycast(way, length, victimMask, out var hit) && hit.Collider.SceneObject != archer
            ? hit.Collider.Find<IHealth>()
            : null;

    private void UpdateRatation()
    {
        if (rgb.Velocity.Normalized != Float3.Zero)
            Transform.Rotation = Rotations.Looking(rgb.Velocity);
    }

    private void Stop()
    {
        StopListening(GlobalEvent.fixedUpdate, Fly);
        (rgb.Velocity, rgb.IsFrozen) = (Float3.Zero, true);
    }
}
