namespace Blokhaven.Tests;

/// <summary>
/// Finds where the feet get through doors, up stairs, up and down ladders and down off low ledges, without a jump.
/// </summary>
internal sealed class Walker(DataBase data, Func<Int3, BlockType> blockAt, Func<Int3, bool> isInBounds)
{
    /// <summary>The deepest fall that costs no health.</summary>
    private const int SafeDrop = 3;

    private static readonly Int3[] sideways = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1)];

    public static bool IsDoor(BlockType block) => block is >= BlockType.OakDoor and <= BlockType.IronDoor;

    public HashSet<Int3> From(IEnumerable<Int3> starts)
    {
        HashSet<Int3> reached = [];
        Queue<Int3> open = new(starts);
        while (open.TryDequeue(out var feet))
        {
            if (!isInBounds(feet) || !IsFree(feet) || !IsFree(feet + Int3.Up) || !IsCarried(feet) || !reached.Add(feet))
                continue;
            open.Enqueue(feet + Int3.Up);
            if (blockAt(feet + Int3.Down) == BlockType.Ladder)
                open.Enqueue(feet + Int3.Down);
            foreach (var next in sideways.Select(side => feet + side))
                open.Enqueue(
                    blockAt(next) is >= BlockType.StoneStairs and <= BlockType.SandstoneStairs
                        ? next + Int3.Up
                        : Landing(next)
                );
        }
        return reached;
    }

    /// <summary>Where a step off a ledge comes down.</summary>
    private Int3 Landing(Int3 feet)
    {
        for (
            int drop = 0;
            drop < SafeDrop && isInBounds(feet) && IsFree(feet) && IsFree(feet + Int3.Up) && !IsCarried(feet);
            drop++
        )
            feet += Int3.Down;
        return feet;
    }

    /// <summary>Nobody stands on a fence, whose barrier reaches above it.</summary>
    private bool IsCarried(Int3 feet) =>
        blockAt(feet + Int3.Down) is var floor
        && (!IsFree(feet + Int3.Down) && !IsFence(floor) || floor == BlockType.Ladder);

    private static bool IsFence(BlockType block) =>
        block
            is >= BlockType.OakFence
                and <= BlockType.AcaciaFenceGate
                or BlockType.DarkOakFenceGate
                or >= BlockType.BlackRail
                and <= BlockType.OrangeRail;

    private bool IsFree(Int3 cell) =>
        blockAt(cell) is var block
        && (
            block is <= BlockType.Air or BlockType.Ladder or BlockType.Torch
            || IsDoor(block)
            || BuildingGenerator.CheckSpanBlock(block)
            || data.GetBlockInfo(block).crosshair
        );
}
