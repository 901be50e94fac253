/*
 * Writes the profile as the same JSON text to the preferences and to a file, and on reading picks
 * one of the two. A copy that is missing or damaged counts as null, so the other can still serve.
 * Parse decides what counts as damage and what is merely put right.
 */
namespace Blokhaven;

/// <summary>Keeps the profile twice, as a stored preference and as a file, so that one copy may be lost.</summary>
public static class ProfileStore
{
    public const string PreferenceKey = "Save";
    public const string FileName = "Save.json";

    private const int QualityCount = 3;

    private static string FilePath => Path.Combine(GlobalData.dataPath, FileName);

    /// <summary>The readable copy that was played longer, the preference on a tie, or else a new profile.</summary>
    public static GlobalData.SaveData Read()
    {
        // Both are read even if the first is good, so a damaged copy is logged and set aside in
        // any case.
        var preferred = ReadPreference();
        var filed = ReadFile();
        if (preferred is null || filed is null)
            return preferred ?? filed ?? new();
        // A file spanning 3 hours beats a preference spanning 2; at 2 and 2 the preference stays.
        return PlaySpan(filed) > PlaySpan(preferred) ? filed : preferred;
    }

    public static void Write(GlobalData.SaveData profile)
    {
        string text = SaveJson.ToText(profile);
        Preferences.Set(PreferenceKey, text);
        Preferences.Flush();
        // The preference is flushed by now, so a refused file costs only the second copy. Other
        // failures reach the caller.
        try
        {
            SafeFile.WriteText(FilePath, text);
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Log.Error("Error Save File", failure);
        }
    }

    private static GlobalData.SaveData? ReadPreference()
    {
        if (Preferences.Get(PreferenceKey) is not { } text)
            return null;
        try
        {
            return Parse(text);
        }
        catch (Exception failure) when (SaveJson.IsUnreadable(failure))
        {
            Log.Error("The profile in the preferences could not be read.", failure);
            SafeFile.SetAside(FilePath, text);
            return null;
        }
    }

    private static GlobalData.SaveData? ReadFile()
    {
        if (!File.Exists(FilePath))
            return null;
        try
        {
            return Parse(File.ReadAllText(FilePath));
        }
        catch (Exception failure) when (SaveJson.IsUnreadable(failure))
        {
            Log.Error("Error Load File", failure);
            SafeFile.SetAside(FilePath);
            return null;
        }
    }

    private static GlobalData.SaveData Parse(string text)
    {
        var profile = SaveJson.FromText<GlobalData.SaveData>(text);
        // A negative counter rejects the whole copy, whereas a choice out of range only falls back
        // below.
        SaveJson.Require(
            profile is { worldCreatedCount: >= 0, dailyReward: >= 0, takeDailyReward: >= 0, survivalQuest.id: >= 0 }
                && profile.quest.TrueForAll(quest => quest.id >= 0),
            "A counter is negative."
        );
        profile.language = ChoiceAmong(LocalizationManager.Languages.Count, profile.language, fallback: 0);
        profile.quality = ChoiceAmong(QualityCount, profile.quality, fallback: NewGame.FirstQuality);
        profile.loadBackground = ChoiceAmong(LoadPanel.BackgroundCount, profile.loadBackground, fallback: 0);
        return profile;
    }

    /// <summary>
    /// With a count of 3, choices 0 to 2 stand, while 3 or -1 gives the fallback.
    /// </summary>
    private static int ChoiceAmong(int count, int choice, int fallback) =>
        choice >= 0 && choice < count ? choice : fallback;

    /// <summary>
    /// Measures calendar time from newGameDateTime to saveDateTime, not time spent in play. If
    /// either date is invalid the span is zero, so a copy with a positive span wins.
    /// </summary>
    private static TimeSpan PlaySpan(GlobalData.SaveData profile) =>
        DateTimeHelper.CheckValidTime(profile.newGameDateTime) && DateTimeHelper.CheckValidTime(profile.saveDateTime)
            ? DateTimeHelper.ToDateTime(profile.saveDateTime) - DateTimeHelper.ToDateTime(profile.newGameDateTime)
            : TimeSpan.Zero;
}
