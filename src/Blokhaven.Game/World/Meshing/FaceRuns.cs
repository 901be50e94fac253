using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>
/// Joins like faces side by side, so that a stretch of one block in one light is drawn as one quad: most of a wall or a
/// floor costs a few vertices instead of four a block. Faces join only where all four corners are lit alike, so the
/// joined quad shows what the single ones did; its tile repeats across it. A distant chunk is built with
/// <see cref="JoinsUnevenLight"/>, which joins far more.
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

    /// <summary>
    /// Whether faces join whatever the light at their corners, as long as their faces' colours are near alike. A joined
    /// quad is then lit by the mean of its faces' corners: the shades of nooks and the pools of lamps blur, which the
    /// fog hides on chunks far enough off.
    /// </summary>
    public bool JoinsUnevenLight { get; set; }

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
        if ((!JoinsUnevenLight && !IsEven(corners)) || !CanJoin(block))
        {
            slot = -1;
            return false;
        }

        var look = JoinsUnevenLight
            ? new Look(face.Direction, part, block, Roughly(color), default)
            : new Look(face.Direction, part, block, color, corners[0]);
        if (slot >= 0)
        {
            ref var run = ref CollectionsMarshal.AsSpan(runs)[slot];
            if (run.Last + along == cell && run.Look == look)
            {
                face.Run.Lengthen(part, run.First);
                run.Last = cell;
                if (JoinsUnevenLight)
                    run.Light.Add(corners);
                return true;
            }
        }
        slot = runs.Count;
        runs.Add(new(look, cell, part.vertices.Count) { Base = slot });
        if (JoinsUnevenLight)
            CollectionsMarshal.AsSpan(runs)[slot].Light.Add(corners);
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
                if (JoinsUnevenLight)
                    all[run.Base].Light.Add(run.Light);
            }
            last = index;
        }
        if (JoinsUnevenLight)
            LightByTheMean(all);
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

    /// <summary>Lights each quad that draws several faces by the mean of their corners.</summary>
    private static void LightByTheMean(ReadOnlySpan<Run> all)
    {
        foreach (ref readonly var run in all)
        {
            if (!run.IsStacked && run.Light.Faces > 1)
            {
                var shading = CollectionsMarshal.AsSpan(run.Look.Part.shading);
                shading.Slice(run.First, FaceShape.Corners).Fill(run.Light.Mean);
            }
        }
    }

    /// <summary>A face's colour to a quarter of the light, as far as a distant chunk tells faces apart.</summary>
    private static Color Roughly(Color color) =>
        new(Quarter(color.r), Quarter(color.g), Quarter(color.b), Quarter(color.a));

    private static float Quarter(float value) => MathF.Round(value * 4) / 4;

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

        /// <summary>The light of its faces, and of the runs stacked on it; kept only while faces join across uneven light.</summary>
        public LightTotal Light;
    }

    /// <summary>The sum of the light at the corners of some faces.</summary>
    private struct LightTotal
    {
        private float shade,
            sky,
            lamp;

        public int Faces { get; private set; }

        public readonly CornerLight Mean
        {
            get
            {
                float corners = Faces * FaceShape.Corners;
                return new(shade / corners, sky / corners, lamp / corners);
            }
        }

        public void Add(ReadOnlySpan<CornerLight> corners)
        {
            foreach (var corner in corners)
                (shade, sky, lamp) = (shade + corner.Shade, sky + corner.Sky, lamp + corner.Lamp);
            Faces++;
        }

        public void Add(in LightTotal other)
        {
            (shade, sky, lamp) = (shade + other.shade, sky + other.sky, lamp + other.lamp);
            Faces += other.Faces;
        }
    }
}
