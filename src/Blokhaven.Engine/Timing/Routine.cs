namespace Blokhaven.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    public static Wait NextFrame => new(WaitKind.NextFrame, 0);

    /// <summary>Until a frame has been drawn: this one, or the next if this one already has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    /// <summary>Game time, which stops while the game is paused.</summary>
    public static Wait Seconds(float seconds) => seconds > 0 ? new(WaitKind.GameTime, seconds) : NextFrame;

    public static Wait RealSeconds(float seconds) => seconds > 0 ? new(WaitKind.RealTime, seconds) : NextFrame;
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
}

/// <summary>A sequence of steps with waits between them, resumed by the frame loop.</summary>
public sealed class Routine
{
    private readonly SceneObject owner;
    private readonly int ownerDeactivations;
    private readonly IEnumerator<Wait> steps;
    private WaitKind waitKind;
    private double due;
    private bool ended;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        ownerDeactivations = owner.Deactivations;
    }

    public bool IsRunning => !ended && owner.IsActive && owner.Deactivations == ownerDeactivations;

    private bool IsDue =>
        waitKind switch
        {
            WaitKind.NextFrame => Time.FrameCount >= due,
            WaitKind.GameTime => Scheduler.HasCome(due, Time.Now),
            WaitKind.RealTime => Scheduler.HasCome(due, Time.RealNow),
            _ => false,
        };

    public void Stop() => ended = true;

    internal void StepWhileDue()
    {
        while (IsRunning && IsDue)
            Step();
    }

    internal void StepAtEndOfFrame()
    {
        if (IsRunning && waitKind == WaitKind.EndOfFrame)
            Step();
    }

    internal void Step()
    {
        try
        {
            if (steps.MoveNext())
                Begin(steps.Current);
            else
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }

    private void Begin(Wait wait)
    {
        // A wait counts from when the last one was due, not from the frame that noticed, so ticks never drift.
        bool carries = wait.Kind == waitKind;
        due = wait.Kind switch
        {
            WaitKind.GameTime => (carries ? due : Time.Now) + wait.Duration,
            WaitKind.RealTime => (carries ? due : Time.RealNow) + wait.Duration,
            _ => Time.FrameCount + 1,
        };
        waitKind = wait.Kind;
    }
}
