namespace Blokhaven.Engine;

/// <summary>Something the player did, as the host reports it. Positions are in pixels from the bottom left.</summary>
public abstract record InputEvent
{
    /// <summary>A key or button went down or up. A held key that repeats goes down again.</summary>
    public sealed record KeyChanged(InputKey Key, bool IsDown) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record MouseMoved(Float2 Position, Float2 Movement) : InputEvent;

    /// <summary>Positive notches are away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record FingerChanged(long Id, FingerPhase Phase, Float2 Position) : InputEvent;

    /// <summary>Each axis runs from -1 to 1, with y up and no dead zone applied.</summary>
    public sealed record SticksMoved(Float2 Left, Float2 Right) : InputEvent;

    public sealed record FocusLost : InputEvent;
}

public enum FingerPhase
{
    Down,
    Moved,
    Up,
}
