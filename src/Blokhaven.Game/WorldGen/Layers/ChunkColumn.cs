namespace Blokhaven;

/// <summary>One column of a chunk that is being generated. Its cells are named by their world height.</summary>
/// <param name="X">Within the chunk, like <paramref name="Z"/>.</param>
/// <param name="Surface">The height within the chunk of the ground or, underground, of the cavern floor.</param>
public readonly record struct ChunkColumn(ChunkData Chunk, int X, int Z, int Surface)
{
    public int WorldX => Chunk.worldPosition.x + X;
    public int WorldZ => Chunk.worldPosition.z + Z;
    public int Bottom => Chunk.worldPosition.y;
    public bool IsUnderground => Bottom < 0;

    /// <summary>The block at <see cref="Surface"/>.</summary>
    public BlockType Ground => this[Bottom + Surface];

    public BlockType this[int y] => ChunkHelper.GetBlockInLocal(Chunk, Local(y));

    public Int3 Local(int y) => new(X, y - Bottom, Z);

    public Int3 World(int y) => new(WorldX, y, WorldZ);

    /// <summary>Writes a block and returns true, which is how most layers claim a cell.</summary>
    public bool Put(int y, BlockType block)
    {
        ChunkHelper.SetBlock(Chunk, Local(y), block);
        return true;
    }
}

/// <summary>The world heights from one to another, both included.</summary>
public readonly record struct Heights(int Lowest, int Highest)
{
    public static Heights All => new(int.MinValue, int.MaxValue);
    public static Heights None => new(0, -1);

    public static Heights Only(int y) => new(y, y);
}
