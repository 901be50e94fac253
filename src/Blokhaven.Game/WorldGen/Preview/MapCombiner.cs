namespace Terrastack.Demo;

/// <summary>Merges the blocks of a zone into a few large meshes, each of one colour.</summary>
public static class MapCombiner
{
    public const int maxVertices = 65000;

    /// <summary>Fills the list on a worker, from a copy of the block. Leave the grid and the list alone until then.</summary>
    public static Task Combine(Color[,,] grid, Mesh block, List<CombinedMesh> meshes)
    {
        var (vertices, triangles) = (block.Vertices.ToArray(), block.Indices.ToArray());
        return Worker.Run(() => Process(grid, vertices, triangles, meshes));
    }

    public static void Process(Color[,,] grid, Vertex[] vertices, int[] triangles, List<CombinedMesh> meshes)
    {
        for (int x = 0; x < grid.GetLength(0); x++)
        for (int y = 0; y < grid.GetLength(1); y++)
        for (int z = 0; z < grid.GetLength(2); z++)
        {
            if (grid[x, y, z] != Color.Clear)
                WithRoom(meshes, grid[x, y, z], vertices.Length).Combine(new(x, y, z), vertices, triangles);
        }
    }

    private static CombinedMesh WithRoom(List<CombinedMesh> meshes, Color color, int vertexCount)
    {
        foreach (var mesh in meshes)
        {
            if (mesh.color == color && mesh.Vertices.Count + vertexCount < maxVertices)
                return mesh;
        }
        meshes.Add(new(color));
        return meshes[^1];
    }
}
