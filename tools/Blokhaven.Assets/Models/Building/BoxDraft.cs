namespace Blokhaven.Assets;

/// <summary>A box of a model in the making. Its faces have one pixel to a unit, rounded up.</summary>
internal sealed class BoxDraft(PartDraft part, Bounds bounds, Surface surface)
{
    private readonly List<(Side Sides, Func<Canvas, Texel, Canvas?> Apply)> coats = [];
    private BoxDraft? original;

    public Bounds Bounds { get; private set; } = bounds;
    public Float3 Angles { get; private set; }

    /// <summary>Gives some faces another surface.</summary>
    public BoxDraft With(Side sides, Surface other) => Coat(sides, (_, face) => Cover(face, other));

    /// <summary>Lays a drawing (see <see cref="Canvas.FromText"/>) over the middle of some faces.</summary>
    public BoxDraft Decal(Side sides, string drawing, params Ramp[] ramps) =>
        Decal(sides, Canvas.FromText(drawing, ramps));

    /// <summary>Lays a drawing over some faces, by default in the middle. On the left face it is flipped, to match the right.</summary>
    public BoxDraft Decal(Side sides, Canvas drawing, int? left = null, int? top = null) =>
        Coat(
            sides,
            (under, face) =>
            {
                var layer = new Canvas(face.Width, face.Height).Draw(
                    drawing,
                    left ?? (face.Width - drawing.Width) / 2,
                    top ?? (face.Height - drawing.Height) / 2
                );
                return under.Draw(face.Side == Side.Left ? layer.Mirrored() : layer);
            }
        );

    /// <summary>Replaces some faces with a picture of any size, stretched to fit. Its clear pixels are holes.</summary>
    public BoxDraft Picture(Side sides, Canvas picture) =>
        Coat(
            sides,
            (_, face) =>
                face.Side is Side.Left or Side.Back
                    ? picture.Mirrored()
                    : new Canvas(picture.Width, picture.Height).Draw(picture)
        );

    /// <summary>Leaves out faces that are never seen.</summary>
    public BoxDraft Without(Side sides) => Coat(sides, (_, _) => null);

    /// <summary>Turns the box about a point, by default its centre.</summary>
    public BoxDraft Turn(float x, float y, float z, Float3? about = null)
    {
        Angles = new(x, y, z);
        var pivot = about ?? Bounds.Center;
        Bounds = Bounds.Around(pivot + Rotations.FromEuler(Angles) * (Bounds.Center - pivot), Bounds.Size);
        return this;
    }

    /// <summary>Adds the box's mirror image on the other side of x = 0. It comes last in a chain.</summary>
    public void Mirror() => MirrorInto(part);

    public void MirrorInto(PartDraft target) =>
        target.Boxes.Add(
            new(target, Bounds.Around(Reflection.OfPoint(Bounds.Center), Bounds.Size), surface)
            {
                original = this,
                Angles = Reflection.OfAngles(Angles),
            }
        );

    /// <summary>A face as it is seen from outside, or null if the box has none on that side.</summary>
    public Canvas? Paint(Side side)
    {
        if (original is not null)
            return original.Paint(Side.Flanks.HasFlag(side) ? Side.Flanks ^ side : side)?.Mirrored();

        var size = Bounds.Size;
        var (center, width, height) = (
            Bounds.Center.Rounded(),
            Side.Flanks.HasFlag(side) ? size.z : size.x,
            Side.Ends.HasFlag(side) ? size.z : size.y
        );
        var face = new Texel(
            0,
            0,
            Pixels(width),
            Pixels(height),
            side,
            Seed: center.x * 961 + center.y * 31 + center.z + (int)side * 7919
        );
        var painted = face.Width * face.Height == 0 ? null : Cover(face, surface);
        foreach (var (_, apply) in coats.Where(coat => coat.Sides.HasFlag(side)))
            painted = painted is null ? null : apply(painted, face);
        return painted;
    }

    private static int Pixels(float length) => (int)Math.Ceiling(Math.Round(length, 2));

    private static Canvas Cover(Texel face, Surface surface) =>
        Canvas.Paint(face.Width, face.Height, (x, y) => surface(face with { X = x, Y = y }));

    private BoxDraft Coat(Side sides, Func<Canvas, Texel, Canvas?> apply)
    {
        coats.Add((sides, apply));
        return this;
    }
}
