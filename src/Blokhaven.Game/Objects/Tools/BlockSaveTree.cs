/*
 * Stores the blocks of the captured box, leaving out air and liquids, with positions relative to
 * the trunk's foot.
 */
namespace Blokhaven;

/// <summary>Captures a tree, with the foot of its trunk as the origin.</summary>
public sealed class BlockSaveTree : CaptureBlock
{
    public static void Save(SaveTree tree) => TemplateFile.Write(tree, GlobalData.saveData.saveTreeCount++).Detach();

    protected override void Capture(CellBox box)
    {
        var tree = new SaveTree();
        var foot = box.Min;
        foreach (var cell in box.Cells())
        {
            var block = ChunkHelper.GetBlockInWorld(cell, water: false);
            if (block is BlockType.Nothing or BlockType.Air or BlockType.Water or BlockType.Lava)
                continue;
            // Cells come lowest layer first, so the foot is known before higher blocks: with foot
            // (4, 1, 7), a block at (5, 3, 7) is stored as (1, 2, 0).
            if (cell.y == box.Min.y)
                foot = cell;
            tree.block.Add(block);
            tree.blockPosition.Add(cell - foot);
        }
        Save(tree);
    }
}
