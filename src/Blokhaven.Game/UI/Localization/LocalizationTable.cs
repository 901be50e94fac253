using System.Text;

namespace Blokhaven;

/// <summary>Reads the comma-separated table of texts: a header of language names, then a key and its texts on each line.</summary>
public static class LocalizationTable
{
    public const string Path = "localization.csv";

    /// <summary>The texts by language and key.</summary>
    /// <exception cref="InvalidDataException">A key occurs twice, a line is too short or a quote is left open.</exception>
    public static Dictionary<string, Dictionary<string, string>> Parse(string table)
    {
        if (Lines(table).Where(line => line is not [""]).ToArray() is not [var header, .. var rows])
            return [];
        var texts = header.Skip(1).ToDictionary(language => language, _ => new Dictionary<string, string>());
        foreach (var row in rows.Where(row => row[0].Length > 0))
        {
            if (row.Count < header.Count)
                throw new InvalidDataException($"{Path}: {row[0]} has {row.Count} cells, not {header.Count}.");
            for (int column = 1; column < header.Count; column++)
            {
                if (!texts[header[column]].TryAdd(row[0], row[column]))
                    throw new InvalidDataException($"{Path}: {row[0]} occurs twice.");
            }
        }
        return texts;
    }

    /// <summary>Splits into lines of trimmed cells. Quotes protect commas and line breaks; two in a row stand for one.</summary>
    private static IEnumerable<List<string>> Lines(string table)
    {
        table = table.ReplaceLineEndings("\n") + "\n";
        List<string> cells = [];
        var cell = new StringBuilder();
        bool quoted = false;
        for (int i = 0; i < table.Length; i++)
        {
            char character = table[i];
            if (character == '"' && table[i + 1] == '"')
                cell.Append(table[++i]);
            else if (character == '"')
                quoted = !quoted;
            else if (quoted || character is not (',' or '\n'))
                cell.Append(character);
            else
            {
                cells.Add(cell.ToString().Trim().Replace("[Newline]", "\n", StringComparison.Ordinal));
                cell.Clear();
                if (character == '\n')
                {
                    yield return cells;
                    cells = [];
                }
            }
        }
        if (quoted)
            throw new InvalidDataException($"{Path}: a quotation mark is never closed.");
    }
}
