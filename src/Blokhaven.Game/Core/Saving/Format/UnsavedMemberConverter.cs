using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokhaven;

/// <summary>For a member that has a place in the file but no content: whatever stands there is passed over.</summary>
internal abstract class UnsavedMemberConverter<T>(string placeholder, Func<T> fresh) : JsonConverter<T>
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        SaveJson.Require(reader.TrySkip(), "A member is cut short.");
        return fresh();
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteRawValue(placeholder);
}

/// <summary>A chunk's pending trees, which are planted before any save.</summary>
internal sealed class PendingTreesConverter() : UnsavedMemberConverter<Dictionary<Int3, TreeSpawnData>>("{}", () => []);

/// <summary>A chunk's pending building, which serves only while the chunk is generated.</summary>
internal sealed class PendingBuildingConverter() : UnsavedMemberConverter<BuildingData?>("null", () => null);
