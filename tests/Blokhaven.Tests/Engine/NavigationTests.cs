/*
 * Builds a block world from a text map, scans it into a navigation graph and lets walkers find and
 * follow paths through it. Lay fills the map, adds the colliders, scans and returns a walker on
 * 'S'; Send looks up a mark and asks the seeker for a path that the follower then walks. The class
 * is itself the source of solid cells, so a change to the map changes the ground. Cells are
 * centred on whole numbers, which puts the top of a column of height 1 at 0.5.
 */
namespace Blokhaven.Tests;

/// <summary>
/// Walkers on small maps. A digit is the height of a column, a blank is void, '~' is shunned ground, '|' a thin closed
/// door and '^' a low ceiling. A walker starts on 'S' and is sent to 'G', both at height 1.
/// </summary>
public sealed class NavigationTests : EngineTest, ISolidCells
{
    /// <summary>
    /// Walkers have their own layer, as the graph scans layer 0 and would otherwise take them for
    /// obstacles.
    /// </summary>
    private const int Walkers = 1;
    private const float Speed = 3;

    private readonly Dictionary<Int2, char> map = [];

    /// <summary>
    /// A climb of one is allowed, and so is the drop from 3 to 1. On the open field the straight
    /// way is 6.71 long and a route of diagonal and straight grid steps 7.24, so the limit of 6.9
    /// asks for a smoothed path.
    /// </summary>
    [Theory]
    [InlineData("S111111G", 7, 0.1)]
    [InlineData("S1234321G", 11, 0.1)]
    [InlineData("S1234321G", 11, FrameTime)]
    [InlineData("S2311G", 7, FrameTime)]
    [InlineData("S13G/1131/1111", 7, FrameTime)]
    [InlineData("S1~1G/11~11/11111", 7.5, FrameTime)]
    [InlineData("S9111/19191/11191/9999G", 12, 0.1)]
    [InlineData("S111111/1111111/1111111/111111G", 6.9, FrameTime)]
    public void AWalkerGetsThereByAShortWayOverGoodGround(string rows, double longest, double frameTime)
    {
        var walker = Lay(rows);
        Send(walker, 'G');

        float walked = 0;
        // The limit on frames turns a stuck walker into a failed check and not an endless loop.
        for (int frames = 0; !walker.HasArrived && frames < 1000; frames++)
        {
            var before = walker.Transform.Position;
            Step(frameTime: frameTime);
            walked += (walker.Transform.Position - before).Horizontal.Length;
            Assert.False(IsShunned(walker.Transform.Position));
        }
        Pass(0.5);

        Assert.InRange(Float3.Distance(walker.Transform.Position, Find('G')), 0, 0.35);
        Assert.Equal(Find('G').y, walker.Transform.Position.y, 0.02f);
        Assert.InRange(walked, 0, longest);
    }

    /// <summary>
    /// Obstacles are a climb of two, a gap, shunned ground, a door, a ceiling one unit above the
    /// floor and a diagonal squeezed between two tall columns.
    /// </summary>
    [Theory]
    [InlineData("S131G")]
    [InlineData("S1 1G")]
    [InlineData("S1~1G")]
    [InlineData("S1|1G")]
    [InlineData("S1^1G")]
    [InlineData("S19/991/99G")]
    public void WithNoWayThroughItGoesAsNearAsItCan(string rows)
    {
        var walker = Lay(rows);
        Send(walker, 'G');
        PassUntil(() => walker.HasArrived);
        Pass(0.5);

        // The walker should stop on column 1, before the obstacle. The door's near face is at 2 +
        // 0.45 - 0.05 = 2.4, and a body of radius 0.3 can get to 2.1.
        Assert.InRange(walker.Transform.Position.x, 0.65, rows.Contains('|') ? 2.1 : 1.2);
    }

    [Fact]
    public void ABlockPutInItsWayIsWalkedRound()
    {
        var walker = Lay("S111111G/11111111");
        Send(walker, 'G');
        Pass(0.3);
        // After 0.3 seconds at speed 3 the walker has covered at most 0.9, so the block lands well
        // ahead of it. The second row leaves a way round.
        map[new(5, 0)] = '4';
        PassUntil(() => walker.HasArrived);

        Assert.InRange(Float3.Distance(walker.Transform.Position, Find('G')), 0, 0.35);
    }

    [Fact]
    public void WalkersPassEachOtherAndDoNotStayInsideEachOther()
    {
        var walker = Lay("11111111/S111111G/11111111");
        var oncoming = AddWalker(Find('G'));
        Send(walker, 'G');
        Send(oncoming, 'S');
        PassUntil(() => walker.HasArrived && oncoming.HasArrived);
        Assert.True(walker.Transform.Position.x > 6.5 && oncoming.Transform.Position.x < 0.5);

        var twins = new[] { AddWalker(new(3, 0.51f, 1)), AddWalker(new(3, 0.51f, 1)) };
        Pass(2);
        var rest = twins[0].Transform.Position;
        // Two bodies of radius 0.3 stop overlapping at a distance of 0.6. The exact comparison
        // after another second shows that they do not keep pushing.
        Assert.InRange(Float3.Distance(rest, twins[1].Transform.Position), 0.6, 1.5);
        Pass(1);
        Assert.Equal(rest, twins[0].Transform.Position);
    }

    [Fact]
    public void AHopelessSearchIsSpreadOverFramesAndEndsThoughItIsAskedForAgainAndAgain()
    {
        var seeker = Lay("S" + string.Join('/', Enumerable.Repeat(new string('1', 30), 30))).Get<PathSeeker>();
        bool answered = false;
        Action<NavPath> note = _ => answered = true;

        int frames = 0;
        for (; !answered && frames < 100; frames++)
        {
            // The goal hangs far above the field, so the search has to exhaust the ground. At
            // least 3 frames show that the work is spread, and at most 20 that asking anew does
            // not start it over.
            seeker.Seek(new(15, 20, 15), note);
            Step();
        }

        Assert.InRange(frames, 3, 20);
    }

    /// <summary>
    /// A digit d fills cells 0 to d - 1. A '^' leaves cell 1 free, a gap of one unit that a body
    /// 1.8 high does not fit. The other marks are floor of height 1.
    /// </summary>
    bool ISolidCells.IsSolid(Int3 cell) =>
        map.GetValueOrDefault(new(cell.x, cell.z), ' ') switch
        {
            ' ' => false,
            '^' => cell.y is 0 or 2,
            >= '0' and <= '9' and var digit => cell.y < digit - '0',
            _ => cell.y == 0,
        };

    private static PathFollower AddWalker(Float3 feet)
    {
        PathFollower follower = new() { MaxSpeed = Speed };
        CapsuleController body = new()
        {
            Radius = 0.3f,
            Height = 1.8f,
            Center = new(0, 0.9f, 0),
        };
        Stage.Add(new SceneObject("Walker").At(feet).OnLayer(Walkers).With(body, new PathSeeker(), follower));
        return follower;
    }

    private bool IsShunned(Float3 point) => map.GetValueOrDefault(new(point.Rounded().x, point.Rounded().z)) == '~';

    /// <summary>
    /// The height is a hair above the floor's top at 0.5. Single throws if the mark is missing or
    /// occurs twice, so a map needs exactly one of each mark looked up.
    /// </summary>
    private Float3 Find(char mark) =>
        map.Where(cell => cell.Value == mark).Select(cell => new Float3(cell.Key.x, 0.51f, cell.Key.y)).Single();

    private void Send(PathFollower walker, char mark) => walker.Get<PathSeeker>().Seek(Find(mark), walker.Follow);

    private PathFollower Lay(string rows)
    {
        foreach (var (z, row) in rows.Split('/').Index())
        foreach (var (x, mark) in row.Index())
            map[new(x, z)] = mark;

        // The map must be filled and the door in place before Scan, which reads the world as it is
        // then. The grid covers 32 by 32 columns, and the widest map here has 31.
        Spawn(new GridCollider(this) { Size = new(32, 12, 32) });
        if (map.ContainsValue('|'))
            Spawn(new BoxCollider { Center = Find('|') + new Float3(0.45f, 1, 0), Size = new(0.1f, 2, 1) });
        Spawn(new NavGraph(LayerMask.Of(0), IsShunned) { Size = Float3.One * 100 }).Scan();
        return AddWalker(Find('S'));
    }
}
