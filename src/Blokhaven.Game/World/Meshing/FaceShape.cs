using System.Runtime.InteropServices;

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

    /// <summary>How the mesher lengthens this face along its rows: along x, or upwards where the face looks along x.</summary>
    public FaceGrowth Run => field ??= new(this, Direction.GetVector().x == 0 ? new(1, 0, 0) : Int3.Up);

    /// <summary>How it then stacks rows of the same length: along the face's other way.</summary>
    public FaceGrowth Stack => field ??= new(this, Direction.GetVector().z == 0 ? new(0, 0, 1) : Int3.Up);

    public static FaceShape Of(DirectionType direction) => byDirection[(int)direction];
}

/// <summary>How a face grows a block at a time one way, as joined faces do.</summary>
/// <param name="Axis">The way, a step of one block.</param>
internal sealed record FaceGrowth(FaceShape Face, Int3 Axis)
{
    /// <summary>The corners at the far end, which move on by <see cref="Axis"/>.</summary>
    public int[] Corners { get; } =
    [
        .. Enumerable
            .Range(0, FaceShape.Corners)
            .Where(corner => Int3.Dot(Face.Steps[corner].Along + Face.Steps[corner].Across, Axis) > 0),
    ];

    /// <summary>How far the tile coordinates of those corners move on, as <see cref="BlockHelper.WriteTileCorners"/> lays them.</summary>
    public Float2 TileStep { get; } = new(-Int3.Dot(Face.Across, Axis), Int3.Dot(Face.Along, Axis));

    /// <summary>Moves the far end of the face whose first vertex is given on by a block.</summary>
    public void Lengthen(MeshData part, int first)
    {
        var vertices = CollectionsMarshal.AsSpan(part.vertices);
        var tiles = CollectionsMarshal.AsSpan(part.uv);
        foreach (int corner in Corners)
        {
            vertices[first + corner] += Axis;
            tiles[first + corner] += TileStep;
        }
    }
}
