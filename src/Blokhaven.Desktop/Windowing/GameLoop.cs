using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>What one frame cost, without the wait for the next.</summary>
/// <param name="Game">Input and all of the game's own code.</param>
/// <param name="Drawing">Culling, painting the interface, drawing, and showing the result.</param>
public readonly record struct FrameCost(TimeSpan Game, TimeSpan Drawing)
{
    public TimeSpan Total => Game + Drawing;
}

/// <summary>Steps a launched <see cref="App"/> in a window: events in, one frame run and drawn, the pace kept.</summary>
public sealed class GameLoop : IDisposable
{
    private const int BackgroundFrameRate = 10;

    /// <summary>Fast enough that nobody waits for frames, while leaving the processor to the workers.</summary>
    private const int HurriedFrameRate = 1000;

    /// <summary>In a hurry most frames are not drawn, because drawing is what takes the time.</summary>
    private static readonly TimeSpan HurriedDrawingInterval = TimeSpan.FromSeconds(1.0 / 30);

    private readonly GameWindow window;
    private readonly int? maxFrameRate;
    private readonly Renderer renderer;
    private readonly InputTranslator input;
    private readonly FramePacer pacer = new();
    private readonly Action draw;
    private TimeSpan drawingTime;
    private long lastDrawn;
    private bool isMinimised;
    private volatile bool isCloseRequested;

    /// <param name="maxFrameRate">Overrides <see cref="App.TargetFrameRate"/>; 0 for no cap and no vsync.</param>
    /// <param name="mouseIsFinger">Reports the left mouse button as a finger.</param>
    public GameLoop(GameWindow window, int? maxFrameRate = null, bool mouseIsFinger = false)
    {
        (this.window, this.maxFrameRate, draw) = (window, maxFrameRate, Draw);
        renderer = new(window.Gl);
        input = new(window, mouseIsFinger);
    }

    /// <summary>The player, the system or the game has asked to close; the owner then calls <see cref="App.Shutdown"/>.</summary>
    public bool IsClosing => isCloseRequested || App.IsQuitRequested;

    private int FrameRate => maxFrameRate ?? App.TargetFrameRate;

    /// <summary>Any thread may ask.</summary>
    public void Close() => isCloseRequested = true;

    /// <summary>Waits until a frame is due and runs it.</summary>
    /// <param name="seconds">How much time the frame stands for; by default as much as has really passed.</param>
    public FrameCost RunFrame(double? seconds = null)
    {
        double passed = pacer.WaitForNextFrame(
            isMinimised ? BackgroundFrameRate
            : App.IsHurrying ? HurriedFrameRate
            : FrameRate
        );
        long start = Stopwatch.GetTimestamp();
        drawingTime = TimeSpan.Zero;
        (Screen.Size, Screen.Orientation, Screen.SafeShare) = (window.Size, window.Orientation, window.SafeShare);
        TakeEvents();

        // In the background time stands still, but frames go on so that a save under way is seen to its end.
        if (isMinimised)
            App.RunFrame(0);
        else
            App.RunFrame(seconds ?? passed, draw);
        input.FollowGame();
        return new(Stopwatch.GetElapsedTime(start) - drawingTime, drawingTime);
    }

    /// <summary>Draws the stage as it stands into a picture.</summary>
    public Picture Capture() => renderer.Capture();

    public void Dispose()
    {
        input.Dispose();
        renderer.Dispose();
    }

    private void Draw()
    {
        if (App.IsHurrying && Stopwatch.GetElapsedTime(lastDrawn) < HurriedDrawingInterval)
            return;
        long start = Stopwatch.GetTimestamp();
        renderer.Draw();
        window.Present(waitForDisplay: FrameRate > 0 && !App.IsHurrying);
        lastDrawn = Stopwatch.GetTimestamp();
        drawingTime = Stopwatch.GetElapsedTime(start, lastDrawn);
    }

    private unsafe void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Close();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                default:
                    input.Translate(happened);
                    break;
            }
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised != isMinimised)
            App.Paused.Raise(isMinimised = minimised);
    }
}
