using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>Keeps frames evenly spaced under a limit.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame;
    private ulong lastDue;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last.</summary>
    /// <param name="frameRate">0 for no limit.</param>
    public double WaitForNextFrame(int frameRate)
    {
        ulong now = SDL_GetTicksNS();

        // Counting from when the last frame was due makes up for oversleeping, but never for a slow frame.
        lastDue = Math.Max(now, lastDue + (frameRate > 0 ? NanosecondsPerSecond / (ulong)frameRate : 0));
        if (lastDue > now)
        {
            SDL_DelayNS(lastDue - now);
            now = SDL_GetTicksNS();
        }
        double seconds = (double)(now - lastFrame) / NanosecondsPerSecond;
        lastFrame = now;
        return seconds;
    }
}
