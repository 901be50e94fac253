namespace Blokhaven.Assets;

/// <summary>
/// Blocks and placed objects being put together, for a building or a map. What is put later replaces what was there.
/// <c>Air</c> clears the terrain, and a cell that was never put leaves it.
/// </summary>
internal sealed class Structure
{
    private static readonly Dictionary<BlockType, BlockInfo> rows = new BlockInfoExcel().blocks.ToDictionary(row =>
        row.blockType
    );

    private readonly Dictionary<Int3, Piece> pieces = [];
    private readonly Int3 origin;
    private readonly int quarters;

    public Structure() { }

    private Structure(Dictionary<Int3, Piece> pieces, Int3 origin, int quarters) =>
        (this.pieces, this.origin, this.quarters) = (pieces, origin, quarters);

    /// <summary>Everything put so far, in the outermost frame and in a fixed order. A two-cell object comes twice.</summary>
    public IEnumerable<(Int3 Cell, Piece Piece)> Pieces =>
        pieces.Select(entry => (entry.Key, entry.Value)).OrderBy(entry => (entry.Key.z, entry.Key.y, entry.Key.x));

    /// <summary><c>Nothing</c> where nothing was put.</summary>
    public BlockType this[int x, int y, int z] => pieces.GetValueOrDefault(Outermost(x, y, z))?.Block ?? default;

    public static BlockInfo RowOf(BlockType block) => rows[block];

    /// <summary>The same structure from another origin, turned so that what is built facing south gets this facing.</summary>
    public Structure At(int x, int y, int z, Facing facing = Facing.South) =>
        new(pieces, Outermost(x, y, z), quarters + (facing - Facing.South));

    /// <summary>Where a cell of this frame lies in the outermost one.</summary>
    public Int3 Outermost(int x, int y, int z) => origin + new Int3(x, y, z).Turned(quarters);

    /// <summary>
    /// Fills a cell, a row or a box with a block, a marker or an object. A stair faces the way down, and a torch, a
    /// ladder or a painting away from its wall. A tall object takes the cell above too, and a wide one the cell to the
    /// right of someone who looks at its front. <c>Nothing</c> gives cells back to the terrain.
    /// </summary>
    public Structure Put(Extent x, Extent y, Extent z, BlockType block, Facing facing = Facing.South) =>
        Put(x, y, z, _ => block, facing);

    /// <summary>Fills a box with what a pattern says of each cell.</summary>
    public Structure Put(Extent x, Extent y, Extent z, Func<Int3, BlockType> pattern, Facing facing = Facing.South)
    {
        foreach (int across in x.Cells)
        foreach (int up in y.Cells)
        foreach (int along in z.Cells)
            Set(Outermost(across, up, along), pattern(new(across, up, along)), facing.Turned(quarters));
        return this;
    }

    /// <summary>
    /// Gives the chest, cupboard or fridge in a cell its contents, or a campfire or furnace the one stack of fuel that it
    /// is lit with. Only a map keeps them.
    /// </summary>
    public Structure Stock(int x, int y, int z, params (ItemType Type, int Count)[] items)
    {
        pieces[Outermost(x, y, z)].Contents.AddRange(items);
        return this;
    }

    /// <summary>Copies another structure into this frame.</summary>
    public Structure Paste(Structure other, bool withMarkers = true)
    {
        foreach (var piece in other.Pieces.Select(entry => entry.Piece).Distinct())
        {
            var (x, y, z) = piece.Cell;
            if (withMarkers || !BuildingGenerator.CheckSpanBlock(piece.Block))
                Put(x, y, z, piece.Block, piece.Facing).Stock(x, y, z, [.. piece.Contents]);
        }
        return this;
    }

    private void Set(Int3 cell, BlockType block, Facing facing)
    {
        Vacate(cell);
        if (block == BlockType.Nothing)
            return;

        var piece = pieces[cell] = new(block, cell, facing);
        if (piece.SecondCell is { } second)
        {
            Vacate(second);
            pieces[second] = piece;
        }
    }

    /// <summary>Half an object is never left behind.</summary>
    private void Vacate(Int3 cell)
    {
        if (!pieces.Remove(cell, out var old) || old.SecondCell is not { } second)
            return;
        var other = cell == second ? old.Cell : second;
        pieces[other] = new(BlockType.Air, other, default);
    }
}
