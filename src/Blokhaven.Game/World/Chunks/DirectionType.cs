namespace Blokhaven;

/// <summary>The six faces of a block.</summary>
public enum DirectionType
{
    forward,
    right,
    backwards,
    left,
    up,
    down,
}

/// <summary>Turns a face into the step to the neighbour behind it.</summary>
public static class DirectionExtensions
{
    public static Int3 GetVector(this DirectionType direction) =>
        direction switch
        {
            DirectionType.forward => new(0, 0, 1),
            DirectionType.right => new(1, 0, 0),
            DirectionType.backwards => new(0, 0, -1),
            DirectionType.left => new(-1, 0, 0),
            DirectionType.up => Int3.Up,
            DirectionType.down => Int3.Down,
            _ => throw new ArgumentException("Invalid input direction"),
        };
}
