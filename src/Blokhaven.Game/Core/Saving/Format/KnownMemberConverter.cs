/*
 * Gives the serializer a separate converter for each enumeration type: the factory closes Of<T>
 * over the type, and that instance checks numbers against a table of members built once.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokhaven;

/// <summary>Keeps members of enumerations as their numbers, and refuses a number that names none.</summary>
internal sealed class KnownMemberConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Of<>).MakeGenericType(typeToConvert));

    private sealed class Of<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// A table, unlike a range check, also copes with gaps and negative numbers. Two members
        /// with the same number would make ToDictionary throw.
        /// </summary>
        private readonly Dictionary<int, T> members = Enum.GetValues<T>().ToDictionary(NumberOf);

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            members.TryGetValue(reader.GetInt32(), out var member)
                ? member
                : throw new JsonException($"{typeof(T).Name} has no member {reader.GetInt32()}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(NumberOf(value));

        /// <summary>
        /// A member beyond the range of int throws OverflowException here.
        /// </summary>
        private static int NumberOf(T member) => Convert.ToInt32(member, CultureInfo.InvariantCulture);
    }
}
