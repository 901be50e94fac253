using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Blokhaven.Engine;

/// <summary>
/// Reads a comma-separated table into rows of a type that has one property for each column. Cells hold numbers, texts,
/// true or false, or the name of an enumeration's member; an empty cell is zero, false or the first member.
/// </summary>
public static class Table
{
    public static TRow[] Load<TRow>(string path)
        where TRow : new() => Parse<TRow>(Content.ReadText(path), path);

    /// <exception cref="InvalidDataException">Names the file, the row and the column of the first bad cell.</exception>
    public static TRow[] Parse<TRow>(string text, string fileName)
        where TRow : new()
    {
        using var reader = Open(text);
        var columns = MatchColumns(typeof(TRow), reader.Header.ColNames, fileName);
        List<TRow> rows = [];
        foreach (var line in reader)
        {
            if (line.ColCount != columns.Length)
                throw Fault(fileName, line.LineNumberFrom, $"has {line.ColCount} cells, not {columns.Length}");

            object row = new TRow();
            for (int i = 0; i < columns.Length; i++)
            {
                var (name, type) = (columns[i].Name, columns[i].PropertyType);
                var cell = line[i].Span.Trim();
                if (cell.IsEmpty)
                    continue;
                object value =
                    ParseCell(cell, type)
                    ?? throw Fault(fileName, line.LineNumberFrom, $"column {name}: '{cell}' is not a {type.Name}");
                columns[i].SetValue(row, value);
            }
            rows.Add((TRow)row);
        }
        return [.. rows];
    }

    /// <summary>
    /// Reads a table whose columns are not known beforehand: the names in its header, then the trimmed cells of each
    /// line, blank lines left out. A line may have fewer or more cells than the header, and a line break inside a
    /// quoted cell is read as "\n" whatever the file's line endings.
    /// </summary>
    /// <exception cref="InvalidDataException">A quotation mark is never closed.</exception>
    public static (string[] Header, List<string[]> Lines) ParseCells(string text, string fileName)
    {
        // Every quotation mark pairs with another: round a cell, or doubled inside one.
        if (text.AsSpan().Count('"') % 2 != 0)
            throw new InvalidDataException($"{fileName}: a quotation mark is never closed.");
        using var reader = Open(text.ReplaceLineEndings("\n"));
        if (!reader.HasHeader)
            return ([], []);
        List<string[]> lines = [];
        foreach (var line in reader)
        {
            var cells = new string[line.ColCount];
            for (int i = 0; i < cells.Length; i++)
                cells[i] = line[i].Span.Trim().ToString();
            if (cells is not [""])
                lines.Add(cells);
        }
        return ([.. reader.Header.ColNames.Select(name => name.Trim())], lines);
    }

    // Spaces go before the quotes are taken off, so that a quoted cell that follows a space is unquoted too.
    private static SepReader Open(string text) =>
        Sep.New(',')
            .Reader(o => o with { Unescape = true, Trim = SepTrim.Outer, DisableColCountCheck = true })
            .FromText(text);

    private static PropertyInfo[] MatchColumns(Type rowType, IReadOnlyList<string> header, string fileName)
    {
        var properties = rowType.GetProperties().Where(property => property.CanWrite).ToDictionary(p => p.Name);
        if (header.Except(properties.Keys).FirstOrDefault() is { } unknown)
            throw Fault(fileName, 1, $"column {unknown}: a {rowType.Name} has no such field");
        if (properties.Keys.Except(header).FirstOrDefault() is { } missing)
            throw Fault(fileName, 1, $"column {missing}: it is missing");
        return [.. header.Select(name => properties[name])];
    }

    private static object? ParseCell(ReadOnlySpan<char> cell, Type type)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (type.IsEnum)
            return char.IsLetter(cell[0]) && !cell.Contains(',') && Enum.TryParse(type, cell, out object? member)
                ? member
                : null;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => cell.ToString(),
            TypeCode.Boolean when bool.TryParse(cell, out bool flag) => flag,
            TypeCode.Int32 when int.TryParse(cell, invariant, out int whole) => whole,
            TypeCode.Single
                when float.TryParse(cell, NumberStyles.Float, invariant, out float number) && float.IsFinite(number) =>
                number,
            _ => null,
        };
    }

    private static InvalidDataException Fault(string fileName, int row, string what) =>
        new($"{fileName}, row {row}, {what}.");
}
