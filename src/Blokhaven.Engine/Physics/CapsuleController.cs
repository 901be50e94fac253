namespace Blokhaven.Engine;

/// <summary>A character's body. It goes where it is told, sliding along solids and stepping up low ones.</summary>
public sealed class CapsuleController : CapsuleCollider
{
    private readonly List<Impact> impacts = [];

    /// <summary>The highest ledge that is walked up without a jump.</summary>
    public float StepHeight { get; set; } = 0.55f;

    /// <summary>A capsule that floats steps up onto ledges too; any other needs ground under it.</summary>
    public bool IsAfloat { get; set; }

    /// <summary>What the capsule stood on after its last move.</summary>
    public Impact? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>Whether the last move was stopped from above.</summary>
    public bool HitCeiling => impacts.Exists(static impact => impact.Normal.y < 0);

    /// <summary>Everything that stopped the last move.</summary>
    public IReadOnlyList<Impact> Impacts => impacts;

    internal override bool SetsOffTriggers => !IsTrigger;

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
            sweeper.Survey(this, box.Including(box.Max + Float3.Up * StepHeight).Expanded(stride.Length));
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
        if (sweeper.Slide(ref box, axis, distance) is not { } wall)
            return;
        if (!wall.Collider.IsMobile && TryStepUp(sweeper, ref stepped, axis, distance))
            box = stepped;
        else
            Note(wall);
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
