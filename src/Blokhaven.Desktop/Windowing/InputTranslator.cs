/*
 * Sorts SDL's events into engine events and posts them to Input. Whatever no case takes, including
 * keys unknown to KeyMap, goes on to the Gamepads that it owns. Positions are posted in pixels
 * counted from the bottom left, while SDL counts from the top. With mouseIsFinger set, the left
 * button and the motion while it is held become a finger, and other mouse buttons are dropped.
 * FollowGame works the other way, from Input's state to the window.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Blokhaven.Desktop;

/// <summary>Turns the window's events into the engine's, and the game's wishes for pointer and keyboard into the window's.</summary>
internal sealed class InputTranslator(GameWindow window, bool mouseIsFinger) : IDisposable
{
    /// <summary>
    /// Must differ from the ids of real fingers, which Touch posts through the same event.
    /// </summary>
    private const long MouseFingerId = long.MaxValue;

    private readonly Gamepads gamepads = new();
    /// <summary>
    /// Set by PressMouse for MoveMouse, since a mouse also moves with no button held, when there is
    /// no finger to report.
    /// </summary>
    private bool isMouseFingerDown;

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Find(happened.key.scancode) is { } key:
                Input.Post(new InputEvent.KeyChanged(key, happened.key.down));
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Input.Post(new InputEvent.TextTyped(text));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happened.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.WheelTurned(happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(happened.tfinger, FingerPhase.Down);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger, FingerPhase.Moved);
                break;
            // A cancelled touch ends like a lifted one, so no finger is left down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, FingerPhase.Up);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(new InputEvent.FocusLost());
                break;
            default:
                gamepads.Translate(happened);
                break;
        }
    }

    /// <summary>
    /// Passes on the state of the moment, so it has to be called again for the window to follow
    /// later changes.
    /// </summary>
    public void FollowGame()
    {
        window.CaptureMouse(Input.IsMouseCaptured && !mouseIsFinger);
        window.AcceptText(Input.IsTyping);
    }

    public void Dispose() => gamepads.Dispose();

    /// <summary>
    /// SDL gives finger positions as shares of the window, from 0 to 1. On a screen of 800 by 600,
    /// (0.25, 0.25) becomes (200, 450).
    /// </summary>
    private static void Touch(in SDL_TouchFingerEvent finger, FingerPhase phase)
    {
        // A touchpad reports fingers too, but they are not on the screen.
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Input.Post(
                new InputEvent.FingerChanged(
                    (long)finger.fingerID,
                    phase,
                    new Float2(finger.x, 1 - finger.y) * Screen.Size
                )
            );
    }

    private void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        var pixel = ToPixel(motion.x, motion.y);
        if (!mouseIsFinger)
            Input.Post(new InputEvent.MouseMoved(pixel, new(motion.xrel, -motion.yrel)));
        else if (isMouseFingerDown)
            Input.Post(new InputEvent.FingerChanged(MouseFingerId, FingerPhase.Moved, pixel));
    }

    private void PressMouse(in SDL_MouseButtonEvent button)
    {
        var pixel = ToPixel(button.x, button.y);
        if (mouseIsFinger && button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            isMouseFingerDown = button.down;
            Input.Post(
                new InputEvent.FingerChanged(MouseFingerId, button.down ? FingerPhase.Down : FingerPhase.Up, pixel)
            );
        }
        else if (!mouseIsFinger && KeyMap.Find(button.Button) is { } key)
        {
            // A window that opened under the pointer has seen no movement yet.
            Input.Post(new InputEvent.MouseMoved(pixel, Float2.Zero));
            Input.Post(new InputEvent.KeyChanged(key, button.down));
        }
    }

    /// <summary>
    /// Scales before flipping, because Screen.Size is in pixels and SDL's mouse positions are in
    /// points. At 2 pixels per point and a height of 1200, (100, 50) becomes (200, 1100).
    /// </summary>
    private Float2 ToPixel(float x, float y) =>
        new(x * window.PixelsPerPoint, Screen.Size.y - y * window.PixelsPerPoint);
}
