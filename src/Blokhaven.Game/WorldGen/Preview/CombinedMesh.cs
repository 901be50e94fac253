namespace Terrastack.Demo;

/// <summary>Many blocks of one colour, gathered into one mesh.</summary>
public sealed class CombinedMesh(Color color)
{
    private MeshRenderer? renderer;

    public Color color { get; } = color;
    public List<Vertex> Vertices { get; } = [];
    public List<int> Triangles { get; } = [];

    /// <summary>Appends one block at a cell.</summary>
    public void Combine(Float3 gridPosition, Vertex[] vertices, int[] triangles)
    {
        foreach (int index in triangles)
            Triangles.Add(Vertices.Count + index);
        foreach (var vertex in vertices)
            Vertices.Add(vertex with { Position = vertex.Position + gridPosition });
    }

    /// <summary>The object that shows the blocks gathered so far, in a tinted copy of a material.</summary>
    public SceneObject RefreshSceneObject(Material material)
    {
        renderer ??= new SceneObject(nameof(CombinedMesh)).Add(new MeshRenderer(new Mesh()));
        renderer.Mesh!.Set([.. Vertices], [.. Triangles]);
        renderer.Materials = [new(material.Shader, material.Texture) { Color = color }];
        return renderer.SceneObject;
    }

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }
}
