using System.Numerics;

namespace Blokhaven;

/// <summary>
/// The cells that caves carve out, from world position to the block they become, which is always <see cref="BlockType.Air"/>.
/// A long tunnel carves tens of thousands of cells, so they are kept as a bit for each cell of the chunks that a
/// cave passes through: a chunk's bits take less room than a hundred entries of a dictionary would.
/// </summary>
public sealed class CavePoints
{
    private const int BitsInWord = 64;
    private const int CellWords = (ChunkData.CellCount + BitsInWord - 1) / BitsInWord;
    private const int ColumnWords = (StaticData.chunkSize * StaticData.chunkSize + BitsInWord - 1) / BitsInWord;

    /// <summary>Of each chunk, the bits of its cells and, after them, those of the columns that have any.</summary>
    private readonly Dictionary<Int3, ulong[]> byChunk = [];

    /// <summary>How many cells are carved.</summary>
    public int Count { get; private set; }

    public IEnumerable<Int3> Keys
    {
        get
        {
            foreach (var (origin, bits) in byChunk)
            {
                for (int word = 0; word < CellWords; word++)
                {
                    for (ulong rest = bits[word]; rest != 0; rest &= rest - 1)
                    {
                        int index = word * BitsInWord + BitOperations.TrailingZeroCount(rest);
                        yield return origin + ChunkHelper.GetPostitionFromIndex(index);
                    }
                }
            }
        }
    }

    public bool ContainsKey(Int3 cell)
    {
        var origin = ChunkHelper.ChunkPositionFromBlockCoords(cell);
        return byChunk.TryGetValue(origin, out var bits) && IsSet(bits, CellIndex(cell - origin));
    }

    /// <summary>Whether any cell of a world column is carved, in the surface chunk or the underground one below it.</summary>
    public bool CrossesColumn(int x, int z)
    {
        var top = ChunkHelper.ChunkPositionFromBlockCoords(new(x, 0, z));
        int column = ColumnIndex(x - top.x, z - top.z);
        return HasColumn(top, column) || HasColumn(top + Int3.Down * StaticData.chunkHeight, column);
    }

    /// <returns>False, leaving it as it is, if the cell is carved already.</returns>
    public bool TryAdd(Int3 cell, BlockType block)
    {
        if (block != BlockType.Air)
            throw new ArgumentException("A cave carves only air.", nameof(block));
        var origin = ChunkHelper.ChunkPositionFromBlockCoords(cell);
        if (!byChunk.TryGetValue(origin, out var bits))
            byChunk[origin] = bits = new ulong[CellWords + ColumnWords];
        var local = cell - origin;
        if (!Set(bits, CellIndex(local)))
            return false;
        Set(bits, CellWords * BitsInWord + ColumnIndex(local.x, local.z));
        Count++;
        return true;
    }

    /// <summary>Carves every cell that another set carves.</summary>
    public void UnionWith(CavePoints other)
    {
        foreach (var (origin, theirs) in other.byChunk)
        {
            if (!byChunk.TryGetValue(origin, out var ours))
            {
                byChunk[origin] = [.. theirs];
                Count += CountCells(theirs);
                continue;
            }
            Count -= CountCells(ours);
            for (int word = 0; word < ours.Length; word++)
                ours[word] |= theirs[word];
            Count += CountCells(ours);
        }
    }

    /// <summary>Lets go of every cell, and of the room they took.</summary>
    public void Clear()
    {
        byChunk.Clear();
        byChunk.TrimExcess();
        Count = 0;
    }

    private bool HasColumn(Int3 origin, int column) =>
        byChunk.TryGetValue(origin, out var bits) && IsSet(bits, CellWords * BitsInWord + column);

    private static int CellIndex(Int3 local) => ChunkHelper.GetIndexFromPosition(local);

    private static int ColumnIndex(int x, int z) => x + StaticData.chunkSize * z;

    private static bool IsSet(ulong[] bits, int index) => (bits[index / BitsInWord] & Bit(index)) != 0;

    /// <returns>Whether the bit was clear.</returns>
    private static bool Set(ulong[] bits, int index)
    {
        ref ulong word = ref bits[index / BitsInWord];
        bool wasClear = (word & Bit(index)) == 0;
        word |= Bit(index);
        return wasClear;
    }

    private static ulong Bit(int index) => 1UL << (index % BitsInWord);

    private static int CountCells(ulong[] bits)
    {
        int count = 0;
        for (int word = 0; word < CellWords; word++)
            count += BitOperations.PopCount(bits[word]);
        return count;
    }
}
