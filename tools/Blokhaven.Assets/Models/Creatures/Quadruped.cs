using static Blokhaven.Assets.Anatomy;
using static Blokhaven.Assets.ModelBuilder;

namespace Blokhaven.Assets;

/// <summary>What sets one four-legged creature's movements apart from another's.</summary>
/// <param name="Stride">Seconds that one cycle of its walk takes, so that its feet keep pace with the ground.</param>
/// <param name="Graze">Degrees by which it lowers its head to feed when idle; one that does not looks about.</param>
/// <param name="Rear">Degrees by which it rises on its hind legs to strike.</param>
/// <param name="Hops">Whether it bounds even at a walk.</param>
internal sealed record Manner(float Stride, float Graze = 0, float Rear = 10, bool Hops = false);

/// <summary>The rig and clips of four-legged creatures, whose other parts are Body, Head, Tail, EarLeft and EarRight.</summary>
internal static class Quadruped
{
    private const string FrontLeft = "LegFrontLeft";
    private const string FrontRight = "LegFrontRight";
    private const string HindLeft = "LegHindLeft";
    private const string HindRight = "LegHindRight";

    /// <summary>Legs reach this far into the body, so that no gap opens at the hip as they swing.</summary>
    private const float Socket = 2;

    /// <summary>Degrees that a leg swings to either side at a walk.</summary>
    private const float WalkSwing = 38;

    /// <summary>Seconds. Short legs patter at a walk, but a run at that rate would be a blur.</summary>
    private const float QuickestBound = 0.33f;

    /// <summary>Adds the part Body, a box centred over the origin, and a leg under each of its corners.</summary>
    public static PartDraft OnLegs(
        this ModelBuilder m,
        Float3 size,
        Surface coat,
        float legLength,
        float legWidth,
        Surface leg,
        float inset = 0.5f
    )
    {
        float x = size.x / 2 - legWidth / 2 - inset;
        float z = size.z / 2 - legWidth / 2 - inset;
        foreach (var (name, along) in new[] { (FrontLeft, z), (HindLeft, -z) })
        {
            var limb = m.Part(name, x, legLength + Socket / 2, along);
            limb.Box(x - legWidth / 2, 0, along - legWidth / 2, legWidth, legLength + Socket, legWidth, leg);
            limb.Mirror();
        }
        var body = m.Part("Body", 0, legLength + size.y / 2, 0);
        body.Column(legLength, size.x, size.y, size.z, coat);
        return body;
    }

    /// <summary>Adds a pair of ears that stand on a point and lean outwards, the fronts lined with another surface.</summary>
    public static void Ears(
        this PartDraft head,
        Float3 root,
        Float3 size,
        float lean,
        Surface outside,
        Surface lining,
        bool pointed = false
    )
    {
        var ear = head.Part("EarLeft", root.x, root.y, root.z).Turn(0, 0, -lean);
        ear.Box(root.x - size.x / 2, root.y, root.z - size.z / 2, size.x, size.y, size.z, outside)
            .With(Side.Front, t => t.X > 0 && t.X < t.Width - 1 && t.Y > 0 ? lining(t) : outside(t));
        if (pointed)
            ear.Box(root.x - size.x / 4, root.y + size.y, root.z - size.z / 2, size.x / 2, 1.3f, size.z, outside);
        ear.Mirror();
    }

    public static ModelBuilder Moving(this ModelBuilder m, Manner manner)
    {
        Idle(m, manner.Graze);
        if (manner.Hops)
            Bound(m.Loop("Walk", manner.Stride), height: 3);
        else
            Walk(m.Loop("Walk", manner.Stride));
        Bound(m.Loop("Run", MathF.Max(QuickestBound, manner.Stride * 0.6f)), height: manner.Hops ? 5 : 2);
        Attack(m, manner.Rear);
        m.Flinch().Turn("Tail", Out(0.3f, 35));
        Die(m);
        return m;
    }

    private static void Idle(ModelBuilder m, float graze) =>
        m.Loop("Idle", 6)
            .Pulse("Body", 0.02f, 0.025f, 0, times: 3)
            .Swing("Tail", 0, 14, 10, times: 3)
            .Turn("EarLeft", (0.2f, 0, 0, 0), (0.23f, 0, 0, -25), (0.26f, 0, 0, 0))
            .Turn("EarRight", (0.7f, 0, 0, 0), (0.73f, 0, 0, 25), (0.76f, 0, 0, 0))
            .Turn("Head", graze == 0 ? Glances(22) : Grazing(graze));

    private static (float, float, float, float)[] Grazing(float pitch) =>
        [
            (0.05f, 0, 0, 0),
            (0.15f, 0, 15, 3),
            (0.35f, 0, 15, 3),
            .. Enumerable.Range(0, 7).Select(bite => (0.5f + bite * 0.05f, pitch - bite % 2 * 6, 0f, 0f)),
            (0.95f, 0, 0, 0),
        ];

    private static void Walk(ClipDraft clip) =>
        clip.Swing(FrontLeft, WalkSwing)
            .Swing(HindRight, WalkSwing)
            .Swing(FrontRight, -WalkSwing)
            .Swing(HindLeft, -WalkSwing)
            .Bob("Body", 0.5f, phase: 0.25f, times: 2)
            .Swing("Body", 0, 0, 2)
            .Swing("Head", 3, times: 2)
            .Swing("Tail", 0, 14, 8);

    private static void Bound(ClipDraft clip, float height) =>
        clip.Swing(FrontLeft, -40)
            .Swing(FrontRight, -40, phase: 0.08f)
            .Swing(HindLeft, 40)
            .Swing(HindRight, 40, phase: 0.08f)
            .Bob(Root, height)
            .Swing(Root, -6, phase: 0.25f)
            .Swing("Head", 6, phase: 0.25f)
            .Swing("EarLeft", -16)
            .Swing("EarRight", -16)
            .Swing("Tail", 16);

    private static void Attack(ModelBuilder m, float rear) =>
        m.Clip("Attack", 0.55f)
            .Turn(Root, Strike(-rear, 6))
            .Move(Root, Lunge(rear / 7, reach: 6))
            .Turn("Head", Strike(-18, 20))
            .Turn(FrontLeft, Strike(-60, -25))
            .Turn(FrontRight, Strike(-45, -35))
            .Turn(HindLeft, Strike(rear, 30))
            .Turn(HindRight, Strike(rear, 30));

    private static void Die(ModelBuilder m)
    {
        var trunk = m.Subtree.First(part => part.PartName == "Body").Boxes[0].Bounds;
        m.Topple(new(0, 0, -90), new(-trunk.Center.y, trunk.Max.x, 0))
            .Turn("Head", Into(18))
            .Turn(FrontLeft, Into(-28))
            .Turn(HindLeft, Into(28));
    }
}
