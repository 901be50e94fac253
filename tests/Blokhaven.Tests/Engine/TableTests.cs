/*
 * Parses small texts into Fruit records and compares either the records or the start of the error
 * message.
 */
namespace Blokhaven.Tests;

/// <summary>Reading a table's cells, and what is said about one that cannot be read.</summary>
public sealed class TableTests
{
    private const string Header = "name,day,count,weight,ripe";

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void ReadsEachKindOfCellAndLeavesEmptyOnesAtZero(string lineEnd)
    {
        // Covers a comma within quotes, spaces around cells and a line end after the last row,
        // which must not yield a third record.
        string text = string.Join(lineEnd, Header, "\"Pear, green\", \"Friday\",-3, 0.25 ,true", ",,,,", "");

        Fruit pear = new()
        {
            name = "Pear, green",
            day = DayOfWeek.Friday,
            count = -3,
            weight = 0.25f,
            ripe = true,
        };
        // Records compare by value, so the row of empty cells must equal a new Fruit, whose name
        // is null and not an empty string.
        Assert.Equal([pear, new()], Table.Parse<Fruit>(text, "fruit.csv"));
    }

    /// <summary>
    /// Several of these cells would pass the usual .NET parsers: Enum.Parse takes '3' and
    /// 'Monday,Friday', and float.Parse takes 'NaN'. The header counts as row 1 and the plum as row
    /// 2, so the bad row is the third.
    /// </summary>
    [Theory]
    [InlineData("Fig,Someday,1,1,true", "column day: 'Someday'")]
    [InlineData("Fig,3,1,1,true", "column day: '3'")]
    [InlineData("Fig,\"Monday,Friday\",1,1,true", "column day: 'Monday,Friday'")]
    [InlineData("Fig,Monday,1.5,1,true", "column count: '1.5'")]
    [InlineData("Fig,Monday,1,\"1,5\",true", "column weight: '1,5'")]
    [InlineData("Fig,Monday,1,NaN,true", "column weight: 'NaN'")]
    [InlineData("Fig,Monday,1,1,yes", "column ripe: 'yes'")]
    [InlineData("Fig,Monday,1,1", "has 4 cells, not 5")]
    public void ABadRowIsReportedWithItsFileRowAndColumn(string row, string fault) =>
        Assert.StartsWith($"fruit.csv, row 3, {fault}", FaultOf($"{Header}\nPlum,Monday,1,1,true\n{row}\n"));

    /// <summary>
    /// There are no data rows here, so the header must be checked by itself.
    /// </summary>
    [Theory]
    [InlineData(Header + ",colour", "colour")]
    [InlineData("name,day,count,ripe", "weight")]
    public void AnUnknownOrMissingColumnIsReported(string header, string column) =>
        Assert.StartsWith($"fruit.csv, row 1, column {column}:", FaultOf(header + "\n"));

    private static string FaultOf(string text) =>
        Assert.Throws<InvalidDataException>(() => Table.Parse<Fruit>(text, "fruit.csv")).Message;

    /// <summary>
    /// The property names must match the header's columns letter for letter, and their types give
    /// one case each of text, enum, integer, fraction and flag.
    /// </summary>
    private sealed record Fruit
    {
        public string? name { get; init; }
        public DayOfWeek day { get; init; }
        public int count { get; init; }
        public float weight { get; init; }
        public bool ripe { get; init; }
    }
}
