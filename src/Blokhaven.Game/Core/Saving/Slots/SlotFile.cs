using System.Text.RegularExpressions;

namespace Blokhaven;

/// <summary>The files of the worlds, one for each slot key. This is the only way from a key to a path.</summary>
public static partial class SlotFile
{
    public static string KeyOf(int number) => FormattableString.Invariant($"SaveSlot_{number}");

    /// <summary>Keys come from the profile, which anyone can edit, so one of another form is refused.</summary>
    public static bool IsKey(string key) => KeyPattern().IsMatch(key);

    public static string PathOf(string key) =>
        IsKey(key)
            ? Path.Combine(GlobalData.dataPath, key + ".bytes")
            : throw new InvalidDataException($"'{key}' is not the key of a slot.");

    /// <summary>The record of a slot, or null if it has no file yet. Throws what <see cref="SaveJson.IsUnreadable"/> knows.</summary>
    public static SaveSlotData? Read(string key)
    {
        try
        {
            using var file = File.OpenRead(PathOf(key));
            return Read(file);
        }
        // Only this means a new world: a file that is there but out of reach must not be taken for one.
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads and checks the content of a slot file or of a shipped map.</summary>
    public static SaveSlotData Read(Stream source)
    {
        var record = SaveJson.ReadCompressed<SaveSlotData>(source);
        SlotCheck.Verify(record);
        return record;
    }

    [GeneratedRegex(@"\ASaveSlot_[0-9]+\z")]
    private static partial Regex KeyPattern();
}
