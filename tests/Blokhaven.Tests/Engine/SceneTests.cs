/*
 * Checks the life of scene objects: the order of component callbacks, signals, delayed calls and
 * routines, the clock, awaited work and transforms. Most tests put a Recorder on the stage, let
 * frames pass with Step or Pass, and compare what was written to the shared list of calls. The
 * Recorder opens the protected services of Component to the tests.
 */
namespace Blokhaven.Tests;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// Filled by recorders and handlers alike, in the order in which they ran.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void ATemplateWakesWholeAndOnlyOnTheStage()
    {
        var template = new SceneObject("a").With(Probe("a")).Holding(new SceneObject("b").With(Probe("b")));
        // Building the template must call nothing; waking begins when it joins the stage.
        Assert.Empty(calls);

        Stage.Add(template);
        Step(2);
        template.SetActive(false);
        template.SetActive(true);
        Step();
        template.Destroy();

        // Each phase runs through parent and child before the next begins. Switching off and on
        // again repeats neither wake nor start, and destroying switches off first.
        Assert.Equal(
            "a wake, b wake, a on, b on, a start, b start, a off, b off, a on, b on, a off, b off, a gone, b gone",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void ARaiseCallsThoseWhoWerePresentAndSurvivesAFailure()
    {
        var signal = new Signal();
        void Last() => calls.Add("last");
        // This handler runs first, so Last is removed before its turn comes. Last is still called
        // because it was present when the raise began, and "late" is not because it came
        // afterwards. The exception is reported as an error and does not stop the raise.
        signal.Add(() =>
        {
            signal.Remove(Last);
            signal.Add(() => calls.Add("late"));
            throw new InvalidOperationException("broken");
        });
        signal.Add(Last);

        signal.Raise();

        Assert.Equal(["last"], calls);
        Assert.Equal(["broken"], TakeErrors());
    }

    [Fact]
    public void DisablingEndsSubscriptionsAndRoutinesButNotDelayedCalls()
    {
        var signal = new Signal();
        var probe = Spawn(Probe("p"));
        // Lets the probe start before anything is subscribed.
        Step();
        probe.Hear(signal, () => calls.Add("heard"));
        probe.After(0.5f, () => calls.Add("delayed"));
        probe.Every(0.1f, () => calls.Add("routine"));

        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        // Drops the entries that the probe's own callbacks have left, so only the three
        // registrations are compared.
        calls.Clear();
        signal.Raise();
        Pass(1);
        Assert.Equal(["delayed"], calls);

        // Unlike switching off, destroying the object does cancel a pending delayed call.
        probe.After(0.5f, () => calls.Add("too late"));
        probe.SceneObject.Destroy();
        Pass(1);
        Assert.DoesNotContain("too late", calls);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(47)]
    [InlineData(240)]
    public void TheClockKeepsTimeAtAnyFrameRateAndStopsWhenPaused(int framesPerSecond)
    {
        var probe = Spawn(Probe("p"));
        Spawn(new GlobalUpdate());
        Step();
        var (routine, minis, seconds, steps, frames) = (0, 0, 0, 0, 0);
        probe.Every(0.1f, () => routine++);
        probe.Hear(GlobalEvent.miniSecond, () => minis++);
        probe.Hear(GlobalEvent.second, () => seconds++);
        probe.Hear(GlobalEvent.fixedUpdate, () => steps++);
        probe.Hear(GlobalEvent.update, () => frames++);

        Pass(10, 1.0 / framesPerSecond);
        Time.Scale = 0;
        Pass(2, 1.0 / framesPerSecond);

        // Ten seconds give 100 tenths, 10 seconds and 500 fixed steps of 0.02 at any frame rate.
        // The two paused seconds add nothing to these, but frames still run: at 12 per second that
        // makes 144.
        Assert.Equal((100, 100, 10, 500, 12 * framesPerSecond), (routine, minis, seconds, steps, frames));
    }

    [Fact]
    public void AwaitedWorkResumesOnTheMainThread()
    {
        // Zero means not yet resumed, as no managed thread has that number.
        int resumedOn = 0;
        async Task Work()
        {
            await Worker.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }

        Work().Detach();
        // The continuation can only run while frames pass on this thread, so the test must keep
        // stepping and not block.
        PassUntil(() => resumedOn != 0);

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void SpaceIsLeftHandedAndChildrenFollowTheirParents()
    {
        var child = new SceneObject("child").At(Float3.Forward);
        var parent = new SceneObject("parent").Holding(child);
        Assert.Equal(Float3.Forward, child.Transform.Position);

        // In a left-handed space a turn of 90 degrees about y carries forward onto +x, so the
        // child at (0, 0, 1) lands at (11, 0, 0). Its own pitch of 45 degrees then points it
        // downwards, along (1, -1, 0).
        parent.At(new(10, 0, 0)).Transform.LocalEuler = new(0, 90, 0);
        child.Transform.LocalEuler = new(45, 0, 0);

        Assert.InRange(Float3.Distance(new(11, 0, 0), child.Transform.Position), 0, 1e-4);
        Assert.InRange(Float3.Distance(new Float3(1, -1, 0).Normalized, child.Transform.Forward), 0, 1e-4);
        Assert.InRange(Rotations.Difference(90, child.Transform.Euler.y), -1e-2, 1e-2);
    }

    private Recorder Probe(string name) => new(what => calls.Add($"{name} {what}"));

    private sealed class Recorder(Action<string> record) : Component
    {
        public void Hear(Signal signal, Action handler) => Listen(signal, handler);

        public void After(float seconds, Action call) => Delay(call, seconds);

        public void Every(float seconds, Action step) => Run(Steps(seconds, step));

        protected override void OnWake() => record("wake");

        protected override void OnEnabled() => record("on");

        protected override void OnStart() => record("start");

        protected override void OnDisabled() => record("off");

        protected override void OnDestroyed() => record("gone");

        /// <summary>
        /// Waits before each step, so the first comes after one full interval. It never ends by
        /// itself; the test relies on switching off the object to stop it.
        /// </summary>
        private static IEnumerable<Wait> Steps(float seconds, Action step)
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                step();
            }
        }
    }
}
