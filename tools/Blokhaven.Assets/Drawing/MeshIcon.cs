namespace Blokhaven.Assets;

/// <summary>Draws an item's icon from its mesh or model: in three-quarter view, fitted, with a dark outline.</summary>
internal static class MeshIcon
{
    public const int Size = 48;

    /// <summary>The heading that shows the +z face on the left and the -x face on the right.</summary>
    public const float UsualYaw = 135;

    /// <summary>An icon is drawn so many times larger, and then reduced.</summary>
    public const int Samples = 3;

    private const float Pitch = 28;
    private const float Fill = (Size - 4f) / Size;

    public static Canvas Of(Mesh mesh, Texture texture, float yaw = UsualYaw) =>
        Finish(Facing(mesh, yaw).Draw(mesh, texture));

    public static Canvas Of(Model model, float yaw) => Finish(Facing(model.StillMesh, yaw).Draw(model.Instantiate()));

    private static Rasteriser Facing(Mesh mesh, float yaw) =>
        new(
            Size * Samples,
            Size * Samples,
            Viewpoint.Fitting(mesh.Vertices.ToArray().Select(vertex => vertex.Position), yaw, Pitch, Fill)
        );

    /// <summary>Smooths the inside but keeps the silhouette hard, so that the outline is a clean line.</summary>
    public static Canvas Finish(Rasteriser rasteriser)
    {
        var (large, smooth) = (rasteriser.Canvas, rasteriser.Canvas.Reduced(Samples));
        return Canvas
            .Paint(
                smooth.Width,
                smooth.Height,
                (x, y) => smooth[x, y].WithAlpha(large[x * Samples + Samples / 2, y * Samples + Samples / 2].a)
            )
            .Outlined(Palette.Ink);
    }
}
