namespace Blokhaven.Tests;

/// <summary>Checks the rows of one shipped table, and fails naming the file, each faulty row and its fault.</summary>
internal sealed class TableCheck<TRow>(string path, TRow[] rows, Func<TRow, object> nameOf)
{
    /// <summary>Rows are numbered as an editor shows them: from 1, below the header.</summary>
    private const int FirstRow = 2;

    public TRow[] Rows => rows;

    public TableCheck<TRow> Each(Func<TRow, bool> isSound, string fault)
    {
        string[] faults =
        [
            .. rows.Index()
                .Where(row => !isSound(row.Item))
                .Select(row => $"{path}, row {row.Index + FirstRow} ({nameOf(row.Item)}): {fault}"),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        return this;
    }

    /// <summary>Lookups index the table by a member's value, so there must be one row for each, in order.</summary>
    public void Follows<TKind>()
        where TKind : struct, Enum
    {
        TKind[] kinds = [.. Enum.GetValues<TKind>().Where(kind => kind.ToString() != "Nothing")];
        Assert.True(kinds.Length == rows.Length, $"{path} has {rows.Length} rows, not {kinds.Length}");
        Each(row => nameOf(row).Equals(kinds[Array.IndexOf(rows, row)]), $"is out of {typeof(TKind).Name} order");
    }
}
