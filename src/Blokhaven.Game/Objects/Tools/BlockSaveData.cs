namespace Blokhaven;

/// <summary>The two corners between which a template is captured. A corner at the origin is not set.</summary>
public sealed class BlockSaveData : Singleton<BlockSaveData>
{
    public Int3 startPosition;
    public Int3 endPosition;

    public bool HasBothCorners => startPosition != Int3.Zero && endPosition != Int3.Zero;

    /// <summary>The cells strictly between the corners.</summary>
    public CellBox Box => Between(startPosition, endPosition, add: 1);

    /// <summary>The origins of the first and the last chunk of the surface layer that the corners span.</summary>
    public CellBox ChunkRange => Between(SurfaceChunkOf(startPosition), SurfaceChunkOf(endPosition), add: 0);

    /// <summary>Puts two coordinates in order, and moves each towards the other.</summary>
    public static void CheckMax(int start, int end, out int min, out int max, int add) =>
        (min, max) = (Math.Min(start, end) + add, Math.Max(start, end) - add);

    public void NullPosition() => startPosition = endPosition = Int3.Zero;

    /// <summary>Sets the first corner that is not set yet.</summary>
    public void NewBlock(Int3 position)
    {
        if (startPosition == Int3.Zero)
            startPosition = position;
        else if (endPosition == Int3.Zero)
            endPosition = position;
    }

    public Int3 GetStartPosition() => startPosition;

    public Int3 GetEndPosition() => endPosition;

    private static Int3 SurfaceChunkOf(Int3 cell) => ChunkHelper.ChunkPositionFromBlockCoords(cell with { y = 0 });

    private static CellBox Between(Int3 start, Int3 end, int add)
    {
        Int3 min = default,
            max = default;
        CheckMax(start.x, end.x, out min.x, out max.x, add);
        CheckMax(start.y, end.y, out min.y, out max.y, add);
        CheckMax(start.z, end.z, out min.z, out max.z, add);
        return new(min, max);
    }
}

/// <summary>A box of cells, both corners included. It is empty if they are the wrong way round on any axis.</summary>
public readonly record struct CellBox(Int3 Min, Int3 Max)
{
    public bool Contains(Int3 cell) =>
        cell.x >= Min.x && cell.x <= Max.x && cell.y >= Min.y && cell.y <= Max.y && cell.z >= Min.z && cell.z <= Max.z;

    /// <summary>Every so many of its cells, layer by layer from the bottom, and in each layer z before x changes.</summary>
    public IEnumerable<Int3> Cells(int stride = 1)
    {
        for (int y = Min.y; y <= Max.y; y += stride)
        for (int x = Min.x; x <= Max.x; x += stride)
        for (int z = Min.z; z <= Max.z; z += stride)
            yield return new(x, y, z);
    }
}
