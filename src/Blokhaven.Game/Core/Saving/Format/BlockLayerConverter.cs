/*
 * Turns a chunk's layer into a flat JSON array of numbers and back, handling all its blocks in one
 * converter call. Reading checks each entry through SaveJson.Require, so a bad layer rejects its
 * file with a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokhaven;

/// <summary>Reads and writes one layer of a chunk. Layers are nearly all of a file, so they get a tight loop.</summary>
internal sealed class BlockLayerConverter : JsonConverter<BlockType[]>
{
    /// <summary>
    /// Read accepts numbers below this count, which matches the members only while they run from 0
    /// without gaps.
    /// </summary>
    private static readonly int kindCount = Enum.GetValues<BlockType>().Length;

    public override BlockType[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        SaveJson.Require(reader.TokenType == JsonTokenType.StartArray, "A layer of blocks is not an array.");
        var layer = new BlockType[ChunkData.CellCount];
        foreach (ref var cell in layer.AsSpan())
        {
            SaveJson.Require(reader.Read() && reader.TokenType == JsonTokenType.Number, "A layer lacks a block.");
            SaveJson.Require(reader.TryGetByte(out byte kind) && kind < kindCount, "A layer holds an unknown block.");
            cell = (BlockType)kind;
        }
        // The loop has taken exactly CellCount numbers, so one more fails here.
        SaveJson.Require(reader.Read() && reader.TokenType == JsonTokenType.EndArray, "A layer is too long.");
        return layer;
    }

    public override void Write(Utf8JsonWriter writer, BlockType[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var block in value)
            writer.WriteNumberValue((int)block);
        writer.WriteEndArray();
    }
}
