/*
 * Tests the reading of the comma-separated table of texts and the lookup in it, including what is
 * shown and logged when a text is missing.
 */
namespace Blokhaven.Tests;

public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// Four quotes delimit the literal because the text has three in a row after hallo. The blank
    /// line and the row without a key must yield no entry.
    /// </summary>
    private const string Table = """"
        Key,German,English

        comma,"a, b", plain 
        spaced, "c, d" , " e "
        quote,"sag ""hallo""",say[Newline]hello
        ,no key,no key
        lines,"eins
        zwei",two
        gap,,fallback
        """";

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void TheTableReadsTheSameWithEitherLineEnding(string ending)
    {
        var texts = LocalizationTable.Parse(Table.ReplaceLineEndings(ending));

        // Parse leaves the German gap empty; falling back to English is left to Localize.
        Assert.Equal(["a, b", "c, d", "sag \"hallo\"", "eins\nzwei", ""], texts["German"].Values);
        Assert.Equal(["plain", "e", "say\nhello", "two", "fallback"], texts["English"].Values);
    }

    /// <summary>
    /// In turn: a key given twice, a row with fewer fields than the header, and a quote that is
    /// never closed.
    /// </summary>
    [Theory]
    [InlineData("Key,English\na,1\na,2")]
    [InlineData("Key,English,German\na,1")]
    [InlineData("Key,English\na,\"1\nb,2")]
    public void AMalformedTableIsRefused(string table) =>
        Assert.Throws<InvalidDataException>(() => LocalizationTable.Parse(table));

    [Fact]
    public void AGapFallsBackToEnglishAndAnUnknownKeyShowsAQuestionMark()
    {
        (LocalizationManager.textAsset, GlobalData.saveData.language) = (Table, 5);

        Assert.Equal(("fallback", "?"), (LocalizationManager.Localize("gap"), LocalizationManager.Localize("unknown")));
        // Language 5 selects German here. The gap is logged even though a fallback is found.
        Assert.Equal(["Translation not found: gap (German).", "Translation not found: unknown"], Logged);
        // Read once, the table's text is not held twice.
        Assert.Empty(LocalizationManager.textAsset);
    }
}
