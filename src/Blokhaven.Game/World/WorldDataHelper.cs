namespace Blokhaven;

/// <summary>Finds the chunks of the loaded world by position.</summary>
public static partial class WorldDataHelper
{
    /// <inheritdoc cref="ChunkHelper.ChunkPositionFromBlockCoords"/>
    public static Int3 ChunkPositionFromBlockCoords(Int3 worldBlockPosition) =>
        ChunkHelper.ChunkPositionFromBlockCoords(worldBlockPosition);

    /// <summary>The chunk that holds a block position, if it is loaded.</summary>
    public static ChunkData? GetChunkData(Int3 worldBlockPosition) =>
        GlobalData.worldData.chunkDataDictionary.TryGetValue(
            ChunkPositionFromBlockCoords(worldBlockPosition),
            out var chunkData
        )
            ? chunkData
            : null;

    /// <summary>Writes a block into the chunk that holds it; does nothing if that chunk is not loaded.</summary>
    public static void SetBlock(Int3 worldBlockPosition, BlockType blockType)
    {
        if (GetChunkData(worldBlockPosition) is { } chunkData)
            ChunkHelper.SetBlock(
                chunkData,
                ChunkHelper.GetLocalBlockPosition(chunkData, worldBlockPosition),
                blockType
            );
    }
}
