/*
 * Improves the tapped land if Treated names a new block for it, and otherwise leaves the tap to
 * the item's next action. The blockType is both what plain farmland becomes and the sign of how
 * the held item is paid for.
 */
namespace Blokhaven;

/// <summary>Waters or fertilises farmland; land that gets both is doubly boosted.</summary>
/// <param name="blockType">What plain farmland becomes.</param>
public sealed class FertilizerAction(BlockType blockType) : TapAction
{
    protected override bool Hit(RayHit hit)
    {
        if (Treated(BlockOf(hit)) is not { } treated)
            return false;

        Swing();
        var cell = WorldModifier.CellOf(hit);
        // Watering wears the held item, while fertiliser is used up.
        if (blockType == BlockType.FarmlandWater)
        {
            WearOne();
            GlobalEvent.pourBucket.Raise(cell + Float3.Up * FaceShape.HalfBlock);
        }
        else
        {
            SpendOne();
            GlobalEvent.useFertilizer.Raise();
        }
        WorldModifier.ReplacementBlock(cell, treated);
        return true;
    }

    /// <summary>
    /// With FarmlandWater as blockType, fertilised land becomes FarmlandDubleBoost, but land
    /// already watered gives null, so nothing is spent on it again.
    /// </summary>
    private BlockType? Treated(BlockType land) =>
        land switch
        {
            BlockType.Farmland => blockType,
            BlockType.FarmlandWater or BlockType.FarmlandFertilizer when land != blockType =>
                BlockType.FarmlandDubleBoost,
            _ => null,
        };
}
