namespace Blokhaven.Engine;

/// <summary>The clocks: game time, which can be slowed or stopped, real time, which cannot, and the calendar.</summary>
public static class Time
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The most that one frame counts for, so that a stall moves nothing through a wall.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Seconds of game time to a second of real time; 0 pauses.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of real time in this frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the launch.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of real time since the launch.</summary>
    public static double RealNow { get; private set; }

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => App.Host.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => App.Host.Calendar.GetLocalNow().DateTime;

    internal static void Advance(double realSeconds)
    {
        double counted = Math.Min(realSeconds, LongestFrame);
        RealDelta = (float)counted;
        Delta = RealDelta * Scale;
        RealNow += counted;
        Now += counted * Scale;
        FrameCount++;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Now, RealNow, FrameCount) = (1, 0, 0, 0, 0, 0);
}
