namespace Blokhaven.Tests;

/// <summary>
/// Finds the places that the player can get to from where he stands, until a goal is among them or there are no more,
/// each by a way with the fewest leaps. Every move is tried with his own body. No physics step runs meanwhile, so he
/// picks nothing up.
/// </summary>
internal sealed class RouteSearch : IPilot
{
    private const int LongestLeap = 4;
    private const int HighestClimb = 2;
    private const int DeepestDrop = 7;
    private const int FramesBetweenGroundChecks = 6;

    private static readonly Float3 centreToFeet = new(0, -0.4f, 0);
    private static readonly Int3[] walks = OffsetsWithin(1);
    private static readonly Int3[] leaps = OffsetsWithin(LongestLeap);

    private readonly OrderedDictionary<Int3, Place> places = [];
    private readonly CapsuleController body;
    private readonly Bounds area;
    private int frames;

    /// <param name="area">Moves that would leave it are not tried.</param>
    public RouteSearch(Player player, Bounds area, Int3 goal)
    {
        (body, this.area) = (player.Get<CapsuleController>(), area);
        var start = body.Transform.Position;
        Component[] suspended =
        [
            player.Get<LavaTracking>(),
            player.Get<FallTracking>(),
            Stage.FindAll<LookCamera>().Single(),
        ];
        Array.ForEach(suspended, part => part.Enabled = false);

        places.Add(FeetCell, new(start, null, default));
        for (int walkedFrom = 0, leaptFrom = 0; leaptFrom < places.Count && !Reaches(goal); )
        {
            if (walkedFrom < places.Count)
                Explore(walkedFrom++, walks, leaping: false);
            else
                Explore(leaptFrom++, leaps, leaping: true);
        }

        StandAt(start);
        Array.ForEach(suspended, part => part.Enabled = true);
        NextFrame();
    }

    private Int3 FeetCell => (body.Transform.Position + centreToFeet).Rounded();

    public bool Reaches(Int3 feetCell) => places.ContainsKey(feetCell);

    public IEnumerable<Stride> RouteTo(Int3 feetCell)
    {
        Assert.True(Reaches(feetCell), $"No moves lead to {feetCell}. The last place found is {places.Keys.Last()}.");
        Stack<Stride> route = [];
        for (var place = places[feetCell]; place.Previous is not null; place = place.Previous)
            route.Push(place.Arrival);
        return route;
    }

    void IPilot.Face(Float3 point) => body.Transform.Rotation = Rotations.Looking(point - body.Transform.Position);

    void IPilot.Forward(bool held) => GlobalEvent.moveInput.Raise(new(0, held ? 1 : 0));

    void IPilot.Jump() => GlobalEvent.jumpInput.Raise();

    public void NextFrame()
    {
        GlobalEvent.update.Raise();
        if (++frames % FramesBetweenGroundChecks == 0)
            GlobalEvent.miniSecond.Raise();
    }

    private static Int3[] OffsetsWithin(int reach) =>
        [
            .. from x in Enumerable.Range(-reach, 2 * reach + 1)
            from z in Enumerable.Range(-reach, 2 * reach + 1)
            let squared = x * x + z * z
            where squared > 0 && squared <= reach * reach
            orderby squared
            select new Int3(x, 0, z),
        ];

    private static BlockInfo RowAt(Int3 cell) =>
        DataBase.instance.GetBlockInfo(ChunkHelper.GetBlockInWorld(cell, water: false));

    private static bool IsWall(Int3 cell) =>
        RowAt(cell) is { generatesCollider: true, blockSpawnType: BlockSpawnType.Mesh };

    /// <summary>Whether a wall stands in between that reaches higher than a jump and the scramble that follows it.</summary>
    private static bool IsWalledOff(Int3 from, Int3 to) =>
        Enumerable
            .Range(1, LongestLeap - 1)
            .Select(share => (from + (Float3)(to - from) * share / LongestLeap).Rounded())
            .Any(between => IsWall(between + Int3.Up) && IsWall(between + Int3.Up * HighestClimb));

    private void Explore(int index, Int3[] offsets, bool leaping)
    {
        var (cell, place) = places.GetAt(index);
        foreach (
            var column in offsets
                .Select(offset => cell + offset)
                .Where(column => HasNewFooting(column) && !IsWalledOff(cell, column))
        )
        {
            var stride = new Stride(column, leaping);
            StandAt(place.Position);
            if (stride.Perform(this, body) && GlobalData.characterState.groundBlockType != BlockType.Lava)
                places.TryAdd(FeetCell, new(body.Transform.Position, place, stride));
        }
    }

    /// <summary>Spares the moves that could only end in the air, on lava or in a place that is known.</summary>
    private bool HasNewFooting(Int3 column)
    {
        if (!area.Overlaps(Bounds.Around(column, Float3.One)))
            return false;
        for (var feet = column + Int3.Up * HighestClimb; feet.y >= column.y - DeepestDrop; feet += Int3.Down)
        {
            if (RowAt(feet + Int3.Down) is not { generatesCollider: true } floor)
                continue;
            if (floor.blockType != BlockType.Lava && !Reaches(feet) && !IsWall(feet) && !IsWall(feet + Int3.Up))
                return true;
            if (feet.y <= column.y && IsWall(feet + Int3.Down))
                break;
        }
        return false;
    }

    /// <summary>Switching the movement off and on takes away the speed of whatever fall came before.</summary>
    private void StandAt(Float3 position)
    {
        var movement = body.Get<PlayerMovement>();
        movement.Enabled = false;
        movement.Enabled = true;
        body.Transform.Position = position;
        NextFrame();
    }

    private sealed record Place(Float3 Position, Place? Previous, Stride Arrival);
}
