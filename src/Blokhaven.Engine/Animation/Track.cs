namespace Blokhaven.Engine;

/// <summary>What a track changes about a part, always relative to how the part rests.</summary>
public enum Channel
{
    /// <summary>A shift in blocks along the resting part's own axes.</summary>
    Position,

    /// <summary>Euler angles in degrees.</summary>
    Rotation,

    /// <summary>A factor for each axis.</summary>
    Scale,
}

/// <summary>A channel's value at so many seconds into a clip.</summary>
public readonly record struct TrackKey(float Time, Float3 Value);

/// <summary>How one channel of one part changes through a clip. The keys are in order of time.</summary>
public sealed record Track(string Part, Channel Channel, params TrackKey[] Keys)
{
    /// <summary>Whether it moves evenly from key to key, as a wheel does, rather than easing out and in.</summary>
    public bool IsLinear { get; init; }

    public Float3 ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        float share = (time - from.Time) / (to.Time - from.Time);
        return Float3.Lerp(from.Value, to.Value, IsLinear ? share : share * share * (3 - 2 * share));
    }
}
