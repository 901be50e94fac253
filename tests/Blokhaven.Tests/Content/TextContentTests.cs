using System.Text.RegularExpressions;

namespace Blokhaven.Tests;

public sealed partial class TextContentTests
{
    private static readonly Dictionary<string, Dictionary<string, string>> texts = LocalizationTable.Parse(
        Content.ReadText(LocalizationTable.Path)
    );

    [Fact]
    public void EveryTextIsTranslatedKeepsItsPlaceholdersAndCanBeDrawn() =>
        Assert.Empty(
            from language in LocalizationManager.Languages
            from entry in texts[language.Column]
            let fault = FaultOf(entry.Value, texts["English"][entry.Key])
            where fault is not null
            select $"{LocalizationTable.Path}, {entry.Key}, {language.Column}: {fault}"
        );

    private static string? FaultOf(string text, string english) =>
        text.Length == 0 ? "it is empty"
        : !Placeholders(text).SequenceEqual(Placeholders(english)) ? "its placeholders are not those of the English"
        : string.Concat(text.Where(character => character != '\n' && !Skin.Font.Has(character)))
            is { Length: > 0 } missing
            ? $"the typeface lacks {missing}"
        : null;

    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{\d+\}|<sprite[^>]*>")]
    private static partial Regex Placeholder();
}
