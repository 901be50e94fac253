/*
 * Feeds the buttons and axes of every opened gamepad into the engine's input as if they came from
 * one pad. Translate sends known buttons straight to Input.Post, but stores axis motion first and
 * lets ReportAxes post both sticks and, as a key, the left trigger. The constructor starts SDL's
 * gamepad subsystem, which Dispose ends.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>Opens gamepads as they are plugged in, and reports them all as one.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private const float TriggerPoint = 0.5f;

    /// <summary>
    /// Latest values by SDL axis number; whichever pad moved an axis last decides its value.
    /// </summary>
    private readonly float[] axes = new float[(int)SDL_GAMEPAD_AXIS_COUNT];
    private bool isTriggerDown;

    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button and axis events only for gamepads that have been opened.
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                // A removed pad sends no further motion, so a stick or trigger held at that moment
                // would otherwise stay held.
                Array.Clear(axes);
                ReportAxes();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyMap.Find(happened.gbutton.Button) is { } key:
                Input.Post(new InputEvent.KeyChanged(key, happened.gbutton.down));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // SDL's range is lopsided: -32768 / 32767 falls just below -1, hence the limit.
                axes[happened.gaxis.axis] = MathF.Max(-1, (float)happened.gaxis.value / short.MaxValue);
                ReportAxes();
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private void ReportAxes()
    {
        Input.Post(
            new InputEvent.SticksMoved(
                Stick(SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY),
                Stick(SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY)
            )
        );
        bool isPulled = axes[(int)SDL_GAMEPAD_AXIS_LEFT_TRIGGER] > TriggerPoint;
        // Posts only when the trigger crosses the point, not on each motion.
        if (isPulled != isTriggerDown)
            Input.Post(new InputEvent.KeyChanged(InputKey.GamepadLeftTrigger, isTriggerDown = isPulled));
    }

    /// <summary>
    /// SDL's y grows downwards, the engine's upwards.
    /// </summary>
    private Float2 Stick(SDL_GamepadAxis across, SDL_GamepadAxis down) => new(axes[(int)across], -axes[(int)down]);
}
