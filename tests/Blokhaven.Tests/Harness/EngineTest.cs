using System.Collections.Concurrent;

namespace Blokhaven.Tests;

/// <summary>
/// The base of tests that need the engine: it runs headless in a folder of its own, on a hand-stepped clock.
/// An error that is logged and not taken with <see cref="TakeErrors"/> fails the test.
/// </summary>
public abstract partial class EngineTest : IDisposable
{
    protected const double FrameTime = 1.0 / 60;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> errors = new();

    protected EngineTest()
    {
        Host = new(Directory.CreateTempSubdirectory("blokhaven-").FullName);
        Log.Written += Record;
        Game.Reset();
        App.Launch(Host, name => new(name));
    }

    protected HeadlessHost Host { get; }

    /// <summary>Every message logged so far, of any level.</summary>
    protected IEnumerable<string> Logged => log.Select(entry => entry.Message);

    public virtual void Dispose()
    {
        App.Shutdown();
        Log.Written -= Record;
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.IsEmpty, string.Join('\n', errors.Take(5)));
    }

    /// <summary>Puts a component on the stage, on an object of its own.</summary>
    protected static T Spawn<T>(T component)
        where T : Component => Stage.Add(new(typeof(T).Name)).Add(component);

    /// <summary>Runs frames. Workers finish between them, so that a test does not depend on the machine's speed.</summary>
    protected void Step(int frames = 1, double frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Worker.WaitUntilIdle();
            Host.AdvanceCalendar(TimeSpan.FromSeconds(frameTime));
            App.RunFrame(frameTime);
        }
    }

    /// <summary>Runs frames for so many seconds of real time.</summary>
    protected void Pass(double seconds, double frameTime = FrameTime) =>
        Step((int)Math.Round(seconds / frameTime), frameTime);

    /// <summary>Runs frames until something is so, and fails if it is not within the time.</summary>
    protected void PassUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double passed = 0; !condition(); passed += FrameTime)
        {
            Assert.True(passed < seconds, $"Still not so after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>The messages of the errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors.Select(entry => entry.Message)];
        errors.Clear();
        return taken;
    }

    protected string DataPath(string fileName) => Path.Combine(Host.DataFolder, fileName);

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry);
    }
}
