/*
 * Matches SDL's keys, mouse buttons and gamepad buttons to InputKey, with the argument's type
 * choosing the overload. Null stands for anything without a match, and the translators test for it
 * before they post a key.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Blokhaven.Desktop;

/// <summary>The engine's name for each key and button that it knows.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Scancodes tell a key's place, not its letter, so W, A, S and D stay together on every
    /// layout. Digits go by distance: SDL_SCANCODE_3 lies 2 past SDL_SCANCODE_1 and gives Digit1 +
    /// 2, so InputKey must keep its seven digits in a row.
    /// </summary>
    public static InputKey? Find(SDL_Scancode place) =>
        place switch
        {
            SDL_SCANCODE_W => InputKey.W,
            SDL_SCANCODE_A => InputKey.A,
            SDL_SCANCODE_S => InputKey.S,
            SDL_SCANCODE_D => InputKey.D,
            SDL_SCANCODE_E => InputKey.E,
            SDL_SCANCODE_Q => InputKey.Q,
            SDL_SCANCODE_F => InputKey.F,
            SDL_SCANCODE_R => InputKey.R,
            SDL_SCANCODE_I => InputKey.I,
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_7 => InputKey.Digit1 + (place - SDL_SCANCODE_1),
            SDL_SCANCODE_UP => InputKey.Up,
            SDL_SCANCODE_DOWN => InputKey.Down,
            SDL_SCANCODE_LEFT => InputKey.Left,
            SDL_SCANCODE_RIGHT => InputKey.Right,
            SDL_SCANCODE_SPACE => InputKey.Space,
            SDL_SCANCODE_LSHIFT => InputKey.LeftShift,
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => InputKey.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => InputKey.Enter,
            SDL_SCANCODE_BACKSPACE => InputKey.Backspace,
            SDL_SCANCODE_DELETE => InputKey.Delete,
            SDL_SCANCODE_HOME => InputKey.Home,
            SDL_SCANCODE_END => InputKey.End,
            _ => null,
        };

    /// <summary>
    /// For other buttons the null makes PressMouse post neither position nor key.
    /// </summary>
    public static InputKey? Find(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => InputKey.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => InputKey.MouseRight,
            _ => null,
        };

    /// <summary>
    /// South is the lowest of the four face buttons, whatever its label.
    /// </summary>
    public static InputKey? Find(SDL_GamepadButton button) =>
        button == SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH ? InputKey.GamepadSouth : null;
}
