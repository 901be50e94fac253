using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Blokhaven;

/// <summary>The light that reaches one block position: the sum of what the sources give.</summary>
public readonly record struct LightData(Int3 key, float light);

/// <summary>
/// The light of every lit block position, kept in small cubes, so that a source costs no object for each of the
/// thousands of positions it reaches. Only the main thread changes it. Workers read it without the world lock: a
/// mesh that saw half a change is coloured again anyway.
/// </summary>
[CompiledAhead]
public sealed class LightMap
{
    private const int BrickBits = 3;
    private const int BrickMask = (1 << BrickBits) - 1;
    private const int CellsPerBrick = 1 << (3 * BrickBits);

    /// <summary>Light is summed in whole hundredths, so that what was added can be taken away without a remainder.</summary>
    private const float Steps = 100;

    private readonly ConcurrentDictionary<Int3, Brick> bricks = [];

    /// <summary>How many positions some source reaches.</summary>
    public int Count { get; private set; }

    public bool TryGetValue(Int3 position, out LightData lit)
    {
        var cell =
            Count > 0 && bricks.TryGetValue(BrickOf(position), out var brick)
                ? brick.cells[IndexOf(position)]
                : default;
        lit = new(position, cell.light / Steps);
        return cell.sources > 0;
    }

    /// <summary>Whether some source reaches a position in a box, given by its first and its last corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool LightsAny(Int3 first, Int3 last)
    {
        if (Count == 0)
            return false;
        var (low, high) = (BrickOf(first), BrickOf(last));
        for (int x = low.x; x <= high.x; x++)
        for (int y = low.y; y <= high.y; y++)
        for (int z = low.z; z <= high.z; z++)
        {
            if (bricks.ContainsKey(new(x, y, z)))
                return true;
        }
        return false;
    }

    public void Add(Int3 source, ReadOnlySpan<LightData> offsets) => Change(source, offsets, 1);

    /// <summary>Takes away what <see cref="Add"/> gave.</summary>
    public void Remove(Int3 source, ReadOnlySpan<LightData> offsets) => Change(source, offsets, -1);

    private static Int3 BrickOf(Int3 position) =>
        new(position.x >> BrickBits, position.y >> BrickBits, position.z >> BrickBits);

    private static int IndexOf(Int3 position) =>
        (position.x & BrickMask) | (position.y & BrickMask) << BrickBits | (position.z & BrickMask) << (2 * BrickBits);

    // The first torch of a session must not wait for the tiered compiler.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Change(Int3 source, ReadOnlySpan<LightData> offsets, int sign)
    {
        Brick? brick = null;
        foreach (var (offset, light) in offsets)
        {
            var position = source + offset;
            var key = BrickOf(position);
            if (brick?.Key != key)
                brick = bricks.GetOrAdd(key, static key => new(key));

            ref var cell = ref brick.cells[IndexOf(position)];
            Count -= Math.Sign(cell.sources);
            cell.light += sign * (int)MathF.Round(light * Steps);
            cell.sources += sign;
            Count += Math.Sign(cell.sources);

            if ((brick.shares += sign) == 0)
                bricks.TryRemove(key, out _);
        }
    }

    private struct Cell
    {
        public int light;
        public int sources;
    }

    private sealed class Brick(Int3 key)
    {
        public readonly Cell[] cells = new Cell[CellsPerBrick];

        /// <summary>The sources of all its cells, counted together. It is dropped when there are none.</summary>
        public int shares;

        public Int3 Key => key;
    }
}
