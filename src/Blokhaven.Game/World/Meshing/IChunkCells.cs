namespace Blokhaven;

/// <summary>The cells of a chunk and those next to it, by local position.</summary>
internal interface IChunkCells
{
    Int3 Origin { get; }

    BlockType Block(Int3 cell);

    BlockType Water(Int3 cell);

    /// <summary>Whether a block higher up in the cell's column casts a shadow. For surface chunks only.</summary>
    bool IsCovered(Int3 cell);

    /// <summary>The summed light of the lamps that reach a cell; null if none does.</summary>
    float? Lamp(Int3 cell);

    /// <summary>
    /// Whether a local cell lies over the top of the world. Nothing is loaded there, yet a block built to the top must
    /// show its top face to one who flies over it: such cells count as air.
    /// </summary>
    static bool IsSky(Int3 origin, Int3 cell) => origin.y + cell.y >= StaticData.chunkHeight;
}

/// <summary>Reads straight from the world, which suits a few questions; <see cref="CellSnapshot"/> suits many.</summary>
internal readonly struct LiveCells(ChunkData chunk) : IChunkCells
{
    public Int3 Origin => chunk.worldPosition;

    public BlockType Block(Int3 cell) =>
        IChunkCells.IsSky(Origin, cell) ? BlockType.Air : ChunkHelper.GetBlockInLocal(chunk, cell);

    public BlockType Water(Int3 cell) =>
        IChunkCells.IsSky(Origin, cell) ? BlockType.Air : ChunkHelper.GetBlockWaterInLocal(chunk, cell);

    public float? Lamp(Int3 cell) => FaceLight.LampAt(Origin + cell);

    public bool IsCovered(Int3 cell)
    {
        while (++cell.y < StaticData.chunkHeight)
        {
            if (BlockHelper.CheckShadownUp(chunk, cell))
                return true;
        }
        return false;
    }
}
