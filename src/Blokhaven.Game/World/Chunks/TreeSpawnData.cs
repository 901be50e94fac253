namespace Blokhaven;

/// <summary>A tree that waits to be planted, and the cell that it grows from.</summary>
public sealed class TreeSpawnData
{
    public Int3 globalPosition;
    public Int3 localPosition;
    public TreeType treeType;

    /// <summary>Which of its kind's templates it has.</summary>
    public int id;
}
