using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokhaven.Engine;

/// <summary>Texts stored by key in one file of the data folder. Changes reach the disk on <see cref="Flush"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string?> values = [];

    private static string FilePath => Path.Combine(App.Host.DataFolder, FileName);

    public static string? Get(string key) => values.GetValueOrDefault(key);

    public static void Set(string key, string value) => values[key] = value;

    public static void Remove(string key) => values.Remove(key);

    /// <summary>Writes the file. If it cannot be written, that is logged and the old file stands.</summary>
    public static void Flush()
    {
        try
        {
            SafeFile.Write(
                FilePath,
                stream => JsonSerializer.Serialize(stream, values, PreferencesJson.Default.Values)
            );
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Log.Error("The preferences could not be written.", failure);
        }
    }

    internal static void Load()
    {
        values = [];
        if (!File.Exists(FilePath))
            return;
        try
        {
            values = JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), PreferencesJson.Default.Values) ?? [];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsRefusal(failure))
        {
            Log.Error("The preferences could not be read.", failure);
            SafeFile.SetAside(FilePath);
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Values")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
