/*
 * Groups a structure's cells by chunk, has Cut fill one chunk record for each group, and writes
 * the compressed template. Cut runs for all groups before the file is written, so a building that
 * it rejects writes nothing.
 */
namespace Blokhaven.Assets;

/// <summary>Cuts a structure into the chunks of a building template.</summary>
internal static class BuildingFile
{
    /// <summary>Height 0 is the ground that the building levels, and nothing may lie below it.</summary>
    public static void Save(this Structure building, VillageType style, string name)
    {
        var chunks = building.Pieces.GroupBy(entry => ChunkHelper.ChunkPositionFromBlockCoords(entry.Cell));
        var template = new SaveBuilding { chunkBuilding = [.. chunks.Select(chunk => Cut(chunk.Key, chunk))] };
        string path = Output.PathOf($"{TemplateFile.BuildingFolder(style)}/{style}_{name}.bytes");
        SafeFile.Write(path, file => SaveJson.WriteCompressed(file, template));
    }

    private static SaveChunkBuilding Cut(Int3 origin, IEnumerable<(Int3 Cell, Piece Piece)> pieces)
    {
        if (origin.y != 0)
            throw new InvalidOperationException("A building reaches below its ground.");

        // The origin is in blocks, while chunkPosition counts whole chunks.
        var chunk = new SaveChunkBuilding
        {
            chunkPosition = new(origin.x / StaticData.chunkSize, origin.z / StaticData.chunkSize),
            buffer = true,
        };
        foreach (var (cell, piece) in pieces)
        {
            chunk.blocks[ChunkHelper.GetIndexFromPosition(cell - origin)] = piece.Block;
            // A piece can cover more than one cell: each gets its block, but only the piece's own
            // cell adds the object record, so it is not spawned twice.
            if (!piece.IsObject || cell != piece.Cell)
                continue;
            var record = piece.ToRecord(origin);
            // The subtraction binds before the ??, so a piece with no second cell gets zero.
            record.addGlobalPosition = piece.SecondCell - origin ?? Int3.Zero;
            chunk.spawnObjectData.Add(record);
        }
        return chunk;
    }
}
