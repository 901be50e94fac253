using System.Runtime.CompilerServices;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>
/// Joins like faces side by side, so that a stretch of one block in one light is drawn as one quad: most of a wall or a
/// floor costs a few vertices instead of four a block. Faces join only where all four corners are lit alike, so the
/// joined quad shows what the single ones did; its tile repeats across it.
/// </summary>
/// <remarks>
/// A face first joins the run before it in its row (<see cref="FaceShape.Run"/>). A chunk is built z, then y, then x: so
/// its neighbour along x was the last face built that way, and a face that looks along x finds its neighbour below
/// among the faces last built at its x. When the layer is done, a run of the same length and look as the one in the
/// row before it is stacked onto that one (<see cref="FaceShape.Stack"/>), and its own quad is taken out.
/// </remarks>
internal sealed class FaceRuns
{
    private const int Directions = 6;

    private readonly int[] open = new int[Directions * chunkSize];
    private readonly List<Run> runs = [];
    private readonly Dictionary<RowEnd, int> rowEnds = [];
    private readonly List<int> taken = [];

    public FaceRuns() => Clear();

    public void Clear()
    {
        Array.Fill(open, -1);
        runs.Clear();
    }

    /// <summary>
    /// Lengthens the run that ends beside the face and returns true, or starts a run with the face, which the caller
    /// then adds, and returns false.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryJoin(
        FaceShape face,
        Int3 cell,
        BlockType block,
        MeshData part,
        Color color,
        ReadOnlySpan<CornerLight> corners
    )
    {
        var along = face.Run.Axis;
        ref int slot = ref open[(int)face.Direction * chunkSize + (along.y == 0 ? 0 : cell.x)];
        if (!IsEven(corners) || !CanJoin(block))
        {
            slot = -1;
            return false;
        }

        var look = new Look(face.Direction, part, block, color, corners[0]);
        if (slot >= 0 && runs[slot] is var run && run.Look == look && run.Last + along == cell)
        {
            face.Run.Lengthen(part, run.First, 1);
            runs[slot] = run with { Last = cell };
            return true;
        }
        slot = runs.Count;
        runs.Add(new(look, cell, cell, part.vertices.Count));
        return false;
    }

    /// <summary>Stacks the runs of the layer, and takes the quads of those stacked out of their parts.</summary>
    public void Stack(MeshData main)
    {
        rowEnds.Clear();
        for (int index = 0; index < runs.Count; index++)
        {
            var run = runs[index];
            var stack = FaceShape.Of(run.Look.Direction).Stack;
            var top = new RowEnd(run.Look, run.Start, run.Last);
            if (
                rowEnds.Remove(top with { Start = run.Start - stack.Axis, Last = run.Last - stack.Axis }, out int under)
            )
            {
                stack.Lengthen(run.Look.Part, runs[under].First, 1);
                rowEnds[top] = under;
                runs[index] = run with { IsStacked = true };
            }
            else
                rowEnds[top] = index;
        }

        foreach (var part in main.Parts)
        {
            taken.Clear();
            foreach (var run in runs)
            {
                if (run.IsStacked && run.Look.Part == part)
                    taken.Add(run.First);
            }
            part.RemoveQuads(taken);
        }
    }

    /// <summary>Lava swells from vertex to vertex, and water is drawn by its own shader, which knows no tiles.</summary>
    private static bool CanJoin(BlockType block) =>
        block is not (BlockType.Lava or BlockType.Water) && !block.Is(BlockTraits.Crosshair);

    private static bool IsEven(ReadOnlySpan<CornerLight> corners) =>
        corners[1] == corners[0] && corners[2] == corners[0] && corners[3] == corners[0];

    /// <summary>What a run must share with a face to take it in.</summary>
    private readonly record struct Look(
        DirectionType Direction,
        MeshData Part,
        BlockType Block,
        Color Color,
        CornerLight Light
    );

    /// <param name="First">The index of its first vertex in its part.</param>
    /// <param name="IsStacked">Whether it lies on the quad of the row before, and its own is left out.</param>
    private readonly record struct Run(Look Look, Int3 Start, Int3 Last, int First, bool IsStacked = false);

    private readonly record struct RowEnd(Look Look, Int3 Start, Int3 Last);
}
