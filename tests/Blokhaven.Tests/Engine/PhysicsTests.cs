/*
 * Runs the physics of the engine against a small world that each test edits and then measures. The
 * constructor puts four grids on the stage, and their Cells read the sets of blocks and holes
 * live, so a test shapes the ground by adding cells to those sets. Put, Walker and Ball place
 * colliders, controllers and bodies. Controllers move at once when Move is called, while bodies
 * and trigger callbacks need frames to pass, and a Listener on the same object records what it was
 * told.
 */
namespace Blokhaven.Tests;

/// <summary>Rays, sweeps, triggers and bodies on a floor of four grids whose top is at y = 0.5.</summary>
public sealed class PhysicsTests : EngineTest
{
    private const int GridSize = 12;
    /// <summary>
    /// Height of a walker's centre on the bare floor: the floor's top at 0.5 plus half of the
    /// walker's height of 1.8.
    /// </summary>
    private const float Standing = 0.5f + 0.9f;

    /// <summary>
    /// Cells in world coordinates that are solid above the floor. They need a y from 1 to 11 to
    /// fall inside a grid.
    /// </summary>
    private readonly HashSet<Int3> blocks = [];
    /// <summary>
    /// Floor cells, in world coordinates with y = 0, that are taken away.
    /// </summary>
    private readonly HashSet<Int3> holes = [];
    private readonly List<GridCollider> grids = [];

    public PhysicsTests()
    {
        // Together the grids cover cells -12 to 11 in x and z. Cells are centred on whole numbers,
        // so the seams lie at -0.5, and grids[0] holds the cells from 0 upwards.
        foreach (var origin in new Int3[] { new(0, 0, 0), new(-12, 0, 0), new(0, 0, -12), new(-12, 0, -12) })
            grids.Add(
                Put(origin, new GridCollider(new Cells(this, origin)) { Size = new(GridSize, GridSize, GridSize) })
            );
    }

    [Fact]
    public void RaysMeetTheNearestFaceOfEachShape()
    {
        blocks.Add(new(9, 3, 0));
        var box = Put(new(0, 3, 5), new BoxCollider { Size = new(4, 1, 1), IsTrigger = true });
        // The quarter turn lays the box's length of 4 along z, from 3 to 7, so the forward ray
        // meets it at distance 3 and not at 4.5.
        box.Transform.LocalEuler = new(0, 90, 0);
        var capsule = Put(new(-5, 3, 0), new CapsuleCollider { Radius = 0.5f, Height = 3 });
        // The rays below start at the centre of this sphere, and the expected hits all lie beyond
        // it: a shape that holds the start of a ray does not stop it.
        Put(new(0, 3, 0), new SphereCollider());

        (Float3 Direction, float Distance, Collider Collider)[] cases =
        [
            (Float3.Right, 8.5f, grids[0]),
            (Float3.Down, 2.5f, grids[0]),
            (Float3.Forward, 3, box),
            (-Float3.Right, 4.5f, capsule),
        ];
        foreach (var (direction, distance, collider) in cases)
        {
            var ray = new Ray(new(0, 3, 0), direction);
            Assert.True(Physics.Raycast(ray, 50, LayerMask.All, out var hit));
            Assert.Equal(distance, hit.Distance, 0.01f);
            Assert.Equal((-direction, collider), (hit.Normal, hit.Collider));
            // A ray that ends 0.1 short of the face must miss, so the length limit counts.
            Assert.False(Physics.Raycast(ray, distance - 0.1f, LayerMask.All, out _));
            Assert.False(Physics.Raycast(ray, 50, LayerMask.Of(1), out _));
        }
        // The box is a trigger and nothing solid stands behind it, so asking for solids finds
        // nothing.
        Assert.False(Physics.Raycast(new(new(0, 3, 0), Float3.Forward), 50, LayerMask.All, out _, solidOnly: true));
        // Passes through the capsule's bounding box but beside its round cap: the cap's centre is
        // at y = 4, and the ray runs 0.45 above and 0.4 beside it, about 0.6 away where the radius
        // is 0.5.
        Assert.False(Physics.Raycast(new(new(0, 4.45f, 0.4f), -Float3.Right), 50, LayerMask.All, out _));
    }

    [Fact]
    public void SlantingRaysFindTheFloorAcrossGrids()
    {
        var random = new Random(1);
        for (int i = 0; i < 500; i++)
        {
            // Half steps in x put many targets exactly on the border between two cells, some of
            // them on the seam at -0.5, where a ray could slip through.
            var target = new Float3(random.Next(-22, 22) / 2f, 0.5f, random.NextSingle() * 22 - 11);
            var from = new Float3(random.Next(-30, 30), random.Next(2, 30), random.Next(-30, 30));
            Assert.True(Physics.Raycast(new(from, (target - from).Normalized), 100, LayerMask.All, out var hit));
            Assert.InRange(Float3.Distance(target, hit.Point), 0, 0.01f);
        }
    }

    [Fact]
    public void SpheresFindWhatTheyReachAndFollowWhatMoves()
    {
        // The centre is about 4.24 away, so the ball stays out of reach of 3.6 although its
        // bounding box overlaps that of the search. After the move it is 4 away, which its default
        // radius bridges.
        var ball = Put(new(3, 8, 3), new SphereCollider());
        List<Collider> found = [];
        Physics.FindInSphere(new(0, 8, 0), 3.6f, LayerMask.All, found);
        Assert.Empty(found);

        ball.Transform.Position = new(-4, 8, 0);
        Physics.FindInSphere(new(0, 8, 0), 3.6f, LayerMask.All, found);
        Assert.Equal([ball], found);
    }

    [Fact]
    public void AControllerSlidesAlongAWallOverEverySeamAndReportsTheFloor()
    {
        // A wall two blocks high with its face at z = 0.5, so a walker of radius 0.3 is held at z
        // = 0.2.
        for (int x = -12; x < 12; x++)
            blocks.UnionWith([new(x, 1, 1), new(x, 2, 1)]);
        var walker = Walker(new(-10, Standing, 0));

        for (int i = 0; i < 200; i++)
        {
            // Each move also pushes down and into the wall. Over 200 moves x goes from -10 to 10,
            // across each cell border and the seam, and the ground's normal must stay straight up
            // throughout.
            walker.Move(new(0.1f, -0.05f, 0.05f));
            Assert.Equal(Float3.Up, walker.Ground?.Normal);
        }

        AssertNear(new(10, Standing, 0.2f), walker.Transform.Position);
        Assert.Contains(walker.Impacts, impact => impact.Normal == -Float3.Forward);
    }

    [Theory]
    [InlineData(0.5f, 3, 0.5f)]
    [InlineData(1, 1.2f, 0)]
    public void AControllerStepsUpHalfABlockButNotAWholeOne(float ledge, float reachedX, float climbed)
    {
        // The ledge begins at x = 1.5. A walker that cannot climb it stops one radius earlier, at
        // 1.2, while 30 free moves reach 3.
        Put(new(3, 0.5f + ledge / 2, 0), new BoxCollider { Size = new(3, ledge, 3) });
        var walker = Walker(new(0, Standing, 0));
        for (int i = 0; i < 30; i++)
            walker.Move(new(0.1f, -0.03f, 0));
        AssertNear(new(reachedX, Standing + climbed, 0), walker.Transform.Position);
    }

    // Two blocks high, ahead at 3: a doorway between two blocks, a flat wall, one block, and two blocks that meet at
    // an edge.
    [Theory]
    [InlineData("door", 0, 6, 0)]
    [InlineData("door", 0.2f, 6, 0.2f)]
    [InlineData("door", 0.28f, 5.91f, 0.19f)]
    [InlineData("door", -0.28f, 5.91f, -0.19f)]
    [InlineData("door", 0.45f, 5.74f, 0.19f)]
    [InlineData("door", 0.55f, 2.19f, 0.55f)] // The middle runs into the block beside the doorway.
    [InlineData("wall", 0, 2.19f, 0)]
    [InlineData("wall", 0.28f, 2.19f, 0.28f)]
    [InlineData("block", 0.4f, 2.19f, 0.4f)]
    [InlineData("block", 0.6f, 5.79f, 0.81f)]
    [InlineData("diagonal", 0.5f, 2.19f, 0.5f)]
    [InlineData("diagonal", 0.6f, 3.19f, 0.81f)] // Round the first, then held by the second.
    public void AControllerTurnsRoundAnEdgeThatItMeetsOffItsMiddle(string layout, float across, float x, float z)
    {
        // The same walk is taken along x and along z, each in its own place on the floor.
        foreach (bool alongZ in (bool[])[false, true])
        {
            // Turns steps ahead and aside into world cells. The walk starts at -10, so the blocks
            // 3 ahead stand at -7 on the walked axis, and the two walks do not meet each other's
            // blocks.
            Int3 Cell(int ahead, int y, int aside) => alongZ ? new(aside, y, ahead - 10) : new(ahead - 10, y, aside);
            Float3 Place(float ahead, float aside) =>
                alongZ ? new(aside, Standing, ahead - 10) : new(ahead - 10, Standing, aside);

            // Offsets aside of the blocks 3 ahead. With "door" the gap runs from -0.5 to 0.5,
            // which leaves the centre of a walker of radius 0.3 about 0.2 to either side: one that
            // comes at 0.28 is pushed in to 0.19 and loses a little of its way.
            int[] cells = layout switch
            {
                "door" => [-1, 1],
                "wall" => [-3, -2, -1, 0, 1, 2, 3],
                _ => [0],
            };
            for (int y = 1; y <= 2; y++)
            {
                blocks.UnionWith(cells.Select(aside => Cell(3, y, aside)));
                if (layout == "diagonal")
                    blocks.Add(Cell(4, y, 1));
            }
            var walker = Walker(Place(0, across));
            // Sixty moves go 6 ahead if nothing is met. A walker that is stopped ends at 2.19,
            // just short of the blocks' face at 2.5 less its radius.
            for (int i = 0; i < 60; i++)
                walker.Move(alongZ ? new(0, -0.05f, 0.1f) : new(0.1f, -0.05f, 0));
            AssertNear(Place(x, z), walker.Transform.Position);
        }
    }

    [Theory]
    [InlineData(1, 0, 1)] // A block at the feet lifts.
    [InlineData(3, 0.4f, 0.2f)] // A head in the ceiling does not end on the roof.
    public void AControllerInsideASolidLeavesItUpwardsUnlessThatIsFar(int blockHeight, float lifted, float expected)
    {
        blocks.Add(new(0, blockHeight, 0));
        var walker = Walker(new(0, Standing + lifted, 0));
        // A move of zero still resolves overlap. The block at height 1 has its top at 1.5, so the
        // walker rises by 1. The one at height 3 has its underside at 2.5 and the head is at 2.7,
        // so the walker sinks by 0.2, since the way up to the roof would be 2.6.
        walker.Move(Float3.Zero);
        AssertNear(new(0, Standing + expected, 0), walker.Transform.Position);
    }

    [Fact]
    public void ATriggerHearsOfEntryStayAndExitAlsoWhenEitherSideIsSwitchedOff()
    {
        var zone = Put(new(3, 1, 0), new BoxCollider { IsTrigger = true });
        var heard = zone.SceneObject.Add(new Listener());
        var walker = Walker(new(0, Standing, 0));
        // The changes alternate: those at even places bring walker and zone together, those at odd
        // places part them.
        Action[] changes =
        [
            () => walker.Move(Float3.Right * 3),
            () => walker.SceneObject.SetActive(false),
            () => walker.SceneObject.SetActive(true),
            () => zone.SceneObject.SetActive(false),
            () => zone.SceneObject.SetActive(true),
            () => walker.Move(Float3.Right * 3),
        ];
        for (int i = 0; i < changes.Length; i++)
        {
            changes[i]();
            // Callbacks arrive while frames pass, not inside Move or SetActive.
            Pass(0.1);
            // For example, after the third change (i = 2) there have been 2 entries and 1 exit,
            // and after the sixth 3 of each.
            Assert.Equal((i / 2 + 1, (i + 1) / 2), (heard.Entries, heard.Exits));
        }
        Assert.True(heard.Stays > 0);

        // The walker goes back into the zone, but their layers are now kept apart, so the count of
        // entries stays at 3.
        zone.SceneObject.Layer = 1;
        Physics.KeepApart(0, 1);
        walker.Move(Float3.Right * -3);
        Pass(0.1);
        Assert.Equal(3, heard.Entries);
    }

    [Fact]
    public void ABodyComesToRestSleepsAndFallsWhenItsGroundGoes()
    {
        var body = Ball(new(2, 4, 2), new() { Bounce = 0.4f, Velocity = Float3.Right });
        PassUntil(() => body.IsAsleep, 5);
        // The floor's top at 0.5 plus the ball's radius of 0.1.
        Assert.Equal(0.6f, body.Transform.Position.y, 0.02f);

        // The ball rolls along x before it rests, so the whole row at z = 2 within this grid is
        // taken away, wherever it stopped.
        for (int x = 0; x < GridSize; x++)
            holes.Add(new(x, 0, 2));
        // The body is asleep, and the sets do not announce their changes, so the grid has to be
        // told.
        grids[0].CellsChanged();
        Pass(1);
        Assert.True(body.Transform.Position.y < -2);
    }

    [Fact]
    public void AFastBodyStopsAtAThinWall()
    {
        var wall = Put(new(9, 5, 0), new BoxCollider { Size = new(0.05f, 4, 4) });
        var body = Ball(new(0, 5, 0), new() { GravityScale = 0 });
        var heard = body.SceneObject.Add(new Listener());
        // The wall is only 0.05 thick, so a body tested just at the end of each step could pass
        // it. Stopping at its near face, 8.975, less the radius of 0.1 gives about 8.87.
        body.AddImpulse(Float3.Right * 300);
        Pass(0.2);
        Assert.Equal(wall, Assert.Single(heard.Impacts).Collider);
        AssertNear(new(8.87f, 5, 0), body.Transform.Position);
    }

    [Fact]
    public void MovingAboutAllocatesNothing()
    {
        var walker = Walker(new(0, Standing, 0));
        Put(new(1, 1, 0), new SphereCollider { IsTrigger = true });
        Ball(new(5, 3, 5), new() { Bounce = 1 });
        void Pace()
        {
            for (int i = 0; i < 400; i++)
            {
                walker.Move(new(i % 200 < 100 ? 0.1f : -0.1f, -0.1f, 0));
                Physics.Raycast(new(walker.Transform.Position, Float3.Down), 5, LayerMask.All, out _);
                App.RunFrame(FrameTime);
            }
        }

        // The first round lets code be compiled and buffers grow. Only the second is measured, and
        // it has to allocate exactly nothing on this thread.
        Pace();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Pace();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertNear(Float3 expected, Float3 actual) =>
        Assert.True(Float3.Distance(expected, actual) < 0.03f, $"Expected {expected}, but it is at {actual}.");

    /// <summary>
    /// The object is on the stage before its collider is added, and the collider is returned so
    /// that tests can compare hits with it.
    /// </summary>
    private static T Put<T>(Float3 position, T collider)
        where T : Collider => Stage.Add(new SceneObject("Solid").At(position)).Add(collider);

    private static CapsuleController Walker(Float3 position) =>
        Put(position, new CapsuleController { Radius = 0.3f, Height = 1.8f });

    private static Body Ball(Float3 position, Body body) =>
        Stage.Add(new SceneObject("Ball").At(position).With(new SphereCollider { Radius = 0.1f }, body)).Get<Body>();

    /// <summary>
    /// The cell asked for is relative to the grid, so the origin is added before the lookup. The
    /// bottom layer is solid unless listed in holes, and the layers above are empty unless listed
    /// in blocks.
    /// </summary>
    private sealed class Cells(PhysicsTests test, Int3 origin) : ISolidCells
    {
        public bool IsSolid(Int3 cell) =>
            cell.y == 0 ? !test.holes.Contains(origin + cell) : test.blocks.Contains(origin + cell);
    }

    private sealed class Listener : Component
    {
        public int Entries { get; private set; }
        public int Stays { get; private set; }
        public int Exits { get; private set; }
        public List<Impact> Impacts { get; } = [];

        protected override void OnTriggerEntered(Collider other) => Entries++;

        protected override void OnTriggerOccupied(Collider other) => Stays++;

        protected override void OnTriggerLeft(Collider other) => Exits++;

        protected override void OnCollided(Impact impact) => Impacts.Add(impact);
    }
}
