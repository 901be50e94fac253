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

/// <summary>Places a block that is not the held item's namesake.</summary>
public sealed class CustomSpawnBlockAction(BlockType blockType) : SpawnBlockAction
{
    protected override BlockType GetItemBlock() => blockType;
}

/// <summary>Places a block, and then takes taps for a moment without placing another.</summary>
public sealed class SpawnBlockDelayAction : SpawnBlockAction
{
    /// <summary>Seconds from one block to the next.</summary>
    private const float timer = 0.5f;

    private bool delay;

    protected override bool RightClick(Float2 position) => delay || base.RightClick(position);

    protected override void SpawnBlock(Int3 blockPosition)
    {
        delay = true;
        Delay(() => delay = false, timer);
    }
}
