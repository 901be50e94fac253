using System.Numerics;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>Collects quads and boxes into a mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> partEnds = [];

    /// <summary>The outward directions of a box's faces.</summary>
    public static IReadOnlyList<Float3> BoxFaces { get; } =
    [Float3.Forward, -Float3.Forward, Float3.Right, -Float3.Right, Float3.Up, Float3.Down];

    /// <summary>Adds a quad that reaches <paramref name="right"/> and <paramref name="up"/> as seen from its front.</summary>
    /// <param name="litAs">The normal to light it by, if not its own.</param>
    public MeshBuilder AddQuad(Float3 bottomLeft, Float3 right, Float3 up, Rect uv, Color color, Float3? litAs = null)
    {
        var normal = litAs ?? Float3.Cross(up, right).Normalized;
        int first = vertices.Count;
        vertices.Add(new(bottomLeft, uv.Min, color, normal));
        vertices.Add(new(bottomLeft + up, new(uv.x, uv.Top), color, normal));
        vertices.Add(new(bottomLeft + up + right, uv.Max, color, normal));
        vertices.Add(new(bottomLeft + right, new(uv.Right, uv.y), color, normal));
        ReadOnlySpan<int> corners = [first, first + 1, first + 2, first, first + 2, first + 3];
        indices.AddRange(corners);
        return this;
    }

    /// <summary>Adds one face of a box. A picture stands upright on the sides, and has its top towards +z on the lid.</summary>
    public MeshBuilder AddBoxFace(Bounds box, Float3 outward, Rect uv, Color color)
    {
        var up = outward.y == 0 ? Float3.Up : Float3.Forward * outward.y;
        var right = Float3.Cross(outward, up) * box.Size;
        up *= box.Size;
        return AddQuad(box.Center + (outward * box.Size - right - up) / 2, right, up, uv, color);
    }

    /// <summary>Adds a box with the same picture on every face.</summary>
    public MeshBuilder AddBox(Bounds box, Rect uv, Color color)
    {
        foreach (var outward in BoxFaces)
            AddBoxFace(box, outward, uv, color);
        return this;
    }

    /// <summary>Hands what was collected to a mesh and starts afresh, without allocating: for use in every frame.</summary>
    public void MoveInto(Mesh mesh)
    {
        mesh.Rewrite(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Adds the triangles of another mesh, moved, turned and scaled.</summary>
    public MeshBuilder AddMesh(Mesh mesh, in Matrix4x4 placement)
    {
        foreach (int index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var (position, uv, color, normal) in mesh.Vertices)
        {
            Float3 turnedNormal = Vector3.TransformNormal(normal, placement);
            vertices.Add(new(Vector3.Transform(position, placement), uv, color, turnedNormal.Normalized));
        }
        return this;
    }

    /// <summary>Closes the triangles that one material draws. A mesh of one part needs no such call.</summary>
    public void EndPart() => partEnds.Add(indices.Count);

    public Mesh Build() => new Mesh().Set([.. vertices], [.. indices], partEnds.Count > 0 ? [.. partEnds] : null);
}
