/*
 * Once the world exists, the collider is switched on only while this object's cell holds air, and
 * using the cell places the held block there.
 */
namespace Blokhaven;

/// <summary>An empty cell beside the block underfoot, which can be tapped to build out over the void.</summary>
public sealed class SpawnBlockAir(BoxCollider boxCollider) : Component, IActiveObject
{
    private Int3 Cell => Transform.Position.Rounded();

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        // An empty slot, a non-block item or a non-mesh block fails the pattern, and the item is
        // spent only if the placement succeeds.
        if (
            slotItem.item?.type.AsBlock() is { blockSpawnType: BlockSpawnType.Mesh } block
            && WorldModifier.SpawnBlockPosition(Cell, Cell, block.blockType)
        )
            InventoryHelper.SpendItem(slotItem, 1);
        return true;
    }

    protected override void OnEnabled() => Listen(GlobalEvent.worldCreated, StartWorld);

    private void StartWorld()
    {
        StopListening(GlobalEvent.worldCreated, StartWorld);
        // The check reads the world, so it starts only after worldCreated.
        Listen(GlobalEvent.miniSecond, CheckGround);
    }

    private void CheckGround() =>
        boxCollider.Enabled = ChunkHelper.GetBlockInWorld(Cell, water: false) == BlockType.Air;
}
