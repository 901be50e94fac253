namespace Blokhaven.Engine;

/// <summary>
/// How a walker gets on with the others of its layer, and with the bodies that keep room from it: past those in its way,
/// and away from those too near.
/// </summary>
internal sealed class Crowding(PathFollower walker, CapsuleController body)
{
    /// <summary>A weaker push is put up with, so that a full pen comes to rest.</summary>
    private const float FaintestPush = 0.2f;

    /// <summary>How far ahead the ground must be good for it to leave its path.</summary>
    private const float LookAside = 0.4f;

    /// <summary>Tips the choice of a side, so that two that meet head on both keep to their right.</summary>
    private const float RightHandBias = 0.05f;

    private readonly List<Collider> neighbours = [];

    private Float3 Feet => body.Transform.Position;

    /// <summary>The push, of at most 1, off the back of another or out of a huddle; zero if it has room.</summary>
    public Float3 WayOut()
    {
        if (body.Ground?.Collider is CapsuleController)
            return body.Transform.Forward;

        var push = Float3.Zero;
        int layer = body.SceneObject.Layer;
        var near = body.Bounds.Expanded(walker.ElbowRoom + body.Room + CapsuleController.LargestRoom);
        Physics.FindInBox(near, new(LayerMask.Of(layer).Bits | body.RoomFrom.Bits), neighbours);
        foreach (var neighbour in neighbours)
        {
            if (neighbour == body || neighbour is not CapsuleController other)
                continue;
            if (other.SceneObject.Layer == layer && other.Find<PathFollower>() is { } walking)
                push += AwayFrom(other, walker.ElbowRoom + walking.ElbowRoom);
            // One that is held at the edge of the room is let be, one that has got inside it is pushed out.
            else if (CapsuleController.RoomBetween(body, other) is > 0 and float room)
                push += AwayFrom(other, body.Radius + other.Radius + room + FaintestPush);
        }
        return push.Length > FaintestPush && IsSafe(push.Normalized)
            ? Float3.MoveTowards(Float3.Zero, push, 1)
            : Float3.Zero;
    }

    /// <summary>The direction along the side of whoever stopped its last move, if anyone did.</summary>
    public Float3? WayPast(Float3 heading)
    {
        for (int i = 0; i < body.Impacts.Count; i++)
        {
            if (body.Impacts[i] is not { Collider: CapsuleController other, Normal: { y: 0 } normal })
                continue;
            var right = Float3.Cross(normal, Float3.Up);
            float leaning = Float3.Dot(right, heading + (Feet - other.Transform.Position)) + RightHandBias;
            var way = leaning > 0 ? right : -right;
            return IsSafe(way) ? way : null;
        }
        return null;
    }

    private Float3 AwayFrom(CapsuleController other, float wanted)
    {
        var away = (Feet - other.Transform.Position).Horizontal;
        if (away == Float3.Zero)
            return new(Chance.Between(-1, 1), 0, Chance.Between(-1, 1));
        return away.Normalized * MathF.Max(0, wanted - away.Length);
    }

    private bool IsSafe(Float3 direction)
    {
        if (NavGraph.Active?.Survey is not { } survey)
            return true;
        survey.LookRound(Feet, body);
        return survey.StepTo(Feet + direction * LookAside) is not null;
    }
}
