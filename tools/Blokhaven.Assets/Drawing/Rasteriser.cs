using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>
/// Draws the engine's meshes onto a canvas, lit from above and from the viewer's left unless a shading of its own is
/// given, which turns a face's direction into the light on it.
/// </summary>
internal sealed class Rasteriser(int width, int height, Viewpoint viewpoint, Func<Float3, Color>? shading = null)
{
    private const float LeastAlpha = 0.1f;

    private static readonly Float3 towardsLight = new Float3(-0.42f, 0.78f, -0.46f).Normalized;
    private static readonly Color shade = new(0.6f, 0.6f, 0.72f);
    private static readonly Color fullLight = new(1.08f, 1.07f, 1.02f);

    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, width * height)];
    private readonly Float3 light = Rotations.FromEuler(new(0, viewpoint.Yaw, 0)) * towardsLight;

    public Canvas Canvas { get; } = new(width, height);

    /// <summary>
    /// Draws every renderer that is switched on in and below an object, as it is posed and as it looks close by: a far
    /// picture is left out.
    /// </summary>
    public Rasteriser Draw(SceneObject node)
    {
        if (node.Find<MeshRenderer>() is { Mesh: { } mesh, Materials: [var material, ..], IsFarPicture: false })
        {
            var placed = new MeshBuilder().AddMesh(mesh, node.Transform.LocalToWorld).Build();
            Draw(placed, material.Texture, glows: material.Values.GetFloat(Model.GlowName) > 0);
        }
        foreach (var child in node.Children.Where(child => child.IsSwitchedOn))
            Draw(child);
        return this;
    }

    public Rasteriser Draw(Mesh mesh, Texture texture, bool glows = false)
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var first = mesh.Vertices[mesh.Indices[i]];
            var lighting =
                glows ? Color.White
                : shading is not null ? shading(first.Normal)
                : Color.Lerp(shade, fullLight, MathF.Max(0, Float3.Dot(first.Normal, light)));
            Fill(
                Project(first),
                Project(mesh.Vertices[mesh.Indices[i + 1]]),
                Project(mesh.Vertices[mesh.Indices[i + 2]]),
                texture.Picture,
                first.Color * lighting
            );
        }
        return this;
    }

    private static float Area(Float2 a, Float2 b, Float2 c) => (b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x);

    private Corner Project(Vertex vertex)
    {
        var clip = Vector4.Transform((Vector3)vertex.Position, viewpoint.Projection);
        Float2 pixel = new(width + clip.X / clip.W * height, height - clip.Y / clip.W * height);
        return new(pixel / 2, clip.Z / clip.W, 1 / clip.W, vertex.Uv);
    }

    private void Fill(Corner a, Corner b, Corner c, Picture picture, Color tint)
    {
        float area = Area(a.Pixel, b.Pixel, c.Pixel);
        if (area <= 0 || a.Nearness <= 0 || b.Nearness <= 0 || c.Nearness <= 0)
            return;
        var min = Vector2.Max(Vector2.Min(Vector2.Min(a.Pixel, b.Pixel), c.Pixel), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(a.Pixel, b.Pixel), c.Pixel), new(width - 1, height - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        for (int x = (int)min.X; x <= max.X; x++)
        {
            Float2 centre = new(x + 0.5f, y + 0.5f);
            var shares =
                new Float3(
                    Area(centre, b.Pixel, c.Pixel),
                    Area(centre, c.Pixel, a.Pixel),
                    Area(centre, a.Pixel, b.Pixel)
                ) / area;
            float depth = Float3.Dot(shares, new(a.Depth, b.Depth, c.Depth));
            if (shares.x < 0 || shares.y < 0 || shares.z < 0 || depth > depths[x + y * width])
                continue;

            shares *= new Float3(a.Nearness, b.Nearness, c.Nearness);
            var uv = (a.Uv * shares.x + b.Uv * shares.y + c.Uv * shares.z) / (shares.x + shares.y + shares.z);
            var texel = picture.Sample(uv);
            if (texel.a < LeastAlpha)
                continue;
            depths[x + y * width] = depth;
            Canvas.Blend(x, y, texel * tint.WithAlpha(1));
        }
    }

    /// <summary>A vertex on the canvas. Its nearness, the inverse of its distance, corrects textures for perspective.</summary>
    private readonly record struct Corner(Float2 Pixel, float Depth, float Nearness, Float2 Uv);
}
