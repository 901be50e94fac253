using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Blokhaven;

/// <summary>The faces of a chunk that share a material. The main one holds the opaque faces and owns the others.</summary>
public sealed class MeshData(bool isMainMesh)
{
    private const int IndicesInQuad = 6;

    public readonly List<Float3> vertices = [];
    public readonly List<int> triangles = [];
    public readonly List<Float2> uv = [];
    public readonly List<Float3> colliderVertices = [];
    public readonly List<int> colliderTriangles = [];
    public readonly List<Color> colors = [];
    public readonly List<CornerLight> shading = [];

    public readonly MeshData? waterMesh = isMainMesh ? new(false) : null;

    /// <summary>Faces with holes: leaves, plants and clear glass.</summary>
    public readonly MeshData? transparentMesh = isMainMesh ? new(false) : null;

    /// <summary>Coloured glass and ice, which must be blended over everything behind them.</summary>
    public readonly MeshData? tintedMesh = isMainMesh ? new(false) : null;

    /// <summary>Whether it was built for a chunk far off, whose faces join across uneven light.</summary>
    public bool IsDistant { get; internal set; }

    /// <summary>What a finished copy, which leaves the collider faces behind, keeps of them.</summary>
    private bool? hasColliderFaces;

    /// <summary>A finished copy's faces, laid out as the renderer takes them; its lists are empty.</summary>
    private Packed? packed;

    /// <summary>This data and then the parts that it owns, in the order of the chunk's materials.</summary>
    public MeshData[] Parts => field ??= isMainMesh ? [this, waterMesh!, transparentMesh!, tintedMesh!] : [this];

    /// <summary>Whether any part has a face to collide with.</summary>
    public bool HasColliderFaces => hasColliderFaces ?? Array.Exists(Parts, part => part.colliderTriangles.Count > 0);

    /// <summary>The drawn vertices of all parts.</summary>
    public int VertexCount => packed?.VertexCount ?? Parts.Sum(part => part.vertices.Count);

    public void AddVertexOffset(Float3 vertex, Float3 vertexCollider, bool vertexGeneratesCollider, bool uv)
    {
        if (uv)
            vertices.Add(vertex);
        if (vertexGeneratesCollider)
            colliderVertices.Add(vertexCollider);
    }

    /// <summary>Joins the last four vertices into two triangles.</summary>
    public void AddQuadTriangles(bool quadGeneratesCollider, bool uv)
    {
        if (uv)
            AddQuad(triangles, vertices.Count);
        if (quadGeneratesCollider)
            AddQuad(colliderTriangles, colliderVertices.Count);
    }

    /// <summary>Colours the last four vertices.</summary>
    public void AddColor(Color color) => colors.Extend(FaceShape.Corners).Fill(color);

    /// <summary>
    /// A copy that takes no more room than it needs, for another thread to show: the faces are laid out at once as the
    /// renderer takes them, in lent memory, so that nothing else of them is kept while they wait. Physics asks a chunk
    /// for its cells, so the collider faces are left out: the welded surface is made from the blocks when it is asked
    /// for (<see cref="ChunkRenderer.ColliderMesh"/>).
    /// </summary>
    internal MeshData Finished() =>
        new(isMainMesh)
        {
            hasColliderFaces = HasColliderFaces,
            IsDistant = IsDistant,
            packed = Pack(),
        };

    internal void Clear()
    {
        foreach (var part in Parts)
        {
            part.vertices.Clear();
            part.triangles.Clear();
            part.uv.Clear();
            part.colliderVertices.Clear();
            part.colliderTriangles.Clear();
            part.colors.Clear();
            part.shading.Clear();
        }
    }

    /// <summary>
    /// Puts the parts that have faces into a mesh, one after the other; the main part is always there. Within each, the
    /// faces are in sections by the way that they look, so that the renderer can leave out those turned away. A finished
    /// copy hands over its faces, and so can be shown only once.
    /// </summary>
    internal void WriteTo(Mesh mesh)
    {
        var faces = packed ?? Pack();
        if (faces.Vertices.Array is null)
            throw new InvalidOperationException("These faces have been shown already: the renderer has taken them.");
        if (packed is not null)
            packed = faces with { Vertices = default };
        mesh.SetRentedQuads(faces.Vertices, faces.PartEnds, faces.SectionEnds);
    }

    /// <summary>Whether the part at this place in <see cref="Parts"/> has faces to draw; the main part always has.</summary>
    internal bool IsDrawn(int part) =>
        packed is { } faces ? (faces.DrawnParts & (1 << part)) != 0 : IsDrawn(Parts[part]);

    private bool IsDrawn(MeshData part) => part == this || part.triangles.Count > 0;

    // A chunk's geometry is needed only until it is uploaded, and chunks are rebuilt with every edit: it is lent. Its
    // faces are all quads, laid out corner after corner as they are drawn, so the indices are implied.
    private Packed Pack()
    {
        int vertexTotal = VertexCount;
        var allVertices = Mesh.RentVertices(vertexTotal);
        List<int> partEnds = [],
            sectionEnds = [];
        int indexCount = 0,
            drawnParts = 0;
        Span<int> ends = stackalloc int[Mesh.Facings.Length];
        foreach (var (place, part) in Parts.Index())
        {
            if (!IsDrawn(part))
                continue;
            drawnParts |= 1 << place;
            // Each section's faces, and their corners too, lie together: a driver may transform all the corners
            // between the lowest and the highest that a draw names.
            var triangles = CollectionsMarshal.AsSpan(part.triangles);
            var vertices = CollectionsMarshal.AsSpan(part.vertices);
            var uvs = CollectionsMarshal.AsSpan(part.uv);
            var colors = CollectionsMarshal.AsSpan(part.colors);
            var shading = CollectionsMarshal.AsSpan(part.shading);
            int quads = triangles.Length / IndicesInQuad;
            var sections = ArrayPool<byte>.Shared.Rent(quads);
            ends.Clear();
            for (int quad = 0; quad < quads; quad++)
            {
                int first = triangles[quad * IndicesInQuad];
                var normal = Float3.Cross(vertices[first + 1] - vertices[first], vertices[first + 2] - vertices[first]);
                ends[sections[quad] = (byte)Mesh.SectionOf(normal)] += IndicesInQuad;
            }
            for (int section = 0, end = indexCount; section < ends.Length; section++)
                (ends[section], end) = (end, end + ends[section]);

            // Each section's end moves on from its start as its faces are written.
            for (int quad = 0; quad < quads; quad++)
            {
                ref int end = ref ends[sections[quad]];
                var (from, to) = (triangles[quad * IndicesInQuad], end / IndicesInQuad * FaceShape.Corners);
                end += IndicesInQuad;
                for (int corner = 0; corner < FaceShape.Corners; corner++)
                {
                    // Blocks face only six ways, which the shade accounts for, so the corner's light travels as the normal.
                    var (shade, sky, lamp) = shading[from + corner];
                    allVertices[to + corner] = new(
                        vertices[from + corner],
                        uvs[from + corner],
                        colors[from + corner],
                        new(shade, sky, lamp)
                    );
                }
            }
            ArrayPool<byte>.Shared.Return(sections);
            sectionEnds.AddRange(ends);
            indexCount += triangles.Length;
            partEnds.Add(indexCount);
        }
        return new(new(allVertices, 0, vertexTotal), vertexTotal, [.. partEnds], [.. sectionEnds], drawnParts);
    }

    /// <summary>
    /// Takes drawn quads out, given by their first vertices in rising order. A part is built quad by quad, so the
    /// triangles of the quads that are left are what the first of them were.
    /// </summary>
    internal void RemoveQuads(List<int> firsts)
    {
        if (firsts.Count == 0)
            return;
        int kept = firsts[0];
        for (int i = 0; i < firsts.Count; i++)
        {
            int from = firsts[i] + FaceShape.Corners,
                end = i + 1 < firsts.Count ? firsts[i + 1] : vertices.Count;
            Move(vertices);
            Move(uv);
            Move(colors);
            Move(shading);
            kept += end - from;

            void Move<T>(List<T> list) =>
                CollectionsMarshal.AsSpan(list)[from..end].CopyTo(CollectionsMarshal.AsSpan(list)[kept..]);
        }
        CollectionsMarshal.SetCount(vertices, kept);
        CollectionsMarshal.SetCount(uv, kept);
        CollectionsMarshal.SetCount(colors, kept);
        CollectionsMarshal.SetCount(shading, kept);
        CollectionsMarshal.SetCount(triangles, kept / FaceShape.Corners * IndicesInQuad);
    }

    /// <param name="Vertices">Lent; none once they have been handed to a mesh.</param>
    /// <param name="DrawnParts">As bits, by the place of each part in <see cref="Parts"/>.</param>
    private readonly record struct Packed(
        ArraySegment<Vertex> Vertices,
        int VertexCount,
        int[] PartEnds,
        int[] SectionEnds,
        int DrawnParts
    );

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddQuad(List<int> indices, int end)
    {
        int first = end - FaceShape.Corners;
        ReadOnlySpan<int> quad = [first, first + 1, first + 2, first, first + 2, first + 3];
        quad.CopyTo(indices.Extend(quad.Length));
    }
}

/// <summary>Lets mesh building write straight into a list.</summary>
internal static class ListExtensions
{
    /// <summary>Lengthens a list and returns the new entries, which the caller must fill.</summary>
    public static Span<T> Extend<T>(this List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
