namespace Blokhaven.Engine;

/// <summary>The moments of a frame that a component can listen to, in the order in which they come.</summary>
public static class Frame
{
    /// <summary>Once for every <see cref="Time.FixedStep"/> of game time.</summary>
    public static Signal FixedUpdate { get; } = new();

    /// <summary>Once a frame, even while game time stands still.</summary>
    public static Signal Update { get; } = new();

    /// <summary>After the update and the due calls and routines, when everything has moved.</summary>
    public static Signal LateUpdate { get; } = new();
}
