namespace Blokhaven;

/// <summary>An item that lies in the world, with its own saved record, until it is taken, falls out or expires.</summary>
[CompiledAhead]
public class DropItem : ItemObject
{
    private const float LifeTime = 300;
    private const float moveSpeed = 5;

    /// <summary>The impulse of a throw.</summary>
    private const float force = 10;

    private const int minY = -400;
    private const float HopImpulse = 2;

    /// <summary>A flying drop arrives when it is this near.</summary>
    private const float TakeDistance = 1;

    /// <summary>Seconds before a thrown drop can be picked up.</summary>
    private const float ThrowTime = 1;

    private static readonly Float3 waterProbe = new(0, 0.1f, 0);

    private SphereCollider sphereCollider = null!;
    private MeshRenderer circleRenderer = null!;
    private Body rgb = null!;

    /// <summary>Who it flies to.</summary>
    private (ITake Taker, SceneObject Body)? player;

    /// <summary>It is caught in water, and stays where it is.</summary>
    private bool swim;

    public DropData dropData { get; private set; } = new();

    public override void SetItem(Item item)
    {
        base.SetItem(item);
        (player, swim) = (null, false);
        circleRenderer.Enabled = sphereCollider.Enabled = true;
        dropData = new() { spawnPosition = Transform.Position, item = item };
        GlobalData.worldData.AddDrop(dropData);
        HoldOrRelease();
    }

    public override void ReturnPool()
    {
        GlobalData.worldData.RemoveDrop(dropData);
        base.ReturnPool();
    }

    /// <summary>Starts the flight to whoever came near.</summary>
    public void TakeTrigger(ITake taker, SceneObject takerBody) => player = (taker, takerBody);

    public void RandomAddForce()
    {
        if (!swim)
            rgb.AddImpulse((MathHelper.GetRandomVector() + Float3.Up) * HopImpulse);
    }

    /// <summary>Throws it. It cannot be picked up for a moment or, if a panel is open, until that is closed.</summary>
    public void ForwardAddForce(Float3 forward)
    {
        if (swim)
            return;
        sphereCollider.Enabled = false;
        rgb.AddImpulse(forward * force);
        Cancel(EnableTrigger);
        if (GlobalData.openGamePanel)
        {
            // A purchase that overflows the inventory is thrown from under another panel.
            Listen(GlobalEvent.closeInventory, EnableTrigger);
            Listen(GlobalEvent.closeGamePanel, EnableTrigger);
        }
        else
            Delay(EnableTrigger, ThrowTime);
    }

    protected override void GetComponents()
    {
        rgb = Get<Body>();
        var circle = SceneObject.Children[1];
        (sphereCollider, circleRenderer) = (circle.Get<SphereCollider>(), circle.Get<MeshRenderer>());
        returnTime = LifeTime;
    }

    protected override void Enable()
    {
        Listen(GlobalEvent.update, UpdateItem);
        Listen(GlobalEvent.timerSaveGame, Save);
        Listen(GlobalEvent.returnMenu, Save);
        base.Enable();
        NullForce();
    }

    protected override void Disable()
    {
        base.Disable();
        Cancel(EnableTrigger);
    }

    // So that a pile spreads.
    protected override void OnCollided(Impact impact)
    {
        if (impact.Collider.SceneObject.Layer == SceneObject.Layer)
            RandomAddForce();
    }

    private void UpdateItem()
    {
        // A taker who has died leaves it to fall again.
        if (player is { Body.IsActive: false })
            player = null;

        HoldOrRelease();
        if (player is var (taker, body))
            FlyTo(taker, body.Transform.Position);
        else if (Transform.Position.y < minY)
            ReturnPool();
        else if (!swim)
            CheckWater();
    }

    private void FlyTo(ITake taker, Float3 target)
    {
        Transform.Position += (target - Transform.Position) * MathF.Min(1, Time.Delta * moveSpeed);
        if (Float3.Distance(Transform.Position, target) >= TakeDistance)
            return;

        // What finds no room is thrown out again, perhaps as this very drop.
        var taken = item;
        ReturnPool();
        taker.TakeItem(taken);
    }

    /// <summary>Keeps the body still in flight, in water, and over a chunk that is not shown and so has no floor.</summary>
    private void HoldOrRelease()
    {
        var under = Transform.Position + Float3.Down / 2;
        bool isHeld = player is not null || swim || !ChunkHelper.IsStreamedIn(under);
        if (rgb.IsFrozen != isHeld)
            rgb.IsFrozen = isHeld;
    }

    private void CheckWater()
    {
        if (!ChunkHelper.IsWaterAt(Transform.Position + waterProbe))
            return;
        (swim, circleRenderer.Enabled) = (true, false);
        NullForce();
    }

    private void NullForce() => rgb.Velocity = Float3.Zero;

    private void EnableTrigger()
    {
        StopListening(GlobalEvent.closeInventory, EnableTrigger);
        StopListening(GlobalEvent.closeGamePanel, EnableTrigger);
        sphereCollider.Enabled = true;
    }

    private void Save()
    {
        if (!GlobalData.worldData.RemoveDrop(dropData))
            return;
        dropData.spawnPosition = Transform.Position;
        GlobalData.worldData.AddDrop(dropData);
    }
}
