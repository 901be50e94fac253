using System.Diagnostics;

namespace Blokhaven.Bench;

/// <summary>
/// Plays the whole game headless on a hand-stepped clock with random input, from the menu through many worlds, deaths
/// and respawns far away. At each return to the menu it counts the handlers on the lasting signals and weighs the heap.
/// The seed chooses every input and the game's own chance. Work that ends on a worker in the middle of a frame resumes
/// in that frame or the next, as it happens, so two long runs of one seed may part ways after a while.
/// </summary>
public sealed partial class Soak
{
    public const double FrameTime = 1.0 / 60;

    /// <summary>The longest that the game may take to come to a state that the player waits for.</summary>
    private const double Patience = 90;

    /// <summary>Game seconds at the menu before the player heads for a world, at least and at most.</summary>
    private const double ShortestMenuVisit = 3;
    private const double LongestMenuVisit = 20;

    private readonly SoakPlan plan;
    private readonly SoakReport report;
    private readonly Random chance;
    private readonly TextWriter output;
    private readonly Lock errorsLock = new();
    private HeadlessHost host = null!;

    /// <summary>The scene of the world played last, which should be gone once the menu is back.</summary>
    private WeakReference<SceneObject>? left;

    public Soak(SoakPlan plan, TextWriter output)
    {
        (this.plan, this.output) = (plan, output);
        report = new(plan);
        chance = new(plan.Seed);
    }

    private TimeSpan Clock => TimeSpan.FromSeconds(report.Frames * FrameTime);

    private static bool IsLoading => LoadPanel.instance.IsShown || Stage.Scene.Name == nameof(GameScene.load);
    private static bool IsInMenu => Stage.Scene.Name == nameof(GameScene.menu) && !IsLoading && GlobalData.startGame;
    private static bool IsInWorld => Stage.Scene.Name == nameof(GameScene.game) && !IsLoading;

    /// <summary>Plays in a data folder of its own, which should be empty, and tells what it checks as it goes.</summary>
    public SoakReport Run(string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        host = new(dataFolder, plan.Seed);
        Log.Written += KeepError;
        Game.Launch(host, new());
        GlobalEvent.openSceneGame.Add(CountWorld);
        GlobalEvent.deathPlayer.Add(CountDeath);
        GlobalEvent.spawnNewPositionPlayer.Add(CountFarRespawn);
        try
        {
            foreach (var _ in Play())
                RunFrame();
        }
        catch (StuckException stuck)
        {
            report.Stuck = $"{stuck.Message} at {Clock:h\\:mm\\:ss}";
        }
        finally
        {
            GlobalEvent.openSceneGame.Remove(CountWorld);
            GlobalEvent.deathPlayer.Remove(CountDeath);
            GlobalEvent.spawnNewPositionPlayer.Remove(CountFarRespawn);
            App.Shutdown();
            Log.Written -= KeepError;
        }
        (report.GameTime, report.RealTime) = (Clock, watch.Elapsed);
        return report;
    }

    private void RunFrame()
    {
        Worker.WaitUntilIdle();
        host.AdvanceCalendar(TimeSpan.FromSeconds(FrameTime));
        App.RunFrame(FrameTime);
        report.Frames++;
    }

    private IEnumerable<Tick> Play()
    {
        foreach (var tick in Until(() => IsInMenu, "the first menu"))
            yield return tick;
        foreach (var tick in Settle("before the first world"))
            yield return tick;

        for (int world = 1; world <= plan.Worlds; world++)
        {
            var remaining = plan.GameTime - Clock;
            var leave = Clock + remaining / (plan.Worlds - world + 1);

            foreach (var tick in VisitMenu())
                yield return tick;
            foreach (var tick in Until(() => IsInWorld, $"world {world}"))
                yield return tick;
            left = new(Stage.Scene);
            while (Clock < leave && !IsInMenu)
            {
                foreach (var tick in IsInWorld ? ActInWorld() : WaitWhileLoading())
                    yield return tick;
            }
            if (!IsInMenu)
            {
                foreach (var tick in ReturnToMenu())
                    yield return tick;
            }
            foreach (var tick in Until(() => IsInMenu, $"the menu after world {world}"))
                yield return tick;
            foreach (var tick in Settle($"after world {world}"))
                yield return tick;
        }
    }

    /// <summary>Lets the menu come to rest, and takes its measure.</summary>
    private IEnumerable<Tick> Settle(string after)
    {
        foreach (var tick in Frames(1))
            yield return tick;

        // Whatever the world let go of is gone after a full collection, once the finalisers have run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        var visit = new MenuVisit(after, Clock, SignalCensus.Take(), heap, Stage.Kept.FindAllBelow<Component>().Count())
        {
            IsWorldHeld = left?.TryGetTarget(out _) == true,
        };
        report.Visits.Add(visit);

        var changes = visit.Listeners.ChangesSince(report.Visits[0].Listeners).ToList();
        output.WriteLine(
            $"  {visit.GameTime:h\\:mm\\:ss}  menu {after, -24} heap {visit.HeapMegabytes, 6:0.0} MB  "
                + $"{visit.Lasting} lasting components  {visit.Listeners.Total} listeners"
                + (changes.Count == 0 ? "" : $", {changes.Count} signals changed")
                + (visit.IsWorldHeld ? ", the world is still held" : "")
        );
    }

    /// <summary>Runs frames until something is so; the run is stuck if it does not come about.</summary>
    private IEnumerable<Tick> Until(Func<bool> condition, string what)
    {
        var start = Clock;
        while (!condition())
        {
            if ((Clock - start).TotalSeconds > Patience)
                throw new StuckException($"{what} never came; the scene is {Stage.Scene.Name}");
            yield return default;
        }
    }

    private static IEnumerable<Tick> Frames(int count)
    {
        for (int i = 0; i < count; i++)
            yield return default;
    }

    private IEnumerable<Tick> Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime));

    private double Between(double least, double most) => least + chance.NextDouble() * (most - least);

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private void KeepError(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        lock (errorsLock)
            report.Errors.Add($"at {Clock:h\\:mm\\:ss} in {Stage.Scene.Name}: {entry}");
        output.WriteLine($"  ERROR at {Clock:h\\:mm\\:ss}: {entry}");
    }

    private void CountWorld() =>
        report.WorldsPlayed.Add($"{GlobalData.saveSlot.worldType} {GlobalData.saveSlot.gameMode}");

    private void CountDeath() => report.Deaths++;

    private void CountFarRespawn() => report.FarRespawns++;

    /// <summary>One frame of the run.</summary>
    private readonly record struct Tick;

    private sealed class StuckException(string message) : Exception(message);
}
