using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokhaven.Engine;

/// <summary>A model as it is stored. Lengths are in sixteenths of a block, angles in degrees and times in seconds.</summary>
/// <param name="Parts">Parents come before their children.</param>
/// <param name="HasHoles">Whether the skin has clear pixels.</param>
public sealed record ModelFile(bool HasHoles, ModelFile.Part[] Parts, ModelFile.Clip[] Clips)
{
    public const float UnitsPerBlock = 16;

    public static ModelFile Parse(string json) =>
        JsonSerializer.Deserialize(json, ModelJson.Default.ModelFile) ?? throw new JsonException("The model is empty.");

    /// <summary>The file's text, with a line for each part, box, clip and track.</summary>
    public string ToJson() =>
        JsonSerializer
            .Serialize(this, ModelJson.Default.ModelFile)
            .Replace("{\"name\"", "\n  {\"name\"")
            .Replace("{\"from\"", "\n    {\"from\"")
            .Replace("{\"part\"", "\n    {\"part\"")
            .Replace("\"clips\":", "\n\"clips\":") + "\n";

    /// <summary>A group of boxes that moves as one. Its pivot is measured from its parent's.</summary>
    public sealed record Part(
        string Name,
        string? Parent,
        float[] Pivot,
        float[]? Turn,
        float? Scale,
        bool Glows,
        Box[] Boxes
    );

    /// <summary>A box, measured from its part's pivot and turned about its own centre.</summary>
    /// <param name="Faces">
    /// For each of <see cref="MeshBuilder.BoxFaces"/> the left, top, width and height of its pixels in the skin, or
    /// nothing for a face that is left out.
    /// </param>
    public sealed record Box(float[] From, float[] Size, float[]? Turn, int[][] Faces);

    /// <inheritdoc cref="Engine.Clip"/>
    public sealed record Clip(string Name, float Seconds, bool Loops, Track[] Tracks);

    /// <summary>One channel of one part; each key is a time, x, y and z.</summary>
    public sealed record Track(string Part, Channel Channel, bool IsLinear, float[][] Keys);
}

/// <summary>Reads and writes model files without reflection.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(ModelFile))]
internal sealed partial class ModelJson : JsonSerializerContext;
