/*
 * Counts frames and adds up real time on every update, and shows their quotient each time more
 * than the interval has passed, then starts again from zero.
 */
namespace Blokhaven;

/// <summary>Shows the frame rate, measured over half a second at a time.</summary>
public sealed class FPS(Text fpsText) : Component
{
    private const float Interval = 0.5f;

    private int frameCount;
    private float elapsedTime;
    private double frameRate;

    protected override void OnEnabled()
    {
        Show();
        Listen(Frame.Update, Count);
    }

    private void Count()
    {
        frameCount++;
        elapsedTime += Time.RealDelta;
        if (elapsedTime <= Interval)
            return;
        // Divides by the time measured, since the last frame overshoots the interval: 31 frames in
        // 0.51 seconds give 60.8, shown as 61.
        frameRate = Math.Round(frameCount / (double)elapsedTime, 1, MidpointRounding.AwayFromZero);
        (frameCount, elapsedTime) = (0, 0);
        Show();
    }

    private void Show() => fpsText.Value = FormattableString.Invariant($"FPS: {frameRate:0}");
}
