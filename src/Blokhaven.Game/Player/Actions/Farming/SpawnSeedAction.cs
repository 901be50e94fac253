/*
 * Narrows the inherited placing to farmland and, once the block stands but before the seed is
 * spent, tells the VegetableObject in that cell that it was sown.
 */
namespace Blokhaven;

/// <summary>Sows a crop on the tapped farmland.</summary>
public sealed class SpawnSeedAction(BlockType spawnType) : SpawnBlockAction
{
    protected override bool CheckGround(BlockType hitBlockType) => VegetableObject.IsFarmland(hitBlockType);

    protected override BlockType GetItemBlock() => spawnType;

    protected override void SpawnBlock(Int3 blockPosition) =>
        (WorldModifier.ObjectAt(blockPosition) as VegetableObject)?.SpawnSeed();
}
