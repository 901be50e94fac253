/*
 * Holds the delayed calls and routines in two lists that RunDue walks, calls first. Cancelled or
 * finished entries are only marked during a walk and are removed at its end, so indexes stay valid
 * while callbacks run. RunEndOfFrame steps just the routines that wait for that moment.
 */
namespace Blokhaven.Engine;

/// <summary>Runs the delayed calls and the routines of all components.</summary>
internal static class Scheduler
{
    /// <summary>Covers the rounding of single-precision waits, so that ten of 0.1 s end with the second.</summary>
    private const double Tolerance = 1e-5;

    private static readonly List<DelayedCall> calls = [];
    private static readonly List<Routine> routines = [];

    /// <summary>
    /// Ten waits of 0.1f add up to about 1.000000015, which still counts as due at 1.0.
    /// </summary>
    public static bool HasCome(double due, double now) => now + Tolerance >= due;

    public static void Schedule(Component owner, Action call, float seconds, bool repeats)
    {
        // A repeat must move its due time forward, or CallWhileDue would never leave its loop.
        if (repeats)
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        calls.Add(new(owner, call, repeats ? seconds : null) { Due = Time.Now + seconds });
    }

    /// <summary>Cancels the owner's calls of one delegate, or all of them.</summary>
    public static void Cancel(Component owner, Action? call)
    {
        foreach (var pending in calls)
        {
            if (pending.Owner == owner && (call is null || pending.Call == call))
                pending.Ended = true;
        }
    }

    public static Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner.SceneObject, steps);
        // The first step runs before this returns. With an inactive owner the routine is stopped
        // for good, as it would otherwise count as running once the owner became active.
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Step();
        }
        else
            routine.Stop();
        return routine;
    }

    public static void RunDue()
    {
        // Whatever is added during these walks waits for the next frame.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].CallWhileDue();
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].StepWhileDue();
        calls.RemoveAll(static call => !call.IsPending);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].StepAtEndOfFrame();
    }

    public static void Reset()
    {
        calls.Clear();
        routines.Clear();
    }

    private sealed class DelayedCall(Component owner, Action call, float? interval)
    {
        public Component Owner => owner;
        public Action Call => call;
        public double Due { get; set; }
        public bool Ended { get; set; }
        public bool IsPending => !Ended && !owner.SceneObject.IsDestroyed;

        /// <summary>
        /// Catches up on missed repeats: with an interval of 0.5, due at 1.0 and now 2.1, it calls
        /// three times and leaves 2.5 due. Pending is checked each round, so a call can cancel its
        /// own repeats.
        /// </summary>
        public void CallWhileDue()
        {
            while (HasCome(Due, Time.Now) && IsPending)
            {
                Ended = interval is null;
                Due += interval ?? 0;
                Log.Guard(call);
            }
        }
    }
}
