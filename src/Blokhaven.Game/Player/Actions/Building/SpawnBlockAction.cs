namespace Blokhaven;

/// <summary>Places the held block against the tapped face.</summary>
public class SpawnBlockAction : TapAction
{
    protected override bool Hit(RayHit hit)
    {
        if (!CheckGround(BlockOf(hit)))
            return false;
        Swing();
        var cell = WorldModifier.PlacementCell(hit);
        if (!WorldModifier.SpawnBlock(hit, GetItemBlock()))
            return false;
        SpawnBlock(cell);
        SpendOne();
        return true;
    }

    /// <summary>The block has been placed, and is about to be spent.</summary>
    protected virtual void SpawnBlock(Int3 blockPosition) { }

    /// <summary>Whether it may be placed against this kind of block.</summary>
    protected virtual bool CheckGround(BlockType hitBlockType) => true;

    protected virtual BlockType GetItemBlock() => EnumConvertor.ItemToBlock(itemInfo!.itemType);
}
