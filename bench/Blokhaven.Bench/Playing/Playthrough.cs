using System.Collections.Concurrent;
using System.Diagnostics;

namespace Blokhaven.Bench;

/// <summary>The real game in a real window, with no frame cap, played by the benchmark. It begins at the menu.</summary>
internal sealed partial class Playthrough : IDisposable
{
    /// <summary>Names a folder in which the last frame of each scene is kept, to show what was measured.</summary>
    private const string ScreenshotFolderVariable = "BLOKHAVEN_SCREENSHOTS";

    /// <summary>Every generated world has this seed, so that runs can be compared.</summary>
    private const int Seed = 4242;

    private const float Noon = 0.5f;

    private readonly GameWindow window = GameWindow.Open(Screen.ReferenceSize);
    private readonly GameLoop loop;
    private readonly ConcurrentQueue<LogEntry> errors = [];

    /// <param name="chance">Takes the place of the game's own source of chance.</param>
    public Playthrough(string dataFolder, Random? chance = null)
    {
        Log.Written += KeepError;
        loop = new(window, maxFrameRate: 0);
        Game.Launch(new DesktopHost(dataFolder) { Random = chance ?? Random.Shared }, new());
        PlayUntil(() => GlobalData.startGame && !LoadPanel.instance.IsShown);
    }

    /// <summary>The longest that anything is waited for.</summary>
    public static TimeSpan Patience => TimeSpan.FromSeconds(90);

    /// <summary>Runs a frame. An error in the game's log ends the run, since broken code may well be fast.</summary>
    public FrameCost Frame()
    {
        var cost = loop.RunFrame();
        return errors.TryPeek(out var error) ? throw new InvalidOperationException($"The game logged: {error}") : cost;
    }

    public void PlayUntil(Func<bool> isDone)
    {
        for (var waited = Stopwatch.StartNew(); !isDone(); Frame())
            Benchmark.Require(waited.Elapsed < Patience, "What was waited for never happened.");
    }

    public void Play(double seconds) => PlayUntil(After(seconds));

    public Recording Record(double seconds, Action? beforeFrame = null) => RecordUntil(After(seconds), beforeFrame);

    public Recording RecordUntil(Func<bool> isDone, Action? beforeFrame = null)
    {
        List<FrameCost> frames = [];
        var processorTime = Environment.CpuUsage.TotalTime;
        for (var waited = Stopwatch.StartNew(); frames.Count == 0 || !isDone(); frames.Add(Frame()))
        {
            Benchmark.Require(waited.Elapsed < Patience, "What was recorded never ended.");
            beforeFrame?.Invoke();
        }
        return new(
            frames,
            Environment.CpuUsage.TotalTime - processorTime,
            Process.GetCurrentProcess().PeakWorkingSet64
        );
    }

    /// <summary>Creates a world as the menu does, and returns when the player has control.</summary>
    /// <param name="findStart">Chooses the player's place, once the land can be asked about and before any is built.</param>
    public void Create(SaveSlot slot, Func<Float3>? findStart = null)
    {
        GlobalEvent.openSceneGame.Add(FixChance);
        Benchmark.Require(WorldSlots.Create(slot), "The world could not be created.");
        PlayUntil(() => GlobalData.saveSlotData.newWorld);
        GlobalEvent.openSceneGame.Remove(FixChance);
        if (findStart is not null)
            GlobalData.saveSlotData.playerPosition = findStart();
        PlayUntil(() => !LoadPanel.instance.IsShown);
    }

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable(ScreenshotFolderVariable) is { } folder)
            SafeFile.Write(
                Path.Combine(Directory.CreateDirectory(folder).FullName, $"{Environment.GetCommandLineArgs()[^1]}.png"),
                loop.Capture().WritePng
            );
        App.Shutdown();
        loop.Dispose();
        window.Dispose();
        Log.Written -= KeepError;
    }

    private static Func<bool> After(double seconds)
    {
        var passed = Stopwatch.StartNew();
        return () => passed.Elapsed.TotalSeconds >= seconds;
    }

    private static void FixChance()
    {
        var record = GlobalData.saveSlotData;
        if (GlobalData.saveSlot.worldType == WorldType.Standart)
            (record.seed, record.temperatureOffset, record.moistureOffset, record.timeDay) = (
                Seed,
                2 * Seed,
                3 * Seed,
                Noon
            );
    }

    private void KeepError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry);
    }
}
