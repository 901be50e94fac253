/*
 * Steps a ray from cell to cell without skipping any, for both the scene's blocks and the clouds.
 * The constructor finds the entry point and the distance to the next boundary on each axis;
 * Advance then crosses the nearest one. It does not stop at the box's end, so callers must test
 * Cell and Distance themselves.
 */
using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>The unit cells that a ray crosses, one after another, from where it enters a box.</summary>
internal struct GridWalk
{
    private const float Nudge = 0.001f;
    private const float AlmostParallel = 1e-7f;

    private readonly Int3 step;
    private readonly Float3 stride;
    private Float3 next;
    private Int3 cell;

    public GridWalk(Float3 origin, Float3 direction, Bounds box)
    {
        var sign = Vector3.CopySign(Vector3.One, direction);
        // The lower limit avoids dividing by zero on an axis the ray hardly moves along; its
        // boundary merely lies very far off.
        stride = Vector3.One / Vector3.Max(Vector3.Abs(direction), new(AlmostParallel));
        step = ((Float3)sign).Rounded();

        // Distance to the near face per axis: for a box from 0 to 10 and a ray from -3 along +x,
        // (5 + 3) - 5 = 3. The ray is inside once the last of the three is passed; a start inside
        // gives 0.
        var entries = (Float3)((Vector3)(box.Center - origin) * sign - (Vector3)box.Size / 2) * stride;
        Distance = MathF.Max(0, MathF.Max(entries.x, MathF.Max(entries.y, entries.z)));
        Normal =
            Distance == entries.x ? new(-step.x, 0, 0)
            : Distance == entries.y ? new(0, -step.y, 0)
            : new(0, 0, -step.z);
        // The nudge moves the point past the face, as rounding down on the face itself could pick
        // a cell outside.
        Float3 corner = Vector3.Round(
            origin + direction * Distance - (Distance > 0 ? Normal * Nudge : default),
            MidpointRounding.ToNegativeInfinity
        );
        cell = corner.Rounded();
        // From 2.3 in cell 2 the boundary is 0.7 away going up and 0.3 going down.
        next = ((corner + Float3.One / 2 - origin) * (Float3)sign + Float3.One / 2) * stride;
    }

    public readonly Int3 Cell => cell;

    /// <summary>How far along the ray it enters the cell.</summary>
    public float Distance { get; private set; }

    /// <summary>The face by which it enters.</summary>
    public Float3 Normal { get; private set; }

    public void Advance()
    {
        if (next.x <= next.y && next.x <= next.z)
            Cross(ref cell.x, ref next.x, step.x, stride.x, Float3.Right);
        else if (next.y <= next.z)
            Cross(ref cell.y, ref next.y, step.y, stride.y, Float3.Up);
        else
            Cross(ref cell.z, ref next.z, step.z, stride.z, Float3.Forward);
    }

    private void Cross(ref int coordinate, ref float boundary, int by, float length, Float3 axis)
    {
        (Distance, Normal) = (boundary, axis * -by);
        coordinate += by;
        boundary += length;
    }
}
