namespace Blokhaven.Engine;

/// <summary>The state of the keyboard, the mouse and the gamepad in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> posted = new();
    private static readonly HashSet<InputKey> held = [];
    private static readonly HashSet<InputKey> pressed = [];

    public static Float2 MousePosition { get; private set; }

    /// <summary>Pixels that the mouse moved in this frame, also while it is captured.</summary>
    public static Float2 MouseMovement { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public static float WheelNotches { get; private set; }

    public static Float2 LeftStick { get; private set; }
    public static Float2 RightStick { get; private set; }

    /// <summary>Asks the host to hide the pointer and hold it in the window. Widgets ignore a captured mouse.</summary>
    public static bool IsMouseCaptured { get; set; }

    /// <summary>True from the first finger on, or from the launch when the mouse is to act as a finger.</summary>
    public static bool IsTouchInUse { get; set; }

    /// <summary>True while a text field takes the keys; the host then reports typed text.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Post(InputEvent happened) => posted.Enqueue(happened);

    public static bool IsHeld(InputKey key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame, even if it is up again already.</summary>
    public static bool WentDown(InputKey key) => pressed.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but only for the first to ask, so that one press does one thing.</summary>
    public static bool TakePress(InputKey key) => pressed.Remove(key);

    internal static void BeginFrame()
    {
        pressed.Clear();
        (MouseMovement, WheelNotches) = (Float2.Zero, 0);
        while (posted.TryDequeue(out var happened))
        {
            Apply(happened);
            try
            {
                PointerRouter.Route(happened);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
        PointerRouter.UpdateHover();
    }

    internal static void Reset()
    {
        posted.Clear();
        PointerRouter.Reset();
        ReleaseEverything();
        (MousePosition, IsMouseCaptured, IsTouchInUse, IsTyping) = (default, false, false, false);
    }

    private static void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.KeyChanged(var key, IsDown: true):
                if (!IsTyping && held.Add(key))
                    pressed.Add(key);
                break;
            case InputEvent.KeyChanged(var key, IsDown: false):
                held.Remove(key);
                break;
            case InputEvent.MouseMoved(var position, var movement):
                MousePosition = position;
                MouseMovement += movement;
                break;
            case InputEvent.WheelTurned(var notches):
                WheelNotches += notches;
                break;
            case InputEvent.FingerChanged:
                IsTouchInUse = true;
                break;
            case InputEvent.SticksMoved(var left, var right):
                (LeftStick, RightStick) = (left, right);
                break;
            case InputEvent.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    private static void ReleaseEverything()
    {
        held.Clear();
        (LeftStick, RightStick) = (Float2.Zero, Float2.Zero);
    }
}
