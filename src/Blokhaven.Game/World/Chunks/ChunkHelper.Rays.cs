namespace Blokhaven;

/// <content>Turns what rays hit into blocks.</content>
public static partial class ChunkHelper
{
    /// <summary>How far below a spot its ground may lie for the spot to be walked to.</summary>
    private const float DeepestFooting = 5;

    /// <summary>The block that was hit (multiplier 1), or the cell in front of its face (-1).</summary>
    public static Int3 GetBlockPositiomFromHit(RayHit hit, int multiplier) =>
        GetBlockPositiomFromPoint(hit.Point, hit.Normal, multiplier);

    /// <summary>Whether a spot cannot be walked to: it is over a drop, lava, water or the edge of what is loaded.</summary>
    public static bool CheckNoMove(Float3 position, LayerMask groundMask) =>
        !Physics.Raycast(new(position, Float3.Down), DeepestFooting, groundMask, out var hit, solidOnly: true)
        || GetBlockInWorld(GetBlockPositiomFromHit(hit, 1), water: false) is BlockType.Nothing or BlockType.Lava
        || GetBlockInWorld(GetBlockPositiomFromHit(hit, -1), water: true) is BlockType.Nothing or BlockType.Water;

    /// <summary>
    /// Whether nothing opaque stands between two points: the cells that the line crosses, up to the one before its end,
    /// are walked in order. Cells of chunks that are not loaded count as open.
    /// </summary>
    /// <param name="fromInside">The line starts inside something, and its first cell does not count.</param>
    public static bool IsSightlineOpen(Float3 from, Float3 to, bool fromInside)
    {
        // Blocks stand on whole positions, so their cells run from half a block below to half a block above.
        var half = new Float3(FaceShape.HalfBlock, FaceShape.HalfBlock, FaceShape.HalfBlock);
        (from, to) = (from + half, to + half);
        var cell = from.Floored();
        var last = to.Floored();
        var direction = to - from;
        var step = new Int3(Math.Sign(direction.x), Math.Sign(direction.y), Math.Sign(direction.z));
        // How far along the line, as a share of it, the next boundary on each axis lies, and the share between two.
        var across = new Float3(Across(direction.x), Across(direction.y), Across(direction.z));
        var next = new Float3(
            NextBoundary(from.x, cell.x, step.x, across.x),
            NextBoundary(from.y, cell.y, step.y, across.y),
            NextBoundary(from.z, cell.z, step.z, across.z)
        );

        ChunkData? chunk = null;
        if (!fromInside && IsOpaque(cell))
            return false;
        int crossings = Math.Abs(last.x - cell.x) + Math.Abs(last.y - cell.y) + Math.Abs(last.z - cell.z);
        for (int i = 1; i < crossings; i++)
        {
            if (next.x <= next.y && next.x <= next.z)
                (cell.x, next.x) = (cell.x + step.x, next.x + across.x);
            else if (next.y <= next.z)
                (cell.y, next.y) = (cell.y + step.y, next.y + across.y);
            else
                (cell.z, next.z) = (cell.z + step.z, next.z + across.z);
            if (IsOpaque(cell))
                return false;
        }
        return true;

        // Most steps stay in the chunk of the step before.
        bool IsOpaque(Int3 cell)
        {
            if (chunk is null || !IsInside(cell - chunk.worldPosition))
                chunk = WorldDataHelper.GetChunkData(cell);
            return chunk is not null
                && chunk.blocks[GetIndexFromPosition(cell - chunk.worldPosition)].Is(BlockTraits.Opaque);
        }

        static float Across(float length) => length == 0 ? float.PositiveInfinity : 1 / Math.Abs(length);

        static float NextBoundary(float start, int cell, int step, float across) =>
            step == 0 ? float.PositiveInfinity : (step > 0 ? cell + 1 - start : start - cell) * across;
    }
}
