/*
 * Adjusts a freshly read record in place, so it must run before the world is built from its
 * chunks. Apply fixes the time of day, then cleans each chunk and, for older records, splits water
 * from the blocks.
 */
namespace Blokhaven;

/// <summary>Brings a slot record that was just read into line with its slot's options and with today's format.</summary>
internal static class SlotUpgrade
{
    private const float Noon = 0.5f;

    public static void Apply(SaveSlotData record, SaveSlot slot)
    {
        if (slot.alwaysDay)
            (record.night, record.timeDay) = (false, Noon);

        foreach (var chunk in record.worldSaveData.chunkData)
        {
            RemoveStaleObjects(chunk);
            if (!record.newWater)
                MoveWaterToItsLayer(chunk);
        }
        // Running the move twice would wipe the water layer, as the blocks no longer hold any.
        record.newWater = true;
    }

    private static void RemoveStaleObjects(ChunkData chunk) =>
        chunk.spawnObjectData.RemoveAll(placed =>
            placed.blockType == BlockType.Papyrus
            || placed.blockType != ChunkHelper.GetBlockInLocal(chunk, placed.position)
        );

    private static void MoveWaterToItsLayer(ChunkData chunk)
    {
        // The layer is filled first because it is read from the blocks that the next step clears.
        for (int i = 0; i < chunk.blocks.Length; i++)
            chunk.waterBlocks[i] = chunk.blocks[i] == BlockType.Water ? BlockType.Water : BlockType.Air;
        chunk.blocks.AsSpan().Replace(BlockType.Water, BlockType.Air);
    }
}
