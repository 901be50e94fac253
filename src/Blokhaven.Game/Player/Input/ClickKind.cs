namespace Blokhaven;

/// <summary>The button numbers that <see cref="GlobalEvent.clickInput"/> carries.</summary>
public static class ClickKind
{
    /// <summary>A finger held still, or the left mouse button: repeated while it is down.</summary>
    public const int Hold = 0;

    /// <summary>A short touch, or the right mouse button.</summary>
    public const int Tap = 1;
}
