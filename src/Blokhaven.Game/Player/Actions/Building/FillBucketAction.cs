namespace Blokhaven;

/// <summary>Fills the empty bucket with lava or water, which is not used up by that.</summary>
public sealed class FillBucketAction : TapAction
{
    protected override bool Hit(RayHit hit)
    {
        // Rays stop at lava, which is a block, and pass through water, which only fills the cell before one.
        bool isLava = BlockOf(hit) == BlockType.Lava;
        if (!isLava && !ChunkHelper.IsWaterAt(WorldModifier.CellBefore(hit)))
            return false;

        Swing();
        InventoryHelper.ReplacementItem(slotItem, isLava ? ItemType.LavaBacket : ItemType.WaterBacket, 1);
        GlobalEvent.fillBucket.Raise(Transform.Position);
        return true;
    }
}
