namespace Blokhaven.Engine;

/// <summary>What a <see cref="ParticleEmitter"/> gives off. Lengths are in blocks, times in seconds and angles in degrees.</summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    /// <summary>How many appear at once when it begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in each second of its <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 1);

    /// <summary>The size of the box round the emitter in which they appear.</summary>
    public Float3 Box { get; init; }

    /// <summary>How far from the emitter's up they may fly off: 0 is a jet, 180 every way.</summary>
    public float Cone { get; init; }

    /// <summary>Downward acceleration; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them: at 1 they keep about a third of their speed after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The most that they turn in a second, either way.</summary>
    public float Spin { get; init; }

    public (float Start, float End) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The colours that they pass through, evenly spread over their life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Whether they ignore the light.</summary>
    public bool Glows { get; init; }

    /// <summary>Whether they are carried along when the emitter moves, rather than left behind.</summary>
    public bool FollowsEmitter { get; init; }

    internal Color ColorAt(float shareOfLife)
    {
        float place = shareOfLife * (Colors.Count - 1);
        int before = (int)place;
        return Color.Lerp(Colors[before], Colors[Math.Min(before + 1, Colors.Count - 1)], place - before);
    }
}
