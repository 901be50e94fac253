/*
 * Pushes SDL events into the queue, runs single frames of a GameLoop, and then reads Input, Time
 * and App to see their effect. The order matters: an event is sent before the frame that is to
 * handle it, and the checks come after that frame.
 */
using Blokhaven.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Blokhaven.Tests;

/// <summary>Sends the system's events to a window that is off screen, and reads what the engine makes of them.</summary>
public sealed class GameLoopTests : EngineTest
{
    [Fact]
    public void Keys_and_clicks_arrive_with_y_up_and_are_let_go_with_the_focus()
    {
        using var window = GameWindow.OpenOffscreen(new(640, 360));
        using var loop = new GameLoop(window);

        // SDL_Event is a union, so the type set within key or button is also the type of the whole
        // event.
        Send(
            new SDL_Event
            {
                key = new()
                {
                    type = SDL_EVENT_KEY_DOWN,
                    scancode = SDL_Scancode.SDL_SCANCODE_3,
                    down = true,
                },
            }
        );
        Send(
            new SDL_Event
            {
                button = new()
                {
                    type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                    button = 1,
                    down = true,
                    x = 100,
                    y = 60,
                },
            }
        );
        loop.RunFrame();
        Assert.True(Input.IsHeld(InputKey.Digit3) && Input.IsHeld(InputKey.MouseLeft));
        // SDL counts y from the top and the engine from the bottom: 360 - 60 = 300.
        Assert.Equal(new(100, 300), Input.MousePosition);

        // No key-up event is sent, so the loss of focus alone must release the key.
        Send(SDL_EVENT_WINDOW_FOCUS_LOST);
        loop.RunFrame();
        Assert.False(Input.IsHeld(InputKey.Digit3));
    }

    [Fact]
    public void Time_stands_still_while_minimised_and_closing_the_window_ends_the_loop()
    {
        using var window = GameWindow.OpenOffscreen(new(640, 360));
        using var loop = new GameLoop(window);
        List<bool> pauses = [];
        Action<bool> note = pauses.Add;
        App.Paused.Add(note);

        // Being maximised is no return from the background unless the window was there.
        foreach (
            var change in new[] { SDL_EVENT_WINDOW_MAXIMIZED, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED }
        )
        {
            Send(change);
            loop.RunFrame(seconds: 0.05);
        }
        App.Paused.Remove(note);
        // Maximising adds nothing, minimising adds true and restoring adds false.
        Assert.Equal([true, false], pauses);
        // Of the three frames of 0.05 seconds, the minimised one does not count, which leaves 0.1
        // and not 0.15.
        Assert.Equal(0.1, Time.Now, precision: 6);
        Assert.False(loop.IsClosing);

        Send(SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        loop.RunFrame();
        Assert.True(loop.IsClosing);
    }

    private static void Send(SDL_EventType type) => Send(new SDL_Event { type = (uint)type });

    /// <summary>
    /// SDL copies the event into its queue, so the pointer to the parameter need only hold for the
    /// call. A false result means that the event was not queued, and the test would then be
    /// checking nothing.
    /// </summary>
    private static unsafe void Send(SDL_Event happened) => Assert.True(SDL3.SDL_PushEvent(&happened));
}
