namespace Blokhaven.Engine;

/// <summary>The running engine. A host launches it, steps it frame by frame and shuts it down.</summary>
public static class App
{
    private static MainThread mainThread = new();
    private static SynchronizationContext? outerContext;
    private static double unsteppedTime;

    public static IHost Host { get; private set; } = null!;

    /// <summary>Frames a second that the host should not exceed; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The player waits for work that goes a step a frame, so frames should come as fast as they can.</summary>
    public static bool IsHurrying { get; set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public static Signal<bool> Paused { get; } = new();

    /// <summary>The app is closing; everything is still in place, and no further frame will come.</summary>
    public static Signal Closing { get; } = new();

    /// <summary>Starts the engine, with an empty stage, on the calling thread.</summary>
    /// <param name="buildScene">Assembles the scene of a given name.</param>
    public static void Launch(IHost host, Func<string, SceneObject> buildScene)
    {
        Host = host;
        (TargetFrameRate, IsHurrying, IsQuitRequested, unsteppedTime) = (0, false, false, 0);
        outerContext = SynchronizationContext.Current;
        mainThread = new();
        ClaimThread();
        Time.Reset();
        Input.Reset();
        Screen.Reset();
        Physics.Reset();
        Fog.Reset();
        Mixer.Reset();
        ShaderValues.Global.Clear();
        Preferences.Load();
        Stage.Open(buildScene);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Draws the frame, where there is somewhere to draw it.</param>
    public static void RunFrame(double realSeconds, Action? draw = null)
    {
        ClaimThread();
        Time.Advance(realSeconds);
        Stage.LoadNextScene();
        Input.BeginFrame();
        Stage.StartComponents();
        RunFixedSteps();
        Frame.Update.Raise();
        mainThread.RunPosted();
        Scheduler.RunDue();
        Stage.StartComponents();
        Frame.LateUpdate.Raise();
        ViewSensor.CheckAll();
        Mixer.Update();
        draw?.Invoke();
        Scheduler.RunEndOfFrame();
    }

    /// <summary>Asks the host to close the app after this frame. Any thread may ask.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Shows a web page in the browser. Anything but an http or https address is refused.</summary>
    public static void OpenPage(string? address)
    {
        if (WebAddress.Parse(address) is { } page)
            Host.OpenPage(page);
        else
            Log.Warning($"'{address}' is not a web address, so it was not opened.");
    }

    /// <summary>Announces the closing, destroys everything on the stage and waits for the workers.</summary>
    public static void Shutdown()
    {
        Closing.Raise();
        Stage.Close();
        Worker.WaitUntilIdle();
        Scheduler.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Makes what is awaited on this thread resume within a frame.</summary>
    internal static void ClaimThread() => SynchronizationContext.SetSynchronizationContext(mainThread);

    private static void RunFixedSteps()
    {
        for (
            unsteppedTime += Time.Delta;
            Scheduler.HasCome(Time.FixedStep, unsteppedTime);
            unsteppedTime -= Time.FixedStep
        )
        {
            Frame.FixedUpdate.Raise();
            Physics.Step();
        }
    }
}
