namespace Blokhaven.Engine;

/// <summary>The part of a path that a walker has still before it.</summary>
[CompiledAhead]
internal sealed class Route
{
    private const float LowLedge = 0.6f;
    private const float OneStepDown = 1.1f;

    private readonly List<Float3> points = [];
    private int next;

    /// <summary>The length from the next point to the last.</summary>
    private float lengthBeyond;

    public Float3 Destination { get; private set; }
    public bool IsOver => next >= points.Count;
    public Float3 Next => points[next];
    public Float3 Previous => points[Math.Max(0, next - 1)];

    /// <summary>Whether the destination is near, both along the path and in a straight line.</summary>
    public bool EndsWithin(float distance, Float3 feet) =>
        LengthFrom(feet) <= distance && Float3.Distance(feet, Destination) <= distance;

    public void Begin(NavPath path, Float3 feet)
    {
        points.Clear();
        points.AddRange(path.Points);
        (Destination, next, lengthBeyond) = (path.Destination, 0, 0);
        for (int i = 1; i < points.Count; i++)
            lengthBeyond += Float3.Distance(points[i - 1], points[i]);

        // The walker has moved on during the search, and must not turn back for what lies behind it.
        Advance();
        while (
            next + 1 < points.Count
            && IsLowEnough(feet)
            && Float3.Distance(feet, points[next + 1]) < Float3.Distance(Next, points[next + 1])
        )
            Advance();
    }

    public void End() => next = points.Count;

    public float LengthFrom(Float3 feet) => IsOver ? 0 : Float3.Distance(feet, Next) + lengthBeyond;

    /// <summary>Goes on to the following point if the walker has come to the next one.</summary>
    public bool TryPass(Float3 feet, float near)
    {
        if ((Next - feet).Horizontal.Length > near || !IsLowEnough(feet) || feet.y - Next.y > OneStepDown)
            return false;
        Advance();
        return true;
    }

    /// <summary>Whether the next point is reached without a hop.</summary>
    public bool IsLowEnough(Float3 feet) => Next.y - feet.y < LowLedge;

    private void Advance()
    {
        if (++next < points.Count)
            lengthBeyond -= Float3.Distance(Previous, Next);
    }
}
