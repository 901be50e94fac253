using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Float3 Min, Float3 Max)
{
    public Float3 Center => (Min + Max) / 2;
    public Float3 Size => Max - Min;

    public static Bounds Around(Float3 center, Float3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Float3 point) => new(Float3.Min(Min, point), Float3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Float3.Min(Min, other.Min), Float3.Max(Max, other.Max));

    public Bounds Shifted(Float3 offset) => new(Min + offset, Max + offset);

    /// <summary>The box grown by a margin on every side.</summary>
    public Bounds Expanded(float margin) => new(Min - Float3.One * margin, Max + Float3.One * margin);

    /// <summary>Grown by a margin on each side, along each axis by its own.</summary>
    public Bounds Expanded(Float3 margin) => new(Min - margin, Max + margin);

    /// <summary>Whether the boxes share a point; touching counts.</summary>
    public bool Overlaps(in Bounds other) => GapTo(other) == Float3.Zero;

    public float DistanceTo(in Bounds other) => GapTo(other).Length;

    public Float3 ClosestPoint(Float3 point) => Float3.Min(Float3.Max(point, Min), Max);

    /// <summary>The smallest aligned box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        Float3 turned =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.x
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.z;
        return Around(Vector3.Transform(Center, matrix), turned);
    }

    private Float3 GapTo(in Bounds other) => Float3.Max(Float3.Zero, Float3.Max(other.Min - Max, Min - other.Max));
}
