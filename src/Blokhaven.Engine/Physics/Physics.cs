namespace Blokhaven.Engine;

/// <summary>Asks the colliders on the stage what is where, and steps the bodies and triggers. Main thread only.</summary>
public static class Physics
{
    /// <summary>The pull on bodies, in units a second squared.</summary>
    public const float Gravity = 9.81f;

    private const float LongestRay = 1000;

    /// <summary>A ray is followed in stretches of this length, so that it looks only at what lies along it.</summary>
    private const float RayStretch = 8;

    private static readonly LayerMask[] layersMet = new LayerMask[LayerMask.LayerCount];
    private static readonly List<Collider> nearby = [];
    private static readonly List<Collider> disturbed = [];
    private static readonly List<Body> stepping = [];

    internal static ColliderIndex Index { get; private set; } = new();
    internal static TriggerTracker Triggers { get; private set; } = new();
    internal static Sweeper Sweeper { get; private set; } = new();
    internal static List<Body> AwakeBodies { get; } = [];

    /// <summary>Lets a layer and some others pass through each other, triggers included. At first all layers meet.</summary>
    public static void KeepApart(int layer, params ReadOnlySpan<int> others)
    {
        layersMet[layer] = layersMet[layer].Without(others);
        foreach (int other in others)
            layersMet[other] = layersMet[other].Without(layer);
    }

    /// <summary>Finds the first collider along a ray, leaving out any that the ray starts in.</summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RayHit hit, bool solidOnly = false)
    {
        hit = default;
        float reach = MathF.Min(maxDistance, LongestRay);
        for (float from = 0; from < reach; from += RayStretch)
        {
            var start = ray.At(from);
            Index.Find(new Bounds(start, start).Including(ray.At(MathF.Min(from + RayStretch, reach))), layers, nearby);
            foreach (var collider in nearby)
            {
                if (solidOnly && collider.IsTrigger)
                    continue;
                if (collider.Intersect(ray, reach, out float distance, out var normal))
                    (hit, reach) = (new(ray.At(distance), normal, distance, collider), distance);
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills a list with the colliders, triggers included, that come within a radius of a point.</summary>
    public static void FindInSphere(Float3 center, float radius, LayerMask layers, List<Collider> found) =>
        FindNear(new(center, center), radius, layers, found);

    /// <summary>Fills a list with the colliders, triggers included, that reach into a box.</summary>
    public static void FindInBox(Bounds box, LayerMask layers, List<Collider> found) => FindNear(box, 0, layers, found);

    /// <summary>Whether anything solid reaches into a box.</summary>
    public static bool IsBlocked(Bounds box, LayerMask layers)
    {
        FindInBox(box, layers, nearby);
        return nearby.Exists(static collider => !collider.IsTrigger);
    }

    internal static LayerMask LayersMetBy(Collider collider) => layersMet[collider.SceneObject.Layer];

    /// <summary>Whether two colliders notice each other. The parts of one object do not, nor do a mount and its rider.</summary>
    internal static bool CanMeet(Collider a, Collider b) =>
        LayersMetBy(a).Contains(b.SceneObject.Layer)
        && !IsPartOf(a.SceneObject, b.SceneObject, b.IsMobile)
        && !IsPartOf(b.SceneObject, a.SceneObject, a.IsMobile);

    internal static void WakeBodiesNear(in Bounds region)
    {
        Index.FindAsFiled(region.Expanded(Sweeper.GroundReach), LayerMask.All, disturbed);
        foreach (var collider in disturbed)
            collider.Body?.WakeUp();
    }

    internal static void Step()
    {
        Index.CatchUp();
        stepping.Clear();
        stepping.AddRange(AwakeBodies);
        foreach (var body in stepping)
            body.Step();
        Triggers.Step();
    }

    /// <summary>
    /// Empties the lists that are kept for reuse. Each still names what its last query found, which may belong to a
    /// scene that has gone, and would keep the whole of it in memory.
    /// </summary>
    internal static void ForgetFound()
    {
        nearby.Clear();
        disturbed.Clear();
        stepping.Clear();
        Triggers.ForgetFound();
        Sweeper.ForgetFound();
    }

    internal static void Reset()
    {
        (Index, Triggers, Sweeper) = (new(), new(), new());
        AwakeBodies.Clear();
        Array.Fill(layersMet, LayerMask.All);
    }

    private static bool IsPartOf(SceneObject? part, SceneObject whole, bool wholeIsMobile)
    {
        while (wholeIsMobile && part is not null && part != whole)
            part = part.Parent;
        return part == whole;
    }

    private static void FindNear(in Bounds box, float reach, LayerMask layers, List<Collider> found)
    {
        Index.Find(box.Expanded(reach), layers, found);
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (!found[i].IsWithin(reach, box))
                found.RemoveAt(i);
        }
    }
}
