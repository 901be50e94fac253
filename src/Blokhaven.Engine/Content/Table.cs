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
        using var reader = Sep.New(',')
            .Reader(o => o with { Unescape = true, DisableColCountCheck = true })
            .FromText(text);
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
