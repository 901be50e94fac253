namespace Blokhaven;

/// <summary>How the player's fist moves before his eyes.</summary>
public static class HandClips
{
    /// <summary>The name of the object that the clips move.</summary>
    public const string Fist = "Fist";

    private const string Idle = Animator.FirstState;
    private const string Walk = "Walk";
    private const string Swing = "Attack";
    private const string Change = "ItemChange";
    private const string Eat = "Eating";
    private const string Aim = "Aiming";
    private const string Speed = "Speed";

    private const float WalkingSpeed = 0.1f;
    private const float QuickFade = 0.04f;

    /// <summary>Just under three mining hits, so that one swing follows the other.</summary>
    private const float SwingTime = 0.27f;

    /// <summary>Seconds in which the bow is raised, and lowered.</summary>
    private const float AimFade = 0.25f;

    private static readonly Float3 rest = Float3.Zero;

    public static IReadOnlyList<Clip> All { get; } =
    [
        new(Idle, 3.6f, true, Keys(Channel.Position, 3.6f, rest, new(0, -0.008f, 0), rest)),
        new(
            Walk,
            1,
            true,
            Keys(
                Channel.Position,
                1,
                new(-0.025f, 0, 0),
                new(0, -0.03f, 0),
                new(0.025f, 0, 0),
                new(0, -0.03f, 0),
                new(-0.025f, 0, 0)
            )
        ),
        new(
            Swing,
            SwingTime,
            false,
            Keys(Channel.Position, SwingTime, rest, new(-0.16f, 0.12f, 0.14f), new(-0.2f, -0.04f, 0.12f), rest),
            Keys(Channel.Rotation, SwingTime, rest, new(10, 6, 24), new(18, 8, 30), rest)
        ),
        new(
            Change,
            2 * PlayerItemHandler.ChangeTime,
            false,
            Keys(Channel.Position, 2 * PlayerItemHandler.ChangeTime, rest, new(0.05f, -0.75f, 0), rest)
        ),
        new(
            Eat,
            0.25f,
            true,
            Keys(
                Channel.Position,
                0.25f,
                new(-0.42f, 0.03f, -0.3f),
                new(-0.42f, 0.06f, -0.31f),
                new(-0.42f, 0.03f, -0.3f)
            ),
            Keys(Channel.Rotation, 0.25f, new(-6, -30, 4), new(-12, -30, 4), new(-6, -30, 4))
        ),
        new(
            Aim,
            2,
            true,
            Keys(Channel.Position, 2, new(-0.2f, 0.1f, 0.08f), new(-0.2f, 0.106f, 0.08f), new(-0.2f, 0.1f, 0.08f)),
            Keys(Channel.Rotation, 2, new(5, 18, 6), new(5, 18, 6))
        ),
    ];

    /// <summary>A swing is not cut short by the next, since mining asks for one with every hit.</summary>
    public static AnimationGraph Graph { get; } =
        new AnimationGraph()
            .FromAny(Change, When.Fired(Change), QuickFade)
            .FromAny(Eat, When.On(Eat))
            .From(Eat, Idle, When.Off(Eat))
            .FromAny(Aim, When.On(Aim), AimFade)
            .From(Aim, Idle, When.Off(Aim), AimFade)
            .From(Change, Idle, When.Finished)
            .From(Idle, Swing, When.Fired(Swing), QuickFade)
            .From(Walk, Swing, When.Fired(Swing), QuickFade)
            .From(Swing, Idle, When.Finished)
            .From(Idle, Walk, When.Above(Speed, WalkingSpeed))
            .From(Walk, Idle, When.Below(Speed, WalkingSpeed));

    /// <summary>A track of the fist whose values are spread evenly over the clip.</summary>
    private static Track Keys(Channel channel, float seconds, params Float3[] values) =>
        new(
            Fist,
            channel,
            [.. values.Select((value, index) => new TrackKey(seconds * index / (values.Length - 1), value))]
        );
}
