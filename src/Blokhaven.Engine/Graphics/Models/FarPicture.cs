using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>
/// Pictures of a still object taken from all round, one of which is drawn on a single square in its place once it is
/// far away. There its boxes would be a few pixels each, and a driver that draws in software pays for every triangle
/// however small: a room full of furniture in the distance costs as much as the whole landscape.
/// </summary>
/// <remarks>
/// The pictures lie in a sheet of <see cref="Headings"/> columns, the eye going round the object from its front, and
/// one row for each of the <see cref="Pitches"/>, looking down more steeply row by row. Each is a parallel view
/// centred on the object's box, cut to what the box covers from any heading at that pitch (see
/// <see cref="FarLayout"/>). Faces are shaded as the lit shaders shade them; the light of the place and the fog are
/// added when it is drawn.
/// </remarks>
public static class FarPicture
{
    /// <summary>Nearer than this, in blocks, the object itself is drawn.</summary>
    public const float ShownBeyond = 16;

    public const int Headings = 12;

    /// <summary>
    /// Less detail than the screen shows at <see cref="ShownBeyond"/>, 39 pixels to a block, as much as it shows at 22;
    /// beyond, the halved copies take over.
    /// </summary>
    public const float PixelsPerBlock = 28;

    public const string CentreName = "_FarCentre";
    public const string BoxName = "_FarBox";
    public const string SheetName = "_FarSheet";
    public const string LayoutName = "_FarLayout";

    private const int MipLevels = 2;

    /// <summary>Degrees that each row looks down by: three, as the shader expects.</summary>
    public static ReadOnlySpan<float> Pitches => [5, 20, 45];

    public static string SheetPath(string name) => $"models/far/{name}.png";

    /// <summary>The heading, in degrees, of the eye that the picture in a column is taken from.</summary>
    public static float HeadingOf(int column) => column * 360f / Headings;

    /// <summary>
    /// Gives an object its picture, if one was made for it, and from then on draws either the picture or the object,
    /// as the distance decides.
    /// </summary>
    public static SceneObject Attach(SceneObject placed, string name)
    {
        var path = SheetPath(name);
        var sheet = Content.Cached(path, _ => new Sheet(Content.Exists(path)));
        if (!sheet.Exists)
            return placed;
        var look = sheet.Look ??= Look(path, FarLayout.Of(ShownBox(placed)));
        MeshRenderer picture = new(look.Mesh, look.Material);
        var form = new DistantForm(picture, ShownBeyond);
        foreach (var renderer in placed.FindAllBelow<MeshRenderer>())
            renderer.Distant = form;
        picture.Distant = form;
        // On the object's layer, so that the cameras cull it by the same distances and masks.
        return placed.Holding(new SceneObject("Far picture").With(picture).OnLayer(placed.Layer));
    }

    /// <summary>The box round every switched-on mesh of an object, in the object's own space, its picture aside.</summary>
    public static Bounds ShownBox(SceneObject placed)
    {
        Bounds? shown = null;
        Include(placed, ref shown);
        return shown ?? throw new InvalidOperationException($"{placed.Name} shows nothing to take a picture of.");

        static void Include(SceneObject node, ref Bounds? shown)
        {
            if (node.Find<MeshRenderer>() is { Mesh: { VertexCount: > 0 } mesh, IsFarPicture: false } renderer)
            {
                var box = mesh.Bounds.Transformed(renderer.Transform.LocalToWorld);
                shown = shown is { } sum ? sum.Including(box) : box;
            }
            foreach (var child in node.Children)
            {
                if (child.IsSwitchedOn)
                    Include(child, ref shown);
            }
        }
    }

    /// <summary>
    /// The square's mesh spans the ball's box, so that it is culled and measured like the object; the shader puts its
    /// corners in front of the camera.
    /// </summary>
    private static Square Look(string path, FarLayout layout)
    {
        var (box, radius) = (layout.Box, layout.Radius);
        var reach = Float3.One * radius;
        var (low, high) = (box.Center - reach, box.Center + reach);
        Vertex[] corners =
        [
            new(low, new(0, 0), Color.White, Float3.Zero),
            new(new(high.x, low.y, low.z), new(1, 0), Color.White, Float3.Zero),
            new(high, new(1, 1), Color.White, Float3.Zero),
            new(new(low.x, high.y, high.z), new(0, 1), Color.White, Float3.Zero),
        ];
        var mesh = new Mesh().Set(corners, [0, 3, 2, 0, 2, 1]);
        var material = new Material("far-picture", Texture.LoadCompact(path, MipLevels))
        {
            Pass = DrawPass.Cutout,
            IsTwoSided = true,
        };
        var (centre, half) = (box.Center, box.Size / 2);
        material.Values.Set(CentreName, new Vector4(centre.x, centre.y, centre.z, radius));
        material.Values.Set(BoxName, new Vector4(half.x, half.y, half.z, 0));
        material.Values.Set(SheetName, new Vector4(Headings, Pitches[0], Pitches[1], Pitches[2]));
        material.Values.Set(LayoutName, new Vector4(layout.Across, layout.Up[0], layout.Up[1], layout.Up[2]));
        return new(mesh, material);
    }

    /// <summary>Whether an object has a picture, and the square that shows it, made for the first copy placed.</summary>
    private sealed class Sheet(bool exists)
    {
        public bool Exists => exists;
        public Square? Look { get; set; }
    }

    private sealed record Square(Mesh Mesh, Material Material);
}

/// <summary>
/// How the pictures of one object lie in its sheet. Lengths across and up a picture are shares of the radius of the
/// ball round the box: every picture is <see cref="Across"/> either way of the middle, and those of a row
/// <see cref="Up"/> up and down. Pixel sizes are multiples of four, so that halved copies keep pictures apart.
/// </summary>
public sealed record FarLayout(Bounds Box, float Radius, float Across, float[] Up, int Width, int[] Heights)
{
    /// <summary>The ball is taken a little larger, so that no picture quite touches the edge of its place.</summary>
    private const float Margin = 1.04f;

    public static FarLayout Of(Bounds box)
    {
        float radius = box.Size.Length / 2 * Margin;
        float[] rows = [.. FarPicture.Pitches];
        float[] columns = [.. Enumerable.Range(0, FarPicture.Headings).Select(FarPicture.HeadingOf)];
        var across = Pixels(columns.Max(heading => Reach(box, radius, heading, rows[0]).x));
        var up = rows.Select(pitch => Pixels(columns.Max(heading => Reach(box, radius, heading, pitch).y))).ToArray();
        return new(
            box,
            radius,
            across.Share,
            [.. up.Select(row => row.Share)],
            across.Pixels,
            [.. up.Select(row => row.Pixels)]
        );

        // The picture is as many pixels as twice the reach, rounded up, and its reach is rounded up with it.
        (float Share, int Pixels) Pixels(float share)
        {
            int pixels = (int)MathF.Ceiling(2 * share * radius * FarPicture.PixelsPerBlock / 4) * 4;
            return (pixels / (2 * radius * FarPicture.PixelsPerBlock), pixels);
        }
    }

    /// <summary>How far the box reaches across and up a picture taken from a heading and a pitch, in degrees.</summary>
    public static Float2 Reach(in Bounds box, float radius, float heading, float pitch)
    {
        var half = box.Size / 2;
        var (sideways, level) = (float.DegreesToRadians(heading), float.DegreesToRadians(pitch));
        var (sin, cos) = (MathF.Abs(MathF.Sin(sideways)), MathF.Abs(MathF.Cos(sideways)));
        float across = half.x * cos + half.z * sin;
        float up = half.y * MathF.Cos(level) + (half.x * sin + half.z * cos) * MathF.Sin(level);
        return new Float2(across, up) / radius;
    }

    /// <summary>Where the rows start, from the top of the sheet, in pixels.</summary>
    public int Top(int row) => Heights.Take(row).Sum();

    public int SheetHeight => Heights.Sum();
}

/// <summary>What the renderers of one object share when a far picture stands in for them.</summary>
public sealed class DistantForm(MeshRenderer picture, float beyond)
{
    public MeshRenderer Picture => picture;

    /// <summary>Whether a renderer of the object is drawn by a camera that sees the object from so far.</summary>
    public bool Draws(MeshRenderer renderer, float distance) => distance > beyond == (renderer == picture);
}
