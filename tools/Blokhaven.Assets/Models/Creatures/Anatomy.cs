namespace Blokhaven.Assets;

/// <summary>What creatures of every build share: faces, markings, and how they flinch and fall.</summary>
internal static class Anatomy
{
    /// <summary>Paints a symmetric face on the front from its left half, whose rows are parted by spaces.</summary>
    public static BoxDraft Face(this BoxDraft box, int top, string half, params Ramp[] ramps) =>
        box.Mark(
            Side.Front,
            top,
            string.Join(' ', half.Split(' ').Select(row => row + string.Concat(row.Reverse()))),
            ramps
        );

    /// <summary>Paints a small drawing whose rows are parted by spaces, centred so many pixels below the top.</summary>
    public static BoxDraft Mark(this BoxDraft box, Side sides, int top, string rows, params Ramp[] ramps) =>
        box.Decal(sides, Canvas.FromText(rows.Replace(' ', '\n'), ramps), top: top);

    /// <summary>A surface whose lowest rows and underside are another: hooves, socks, a pale belly, a hem.</summary>
    public static Surface Dipped(Surface upper, Surface lower, int rows) =>
        t => t.Side == Side.Bottom || (t.IsWall && t.Y >= t.Height - rows) ? lower(t) : upper(t);

    /// <summary>Like <see cref="Dipped"/>, with a tufted or torn line between the two.</summary>
    public static Surface Ragged(Surface upper, Surface lower, int rows) =>
        t => Dipped(upper, lower, rows + t.Speckle(t.X, 0, 0.6f))(t);

    /// <summary>Adds the clip of a start backwards.</summary>
    public static ClipDraft Flinch(this ModelBuilder m) =>
        m.Clip("Hurt", 0.35f)
            .Turn(ModelBuilder.Root, Out(0.3f, -10, 0, 5))
            .Move(ModelBuilder.Root, Out(0.3f, 0, 1.5f, -1.5f))
            .Turn("Head", Out(0.3f, -20, 12, 0));

    /// <summary>Adds the clip of a fall that bounces once and ends at these angles, shifted to lie on the ground.</summary>
    public static ClipDraft Topple(this ModelBuilder m, Float3 angles, Float3 shift) =>
        m.Clip("Death", 0.8f)
            .Turn(ModelBuilder.Root, At(0, Float3.Zero), At(0.55f, angles), At(0.75f, angles * 0.9f), At(1, angles))
            .Move(ModelBuilder.Root, At(0, Float3.Zero), At(0.55f, shift), At(0.75f, shift + Float3.Up), At(1, shift));

    /// <summary>The keys of a move out to a value, reached at a share of the clip, and back to rest.</summary>
    public static (float, float, float, float)[] Out(float peak, float x, float y = 0, float z = 0) =>
        [(0, 0, 0, 0), (peak, x, y, z), (1, 0, 0, 0)];

    /// <summary>The keys of a move to a value that is then kept.</summary>
    public static (float, float, float, float)[] Into(float x, float y = 0, float z = 0) =>
        [(0, 0, 0, 0), (0.6f, x, y, z)];

    /// <summary>The keys of a blow: a wind-up to one pitch, a quick strike to another, and back to rest.</summary>
    public static (float, float, float, float)[] Strike(float windUp, float blow) =>
        [(0, 0, 0, 0), (0.3f, windUp, 0, 0), (0.5f, blow, 0, 0), (1, 0, 0, 0)];

    /// <summary>The keys of a leap forwards, in time with <see cref="Strike"/>.</summary>
    public static (float, float, float, float)[] Lunge(float height, float reach) =>
        [(0, 0, 0, 0), (0.3f, 0, height, -reach / 4), (0.5f, 0, height / 2, reach), (1, 0, 0, 0)];

    /// <summary>The keys of a look to one side and then the other.</summary>
    public static (float, float, float, float)[] Glances(float yaw) =>
        [
            (0.1f, 0, 0, 0),
            (0.2f, 0, yaw, 4),
            (0.4f, 0, yaw, 4),
            (0.55f, 4, -yaw, -3),
            (0.75f, 4, -yaw, -3),
            (0.9f, 0, 0, 0),
        ];

    private static (float, float, float, float) At(float share, Float3 value) => (share, value.x, value.y, value.z);
}
