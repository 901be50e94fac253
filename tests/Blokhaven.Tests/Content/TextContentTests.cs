/*
 * Checks the localisation table against the game in both directions: each key the game can build
 * needs a row, and each row needs something that asks for it. The keys come from the string
 * literals in the compiled assembly, with families supplying the endings of those that are put
 * together at run time. Further tests compare translations with their English text and look for
 * stray commas. The tests hand their faults to AssertNone, which fails once with the whole list.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using static Blokhaven.Tests.Shipped;

namespace Blokhaven.Tests;

public sealed partial class TextContentTests
{
    /// <summary>
    /// Static initialisers run in textual order, so table must stay above texts, and texts above
    /// english. The raw text is kept because the comma test needs the quotes and line breaks as
    /// they stand in the file.
    /// </summary>
    private static readonly string table = Content.ReadText(LocalizationTable.Path);
    private static readonly Dictionary<string, Dictionary<string, string>> texts = LocalizationTable.Parse(table);
    private static readonly Dictionary<string, string> english = texts["English"];

    /// <summary>Texts that a language really does write as English does.</summary>
    private static readonly Dictionary<string, string> sharedWithEnglish = new()
    {
        ["Portuguese"] = "Chocolate, Lava, Mouse, OK",
        ["Spanish"] = "Cactus, Chocolate, Lava",
        ["French"] = "Cactus, Catalogue, Mode, OK, Papyrus, Pause, Table, Version, Village, Zombie",
        ["German"] = "Asphalt, Lava, Name, Nest, OK, Papyrus, Pause, Sand, Shop, Sofa, Version, Winter, Wolf, Zombie",
        ["Italian"] = "Cactus, Lava, Mouse, OK, Oh no!",
    };

    /// <summary>The beginnings of the keys that the game puts together, and all that it can end them with.</summary>
    private static readonly Dictionary<string, IEnumerable<string>> families = new()
    {
        ["ItemName_"] = Names(Items.Rows, row => row.itemType).Concat(Names(Mobs.Rows, row => row.mobType)),
        ["ItemInfo_"] = Names(Items.Rows, row => row.itemType),
        ["QuestName_"] = Names(Quests.Rows, row => row.id),
        ["QuestInfo_"] = Names(Quests.Rows, row => row.id),
        ["QuestSurvivalName_"] = Names(Chain.Rows, row => row.id),
        ["QuestSurvivalInfo_"] = Names(Chain.Rows, row => row.id),
        ["WorldName_"] = Enum.GetNames<WorldType>(),
        ["WorldInfo_"] = Enum.GetNames<WorldType>(),
        ["TerrainName_"] = Enum.GetNames<TerrainType>(),
        ["PackName_"] = Names(StaticData.packPrice.Index(), pack => pack.Index + 1),
        ["PackInfo_"] = Names(StaticData.packPrice.Index(), pack => pack.Index + 1),
        ["UI_Tab"] = Enum.GetNames<MapMode>(),
        ["UI_MapInfo"] = Enum.GetNames<MapMode>(),
        ["UI_Slot"] = Names(NewWorld.ArmorSlots, kind => kind),
        ["UI_Category"] = Enum.GetNames<Category>().Except([nameof(Category.Nothing)]),
        ["UI_Any"] = Names(Recipes.Rows, row => row.resourcesType)
            .Concat(Names(Items.Rows, row => row.fromResources))
            .Except([nameof(ResourcesType.Other)]),
        ["NpsTalk_"] =
            from kind in new[] { MobType.Villager, MobType.Trader, MobType.Craftsman, MobType.Guardian }
            from line in Enumerable.Range(0, TalkNpsInfo.LineCount(kind))
            select $"{kind}_{line}",
    };

    [Fact]
    public void TheTableHoldsExactlyTheKeysThatTheGameCanAskFor()
    {
        // A section is the part of a key before its first underscore, such as ItemName or UI. A
        // literal counts as a key only if it has an underscore and begins with one of these, which
        // keeps unrelated strings out.
        HashSet<string> sections = [.. english.Keys.Select(key => key.Split('_')[0])];
        // A literal that is listed in families is a beginning and becomes one key for each ending:
        // "PackName_" gives "PackName_1", "PackName_2" and so on. Any other literal stands for
        // itself. A family whose beginning is not a literal of the game adds nothing, so its rows
        // are then reported as unasked.
        string[] asked =
        [
            .. StringsOfTheGame()
                .Where(text => text.Split('_') is [var section, _, ..] && sections.Contains(section))
                .SelectMany(key => families.GetValueOrDefault(key, [""]).Select(ending => key + ending)),
        ];

        AssertNone([
            .. asked.Except(english.Keys).Select(key => $"{key}: the game asks for it, but it has no row"),
            .. english.Keys.Except(asked).Select(key => $"{key}: nothing asks for it"),
        ]);
    }

    [Fact]
    public void EveryTextIsTranslatedKeepsItsPlaceholdersAndCanBeDrawn() =>
        AssertNone(
            from language in LocalizationManager.Languages
            from entry in texts[language.Column]
            let fault = FaultOf(entry.Value, english[entry.Key], language.Column)
            where fault is not null
            select $"{entry.Key}, {language.Column}: {fault}"
        );

    // The game reads such a line without complaint, with every later text in the wrong language.
    [Fact]
    public void NoCommaOutsideQuotesShiftsTheColumns() =>
        AssertNone(
            from line in QuotedCell().Replace(table, "").Split('\n')
            let cells = line.Split(',')
            where cells.Length > 1 + LocalizationManager.Languages.Count
            select $"{cells[0]}: it has {cells.Length} cells"
        );

    /// <summary>
    /// The callers' queries are lazy and run only when Join enumerates them. No faults give an
    /// empty report, which is what passes.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults.Select(fault => $"{LocalizationTable.Path}, {fault}"));
        Assert.True(report.Length == 0, report);
    }

    /// <summary>
    /// Gives the first fault found, or null for a sound text, so a text is reported once even if
    /// several things are wrong with it.
    /// </summary>
    private static string? FaultOf(string text, string original, string language)
    {
        if (text.Length == 0)
            return "it is empty";
        // The whole text must match one of the listed words: "Lava" may stay in German, but
        // "Mouse" may not. A language without a list may share nothing, and English is exempt
        // because it is compared with itself.
        if (
            text == original
            && language != "English"
            && !sharedWithEnglish.GetValueOrDefault(language, "").Split(", ").Contains(text)
        )
            return "it is still English";
        // Both sides are sorted, so a translation may turn "{0} of {1}" round, but it may not
        // drop, add or repeat a placeholder.
        if (!Placeholders(text).SequenceEqual(Placeholders(original)))
            return "its placeholders are not those of the English";
        string missing = string.Concat(text.Where(character => character != '\n' && !Skin.Font.Has(character)));
        return missing.Length > 0 ? $"the typeface lacks {missing}" : null;
    }

    /// <summary>Every string literal in the game's assembly.</summary>
    private static IEnumerable<string> StringsOfTheGame()
    {
        // As this is an iterator, the reader and the stream it owns stay open until the caller's
        // enumeration ends.
        using var assembly = new PEReader(File.OpenRead(typeof(Game).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of the string heap is a reserved empty entry, so the walk starts at 1. A nil
        // handle marks the end.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            yield return metadata.GetUserString(next);
    }

    /// <summary>
    /// Formatting turns an enum member into its name and a number into its digits, which is how the
    /// endings are spelt in the keys.
    /// </summary>
    private static IEnumerable<string> Names<TRow>(IEnumerable<TRow> rows, Func<TRow, object> nameOf) =>
        rows.Select(row => $"{nameOf(row)}");

    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Matches a number in braces, a whole sprite tag, or a bracketed key name such as [Key Jump].
    /// The full match is compared, so a changed sprite attribute counts as a difference.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|<sprite[^>]*>|\[Key [^\]]+\]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Line breaks match too, so a quoted cell of several lines is gone before the table is split
    /// into lines. Doubled quotes need no special case: "a ""b"", c" is removed as three adjacent
    /// matches.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"")]
    private static partial Regex QuotedCell();
}
