using System.Buffers;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Float3 Position, Float2 Uv, Color Color, Float3 Normal);

/// <summary>Triangles, in one part for each material that draws them. Front faces wind clockwise.</summary>
public sealed class Mesh : GraphicsResource
{
    /// <summary>
    /// The ways that the faces of a sectioned part look, one section each, in the order in which the part keeps them;
    /// the zero way is any. Those on each axis lie apart, so that what a camera sees takes few runs of indices.
    /// </summary>
    public static readonly Float3[] Facings =
    [
        Float3.Right,
        Float3.Forward,
        Float3.Zero,
        Float3.Down,
        Float3.Up,
        -Float3.Forward,
        -Float3.Right,
    ];

    /// <summary>The section of faces that look any other way.</summary>
    public const int AnyWay = 2;

    /// <summary>Every section of a part, as a set of bits.</summary>
    public static readonly int AllSections = (1 << Facings.Length) - 1;

    /// <summary>The most vertices of an array that is kept for lending again; a longer one is left to the collector.</summary>
    private const int LongestPooled = 1 << 17;

    /// <summary>
    /// Rented geometry is uploaded on the main thread, a few meshes a frame, and made there or on a worker a few meshes
    /// ahead of it, so a few arrays of each size serve; this pool may be used from any thread. The shared pools keep a
    /// stock on every core that a thread has run on, many times what is in use. A burst
    /// of light rebuilds several chunks in one frame: with four of a size, new arrays were made for the rest, and the
    /// collection that followed took some 4 ms of that frame in two runs of five.
    /// </summary>
    private const int PooledOfEachSize = 8;

    private static readonly ArrayPool<Vertex> vertexPool = ArrayPool<Vertex>.Create(LongestPooled, PooledOfEachSize);

    /// <summary>The indices that join each four vertices into two triangles, shared by all meshes of quads; only grows.</summary>
    private static volatile int[] quadIndices = [];

    private static readonly Lock quadIndexGrowth = new();

    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    private ArraySegment<Vertex> vertices = ArraySegment<Vertex>.Empty;
    private ArraySegment<int> indices = ArraySegment<int>.Empty;
    private int[] partEnds = [];

    /// <summary>For each part, where its indices of each of the <see cref="Facings"/> end; empty if it has no sections.</summary>
    private int[] sectionEnds = [];

    /// <summary>For each section, how far along its way its faces reach back: nearer the way that they look, none is seen.</summary>
    private float[] sectionBacks = [];

    /// <summary>Whether the vertices came from the pool, which takes them back once they are done with.</summary>
    private bool isRented;

    /// <summary>
    /// Saves memory on a mesh that is never read back: <see cref="Vertices"/> and <see cref="Indices"/> become empty
    /// once the renderer has its own copy.
    /// </summary>
    public bool IsWriteOnly { get; init; }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>
    /// Whether its indices are those of <see cref="QuadIndices"/>: every four vertices in turn make two triangles, so a
    /// renderer may keep one copy of them for all such meshes.
    /// </summary>
    public bool HasQuadIndices { get; private set; }

    public int VertexCount { get; private set; }
    public int PartCount => partEnds.Length;
    public Bounds Bounds { get; private set; }

    /// <summary>Whether its parts keep their faces in sections by the way that they look, which lets a camera skip some.</summary>
    public bool IsSectioned => sectionEnds.Length > 0;

    /// <summary>Replaces the geometry and takes over the arrays.</summary>
    /// <param name="newPartEnds">Where each part's indices end; leave it out for a mesh of one part.</param>
    /// <param name="newSectionEnds">As <see cref="SetRented"/> has it.</param>
    public Mesh Set(Vertex[] newVertices, int[] newIndices, int[]? newPartEnds = null, int[]? newSectionEnds = null) =>
        Replace(newVertices, newIndices, newPartEnds ?? [newIndices.Length], rented: false, newSectionEnds);

    /// <summary>Lends room for at least this many vertices, to be handed to <see cref="SetRentedQuads"/>.</summary>
    public static Vertex[] RentVertices(int count) => vertexPool.Rent(count);

    /// <summary>
    /// The first indices of a mesh of quads: for the quad that begins at vertex 4q, the triangles (4q, 4q + 1, 4q + 2)
    /// and (4q, 4q + 2, 4q + 3), which wind clockwise when its corners go round clockwise.
    /// </summary>
    public static ReadOnlySpan<int> QuadIndices(int count) => QuadIndexArray(count).AsSpan(0, count);

    /// <summary>
    /// Replaces the geometry with quads, in the start of an array from <see cref="RentVertices"/>, which goes back once
    /// it is replaced in turn or, on a write-only mesh, uploaded. A mesh that is rebuilt often then costs the collector
    /// nothing, and its indices take no room of their own.
    /// </summary>
    /// <param name="newPartEnds">Where each part's indices end, the last at one and a half times the vertices.</param>
    /// <param name="newSectionEnds">
    /// If given, each part's indices are in sections of faces that look one of the <see cref="Facings"/>, and this says
    /// where each section ends, part after part.
    /// </param>
    public Mesh SetRentedQuads(ArraySegment<Vertex> newVertices, int[] newPartEnds, int[]? newSectionEnds = null)
    {
        if (newVertices.Count % 4 != 0)
            throw new ArgumentException("Quads have four corners each.", nameof(newVertices));
        int indexCount = newVertices.Count / 4 * 6;
        var shared = new ArraySegment<int>(QuadIndexArray(indexCount), 0, indexCount);
        return Replace(newVertices, shared, newPartEnds, rented: true, newSectionEnds, quads: true);
    }

    /// <summary>Replaces the geometry with a copy, as one part, in reused memory: for a mesh that changes every frame.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        GiveBack();
        (vertices, indices) = (CopyInto(vertices.Array!, newVertices), CopyInto(indices.Array!, newIndices));
        if (PartCount != 1)
            partEnds = new int[1];
        partEnds[0] = newIndices.Length;
        sectionEnds = [];
        Measure();
    }

    /// <summary>Frees the geometry, here and on the graphics card.</summary>
    public void Clear() => Set([], [], []);

    public (int FirstIndex, int IndexCount) Part(int part)
    {
        int first = part == 0 ? 0 : partEnds[part - 1];
        return (first, partEnds[part] - first);
    }

    /// <summary>
    /// The section of <see cref="Facings"/> that a face with this normal belongs in: a face looks one of the ways if its
    /// normal lies exactly along it.
    /// </summary>
    public static int SectionOf(Float3 normal) =>
        (normal.x, normal.y, normal.z) switch
        {
            (> 0, 0, 0) => 0,
            (0, 0, > 0) => 1,
            (0, < 0, 0) => 3,
            (0, > 0, 0) => 4,
            (0, 0, < 0) => 5,
            (< 0, 0, 0) => 6,
            _ => AnyWay,
        };

    /// <summary>The sections of a part that have faces turned towards a point in the mesh's own space, as bits.</summary>
    public int SectionsFacing(int part, Float3 point)
    {
        if (!IsSectioned)
            return AllSections;
        int facing = 0;
        for (int section = 0; section < Facings.Length; section++)
        {
            int index = part * Facings.Length + section;
            if (Float3.Dot(point, Facings[section]) > sectionBacks[index] && SectionLength(index) > 0)
                facing |= 1 << section;
        }
        return facing;
    }

    /// <summary>Writes the runs of indices that draw some sections of a part, and returns how many there are.</summary>
    /// <param name="runs">Room for one run more than half the sections.</param>
    public int SectionRuns(int part, int sections, Span<(int FirstIndex, int IndexCount)> runs)
    {
        if (!IsSectioned)
        {
            runs[0] = Part(part);
            return 1;
        }
        int count = 0;
        for (int section = 0; section < Facings.Length; section++)
        {
            int index = part * Facings.Length + section;
            if ((sections & (1 << section)) == 0 || SectionLength(index) == 0)
                continue;
            int first = SectionStart(index);
            bool continuesRun = count > 0 && runs[count - 1].FirstIndex + runs[count - 1].IndexCount == first;
            if (continuesRun)
                runs[count - 1].IndexCount += SectionLength(index);
            else
                runs[count++] = (first, SectionLength(index));
        }
        return count;
    }

    /// <summary>The renderer's word that it has copied the geometry.</summary>
    public void MarkUploaded()
    {
        if (!IsWriteOnly)
            return;
        GiveBack();
        (vertices, indices) = (ArraySegment<Vertex>.Empty, ArraySegment<int>.Empty);
    }

    private Mesh Replace(
        ArraySegment<Vertex> newVertices,
        ArraySegment<int> newIndices,
        int[] newPartEnds,
        bool rented,
        int[]? newSectionEnds = null,
        bool quads = false
    )
    {
        GiveBack();
        (vertices, indices, partEnds, isRented, HasQuadIndices) = (newVertices, newIndices, newPartEnds, rented, quads);
        sectionEnds = newSectionEnds ?? [];
        if (sectionEnds.Length != 0 && sectionEnds.Length != partEnds.Length * Facings.Length)
            throw new ArgumentException("A sectioned mesh has a section for every facing of every part.");
        Measure();
        return this;
    }

    private int SectionStart(int index) => index == 0 ? 0 : sectionEnds[index - 1];

    private int SectionLength(int index) => sectionEnds[index] - SectionStart(index);

    private void MeasureSections()
    {
        if (sectionBacks.Length != sectionEnds.Length)
            sectionBacks = new float[sectionEnds.Length];
        for (int index = 0; index < sectionEnds.Length; index++)
        {
            var facing = Facings[index % Facings.Length];
            float back = float.PositiveInfinity;
            if (facing == Float3.Zero)
                back = float.NegativeInfinity;
            else
            {
                foreach (int corner in indices.AsSpan(SectionStart(index), SectionLength(index)))
                    back = MathF.Min(back, Float3.Dot(vertices[corner].Position, facing));
            }
            sectionBacks[index] = back;
        }
    }

    private void GiveBack()
    {
        if (!isRented)
            return;
        vertexPool.Return(vertices.Array!);
        (vertices, indices, isRented, HasQuadIndices) = (
            ArraySegment<Vertex>.Empty,
            ArraySegment<int>.Empty,
            false,
            false
        );
    }

    /// <summary>At least so many of the quads' indices. Meshes are built on workers too; each keeps the array it took.</summary>
    private static int[] QuadIndexArray(int count)
    {
        if (quadIndices.Length >= count)
            return quadIndices;
        lock (quadIndexGrowth)
        {
            if (quadIndices.Length < count)
            {
                var longer = new int[Math.Max(count, Math.Min(2 * quadIndices.Length, LongestPooled / 4 * 6))];
                for (int index = 0; index < longer.Length; index++)
                    longer[index] = index / 6 * 4 + QuadCorners[index % 6];
                quadIndices = longer;
            }
            return quadIndices;
        }
    }

    private static ArraySegment<T> CopyInto<T>(T[] storage, ReadOnlySpan<T> items)
    {
        if (storage.Length < items.Length)
            storage = new T[items.Length * 2];
        items.CopyTo(storage);
        return new(storage, 0, items.Length);
    }

    private void Measure()
    {
        var bounds = vertices.Count == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        (Bounds, VertexCount) = (bounds, vertices.Count);
        MeasureSections();
        MarkChanged();
    }
}
