namespace Blokhaven.Engine;

/// <summary>An upright rectangle, given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => x + width;
    public float Top => y + height;
    public Float2 Min => new(x, y);
    public Float2 Max => new(Right, Top);
    public Float2 Size => new(width, height);
    public Float2 Center => new(x + width / 2, y + height / 2);
    public bool IsEmpty => width <= 0 || height <= 0;

    public static Rect Between(Float2 min, Float2 max) => new(min.x, min.y, max.x - min.x, max.y - min.y);

    /// <summary>The point at a fraction of the width and the height.</summary>
    public Float2 At(Float2 fraction) => Min + Size * fraction;

    /// <summary>The share of this rectangle that <paramref name="fractions"/> has of the unit square.</summary>
    public Rect Portion(Rect fractions) => Between(At(fractions.Min), At(fractions.Max));

    public bool Contains(Float2 point) => point.x >= x && point.x < Right && point.y >= y && point.y < Top;

    public Rect Moved(Float2 offset) => new(x + offset.x, y + offset.y, width, height);

    public Rect Intersection(Rect other) =>
        Between(
            new(MathF.Max(x, other.x), MathF.Max(y, other.y)),
            new(MathF.Min(Right, other.Right), MathF.Min(Top, other.Top))
        );
}
