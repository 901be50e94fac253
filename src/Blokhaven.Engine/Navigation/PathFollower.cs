namespace Blokhaven.Engine;

/// <summary>
/// Walks the controller of its object along a path: it hops up blocks, falls, faces the way it goes and keeps its
/// distance from others. The object's position is its feet.
/// </summary>
[CompiledAhead]
public sealed class PathFollower : Component
{
    private const float Gravity = 28;
    private const float HopHeight = 1.25f;

    /// <summary>It hops when its body is this near the middle of the higher cell.</summary>
    private const float HopDistance = 0.7f;

    private const float Acceleration = 30;

    /// <summary>The share of the angle to its heading that it would turn in a second, if it kept up its first rate.</summary>
    private const float TurnRate = 9;

    /// <summary>Seconds between looks at its neighbours and, while it stands, at the ground.</summary>
    private const float LookInterval = 0.1f;

    /// <summary>It gives up a path on which it has not come to a new point for this long.</summary>
    private const float Patience = 2;

    /// <summary>A point of the path counts as passed from this near.</summary>
    private const float Near = 0.3f;

    /// <summary>The same while another is in the way, who may be standing on that point.</summary>
    private const float NearInCrowd = 1;

    private const float JostleSpeed = 1;

    private readonly Route route = new();
    private readonly Action<NavPath> follow;
    private CapsuleController controller = null!;
    private PathSeeker seeker = null!;
    private Crowding crowding = null!;
    private Float3 stride;
    private Float3 jostle;
    private float climb;
    private float untilLook;
    private float sinceProgress;

    public PathFollower() => follow = Follow;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>The radius that it likes to have to itself, which for a long body is more than its capsule's.</summary>
    public float ElbowRoom { get; init; } = 0.5f;

    /// <summary>It has arrived when the way to the destination is no longer than this.</summary>
    public float StopDistance { get; set; }

    /// <summary>It stands still, and keeps its path for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>It turns to where it walks.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>Includes the steps by which it makes room for others.</summary>
    public Float3 Velocity => (stride + jostle) with { y = climb };

    /// <summary>It has come to the end of its path or given it up, and awaits no other.</summary>
    public bool HasArrived => route.IsOver && !seeker.IsSearching;

    /// <summary>The length of the rest of its path; endless while it awaits one.</summary>
    public float RemainingDistance =>
        seeker.IsSearching ? float.PositiveInfinity : route.LengthFrom(Transform.Position);

    /// <summary>Gives up its path where it stands: it has come near enough.</summary>
    public void EndPath() => route.End();

    /// <summary>Takes a path in place of the one it has.</summary>
    public void Follow(NavPath path)
    {
        route.Begin(path, Transform.Position);
        sinceProgress = 0;
    }

    protected override void OnWake()
    {
        (controller, seeker) = (Get<CapsuleController>(), Get<PathSeeker>());
        crowding = new(this, controller);
    }

    protected override void OnEnabled()
    {
        untilLook = Chance.Between(0, LookInterval);
        Listen(Frame.Update, Walk);
    }

    protected override void OnDisabled()
    {
        route.End();
        seeker.CancelSearch();
        (stride, jostle, climb, Turns) = (default, default, 0, true);
    }

    private void Walk()
    {
        if (!IsRunning || Time.Delta == 0)
            return;
        bool looks = (untilLook -= Time.Delta) <= 0;
        if (looks)
            (untilLook, jostle) = (LookInterval, crowding.WayOut() * JostleSpeed);

        var wish = IsStopped || MaxSpeed <= 0 ? Float3.Zero : Steer();
        stride = Float3.MoveTowards(stride, wish, Acceleration * Time.Delta);
        if (looks || !controller.IsGrounded || climb > 0 || stride + jostle != Float3.Zero)
            Move();
    }

    /// <summary>The velocity that the route asks for.</summary>
    private Float3 Steer()
    {
        var feet = Transform.Position;
        if (route.IsOver)
            return Float3.Zero;
        var wayPast = crowding.WayPast((route.Next - route.Previous).Horizontal.Normalized);
        if (route.TryPass(feet, wayPast is null ? Near : NearInCrowd))
            CheckNextStep();
        if (!route.IsOver && ((sinceProgress += Time.Delta) > Patience || route.EndsWithin(StopDistance, feet)))
            route.End();
        if (route.IsOver)
            return Float3.Zero;

        var ahead = (route.Next - feet).Horizontal;
        if (controller.IsGrounded && !route.IsLowEnough(feet) && ahead.Length < HopDistance + controller.Radius)
            climb = MathF.Sqrt(2 * Gravity * HopHeight);
        if (Turns && ahead.Length > controller.Radius / 2)
            Face(ahead);
        return (wayPast ?? ahead.Normalized) * MathF.Min(MaxSpeed, ahead.Length / Time.LongestFrame);
    }

    /// <summary>Looks for another way if the ground ahead has changed since the search.</summary>
    private void CheckNextStep()
    {
        sinceProgress = 0;
        if (route.IsOver || NavGraph.Active?.Survey is not { } survey)
            return;
        survey.LookRound(GroundSurvey.MiddleOfCell(route.Previous), controller);
        if (survey.StepTo(route.Next) is { } landing && MathF.Abs(landing.y - route.Next.y) < GroundSurvey.Tolerance)
            return;
        route.End();
        if (!seeker.IsSearching)
            seeker.Seek(route.Destination, follow);
    }

    private void Face(Float3 direction)
    {
        float yaw = Rotations.Yaw(Transform.Forward);
        float share = 1 - MathF.Exp(-TurnRate * Time.Delta);
        Transform.Euler = new(0, yaw + Rotations.Difference(yaw, Rotations.Yaw(direction)) * share, 0);
    }

    private void Move()
    {
        float rise = (climb - Gravity * Time.Delta / 2) * Time.Delta;
        controller.Move((stride + jostle) * Time.Delta + Float3.Up * rise);
        climb = controller.IsGrounded ? 0 : climb - Gravity * Time.Delta;
    }
}
