namespace Blokhaven;

/// <summary>Reads the comma-separated table of texts: a header of language names, then a key and its texts on each line.</summary>
public static class LocalizationTable
{
    public const string Path = "localization.csv";

    /// <summary>Written in a cell where its text breaks the line.</summary>
    private const string LineBreak = "[Newline]";

    /// <summary>The texts by language and key. A line without a key is passed over.</summary>
    /// <exception cref="InvalidDataException">A key occurs twice, a line is too short or a quote is left open.</exception>
    public static Dictionary<string, Dictionary<string, string>> Parse(string table)
    {
        var (header, rows) = Table.ParseCells(table, Path);
        var texts = header.Skip(1).ToDictionary(language => language, _ => new Dictionary<string, string>());
        foreach (var row in rows.Where(row => row[0].Length > 0))
        {
            if (row.Length < header.Length)
                throw new InvalidDataException($"{Path}: {row[0]} has {row.Length} cells, not {header.Length}.");
            for (int column = 1; column < header.Length; column++)
            {
                string text = row[column].Replace(LineBreak, "\n", StringComparison.Ordinal);
                if (!texts[header[column]].TryAdd(row[0], text))
                    throw new InvalidDataException($"{Path}: {row[0]} occurs twice.");
            }
        }
        return texts;
    }
}
