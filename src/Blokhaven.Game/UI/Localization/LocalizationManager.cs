using System.Text.RegularExpressions;

namespace Blokhaven;

/// <summary>A language of the game.</summary>
/// <param name="Column">Its name in the header of the table.</param>
/// <param name="ShownName">What its own speakers call it.</param>
/// <param name="Code">The two letters by which the system knows it.</param>
public sealed record GameLanguage(string Column, string ShownName, string Code);

/// <summary>Gives every text that the player reads, by key, in the current language.</summary>
public static partial class LocalizationManager
{
    private const string English = "English";

    /// <summary>Begins the mark of a key that a text names, as in "[Key I]".</summary>
    private const string KeyMark = "[Key ";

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

    /// <summary>
    /// Reads the table, unless that has been done, and takes the language from the profile. Its text, some 400 KB, is
    /// then let go: the texts of every language are kept as read.
    /// </summary>
    public static void Read()
    {
        if (Dictionary.Count > 0)
            return;
        (Dictionary, textAsset) = (LocalizationTable.Parse(textAsset), "");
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
            return NameKeys(text);

        Log.Warning($"Translation not found: {localizationKey} ({Language}).");
        return NameKeys(Dictionary.GetValueOrDefault(English)?.GetValueOrDefault(localizationKey) ?? localizationKey);
    }

    /// <summary>Names the keys that a text asks for, but only while a keyboard is in use: a finger has none to press.</summary>
    private static string NameKeys(string text) =>
        text.Contains(KeyMark, StringComparison.Ordinal)
            ? KeyNamed().Replace(text, Input.IsTouchInUse ? "" : " ($1)")
            : text;

    [GeneratedRegex(@"\[Key ([^\]]+)\]")]
    private static partial Regex KeyNamed();

    public static void Reset() => (Dictionary, textAsset, _language) = ([], "", English);
}
