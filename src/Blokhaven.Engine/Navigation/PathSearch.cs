using System.Runtime.CompilerServices;

namespace Blokhaven.Engine;

/// <summary>A best-first search for a way over the ground, which goes on one place at a time.</summary>
[CompiledAhead]
internal sealed class PathSearch(NavGraph graph)
{
    /// <summary>Keeps the end of a path above its floor, so that a ray cast down from there finds that floor.</summary>
    private const float Clearance = 0.01f;

    /// <summary>Above 1 the search heads for the goal more eagerly, for paths that are a little longer.</summary>
    private const float Eagerness = 1.3f;

    /// <summary>A goal may be this far above or below the ground that it stands for.</summary>
    private const float GoalHeight = 1.5f;

    private const int NoPlace = -1;

    /// <summary>In order round the compass, so that two that follow each other flank a diagonal.</summary>
    private static readonly Float3[] Sides = [new(1, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1)];

    private readonly List<Place> places = [];
    private readonly Dictionary<Int3, int> placeInCell = [];
    private readonly PriorityQueue<int, float> frontier = new();
    private CapsuleCollider body = null!;
    private Float3 goal;
    private int placesLeft;
    private int nearest;

    public void Begin(CapsuleCollider walker, Float3 destination, int mostPlaces)
    {
        (body, goal, placesLeft, nearest) = (walker, destination, mostPlaces, 0);
        places.Clear();
        placeInCell.Clear();
        frontier.Clear();
        if (graph.IsScanned)
            Reach(graph.Survey.FootingOf(walker), NoPlace, cost: 0);
    }

    /// <summary>Looks round from the most promising place. False when the search is over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryAdvance()
    {
        if (placesLeft-- <= 0 || !frontier.TryDequeue(out int index, out _))
            return false;
        var feet = places[index].Feet;
        bool isGoal = IsAtGoal(feet);
        if (isGoal || Float3.Distance(feet, goal) < Float3.Distance(places[nearest].Feet, goal))
            nearest = index;
        if (!isGoal)
            Expand(index);
        return !isGoal;
    }

    public void WriteTo(NavPath path)
    {
        (path.Destination, path.HasError) = (goal, places.Count == 0);
        path.Points.Clear();
        for (int index = nearest; !path.HasError && index != NoPlace; index = places[index].Previous)
            path.Points.Add(places[index].Feet + Float3.Up * Clearance);
        path.Points.Reverse();
        EaseBends(path.Points);
    }

    /// <summary>Evens out the zigzag of a slanting way over the grid. Sharp turns stay: they lead round something.</summary>
    private static void EaseBends(List<Float3> points)
    {
        for (int i = 1; i < points.Count - 1; i++)
        {
            var (before, here, after) = (points[i - 1], points[i], points[i + 1]);
            if (
                IsLevel(before, here)
                && IsLevel(here, after)
                && Float3.Dot((here - before).Normalized, (after - here).Normalized) > 0.5f
            )
                points[i] = (before + here + after) / 3;
        }
    }

    private static bool IsLevel(Float3 a, Float3 b) => MathF.Abs(a.y - b.y) < GroundSurvey.Tolerance;

    private bool IsAtGoal(Float3 feet) =>
        GroundSurvey.MiddleOfCell(feet).Horizontal == GroundSurvey.MiddleOfCell(goal).Horizontal
        && MathF.Abs(goal.y - feet.y) <= GoalHeight;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Expand(int index)
    {
        var survey = graph.Survey;
        var feet = places[index].Feet;
        var middle = GroundSurvey.MiddleOfCell(feet);
        survey.LookRound(feet, body);

        // A walker that starts off centre may have to step to the middle of its own cell first.
        if (feet != middle)
            TryStep(index, survey.StepTo(middle));

        Span<bool> isLevel = stackalloc bool[Sides.Length];
        for (int side = 0; side < Sides.Length; side++)
        {
            var landing = survey.StepTo(middle + Sides[side]);
            isLevel[side] = landing is { } beside && IsLevel(feet, beside);
            TryStep(index, landing);
        }

        // A corner is cut only over level ground, never over a hole or past a step.
        for (int side = 0; side < Sides.Length; side++)
        {
            int next = (side + 1) % Sides.Length;
            if (
                isLevel[side]
                && isLevel[next]
                && survey.StepTo(middle + Sides[side] + Sides[next]) is { } across
                && IsLevel(feet, across)
            )
                TryStep(index, across);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TryStep(int from, Float3? landing)
    {
        if (landing is not { } feet)
            return;
        float cost = places[from].Cost + Float3.Distance(places[from].Feet, feet);
        var cell = (feet + Float3.Up * GroundSurvey.Tolerance).Rounded();
        if (!placeInCell.TryGetValue(cell, out int known))
        {
            if (Reach(feet, from, cost))
                placeInCell[cell] = places.Count - 1;
        }
        else if (cost < places[known].Cost)
            places[known] = new(feet, from, cost);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Reach(Float3 feet, int from, float cost)
    {
        if (graph.Volume.ClosestPoint(feet) != feet)
            return false;
        frontier.Enqueue(places.Count, cost + Eagerness * Float3.Distance(feet, goal));
        places.Add(new(feet, from, cost));
        return true;
    }

    /// <summary>Somewhere to stand, with the shortest way to it that is known.</summary>
    private readonly record struct Place(Float3 Feet, int Previous, float Cost);
}
