namespace Blokhaven.Engine;

/// <summary>A box. Turned by anything but quarter turns, it collides as the aligned box round it.</summary>
public sealed class BoxCollider : Collider
{
    public Float3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Float3 Size
    {
        get;
        set => Change(ref field, value);
    } = Float3.One;

    internal override bool Intersect(Ray ray, float maxDistance, out float distance, out Float3 normal) =>
        ray.Crosses(KnownBounds, out distance, out _, out normal) && distance >= 0 && distance <= maxDistance;

    private protected override Bounds Measure() => Bounds.Around(Center, Size).Transformed(Transform.LocalToWorld);
}
