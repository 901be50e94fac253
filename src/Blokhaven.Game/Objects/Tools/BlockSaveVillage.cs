/*
 * Turns the range between the two corners into a stored building. The inherited Active checks that
 * both corners are set and that the chunks are loaded, then calls Capture, which makes one
 * SaveChunkBuilding per chunk origin and passes the list to Save. Blocks outside the box are
 * stored as Nothing, and objects are stored relative to their chunk.
 */
namespace Blokhaven;

/// <summary>Captures a building, chunk by chunk and with its objects.</summary>
public sealed class BlockSaveVillage : CaptureBlock
{
    /// <summary>
    /// The old count goes to the file and the raised one waits for the next capture. The write is
    /// detached, so Save returns without waiting for it.
    /// </summary>
    public static void Save(SaveBuilding building) =>
        TemplateFile.Write(building, GlobalData.saveData.saveBuildingCount++).Detach();

    public override bool Active(SceneObject character, SlotItem slotItem)
    {
        Log.Info($"{Corners.startPosition}/{Corners.endPosition}");
        return base.Active(character, slotItem);
    }

    protected override void Capture(CellBox box) =>
        Save(new() { chunkBuilding = [.. ChunkOrigins.Select(origin => CaptureChunk(origin, box))] });

    private static SaveChunkBuilding CaptureChunk(Int3 origin, CellBox box)
    {
        // Cannot be null here, because Active refuses the capture while a chunk of the range is
        // not loaded.
        var chunk = WorldDataHelper.GetChunkData(origin)!;
        // Chunks are numbered from the first corner's chunk: an origin two chunk sizes past
        // first.x is stored as 2, wherever it lies in the world.
        var (first, last) = Corners.ChunkRange;
        return new()
        {
            chunkPosition = new(
                (origin.x - first.x) / StaticData.chunkSize,
                (origin.z - first.z) / StaticData.chunkSize
            ),
            buffer = origin.x == first.x || origin.x == last.x || origin.z == first.z || origin.z == last.z,
            spawnObjectData = chunk.spawnObjectData.ConvertAll(record => RelativeTo(origin, record)),
            blocks =
            [
                .. chunk.blocks.Select((block, i) => Kept(block, origin + ChunkHelper.GetPostitionFromIndex(i), box)),
            ],
        };
    }

    /// <summary>The lawn of the flat world is left out, so that the building will stand on its biome's own ground.</summary>
    private static BlockType Kept(BlockType block, Int3 cell, CellBox box) =>
        !box.Contains(cell) || (block == BlockType.GrassBlock && cell.y == 0) ? BlockType.Nothing : block;

    private static SpawnObjectData RelativeTo(Int3 origin, SpawnObjectData record)
    {
        // The record still belongs to the loaded chunk, so only a copy is shifted.
        var copy = record.Copy();
        copy.addGlobalPosition -= origin;
        if (record.blockType == BlockType.OakDoor)
            Log.Info(
                $"{copy.addGlobalPosition}/{copy.position}/{origin + copy.position}/{record.addGlobalPosition}/{origin}"
            );
        return copy;
    }
}
