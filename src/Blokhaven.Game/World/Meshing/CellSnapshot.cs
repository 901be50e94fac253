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

    /// <summary>Whether a lamp lights any cell of the copy; most chunks have none, and need not ask about each face.</summary>
    private bool isLit;

    public Int3 Origin { get; private set; }

    public readonly BlockType Block(Int3 cell) => blocks[IndexOf(cell)];

    public readonly BlockType Water(Int3 cell) => water[IndexOf(cell)];

    public readonly bool IsCovered(Int3 cell) => roofs[ColumnOf(cell.x, cell.z)] > cell.y;

    public readonly float? Lamp(Int3 cell) => isLit ? FaceLight.LampAt(Origin + cell) : null;

    /// <summary>The height of the highest cell with something in it in a slice across x and y, rim included.</summary>
    public readonly int Top(int z, bool ofWater) =>
        // The sky is skipped a whole slice at a time.
        (ofWater ? water : blocks)
            .AsSpan(Slice * (z + 1), Slice)
            .LastIndexOfAnyExcept(BlockType.Nothing, BlockType.Air) / Side
        - 1;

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
        if (IChunkCells.IsSky(Origin, new(0, chunkHeight, 0)))
            OpenToTheSky();
        FindRoofs();
        var rim = new Int3(1, 1, 1);
        isLit = GlobalData.worldData.lightDataDictionary.LightsAny(
            Origin - rim,
            Origin + new Int3(chunkSize, chunkHeight, chunkSize)
        );
    }

    private static int IndexOf(Int3 cell) => cell.x + 1 + Side * (cell.y + 1) + Slice * (cell.z + 1);

    private static int ColumnOf(int x, int z) => x + 1 + Side * (z + 1);

    private static (int First, int Last) Overlap(int offset, int size) =>
        (Math.Max(offset, -1), Math.Min(offset + size - 1, size));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void CopyOverlap(ChunkData source, Int3 offset)
    {
        var (left, right) = Overlap(offset.x, chunkSize);
        var (bottom, top) = Overlap(offset.y, chunkHeight);
        var (back, front) = Overlap(offset.z, chunkSize);
        int length = right - left + 1;
        for (int z = back; z <= front; z++)
        {
            var start = new Int3(left, bottom, z);
            int from = ChunkHelper.GetIndexFromPosition(start - offset);
            int to = IndexOf(start);
            for (int y = bottom; y <= top; y++, from += chunkSize, to += Side)
            {
                // Most rows are whole, and a copy of known length is done in a few moves; a chunk beside this
                // one gives a single column, which is not worth a copy at all.
                if (length == chunkSize)
                {
                    source.blocks.AsSpan(from, chunkSize).CopyTo(blocks.AsSpan(to, chunkSize));
                    source.waterBlocks.AsSpan(from, chunkSize).CopyTo(water.AsSpan(to, chunkSize));
                }
                else if (length == 1)
                    (blocks[to], water[to]) = (source.blocks[from], source.waterBlocks[from]);
                else
                {
                    source.blocks.AsSpan(from, length).CopyTo(blocks.AsSpan(to));
                    source.waterBlocks.AsSpan(from, length).CopyTo(water.AsSpan(to));
                }
            }
        }
    }

    /// <summary>Makes air of the rim above the chunk: there is no chunk there to copy.</summary>
    private readonly void OpenToTheSky()
    {
        for (int z = -1; z <= chunkSize; z++)
        {
            int first = IndexOf(new(-1, chunkHeight, z));
            blocks.AsSpan(first, Side).Fill(BlockType.Air);
            water.AsSpan(first, Side).Fill(BlockType.Air);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void FindRoofs()
    {
        for (int z = -1; z <= chunkSize; z++)
        {
            int highest = Top(z, ofWater: false);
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
