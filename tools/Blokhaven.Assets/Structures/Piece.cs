namespace Blokhaven.Assets;

/// <summary>A block or an object of a <see cref="Structure"/>, with its first cell.</summary>
internal sealed class Piece(BlockType block, Int3 cell, Facing facing)
{
    public BlockType Block => block;
    public Int3 Cell => cell;
    public Facing Facing => facing;
    public BlockInfo Row => Structure.RowOf(block);

    /// <summary>It needs a record beside its block, as furniture and plants do.</summary>
    public bool IsObject => Row.blockSpawnType != BlockSpawnType.Mesh;

    public List<(ItemType Type, int Count)> Contents => field ??= [];

    public Int3? SecondCell =>
        Row.doubleXBlock ? cell + facing.Turned(-1).Step()
        : Row.doubleYBlock ? cell + Int3.Up
        : null;

    /// <summary>The object's record for the chunk at an origin, as a world keeps it.</summary>
    public SpawnObjectData ToRecord(Int3 chunkOrigin) =>
        new()
        {
            position = cell - chunkOrigin,
            addGlobalPosition = SecondCell ?? Int3.Zero,
            rotation = new(0, Row.blockSpawnType == BlockSpawnType.Template ? facing.Yaw() : 0, 0),
            blockType = block,
        };
}
