using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>A solid box in the way, and whose it is.</summary>
internal readonly record struct Obstacle(Bounds Box, Collider Collider);

/// <summary>
/// Moves an aligned box among solids, one axis at a time. The box stops a thin skin short of what it meets, so it
/// never touches the floor that it slides over, and the seams between blocks cannot catch it.
/// </summary>
internal sealed class Sweeper
{
    /// <summary>The longest move made in one go; longer ones are split, so that they keep to their line.</summary>
    private const float LongestStride = 0.25f;

    /// <summary>What is no further than this below a box is what it stands on.</summary>
    public const float GroundReach = 3 * Skin;

    private const float Skin = 0.01f;

    /// <summary>An overlap no deeper than this is a rounding error.</summary>
    private const float Slack = 0.004f;

    private const float FarthestEscape = 3;

    /// <summary>A way out sideways or down is taken only if the way up is this many times as long.</summary>
    private const float UpwardPreference = 4;

    private static readonly (int Axis, int Sign)[] Escapes = [(1, 1), (0, 1), (0, -1), (2, 1), (2, -1), (1, -1)];

    private readonly List<Collider> nearby = [];
    private readonly List<Obstacle> obstacles = [];

    public static int StridesFor(Float3 motion) => Math.Max(1, (int)MathF.Ceiling(motion.Length / LongestStride));

    /// <inheritdoc cref="Physics.ForgetFound"/>
    public void ForgetFound()
    {
        nearby.Clear();
        obstacles.Clear();
    }

    /// <summary>Looks up what could block a mover within a region; the slides that follow must stay inside it.</summary>
    public void Survey(Collider mover, Bounds region)
    {
        region = region.Expanded(GroundReach);
        obstacles.Clear();
        Physics.Index.Find(region.Expanded(2 * CapsuleController.LargestRoom), Physics.LayersMetBy(mover), nearby);
        foreach (var collider in nearby)
        {
            if (collider.IsTrigger || !Physics.CanMeet(mover, collider))
                continue;
            // A body's room is kept across the ground only: nobody is lifted onto it.
            if (CapsuleController.RoomBetween(mover, collider) is > 0 and float room)
                obstacles.Add(new(collider.Bounds.Expanded(new Float3(room, 0, room)), collider));
            else
                collider.AddObstacles(region, obstacles);
        }
    }

    /// <summary>Moves a box along one axis as far as it can go, and returns what stopped it, if anything did.</summary>
    public Impact? Slide(ref Bounds box, int axis, float distance)
    {
        if (distance == 0)
            return null;

        int sign = MathF.Sign(distance);
        float free = MathF.Abs(distance);
        Impact? impact = null;
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            float gap = -Depth(box, obstacle.Box, axis, -sign);
            if (
                gap < -Slack
                || gap - Skin > MathF.Min(free + Slack, MathF.Abs(distance))
                || !Faces(box, obstacle.Box, axis)
            )
                continue;

            // Of several faces that are level with each other, the one nearest the middle of the box is reported.
            var touch = Touch(box, obstacle, axis, sign);
            if (impact is not { } best || gap - Skin < free - Slack || IsNearer(touch, best, box.Center))
                impact = touch;
            free = MathF.Min(free, gap - Skin);
        }
        box = box.Shifted(Float3.Along(axis, sign * MathF.Max(free, 0)));
        return impact;
    }

    /// <summary>
    /// How far a box that is held up along one axis must go along another, to one side, before nothing that it touches
    /// ahead is in its way any more; none if that is as far as the limit or further.
    /// </summary>
    public float? WayPast(in Bounds box, int axis, int sign, int side, int sideSign, float limit)
    {
        float shift = 0;
        for (int round = 0; round <= obstacles.Count; round++)
        {
            var moved = box.Shifted(Float3.Along(side, sideSign * shift));
            float needed = shift;
            foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
            {
                if (
                    -Depth(moved, obstacle.Box, axis, -sign) <= Skin + Slack
                    && Depth(moved, obstacle.Box, axis, sign) > Slack
                    && Faces(moved, obstacle.Box, axis)
                )
                    needed = MathF.Max(needed, shift + Depth(moved, obstacle.Box, side, sideSign) + Skin);
            }
            if (needed == shift)
                return shift;
            if (needed >= limit)
                return null;
            shift = needed;
        }
        return null;
    }

    /// <summary>What a box stands on.</summary>
    public Impact? GroundUnder(Bounds box) => Slide(ref box, axis: 1, Skin - GroundReach);

    /// <summary>Moves a box that is inside something fixed to the nearest free place, upwards by preference.</summary>
    public Bounds PushedOut(Collider mover, in Bounds box)
    {
        if (DeepestOverlap(mover, box, axis: 1, sign: 1) == 0)
            return box;

        // Buried with no way out in reach, the box rises until there is one.
        var (best, lowestCost) = (Float3.Up, float.PositiveInfinity);
        foreach (var (axis, sign) in Escapes)
        {
            float distance = EscapeDistance(mover, box, axis, sign);
            float cost = (axis, sign) == Escapes[0] ? distance : distance * UpwardPreference;
            if (cost < lowestCost)
                (best, lowestCost) = (Float3.Along(axis, sign * distance), cost);
        }
        return box.Shifted(best);
    }

    /// <summary>How far a box must go in a direction to be past an obstacle.</summary>
    private static float Depth(in Bounds box, in Bounds obstacle, int axis, int sign) =>
        sign > 0 ? obstacle.Max[axis] - box.Min[axis] : box.Max[axis] - obstacle.Min[axis];

    private static bool OverlapAlong(in Bounds a, in Bounds b, int axis) =>
        Depth(a, b, axis, 1) > Slack && Depth(a, b, axis, -1) > Slack;

    private static bool Faces(in Bounds a, in Bounds b, int axis) =>
        OverlapAlong(a, b, (axis + 1) % Float3.Axes) && OverlapAlong(a, b, (axis + 2) % Float3.Axes);

    private static bool IsNearer(in Impact a, in Impact b, Float3 point) =>
        (a.Point - point).LengthSquared < (b.Point - point).LengthSquared;

    // The point is kept off the face's edges, so that it belongs to one cell beyond doubt.
    private static Impact Touch(in Bounds box, in Obstacle obstacle, int axis, int sign)
    {
        var point = obstacle.Box.Expanded(-Skin).ClosestPoint(box.Center);
        point[axis] = (sign > 0 ? obstacle.Box.Min : obstacle.Box.Max)[axis];
        return new(point, Float3.Along(axis, -sign), obstacle.Collider);
    }

    private float EscapeDistance(Collider mover, in Bounds box, int axis, int sign)
    {
        for (float distance = 0; distance <= FarthestEscape; )
        {
            float depth = DeepestOverlap(mover, box.Shifted(Float3.Along(axis, sign * distance)), axis, sign);
            if (depth == 0)
                return distance;
            distance += depth + Skin;
        }
        return float.PositiveInfinity;
    }

    private float DeepestOverlap(Collider mover, in Bounds box, int axis, int sign)
    {
        Survey(mover, box);
        float deepest = 0;
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            if (!obstacle.Collider.IsMobile && OverlapAlong(box, obstacle.Box, axis) && Faces(box, obstacle.Box, axis))
                deepest = MathF.Max(deepest, Depth(box, obstacle.Box, axis, sign));
        }
        return deepest;
    }
}
