using System.Runtime.CompilerServices;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>A copy of a chunk with a rim of one cell from its neighbours, in which every read is one array access.</summary>
internal struct CellSnapshot() : IChunkCells
{
    private const int Side = chunkSize + 2;
    private const int Slice = Side * (chunkHeight + 2);

    private readonly BlockType[] blocks = new BlockType[Slice * Side];
    private readonly BlockType[] water = new BlockType[Slice * Side];

    /// <summary>For each column, the height of its topmost block that casts a shadow.</summary>
    private readonly int[] roofs = new int[Side * Side];

    public Int3 Origin { get; private set; }

    public readonly BlockType Block(Int3 cell) => blocks[IndexOf(cell)];

    public readonly BlockType Water(Int3 cell) => water[IndexOf(cell)];

    public readonly bool IsCovered(Int3 cell) => roofs[ColumnOf(cell.x, cell.z)] > cell.y;

    /// <summary>The blocks of one row along x, without the rim.</summary>
    public readonly ReadOnlySpan<BlockType> Row(int y, int z, bool ofWater) =>
        (ofWater ? water : blocks).AsSpan(IndexOf(new(0, y, z)), chunkSize);

    /// <summary>Whether all six neighbours are opaque, as they are for most cells of the ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool IsBuried(Int3 cell)
    {
        int index = IndexOf(cell);
        var shared =
            blocks[index - 1].Traits()
            & blocks[index + 1].Traits()
            & blocks[index - Side].Traits()
            & blocks[index + Side].Traits()
            & blocks[index - Slice].Traits()
            & blocks[index + Slice].Traits();
        return (shared & BlockTraits.Opaque) != 0;
    }

    public void Take(ChunkData chunk)
    {
        Origin = chunk.worldPosition;
        Array.Clear(blocks);
        Array.Clear(water);
        for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
        for (int z = -1; z <= 1; z++)
        {
            var offset = new Int3(x * chunkSize, y * chunkHeight, z * chunkSize);
            if ((offset == Int3.Zero ? chunk : WorldDataHelper.GetChunkData(Origin + offset)) is { } source)
                CopyOverlap(source, offset);
        }
        FindRoofs();
    }

    private static int IndexOf(Int3 cell) => cell.x + 1 + Side * (cell.y + 1) + Slice * (cell.z + 1);

    private static int ColumnOf(int x, int z) => x + 1 + Side * (z + 1);

    private static (int First, int Last) Overlap(int offset, int size) =>
        (Math.Max(offset, -1), Math.Min(offset + size - 1, size));

    private readonly void CopyOverlap(ChunkData source, Int3 offset)
    {
        var (left, right) = Overlap(offset.x, chunkSize);
        var (bottom, top) = Overlap(offset.y, chunkHeight);
        var (back, front) = Overlap(offset.z, chunkSize);
        int length = right - left + 1;
        for (int z = back; z <= front; z++)
        for (int y = bottom; y <= top; y++)
        {
            var start = new Int3(left, y, z);
            var (from, to) = (ChunkHelper.GetIndexFromPosition(start - offset), IndexOf(start));
            source.blocks.AsSpan(from, length).CopyTo(blocks.AsSpan(to));
            source.waterBlocks.AsSpan(from, length).CopyTo(water.AsSpan(to));
        }
    }

    private readonly void FindRoofs()
    {
        for (int z = -1; z <= chunkSize; z++)
        {
            // The sky is skipped a whole slice at a time.
            int highest =
                blocks.AsSpan(Slice * (z + 1), Slice).LastIndexOfAnyExcept(BlockType.Nothing, BlockType.Air) / Side - 1;
            for (int x = -1; x <= chunkSize; x++)
            {
                int y = highest;
                while (y >= 0 && !Block(new(x, y, z)).Is(BlockTraits.CastsShadow))
                    y--;
                roofs[ColumnOf(x, z)] = y;
            }
        }
    }
}
