/*
 * Puts drawings on one slate sheet in reading order, in cells as large as the widest and tallest
 * drawing, then enlarges and saves it. An empty list makes Max throw.
 */
namespace Blokhaven.Assets;

/// <summary>Lays drawings out side by side, without labels, to be judged by eye.</summary>
internal static class ContactSheet
{
    private const int Gap = 4;

    public static void Save(string name, IReadOnlyList<Canvas> drawings, int columns, int zoom = 1)
    {
        int cellWidth = drawings.Max(drawing => drawing.Width) + Gap;
        int cellHeight = drawings.Max(drawing => drawing.Height) + Gap;
        // Rounds up: 43 drawings in 6 columns need 48 / 6 = 8 rows.
        int rows = (drawings.Count + columns - 1) / columns;
        var sheet = new Canvas(columns * cellWidth + Gap, rows * cellHeight + Gap).Fill(Palette.Slate[2]);
        foreach (var (index, drawing) in drawings.Index())
            sheet.Draw(drawing, Gap + index % columns * cellWidth, Gap + index / columns * cellHeight);
        Output.SaveSheet(name, sheet.Enlarged(zoom));
    }
}
