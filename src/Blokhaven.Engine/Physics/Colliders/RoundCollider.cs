namespace Blokhaven.Engine;

/// <summary>All points within a radius of an upright line. Rays and overlaps meet that shape; movement meets its box.</summary>
public abstract class RoundCollider : Collider
{
    private const float CloseEnough = 1e-3f;
    private const int MostRefinements = 16;

    private float worldRadius;

    public Float3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected abstract float FullHeight { get; }

    private protected override float Rounding => worldRadius;

    // The gap to a convex shape is a convex function along the ray, so Newton's method closes in without overshooting.
    internal override bool Intersect(Ray ray, float maxDistance, out float distance, out Float3 normal)
    {
        var core = Core;
        (distance, normal) = (0, default);
        for (int i = 0; i < MostRefinements && distance <= maxDistance; i++)
        {
            var point = ray.At(distance);
            var outward = point - core.ClosestPoint(point);
            float gap = outward.Length - worldRadius;
            normal = outward.Normalized;
            if (gap < CloseEnough)
                return i > 0;

            float approach = -Float3.Dot(ray.Direction, normal);
            if (approach <= 0)
                return false;
            distance += gap / approach;
        }
        return false;
    }

    private protected override Bounds Measure()
    {
        ref readonly var pose = ref Transform.LocalToWorld;
        float scale = new Float3(pose.M21, pose.M22, pose.M23).Length;
        worldRadius = Radius * scale;
        return Bounds.Around(Transform.ToWorld(Center), new(2 * worldRadius, FullHeight * scale, 2 * worldRadius));
    }
}
