using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokhaven;

/// <summary>Keeps infinities and NaN out of the game and out of its files.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        float number = reader.GetSingle();
        SaveJson.Require(float.IsFinite(number), "A number is too large.");
        return number;
    }

    // JSON cannot hold such a number, and one stray value must not make a whole world impossible to save.
    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
}
