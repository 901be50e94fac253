using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Blokhaven;

/// <summary>
/// The JSON of the profile, slot files and templates: a record's public fields, by name and in order.
/// Reading is strict, so that damage is found at the door and not in the middle of play.
/// </summary>
public static class SaveJson
{
    /// <summary>
    /// Holds several layers of a chunk, since a layer that straddles the buffer's end is scanned again. Only slot files
    /// hold chunks, and only reading them needs it: each thread that reads with a buffer keeps one of its size in the
    /// shared pool. A writer's buffer grows to what one layer needs, which most autosaves, with no changed chunk, never
    /// reach.
    /// </summary>
    private const int SlotBufferSize = 1 << 20;

    private static readonly JsonSerializerOptions options = new()
    {
        TypeInfoResolver = SavedTypes
            .Default.WithAddedModifier(RefuseNullEntries)
            .WithAddedModifier(RequireCoordinates),
        Converters = { new BlockLayerConverter(), new KnownMemberConverter(), new FiniteFloatConverter() },
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions slotOptions = new(options) { DefaultBufferSize = SlotBufferSize };

    public static string ToText<T>(T record) => JsonSerializer.Serialize(record, Contract<T>());

    public static T FromText<T>(string text) => Present(JsonSerializer.Deserialize(text, Contract<T>()));

    /// <summary>Replaces a compressed file, on a worker. Nothing may change the record until the task has ended.</summary>
    public static Task WriteFile<T>(string path, T record) =>
        Worker.Run(() => SafeFile.Write(path, file => WriteCompressed(file, record)));

    /// <summary>Streams a record through GZip; its text is never held whole.</summary>
    public static void WriteCompressed<T>(Stream target, T record)
    {
        using var packing = CompressorString.Packing(target);
        JsonSerializer.Serialize(packing, record, Contract<T>());
    }

    /// <inheritdoc cref="WriteCompressed"/>
    public static T ReadCompressed<T>(Stream source)
    {
        using var unpacking = CompressorString.Unpacking(source);
        return Present(JsonSerializer.Deserialize(unpacking, Contract<T>(reading: true)));
    }

    /// <summary>Whether an exception means that a file is damaged or out of reach, as opposed to a mistake in the program.</summary>
    public static bool IsUnreadable(Exception failure) =>
        failure is JsonException or InvalidDataException || SafeFile.IsRefusal(failure);

    /// <summary>Rejects the file that is being read unless something holds.</summary>
    internal static void Require([DoesNotReturnIf(false)] bool holds, string fault)
    {
        if (!holds)
            throw new JsonException(fault);
    }

    private static JsonTypeInfo<T> Contract<T>(bool reading = false) =>
        (JsonTypeInfo<T>)(reading && typeof(T) == typeof(SaveSlotData) ? slotOptions : options).GetTypeInfo(typeof(T));

    private static T Present<T>(T? record) => record ?? throw new JsonException("The file holds no record.");

    // The serializer refuses null in a field that may not be null, but does not look inside lists.
    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type is { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
            type.OnDeserialized = static list =>
                Require(!((IEnumerable<object?>)list).Contains(null), "A list holds null.");
    }

    // The only structures in the files are vectors.
    private static void RequireCoordinates(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Object, Type.IsValueType: true })
            return;
        foreach (var member in type.Properties)
            member.IsRequired = member.Set is not null;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GlobalData.SaveData))]
[JsonSerializable(typeof(SaveSlotData))]
[JsonSerializable(typeof(SaveTree))]
[JsonSerializable(typeof(SaveBuilding))]
internal sealed partial class SavedTypes : JsonSerializerContext;
