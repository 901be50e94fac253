using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    /// <summary>Room for the rows of one way: every height or place across, by every start along the row.</summary>
    private const int RowsOfAWay = chunkHeight * chunkSize;

    /// <summary>For each way and each place along x, the run that the last face built there lies in; -1 for none.</summary>
    private readonly int[] open = new int[Directions * chunkSize];

    /// <summary>
    /// For each way, each height or place across the stack, and each start along the row, the last run that began
    /// there; -1 for none.
    /// </summary>
    private readonly int[] lastRows = new int[Directions * RowsOfAWay];

    private readonly List<Run> runs = [];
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
        if (slot >= 0)
        {
            ref var run = ref CollectionsMarshal.AsSpan(runs)[slot];
            if (run.Last + along == cell && run.Look == look)
            {
                face.Run.Lengthen(part, run.First);
                run.Last = cell;
                return true;
            }
        }
        slot = runs.Count;
        runs.Add(new(look, cell, part.vertices.Count) { Base = slot });
        return false;
    }

    /// <summary>Stacks the runs of the layer, and takes the quads of those stacked out of their parts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stack(MeshData main)
    {
        Array.Fill(lastRows, -1);
        var all = CollectionsMarshal.AsSpan(runs);
        bool anyStacked = false;
        for (int index = 0; index < all.Length; index++)
        {
            ref var run = ref all[index];
            var shape = FaceShape.Of(run.Look.Direction);
            ref int last = ref lastRows[RowOf(shape, run.Start)];
            if (last >= 0 && all[last] is var before && Stacks(shape, before, run))
            {
                shape.Stack.Lengthen(run.Look.Part, all[before.Base].First);
                (run.Base, run.IsStacked, anyStacked) = (before.Base, true, true);
            }
            last = index;
        }
        if (!anyStacked)
            return;

        foreach (var part in main.Parts)
        {
            taken.Clear();
            foreach (var run in all)
            {
                if (run.IsStacked && run.Look.Part == part)
                    taken.Add(run.First);
            }
            part.RemoveQuads(taken);
        }
    }

    /// <summary>The row, of all the rows of a layer, that a run that begins in a cell lies in, apart from its place in the stack.</summary>
    private static int RowOf(FaceShape shape, Int3 start)
    {
        var (along, up) = (shape.Run.Axis, shape.Stack.Axis);
        int across = Int3.Dot(start, new Int3(1, 1, 1) - along - up);
        int startsOfARow = along.y == 0 ? chunkSize : chunkHeight;
        return (int)shape.Direction * RowsOfAWay + across * startsOfARow + Int3.Dot(start, along);
    }

    /// <summary>Whether a run lies on the one before it, in the row below, as long as it and alike.</summary>
    private static bool Stacks(FaceShape shape, in Run below, in Run run) =>
        below.Start + shape.Stack.Axis == run.Start
        && below.Last + shape.Stack.Axis == run.Last
        && below.Look == run.Look;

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

    private struct Run(Look look, Int3 start, int first)
    {
        public readonly Look Look = look;
        public readonly Int3 Start = start;
        public Int3 Last = start;

        /// <summary>The index of its first vertex in its part.</summary>
        public readonly int First = first;

        /// <summary>The run at the foot of its stack, whose quad draws it; itself if it is not stacked.</summary>
        public int Base;

        /// <summary>Whether it lies on the quad of the row before, and its own is left out.</summary>
        public bool IsStacked;
    }
}
