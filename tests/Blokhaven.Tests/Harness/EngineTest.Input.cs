/*
 * Posts keyboard, text, mouse and touch events to Input and runs a frame so that the game handles
 * them. KeyDown and KeyUp only post, so their callers must step frames themselves.
 */
namespace Blokhaven.Tests;

// The player's hands.
public abstract partial class EngineTest
{
    /// <summary>The middle of a widget, in pixels.</summary>
    protected static Float2 PositionOf(Widget widget) => widget.Area.Center * Overlay.PixelsPerUnit;

    protected static void KeyDown(InputKey key) => Input.Post(new InputEvent.KeyChanged(key, IsDown: true));

    protected static void KeyUp(InputKey key) => Input.Post(new InputEvent.KeyChanged(key, IsDown: false));

    protected void Press(InputKey key) => Hold(key, FrameTime);

    protected void Hold(InputKey key, double seconds)
    {
        KeyDown(key);
        Pass(seconds);
        KeyUp(key);
        // Lets the game see the release before the test goes on.
        Step();
    }

    protected void Type(string text)
    {
        Input.Post(new InputEvent.TextTyped(text));
        Step();
    }

    protected void MoveMouse(Float2 position)
    {
        // The second value is the movement: from (10, 10) to (30, 15) it is (20, 5).
        Input.Post(new InputEvent.MouseMoved(position, position - Input.MousePosition));
        Step();
    }

    protected void Touch(long finger, FingerPhase phase, Float2 position)
    {
        Input.Post(new InputEvent.FingerChanged(finger, phase, position));
        Step();
    }
}
