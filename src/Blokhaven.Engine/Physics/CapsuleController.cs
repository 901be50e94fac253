namespace Blokhaven.Engine;

/// <summary>
/// A character's body. It goes where it is told, sliding along solids, turning round edges that it meets off its middle
/// and stepping up low ones.
/// </summary>
public sealed class CapsuleController : CapsuleCollider
{
    private readonly List<Impact> impacts = [];

    /// <summary>The highest ledge that is walked up without a jump.</summary>
    public float StepHeight { get; set; } = 0.55f;

    /// <summary>A capsule that floats steps up onto ledges too; any other needs ground under it.</summary>
    public bool IsAfloat { get; set; }

    /// <summary>
    /// How far beyond its surface the bodies of some layers are kept, by its moves and by theirs: a figure that reaches
    /// out beyond its capsule, or a camera inside it, would otherwise be walked into.
    /// </summary>
    public float Room
    {
        get;
        set
        {
            field = value;
            LargestRoom = MathF.Max(LargestRoom, value);
        }
    }

    /// <summary>The layers whose bodies keep out of its <see cref="Room"/>.</summary>
    public LayerMask RoomFrom { get; set; }

    /// <summary>What the capsule stood on after its last move.</summary>
    public Impact? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>Whether the last move was stopped from above.</summary>
    public bool HitCeiling => impacts.Exists(static impact => impact.Normal.y < 0);

    /// <summary>Everything that stopped the last move.</summary>
    public IReadOnlyList<Impact> Impacts => impacts;

    internal override bool SetsOffTriggers => !IsTrigger;

    /// <summary>How near the middles of two bodies come to each other across the ground, their rooms kept.</summary>
    public float NearestTo(CapsuleController other) => Radius + other.Radius + RoomBetween(this, other);

    /// <summary>Bounds the search for bodies whose room reaches into a region.</summary>
    internal static float LargestRoom { get; private set; }

    /// <summary>The room that two bodies keep between their surfaces, each by the other's wish and its own.</summary>
    internal static float RoomBetween(Collider mover, Collider other) => RoomOf(mover, other) + RoomOf(other, mover);

    private static float RoomOf(Collider body, Collider from) =>
        body is CapsuleController { IsTrigger: false } capsule && capsule.RoomFrom.Contains(from.SceneObject.Layer)
            ? capsule.Room
            : 0;

    /// <summary>Moves as far as the solids allow, after leaving any that the capsule is in. No gravity is added.</summary>
    public void Move(Float3 motion)
    {
        if (!IsRunning)
            return;

        var sweeper = Physics.Sweeper;
        var start = Bounds;
        var box = sweeper.PushedOut(this, start);
        impacts.Clear();

        int strides = Sweeper.StridesFor(motion);
        var stride = motion / strides;
        for (int i = 0; i < strides; i++)
        {
            // A turn round an edge looks as far aside as the radius, and may add to the stride's own reach.
            sweeper.Survey(this, box.Including(box.Max + Float3.Up * StepHeight).Expanded(stride.Length + Rounding));
            Walk(sweeper, ref box, axis: 0, stride.x);
            Walk(sweeper, ref box, axis: 2, stride.z);
            Note(sweeper.Slide(ref box, axis: 1, stride.y));
        }

        Ground = motion.y > 0 ? null : sweeper.GroundUnder(box);
        Transform.Position += box.Min - start.Min;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Ground = null;
        impacts.Clear();
    }

    private void Walk(Sweeper sweeper, ref Bounds box, int axis, float distance)
    {
        var stepped = box;
        float start = box.Min[axis];
        if (sweeper.Slide(ref box, axis, distance) is not { } wall)
            return;
        if (!wall.Collider.IsMobile && TryStepUp(sweeper, ref stepped, axis, distance))
        {
            box = stepped;
            return;
        }
        Note(wall);
        if (!wall.Collider.IsMobile)
            TurnRoundEdge(sweeper, ref box, axis, distance - (box.Min[axis] - start));
    }

    /// <summary>
    /// The body is round, so an edge that it meets off its middle turns it aside, toward the nearer way past, by as
    /// much as is left of the move; it goes on with the rest. An edge met at or within the middle stops it.
    /// </summary>
    private void TurnRoundEdge(Sweeper sweeper, ref Bounds box, int axis, float left)
    {
        int sign = MathF.Sign(left);
        if (sign == 0)
            return;
        int side = 2 - axis;
        var (nearest, toward) = (float.PositiveInfinity, 0);
        foreach (int sideSign in (ReadOnlySpan<int>)[-1, 1])
        {
            var aside = box;
            if (
                sweeper.WayPast(box, axis, sign, side, sideSign, Rounding) is { } shift
                && shift < nearest
                && sweeper.Slide(ref aside, side, sideSign * shift) is null
            )
                (nearest, toward) = (shift, sideSign);
        }
        if (toward == 0)
            return;
        float turn = MathF.Min(nearest, MathF.Abs(left));
        sweeper.Slide(ref box, side, toward * turn);
        Note(sweeper.Slide(ref box, axis, sign * (MathF.Abs(left) - turn)));
    }

    private bool TryStepUp(Sweeper sweeper, ref Bounds box, int axis, float distance)
    {
        if (!IsAfloat && sweeper.GroundUnder(box) is null)
            return false;
        float floor = box.Min.y;
        sweeper.Slide(ref box, axis: 1, StepHeight);
        if (sweeper.Slide(ref box, axis, distance) is not null)
            return false;
        sweeper.Slide(ref box, axis: 1, floor - box.Min.y);
        return true;
    }

    private void Note(Impact? impact)
    {
        if (impact is { } made)
            impacts.Add(made);
    }
}
