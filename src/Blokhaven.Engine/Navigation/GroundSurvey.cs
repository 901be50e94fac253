using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>Reads from the colliders which of the cells round a walker it can step to.</summary>
[CompiledAhead]
internal sealed class GroundSurvey(LayerMask solids, Predicate<Float3> isShunned)
{
    /// <summary>Heights that differ by less than this are the same.</summary>
    public const float Tolerance = 0.05f;

    private const float HighestStep = 1 + Tolerance;
    private const float DeepestDrop = 2 + Tolerance;

    /// <summary>From the middle of a cell to just inside the far side of its neighbours.</summary>
    private const float Reach = 1.49f;

    private readonly List<Collider> nearby = [];
    private readonly List<Obstacle> obstacles = [];
    private Float3 feet;
    private float radius;
    private float height;
    private bool standsOnShunned;

    /// <summary>The middle of the cell that a point is in, at the point's height.</summary>
    public static Float3 MiddleOfCell(Float3 point) => new(MathF.Round(point.x), point.y, MathF.Round(point.z));

    /// <summary>Gathers what is round a body that would stand at a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void LookRound(Float3 point, CapsuleCollider body)
    {
        (feet, radius, height, standsOnShunned) = (point, body.Radius, body.Height, isShunned(point));
        var middle = MiddleOfCell(point);
        var region = new Bounds(
            middle - new Float3(Reach, DeepestDrop, Reach),
            middle + new Float3(Reach, HighestStep + height, Reach)
        );
        obstacles.Clear();
        Physics.Index.Find(region, solids, nearby);
        var canOpen = body.Find<PathSeeker>()?.CanOpen;
        foreach (var collider in nearby)
        {
            if (!collider.IsTrigger && !collider.IsMobile && canOpen?.Invoke(collider) != true)
                collider.AddObstacles(region, obstacles);
        }
    }

    /// <summary>Where a body stands or, if it is a little way up in the air, will come down.</summary>
    public Float3 FootingOf(CapsuleCollider body)
    {
        LookRound(body.Transform.Position, body);
        float floor = FloorUnder(feet, feet.y + Tolerance);
        return float.IsFinite(floor) ? feet with { y = floor } : feet;
    }

    /// <summary>Where the body would stand after a step into the cell of a point, if it can take that step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Float3? StepTo(Float3 point)
    {
        var landing = MiddleOfCell(point);
        landing.y = FloorUnder(landing, feet.y + HighestStep);
        if (landing.y < feet.y - DeepestDrop || IsInTheWay(landing))
            return null;

        // Whoever has been pushed onto shunned ground may cross it to get off.
        return standsOnShunned || !isShunned(landing) ? landing : null;
    }

    private static bool Covers(in Bounds box, float minX, float maxX, float minZ, float maxZ) =>
        box.Max.x > minX && box.Min.x < maxX && box.Max.z > minZ && box.Min.z < maxZ;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float FloorUnder(Float3 middle, float highest)
    {
        float floor = float.NegativeInfinity;
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            var box = obstacle.Box;
            if (
                box.Max.y > floor
                && box.Max.y <= highest
                && Covers(box, middle.x - radius, middle.x + radius, middle.z - radius, middle.z + radius)
            )
                floor = box.Max.y;
        }
        return floor;
    }

    /// <summary>The body crosses over at the higher of the two floors.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsInTheWay(Float3 landing)
    {
        var (min, max) = (Float3.Min(feet, landing), Float3.Max(feet, landing));
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            var box = obstacle.Box;
            if (
                box.Max.y > max.y + Tolerance
                && box.Min.y < max.y + height
                && Covers(box, min.x - radius, max.x + radius, min.z - radius, max.z + radius)
            )
                return true;
        }
        return false;
    }
}
