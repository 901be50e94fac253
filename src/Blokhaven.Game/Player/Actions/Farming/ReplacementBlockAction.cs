/*
 * Turns the tapped block into farmland if its kind is in the list, at the cost of one use of the
 * held item. For other kinds the tap is not taken, with no swing and no wear.
 */
namespace Blokhaven;

/// <summary>Tills soil into farmland.</summary>
public sealed class ReplacementBlockAction : TapAction
{
    /// <summary>What can be tilled: not frozen ground, nor podzol.</summary>
    private static readonly BlockType[] blockType =
    [
        BlockType.Dirt,
        BlockType.GrassBlock,
        BlockType.PlainsGrassBlock,
        BlockType.TaigaGrassBlock,
        BlockType.JungleGrassBlock,
        BlockType.DesertGrassBlock,
        BlockType.SwampGrassBlock,
    ];

    protected override bool Hit(RayHit hit)
    {
        if (!blockType.Contains(BlockOf(hit)))
            return false;
        Swing();
        WearOne();
        WorldModifier.ReplacementBlock(WorldModifier.CellOf(hit), BlockType.Farmland);
        GlobalEvent.useReplacementBlock.Raise();
        return true;
    }
}
