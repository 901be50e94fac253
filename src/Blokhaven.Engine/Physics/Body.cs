namespace Blokhaven.Engine;

/// <summary>
/// Lets an object fall, bounce and slide to rest, in the shape of its first solid collider. A body does not spin and
/// does not push what it hits. Its object's components get <c>OnCollided</c> whenever it touches something new.
/// </summary>
[CompiledAhead]
public sealed class Body : Component
{
    private const float SecondsToFallAsleep = 0.2f;

    /// <summary>A bounce slower than this is no bounce, so that a body comes to rest.</summary>
    private const float SlowestBounce = 0.5f;

    private readonly List<Impact> newImpacts = [];
    private List<Collider> touching = [];
    private List<Collider> touchedBefore = [];
    private Float3 velocity;
    private float restingTime;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses to the air in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed with which the body comes back off a surface.</summary>
    public float Bounce { get; set; }

    /// <summary>How hard the ground brakes the body, as a share of gravity.</summary>
    public float Friction { get; set; } = 0.6f;

    public float GravityScale { get; set; } = 1;

    /// <summary>A frozen body stays where it is put.</summary>
    public bool IsFrozen
    {
        get;
        set
        {
            field = value;
            WakeUp();
        }
    }

    public Float3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            WakeUp();
        }
    }

    /// <summary>A sleeping body costs nothing. It wakes when it is pushed or moved, or when a solid near it changes.</summary>
    public bool IsAsleep { get; private set; } = true;

    public void AddImpulse(Float3 impulse) => Velocity += impulse / Mass;

    protected override void OnEnabled()
    {
        touching.Clear();
        WakeUp();
    }

    protected override void OnDisabled() => FallAsleep();

    internal void WakeUp()
    {
        if (!IsAsleep || !IsRunning || IsFrozen)
            return;
        (IsAsleep, restingTime) = (false, 0);
        Physics.AwakeBodies.Add(this);
    }

    internal void Step()
    {
        if (IsFrozen || !IsRunning)
        {
            FallAsleep();
            return;
        }

        velocity.y -= Physics.Gravity * GravityScale * Time.FixedStep;
        velocity /= 1 + Drag * Time.FixedStep;
        if (FindShape() is not { } shape)
        {
            Transform.Position += velocity * Time.FixedStep;
            return;
        }

        Settle(Travel(shape));
        foreach (var impact in newImpacts)
            SceneObject.Tell(impact, static (listener, made) => listener.TellCollided(made));
    }

    private Collider? FindShape()
    {
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is Collider { IsRunning: true, IsTrigger: false } shape)
                return shape;
        }
        return null;
    }

    /// <summary>Moves for one step, and returns what the body then lies on.</summary>
    private Impact? Travel(Collider shape)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        newImpacts.Clear();

        var sweeper = Physics.Sweeper;
        var start = shape.Bounds;
        var box = sweeper.PushedOut(shape, start);
        int strides = Sweeper.StridesFor(velocity * Time.FixedStep);

        // The step ends at a new impact, so that what stops there, as an arrow does, has not glanced off already.
        for (int i = 0; i < strides && newImpacts.Count == 0; i++)
        {
            var stride = velocity * (Time.FixedStep / strides);
            sweeper.Survey(shape, box.Expanded(stride.Length));
            for (int axis = 0; axis < Float3.Axes; axis++)
            {
                if (sweeper.Slide(ref box, axis, stride[axis]) is { } impact)
                    Rebound(impact, axis);
            }
        }

        Transform.Position += box.Min - start.Min;
        return velocity.y > 0 ? null : sweeper.GroundUnder(box);
    }

    private void Rebound(Impact impact, int axis)
    {
        float rebound = -velocity[axis] * Bounce;
        velocity[axis] = MathF.Abs(rebound) < SlowestBounce ? 0 : rebound;
        if (touching.Contains(impact.Collider))
            return;
        touching.Add(impact.Collider);
        if (!touchedBefore.Contains(impact.Collider))
            newImpacts.Add(impact);
    }

    private void Settle(Impact? ground)
    {
        if (ground is not null)
            velocity = Float3.MoveTowards(
                velocity,
                Float3.Up * velocity.y,
                Friction * Physics.Gravity * Time.FixedStep
            );

        // Nothing would wake a body when the creature or the other body under it moved away.
        bool resting = ground is { Collider.IsMobile: false } && velocity == Float3.Zero;
        restingTime = resting ? restingTime + Time.FixedStep : 0;
        if (restingTime >= SecondsToFallAsleep)
            FallAsleep();
    }

    private void FallAsleep()
    {
        if (!IsAsleep)
            Physics.AwakeBodies.Remove(this);
        IsAsleep = true;
    }
}
