/*
 * Collects the render queue for one camera and compares the names in its batches with what should
 * be visible. Show places named objects that share one cube mesh unless a test swaps it, and Drawn
 * collects afresh and returns one string per batch, with names in drawing order. Sensors are
 * checked against the same view, but they need a Step to notice a change. The sectioned box goes
 * one level deeper and checks which index runs of a mesh are drawn.
 */
namespace Blokhaven.Tests;

/// <summary>What a camera sees, and in which order and batches it is drawn.</summary>
public sealed class ViewingTests : EngineTest
{
    private readonly Camera camera = new() { Far = 100 };
    private readonly RenderQueue queue = new();
    private readonly Mesh cube = Cube();

    public ViewingTests() => Spawn(camera);

    /// <summary>
    /// The box reaches half a unit from its middle. At x = 11 its far inner corner is at 10.5 /
    /// 10.5 = 1, inside the view's edge, while at x = 12 it is at 11.5 / 10.5 = 1.095, outside.
    /// Likewise a middle at 60.4 puts the near face at 59.9, before the fog's end at 60.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(0, -10, 0, false)] // behind
    [InlineData(11, 10, 0, true)] // its middle is outside, a corner is not
    [InlineData(12, 10, 0, false)]
    [InlineData(0, 60.4f, 0, true)]
    [InlineData(0, 61, 0, false)] // lost in the fog
    [InlineData(0, 19, 1, true)]
    [InlineData(0, 21, 1, false)] // beyond its layer's distance
    [InlineData(0, 10, 2, false)] // on a layer that is not shown
    public void Drawing_and_sensors_agree_on_what_is_in_view(float x, float z, int layer, bool isSeen)
    {
        Fog.End = 60;
        camera.SetCullDistance(1, 20);
        camera.Layers = LayerMask.Of(0, 1);
        var sensor = Show("box", new(x, 0, z), new("model")).OnLayer(layer).Add(new ViewSensor());
        Step();

        Assert.Equal(isSeen ? ["box"] : [], Drawn());
        Assert.Equal(isSeen, sensor.IsInView);
    }

    [Fact]
    public void Solids_are_batched_front_to_back_then_the_sky_then_glass_back_to_front()
    {
        Fog.End = 60;
        Material solid = new("model"),
            glass = new("unlit") { Pass = DrawPass.Translucent };
        Show("near-glass", new(0, 0, 4), glass);
        Show("cloud", new(0, 0, 90), new("unlit") { Pass = DrawPass.Translucent, IgnoresFog = true });
        // Far lies beyond the camera's far distance of 100 and the fog's end, neither of which may
        // remove the sky.
        Show("sun", new(0, 0, 900), new("unlit") { Pass = DrawPass.Sky });
        Show("far-chair", new(0, 0, 30), solid);
        // A mesh of its own keeps the table out of the chairs' batch. That batch still goes first,
        // as its nearest member is at 10 and the table at 20.
        Show("table", new(0, 0, 20), solid).Get<MeshRenderer>().Mesh = Cube();
        Show("near-chair", new(0, 0, 10), solid);
        Show("far-glass", new(0, 0, 8), glass);

        // Chairs share a batch although the table stands between them, since solids can be drawn
        // out of strict order. Glass cannot: the cloud at 90 comes before the panes at 8 and 4.
        Assert.Equal(["near-chair far-chair", "table", "sun", "cloud", "far-glass near-glass"], Drawn());

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Drawn has already collected this scene once, so the queue's storage has grown to its
        // size before the bytes are compared.
        queue.Collect(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Culling_follows_a_moved_parent_and_a_rewritten_mesh()
    {
        var cart = Stage.Add(new("cart")).Holding(Show("box", new(0, 0, 10), new("model")));
        Assert.Single(Drawn());

        cart.At(new(0, 0, -20));
        Assert.Empty(Drawn());

        // The box now stands at -20 + 10 = -10, and the new geometry lies 15 ahead of its origin,
        // so it shows at 5. Old bounds would keep it culled.
        new MeshBuilder().AddBox(Bounds.Around(new(0, 0, 15), Float3.One), Rect.Unit, Color.White).MoveInto(cube);
        Assert.Single(Drawn());
    }

    [Theory]
    [InlineData(12, "seat back")]
    [InlineData(15.8f, "seat back")]
    [InlineData(16.6f, "picture")] // the seat's own box is still nearer than the distance: the object decides as one
    [InlineData(40, "picture")]
    public void A_far_picture_stands_in_for_all_of_its_object_beyond_its_distance(float z, string drawn)
    {
        var chair = Stage.Add(new SceneObject("chair").At(new(0, 0, z)));
        Material material = new("model");
        MeshRenderer seat = new(cube, material),
            back = new(cube, material),
            picture = new(Cube(), new Material("far-picture"));
        chair.Holding(
            new SceneObject("seat").At(new(0, 0, -1)).With(seat),
            new SceneObject("back").With(back),
            new SceneObject("picture").With(picture)
        );
        var form = new DistantForm(picture, beyond: 16);
        // Sharing one form ties the three together. At 16.6 the seat's near face is at 15.1, so a
        // choice made by each renderer alone could leave a seat next to the picture.
        seat.Distant = back.Distant = picture.Distant = form;

        Assert.Equal(drawn, string.Join(' ', Drawn()));
    }

    [Fact]
    public void A_sensor_tells_of_each_change_once()
    {
        var sensor = Stage.Add(new SceneObject("sensor").At(new(10, 0, 0))).Add(new ViewSensor());
        List<string> told = [];
        sensor.CameIntoView.Add(() => told.Add("came"));
        sensor.LeftView.Add(() => told.Add("left"));

        // The first answer counts as a change, so a sensor out of view from the start tells that
        // it left. Two frames at a time show that nothing is told twice.
        Step(2);
        camera.Transform.Euler = new(0, 90, 0);
        Step(2);
        camera.Enabled = false;
        Step(2);

        Assert.Equal(["left", "came", "left"], told);
    }

    [Fact]
    public void A_ray_through_a_pixel_projects_back_onto_it()
    {
        camera.SceneObject.At(new(3, 4, 5)).Transform.Euler = new(25, 140, 10);

        // Any depth along the ray must give the same pixel, and 7 is one such depth. A positive z
        // below means that the point is in front of the camera.
        var pixel = camera.WorldToScreen(camera.ScreenPointToRay(new(200, 650)).At(7));

        Assert.True(Float2.Distance(new(200, 650), new(pixel.x, pixel.y)) < 0.1f, pixel.ToString());
        Assert.True(pixel.z > 0);
    }

    /// <summary>
    /// Neighbours in the order of Ways merge into one run, and '|' marks a gap. For a box to the
    /// right and above, -y, -z and -x face the camera. The hidden +y lies between -y and -z, hence
    /// two runs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, false, "-z")]
    [InlineData(3, 2, 10, false, "-y | -z -x")]
    [InlineData(-3, -2, 10, false, "+x | +y -z")]
    [InlineData(0, 0, 0.2f, false, "")] // within the box, every face looks away
    [InlineData(3, 2, 10, true, "+x +z -y +y -z -x")] // seen from behind as well
    public void A_sectioned_mesh_draws_only_the_faces_turned_to_the_camera(
        float x,
        float y,
        float z,
        bool isTwoSided,
        string drawn
    )
    {
        var box = SectionedBox();
        var shown = Show("box", new(x, y, z), new("model") { IsTwoSided = isTwoSided });
        shown.Get<MeshRenderer>().Mesh = box;
        queue.Collect(camera);

        // Six faces form at most three separate runs, so four places are enough.
        Span<(int FirstIndex, int IndexCount)> runs = stackalloc (int, int)[4];
        var batches = queue.Batches.ToArray();
        int count = batches is [var batch] ? box.SectionRuns(batch.Part, batch.Sections, runs) : 0;
        var ways = runs[..count]
            .ToArray()
            .Select(run =>
                string.Join(' ', Enumerable.Range(run.FirstIndex / 6, run.IndexCount / 6).Select(face => Ways[face]))
            );
        Assert.Equal(drawn, string.Join(" | ", ways));
    }

    /// <summary>
    /// Must keep the order in which SectionedBox adds its faces, which is that of Mesh.Facings
    /// without the zero entry.
    /// </summary>
    private static readonly string[] Ways = ["+x", "+z", "-y", "+y", "-z", "-x"];

    /// <summary>A unit box round its middle whose six faces are the sections that look each way but any.</summary>
    private static Mesh SectionedBox()
    {
        List<Vertex> corners = [];
        List<int> indices = [];
        List<int> ends = [];
        foreach (var way in Mesh.Facings)
        {
            if (way != Float3.Zero)
            {
                // Crossing with a parallel vector would give zero, so the top and bottom faces use
                // Right in place of Up.
                var along = Float3.Cross(way, way.y == 0 ? Float3.Up : Float3.Right);
                var across = Float3.Cross(way, along);
                int first = corners.Count;
                foreach (var (a, b) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                    corners.Add(new((way + along * a + across * b) * 0.5f, default, Color.White, way));
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
            // The zero facing gets an end too. It equals the one before it, which makes an empty
            // section and keeps sections in step with Mesh.Facings.
            ends.Add(indices.Count);
        }
        return new Mesh().Set([.. corners], [.. indices], [indices.Count], [.. ends]);
    }

    /// <summary>
    /// Builds a new mesh on each call, which is what lets a test force a separate batch.
    /// </summary>
    private static Mesh Cube() =>
        new MeshBuilder().AddBox(Bounds.Around(Float3.Zero, Float3.One), Rect.Unit, Color.White).Build();

    private SceneObject Show(string name, Float3 position, Material material) =>
        Stage.Add(new SceneObject(name).At(position).With(new MeshRenderer(cube, material)));

    /// <summary>The names in each batch.</summary>
    private string[] Drawn()
    {
        queue.Collect(camera);
        return
        [
            .. queue
                .Batches.ToArray()
                .Select(batch =>
                    string.Join(' ', queue.Instances(batch).ToArray().Select(renderer => renderer.SceneObject.Name))
                ),
        ];
    }
}
