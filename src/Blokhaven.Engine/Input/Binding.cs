namespace Blokhaven.Engine;

/// <summary>The controls that have two axes.</summary>
public enum InputAxes
{
    None,
    LeftStick,
    RightStick,

    /// <summary>In pixels a second.</summary>
    MouseSpeed,
}

/// <summary>
/// What drives an action: any of some keys, which stand for the value (X, Y), or a pair of axes, scaled.
/// The mouse counts only while it is captured; a free one belongs to the widgets.
/// </summary>
public sealed record Binding(
    InputKey[]? Keys = null,
    float X = 0,
    float Y = 0,
    InputAxes Axes = InputAxes.None,
    float Scale = 1
)
{
    /// <summary>A stick at rest strays by less than this.</summary>
    private const float DeadZone = 0.15f;

    internal bool IsHeld() => AnyKey(Input.IsHeld);

    internal bool WentDown() => AnyKey(Input.WentDown);

    internal Float2 Read() =>
        Axes switch
        {
            InputAxes.LeftStick => BeyondDeadZone(Input.LeftStick),
            InputAxes.RightStick => BeyondDeadZone(Input.RightStick),
            InputAxes.MouseSpeed when Input.IsMouseCaptured && Time.RealDelta > 0 => Input.MouseMovement
                / Time.RealDelta,
            _ => IsHeld() || WentDown() ? new(X, Y) : Float2.Zero,
        } * Scale;

    private static Float2 BeyondDeadZone(Float2 stick) =>
        stick.Length > DeadZone
            ? stick.LimitedTo((MathF.Min(stick.Length, 1) - DeadZone) / (1 - DeadZone))
            : Float2.Zero;

    private bool AnyKey(Func<InputKey, bool> test)
    {
        foreach (var key in Keys ?? [])
        {
            if (test(key) && (Input.IsMouseCaptured || key is not (InputKey.MouseLeft or InputKey.MouseRight)))
                return true;
        }
        return false;
    }
}
