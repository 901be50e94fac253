namespace Blokhaven;

/// <summary>A language of the game.</summary>
/// <param name="Column">Its name in the header of the table.</param>
/// <param name="ShownName">What its own speakers call it.</param>
/// <param name="Code">The two letters by which the system knows it.</param>
public sealed record GameLanguage(string Column, string ShownName, string Code);

/// <summary>Gives every text that the player reads, by key, in the current language.</summary>
public static class LocalizationManager
{
    private const string English = "English";

    /// <summary>The profile stores an index into this list.</summary>
    public static readonly IReadOnlyList<GameLanguage> Languages =
    [
        new(English, "English", "en"),
        new("Russian", "Русский", "ru"),
        new("Portuguese", "Português", "pt"),
        new("Spanish", "Español", "es"),
        new("French", "Français", "fr"),
        new("German", "Deutsch", "de"),
        new("Italian", "Italiano", "it"),
    ];

    public static readonly Signal LocalizationChanged = new();

    private static string _language = English;

    /// <summary>The text of the table.</summary>
    public static string textAsset { get; set; } = "";

    public static Dictionary<string, Dictionary<string, string>> Dictionary { get; private set; } = [];

    public static string Language
    {
        get => _language;
        set
        {
            _language = value;
            LocalizationChanged.Raise();
        }
    }

    /// <summary>Reads the table, unless that has been done, and takes the language from the profile.</summary>
    public static void Read()
    {
        if (Dictionary.Count > 0)
            return;
        Dictionary = LocalizationTable.Parse(textAsset);
        CheckLanguage();
    }

    public static void CheckLanguage()
    {
        if (Languages.ElementAtOrDefault(GlobalData.saveData.language) is { } chosen)
            Language = chosen.Column;
    }

    public static string ShowLanguageName(int n) => Languages.ElementAtOrDefault(n)?.ShownName ?? "???";

    public static string Localize(string localizationKey)
    {
        Read();
        if (!Dictionary.ContainsKey(Language) && Language != English)
            Language = English;
        if (Dictionary.GetValueOrDefault(Language)?.GetValueOrDefault(localizationKey) is not { } text)
        {
            Log.Warning($"Translation not found: {localizationKey}");
            return "?";
        }
        if (text.Length > 0 || Language == English)
            return text;

        Log.Warning($"Translation not found: {localizationKey} ({Language}).");
        return Dictionary.GetValueOrDefault(English)?.GetValueOrDefault(localizationKey) ?? localizationKey;
    }

    public static void Reset() => (Dictionary, textAsset, _language) = ([], "", English);
}
