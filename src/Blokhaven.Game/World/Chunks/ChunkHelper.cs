using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>Reads and writes blocks. A read never fails: outside the loaded chunks it gives <c>Nothing</c>.</summary>
public static partial class ChunkHelper
{
    private const int CellsPerSlice = chunkSize * chunkHeight;

    /// <summary>A coordinate nearer than this to a block's face lies on it.</summary>
    private const float FaceTolerance = 0.05f;

    public static int GetIndexFromPosition(int x, int y, int z) => x + chunkSize * y + CellsPerSlice * z;

    public static int GetIndexFromPosition(Int3 local) => GetIndexFromPosition(local.x, local.y, local.z);

    public static Int3 GetPostitionFromIndex(int index) =>
        new(index % chunkSize, index / chunkSize % chunkHeight, index / CellsPerSlice);

    /// <summary>Visits every local position in index order: x runs fastest, then y, then z.</summary>
    public static void LoopThroughTheBlocks(ChunkData chunkData, Action<int, int, int> action)
    {
        for (int index = 0; index < chunkData.blocks.Length; index++)
        {
            var (x, y, z) = GetPostitionFromIndex(index);
            action(x, y, z);
        }
    }

    public static bool InRange(int axisCoordinate) => (uint)axisCoordinate < chunkSize;

    public static bool InRangeHeight(int ycoordinate) => (uint)ycoordinate < chunkHeight;

    /// <summary>Whether a local position lies inside its chunk.</summary>
    public static bool IsInside(Int3 local) => InRange(local.x) && InRangeHeight(local.y) && InRange(local.z);

    /// <summary>The origin of the chunk that holds a world position.</summary>
    public static Int3 ChunkPositionFromBlockCoords(Int3 position) =>
        new(FloorTo(position.x, chunkSize), FloorTo(position.y, chunkHeight), FloorTo(position.z, chunkSize));

    public static Int3 GetLocalBlockPosition(ChunkData chunkData, Int3 globalPosition) =>
        globalPosition - chunkData.worldPosition;

    /// <summary>Reads the block layer; a position outside the chunk is read from the chunk that holds it.</summary>
    public static BlockType GetBlockInLocal(ChunkData chunkData, Int3 localPosition) =>
        IsInside(localPosition)
            ? chunkData.blocks[GetIndexFromPosition(localPosition)]
            : GetBlockInWorld(chunkData.worldPosition + localPosition, water: false);

    /// <summary>Reads the water layer; a position outside the chunk is read from the chunk that holds it.</summary>
    public static BlockType GetBlockWaterInLocal(ChunkData chunkData, Int3 localPosition) =>
        IsInside(localPosition)
            ? chunkData.waterBlocks[GetIndexFromPosition(localPosition)]
            : GetBlockInWorld(chunkData.worldPosition + localPosition, water: true);

    public static BlockType GetBlockInWorld(Int3 worldPosition, bool water)
    {
        if (WorldDataHelper.GetChunkData(worldPosition) is not { } chunkData)
            return BlockType.Nothing;
        var layer = water ? chunkData.waterBlocks : chunkData.blocks;
        return layer[GetIndexFromPosition(GetLocalBlockPosition(chunkData, worldPosition))];
    }

    /// <summary>
    /// Writes a block. Water joins what is in the cell, and only a solid block drives it out again.
    /// Neither rebuilds a mesh nor marks the chunk as modified.
    /// </summary>
    public static void SetBlock(ChunkData chunkData, Int3 localPosition, BlockType block)
    {
        if (!IsInside(localPosition))
        {
            WorldDataHelper.SetBlock(chunkData.worldPosition + localPosition, block);
            return;
        }

        chunkData.TakeBackBlocks();
        int index = GetIndexFromPosition(localPosition);
        if (block == BlockType.Water)
        {
            if (chunkData.blocks[index] == BlockType.Nothing)
                chunkData.blocks[index] = BlockType.Air;
            chunkData.WaterToWrite()[index] = BlockType.Water;
            return;
        }

        chunkData.blocks[index] = block;
        var water = chunkData.waterBlocks[index];
        // A dry cell stays as it is, so a layer that is shared is never written.
        if (water != BlockType.Air && (water != BlockType.Water || DataBase.instance.GetBlockInfo(block).isSolid))
            chunkData.waterBlocks[index] = BlockType.Air;
    }

    /// <summary>Whether there is water beside or above a local position.</summary>
    public static bool IsNeighbourWater(ChunkData chunkData, Int3 chunkPosition)
    {
        return HasWater(DirectionType.left)
            || HasWater(DirectionType.right)
            || HasWater(DirectionType.up)
            || HasWater(DirectionType.backwards)
            || HasWater(DirectionType.forward);

        bool HasWater(DirectionType side) =>
            GetBlockWaterInLocal(chunkData, chunkPosition + side.GetVector()) == BlockType.Water;
    }

    public static bool IsOnEdge(Int3 chunkPosition) => StepOverEdge(chunkPosition) != Int3.Zero;

    /// <summary>The chunks that touch a block on its chunk's border, along x, y and z; null for one not loaded.</summary>
    public static List<ChunkData?> GetEdgeNeighbourChunk(ChunkData chunkData, Int3 worldPosition)
    {
        var (x, y, z) = StepOverEdge(GetLocalBlockPosition(chunkData, worldPosition));
        List<ChunkData?> neighbours = [];
        foreach (var step in (ReadOnlySpan<Int3>)[new(x, 0, 0), new(0, y, 0), new(0, 0, z)])
        {
            if (step != Int3.Zero)
                neighbours.Add(WorldDataHelper.GetChunkData(worldPosition + step));
        }
        return neighbours;
    }

    /// <summary>The chunk diagonally next to a block in one of its chunk's four corner columns, if it is loaded.</summary>
    public static ChunkData? GetCornerNeighbourChunk(ChunkData chunkData, Int3 worldPosition) =>
        StepOverEdge(GetLocalBlockPosition(chunkData, worldPosition)) is { x: not 0, z: not 0 } step
            ? WorldDataHelper.GetChunkData(worldPosition + step with { y = 0 })
            : null;

    /// <summary>Moves a coordinate that lies on a block's face to the centre of the cell behind or before it.</summary>
    public static float GetBlockPositionIn(float pos, float normal, int multiplier) =>
        MathF.Abs(MathF.Abs(pos) % 1 - FaceShape.HalfBlock) < FaceTolerance
            ? pos - FaceShape.HalfBlock * normal * multiplier
            : pos;

    /// <summary>The block behind a point on a face (multiplier 1), or the cell in front of it (-1).</summary>
    public static Int3 GetBlockPositiomFromPoint(Float3 point, Float3 normal, int multiplier) =>
        new Float3(
            GetBlockPositionIn(point.x, normal.x, multiplier),
            GetBlockPositionIn(point.y, normal.y, multiplier),
            GetBlockPositionIn(point.z, normal.z, multiplier)
        ).Rounded();

    public static bool IsWaterAt(Float3 position) =>
        GetBlockInWorld(position.Rounded(), water: true) == BlockType.Water;

    /// <summary>Whether there is water at a position or one block above it.</summary>
    public static bool CheckWater(Float3 position) => IsWaterAt(position) || IsWaterAt(position + Float3.Up);

    private static int FloorTo(int value, int step) => value - (value % step + step) % step;

    /// <summary>On each axis, the step that leaves the chunk from a local position, or 0 if none does.</summary>
    private static Int3 StepOverEdge(Int3 local) =>
        new(StepOverEdge(local.x, chunkSize), StepOverEdge(local.y, chunkHeight), StepOverEdge(local.z, chunkSize));

    private static int StepOverEdge(int coordinate, int size) =>
        coordinate == size - 1 ? 1
        : coordinate == 0 ? -1
        : 0;
}
