/*
 * Renders single squares into a 64 by 64 picture and compares chosen pixels with the colours they
 * must have. The constructor sets the screen size and spawns the camera. A test then places
 * squares through Show, takes a screenshot, which draws the scene as it stands, and checks points
 * through AssertColor. Screen and Fog are static state, so a test sets the values it depends on
 * before its first screenshot. Where a failure might leave the pixels right, the test also reads
 * the collected errors.
 */
using System.Numerics;
using Blokhaven.Desktop;

namespace Blokhaven.Tests;

/// <summary>Draws small scenes with the real renderer, off screen, and reads the pixels.</summary>
public sealed class RendererTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1);

    /// <summary>
    /// At 90 degrees the view reaches as far to each side as it is deep, so a point at x and depth
    /// z lands on pixel 32 + 32 * x / z.
    /// </summary>
    private readonly Camera camera = new()
    {
        FieldOfView = 90,
        ClearColor = Color.Black,
        Layers = LayerMask.Of(0),
    };

    /// <summary>A square that faces the camera and, one unit away, fills its view.</summary>
    private readonly Mesh square = Square(Color.White).Build();

    public RendererTests()
    {
        Screen.Size = new(64, 64);
        Spawn(camera);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1.5f)]
    public void A_picture_is_upright_from_the_front_and_unseen_from_behind(int quality, float scale)
    {
        (Screen.QualityLevel, Screen.RenderScale) = (quality, scale);
        // Four different colours tell a flipped or mirrored picture from an upright one. The
        // pixels read below, 16 and 48, lie at the middle of a quarter, far from the borders where
        // filtering mixes colours.
        var corners = new Picture(2, 2)
        {
            [0, 0] = Red,
            [1, 0] = Green,
            [0, 1] = Blue,
            [1, 1] = Color.White,
        };
        var shown = Show(new("unlit", new(corners)), new(0, 0, 1));

        var shot = Screenshot.Take();
        AssertColor(Red, shot[16, 16]);
        AssertColor(Green, shot[48, 16]);
        AssertColor(Blue, shot[16, 48]);

        // Half a turn shows the camera the back of the square, which is culled and leaves the
        // clear colour.
        shown.Transform.Euler = new(0, 180, 0);
        AssertColor(Color.Black, Screenshot.Take()[16, 16]);
    }

    [Fact]
    public void Objects_of_one_batch_keep_their_own_values()
    {
        var material = new Material("unlit") { Color = Green };
        // At depth 4, x = -2 lands on pixel 32 - 16 = 16 and x = 2 on pixel 48. Both squares share
        // mesh and material, so just the values set on the second can tell them apart.
        Show(material, new(-2, 0, 4));
        var own = Show(material, new(2, 0, 4)).Values = new();
        own.Set(Material.ColorName, Red);

        var shot = Screenshot.Take();
        AssertColor(Green, shot[16, 32]);
        AssertColor(Red, shot[48, 32]);
    }

    [Fact]
    public void Fog_veils_the_scene_but_neither_the_sky_behind_it_nor_the_overlay_before_it()
    {
        (Fog.Color, Fog.Start, Fog.End) = (Blue, 0, 20);
        Show(new("unlit") { Color = Green, Pass = DrawPass.Sky }, new(0, 0, 1));
        // Depth 10 is halfway from 0 to 20, hence the even mix of red and blue. The square covers
        // about 3 pixels to each side of the middle, so the corner pixel still shows the sky.
        Show(new("unlit") { Color = Red }, new(0, 0, 10));

        var shot = Screenshot.Take();
        AssertColor(Color.Lerp(Red, Blue, 0.5f), shot[32, 32]);
        AssertColor(Green, shot[4, 4]);

        Spawn(new Camera { IsOverlay = true, Layers = LayerMask.Of(1) });
        // At depth 15 the fog would turn a square of the main scene three quarters blue, yet this
        // one must stay pure white.
        Show(new("unlit"), new(0, 0, 15)).SceneObject.OnLayer(1);
        AssertColor(Color.White, Screenshot.Take()[32, 32]);
    }

    [Fact]
    public void A_write_only_mesh_is_still_drawn_after_it_has_let_go_of_its_geometry_and_can_be_rewritten()
    {
        var mesh = Show(new("unlit"), new(0, 0, 1)).Mesh = new() { IsWriteOnly = true };
        foreach (var color in new[] { Red, Green })
        {
            Square(color).MoveInto(mesh);
            // The first picture hands the geometry over and empties the mesh. The second, below,
            // proves that it draws without its vertices.
            Screenshot.Take();

            Assert.True(mesh.Vertices.IsEmpty);
            AssertColor(color, Screenshot.Take()[32, 32]);
        }
    }

    [Fact]
    public void Quads_draw_with_the_shared_indices_at_a_level_left_and_come_back_to()
    {
        var built = Square(Green).Build();
        Assert.Equal(Mesh.QuadIndices(6).ToArray(), built.Indices.ToArray());
        var rented = Mesh.RentVertices(4);
        built.Vertices.CopyTo(rented);
        var shown = Show(new("unlit"), new(0, 0, 1));
        // The segment names exactly the four vertices in use, whatever the length of the rented
        // array. They make one quad, which takes six indices.
        shown.Mesh = new Mesh().SetRentedQuads(new(rented, 0, 4), [6]);

        // Going back to level 3 shows whether the shared indices still work after another level
        // has been in use.
        foreach (int quality in new[] { 3, 1, 3 })
        {
            Screen.QualityLevel = quality;
            AssertColor(Green, Screenshot.Take()[32, 32]);
        }
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void Every_shipped_shader_compiles_at_every_quality()
    {
        foreach (string path in Content.List("shaders").Where(path => Path.GetExtension(path) == ".glsl"))
            Show(new(Path.GetFileNameWithoutExtension(path)), new(0, 0, 5));

        // The property itself is the counter, so the loop ends because the setter accepts 4.
        for (Screen.QualityLevel = 0; Screen.QualityLevel <= 3; Screen.QualityLevel++)
            Screenshot.Take();

        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void The_interface_is_crisp_has_no_dark_fringe_and_follows_its_texture()
    {
        camera.ClearColor = Color.White;
        var texture = new Texture(new(3, 1) { [0, 0] = Color.White, [2, 0] = Red });
        var layer = new OverlayLayer(0);
        Stage.Add(layer.SceneObject.Holding(new Image(Sprite.Whole(texture)).SceneObject));

        var shot = Screenshot.Take();
        // Three texels over 64 pixels are 21.33 pixels each. The clear middle one shows the white
        // background up to 42.67, so pixel 42 is mixed and left out. A dark fringe would show up
        // around pixel 21.
        Assert.All(Enumerable.Range(0, 42), x => AssertColor(Color.White, shot[x, 32]));
        Assert.All(Enumerable.Range(43, 21), x => AssertColor(Red, shot[x, 32]));

        texture.Picture[0, 0] = Green;
        texture.MarkChanged();
        AssertColor(Green, Screenshot.Take()[0, 32]);
    }

    [Fact]
    public void A_shipped_texture_lets_go_of_its_pixels_once_drawn_and_reads_them_again_when_asked()
    {
        var texture = Texture.Load("textures/particles/ring.png");
        var loaded = texture.Picture;
        Show(new("unlit", texture), new(0, 0, 1));
        // Another test may have drawn it already.
        texture.MarkChanged();

        Screenshot.Take();

        // A different object with equal bytes means that the first pixels were dropped and read
        // anew.
        Assert.NotSame(loaded, texture.Picture);
        Assert.Equal(loaded.Bytes, texture.Picture.Bytes);
    }

    private static MeshBuilder Square(Color color) =>
        new MeshBuilder().AddQuad(new(-1, -1, 0), new(2, 0, 0), new(0, 2, 0), Rect.Unit, color);

    /// <summary>
    /// The distance spans all four channels, so one channel alone may be off by about 7 steps of
    /// 255.
    /// </summary>
    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 0.03f, $"Expected {expected}, but saw {actual}.");

    private MeshRenderer Show(Material material, Float3 position) =>
        Stage.Add(new SceneObject("square").At(position)).Add(new MeshRenderer(square, material));
}
