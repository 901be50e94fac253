/*
 * Turns each sketched shape into a template, writes it compressed to its kind's folder, and draws
 * that same template from the side. The drawings gather in one list, saved as a single sheet after
 * the last template is written.
 */
namespace Blokhaven.Assets;

/// <summary>Writes the tree templates, and a sheet of them seen from the side.</summary>
internal static class TreeTemplates
{
    private const int BlockPixels = 16;
    private const int SheetColumns = 9;
    private const int SheetRows = 17;

    public static void Make()
    {
        var sides = BlockLook.All().ToDictionary(look => look.Block, look => look.Side);
        List<Canvas> drawings = [];
        foreach (var (kind, shapes) in TreeShapes.All)
        {
            foreach (var (index, shape) in shapes.Index())
            {
                var tree = shape.ToTemplate();
                // The number is the shape's place in its list, so reordering the shapes changes
                // which tree a file holds.
                string path = Output.PathOf($"{TemplateFile.TreeFolder(kind)}/{kind}_{index}.bytes");
                SafeFile.Write(path, file => SaveJson.WriteCompressed(file, tree));
                drawings.Add(Elevation(tree, sides));
            }
        }
        ContactSheet.Save("trees", drawings, columns: 9);
    }

    /// <summary>Drawn from the back to the front, the farther blocks darker.</summary>
    private static Canvas Elevation(SaveTree tree, Dictionary<BlockType, Canvas> sides)
    {
        var canvas = new Canvas(SheetColumns * BlockPixels, SheetRows * BlockPixels).Fill(Palette.Sky[3]);
        // Nearer cells come last and cover those behind them.
        foreach (var (block, at) in tree.block.Zip(tree.blockPosition).OrderByDescending(cell => cell.Second.z))
        {
            // At z = 0 the factor is 0.85, at z = 2 it is 0.69.
            var face = Canvas.Paint(
                BlockPixels,
                BlockPixels,
                (x, y) => sides[block][x, y].Scaled(0.85f - 0.08f * at.z)
            );
            // Cell (0, 0) lands in column 4 and the bottom row, 16.
            canvas.Draw(face, (at.x + SheetColumns / 2) * BlockPixels, (SheetRows - 1 - at.y) * BlockPixels);
        }
        return canvas;
    }
}
