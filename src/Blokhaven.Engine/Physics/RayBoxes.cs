namespace Blokhaven.Engine;

/// <summary>Where rays enter and leave aligned boxes.</summary>
internal static class RayBoxes
{
    /// <summary>Whether the ray passes through the box. <paramref name="entry"/> is negative if it starts inside.</summary>
    public static bool Crosses(this Ray ray, in Bounds box, out float entry, out float exit, out Float3 entryNormal)
    {
        (entry, entryNormal) = (float.NegativeInfinity, default);
        exit = ray.Leaves(box, out _);
        for (int axis = 0; axis < Float3.Axes; axis++)
        {
            float origin = ray.Origin[axis];
            float pace = ray.Direction[axis];
            if (pace == 0)
            {
                if (origin < box.Min[axis] || origin > box.Max[axis])
                    return false;
                continue;
            }

            float distance = ((pace > 0 ? box.Min : box.Max)[axis] - origin) / pace;
            if (distance > entry)
                (entry, entryNormal) = (distance, Float3.Along(axis, -MathF.Sign(pace)));
        }
        return entry <= exit && exit >= 0 && float.IsFinite(exit);
    }

    /// <summary>The distance at which the ray passes the first of the box's far sides, and which side that is.</summary>
    public static float Leaves(this Ray ray, in Bounds box, out Float3 side)
    {
        float exit = float.PositiveInfinity;
        side = default;
        for (int axis = 0; axis < Float3.Axes; axis++)
        {
            float pace = ray.Direction[axis];
            if (pace == 0)
                continue;
            float distance = ((pace > 0 ? box.Max : box.Min)[axis] - ray.Origin[axis]) / pace;
            if (distance < exit)
                (exit, side) = (distance, Float3.Along(axis, MathF.Sign(pace)));
        }
        return exit;
    }
}
