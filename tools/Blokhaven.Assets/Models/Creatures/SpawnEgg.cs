/*
 * Paints a shaded egg pixel by pixel, outlines it, and lays a render of the creature's head over
 * it. The model needs a part named Head.
 */
namespace Blokhaven.Assets;

/// <summary>Draws the icon of a creature's egg: the creature's own head, looking out of a speckled shell.</summary>
internal static class SpawnEgg
{
    private const int Size = MeshIcon.Size;
    private const int PortraitSize = 34;
    private const int PortraitTop = 8;
    private const float HalfWidth = 19;
    private const float HalfHeight = 22.5f;

    /// <summary>How much narrower the egg is at its top than in its middle.</summary>
    private const float Taper = 0.16f;

    public static Canvas Of(ModelBuilder creature, Ramp shell) =>
        Canvas
            .Paint(Size, Size, (x, y) => Shell(shell, x, y))
            .Outlined(Palette.Ink)
            .Draw(Portrait(creature), (Size - PortraitSize) / 2, PortraitTop);

    private static Color Shell(Ramp ramp, int x, int y)
    {
        // Runs from -1 at the top of the egg to 1 at its foot.
        float down = (y + 0.5f - Size / 2) / HalfHeight;
        // The half width is about 16 at the top and 22 at the foot.
        float across = (x + 0.5f - Size / 2) / (HalfWidth * (1 + Taper * down));
        if (float.Hypot(across, down) > 1)
            return Color.Clear;
        float fromGleam = float.Hypot(across + 0.3f, down + 0.55f);
        bool isSpeck = Scatter.At(x / 2, y / 2, 5) < 0.1f;
        // Steps go from 4 at the gleam down to 1 at the far edge, and a speck, 2 by 2 pixels, is
        // one step higher.
        return ramp[(int)(4.6f - 1.9f * fromGleam) + (isSpeck ? 1 : 0)];
    }

    private static Canvas Portrait(ModelBuilder creature)
    {
        var head = creature.Build().Instantiate().Descendant("Head");
        var corners =
            from part in head.FindAllBelow<MeshRenderer>()
            from vertex in part.Mesh!.Vertices.ToArray()
            select (Float3)System.Numerics.Vector3.Transform(vertex.Position, part.Transform.LocalToWorld);
        // Fills 32 of the 34 pixels, which leaves one free on each side.
        var viewpoint = Viewpoint.Fitting(corners, yaw: 166, pitch: 6, fill: (PortraitSize - 2f) / PortraitSize);
        const int side = PortraitSize * MeshIcon.Samples;
        return MeshIcon.Finish(new Rasteriser(side, side, viewpoint).Draw(head));
    }
}
