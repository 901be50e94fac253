namespace Blokhaven;

/// <summary>How one of a block's six faces lies. Its corners go clockwise, as seen from outside.</summary>
/// <param name="Along">From corner 0 to corner 1: upwards on a side face.</param>
/// <param name="Across">From corner 1 to corner 2.</param>
/// <param name="Shade">Its brightness for facing that way, as <c>faceShade</c> in the shaders has it for models.</param>
internal sealed record FaceShape(DirectionType Direction, Int3 Along, Int3 Across, float Shade)
{
    public const int Corners = 4;

    /// <summary>From a block's centre to its faces.</summary>
    public const float HalfBlock = 0.5f;

    private static readonly FaceShape[] byDirection =
    [
        new(DirectionType.forward, Int3.Up, new(-1, 0, 0), 0.86f),
        new(DirectionType.right, Int3.Up, new(0, 0, 1), 0.74f),
        new(DirectionType.backwards, Int3.Up, new(1, 0, 0), 0.86f),
        new(DirectionType.left, Int3.Up, new(0, 0, -1), 0.74f),
        new(DirectionType.up, new(1, 0, 0), new(0, 0, -1), 1),
        new(DirectionType.down, new(1, 0, 0), new(0, 0, 1), 0.58f),
    ];

    /// <summary>The six, in the order in which a block's faces are built.</summary>
    public static FaceShape[] InBuildOrder { get; } = [.. BlockHelper.directions.Select(Of)];

    public Int3 Outward { get; } = Direction.GetVector();

    public bool IsSide => Direction < DirectionType.up;

    /// <summary>For each corner, the two steps from the middle of the face that lead towards it.</summary>
    public (Int3 Along, Int3 Across)[] Steps { get; } =
    [(-Along, -Across), (Along, -Across), (Along, Across), (-Along, Across)];

    /// <summary>The corners, from the middle of the face.</summary>
    public Float3[] Offsets => field ??= [.. Steps.Select(step => (Float3)(step.Along + step.Across) * HalfBlock)];

    public static FaceShape Of(DirectionType direction) => byDirection[(int)direction];
}
