namespace Blokhaven;

/// <summary>Turns everything that comes out of the world or out of an inventory into drops.</summary>
[CompiledAhead]
public sealed class DropHandler(DropPool dropItemPool, ItemPoolQueue dropBlockPool) : Component
{
    /// <summary>The chance of what always drops.</summary>
    private const int Certain = 100;

    private const float ScatterStep = 0.3f;
    private const int MostScatterSteps = 3;

    /// <summary>The one place where drops are made.</summary>
    public DropItem GetDropItem(Float3 position, Item item)
    {
        var drop = item.type.AsPlainBlock() is not null
            ? (DropItem)dropBlockPool.GetItemObject(position, item)
            : dropItemPool.GetDropItem(position, item);

        // There they must not jostle one another off the only block.
        if (GlobalData.worldInfo.worldType == WorldType.OneBlock)
            drop.SceneObject.Layer = Layers.layerNoCollision;
        return drop;
    }

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.destroyBlock, DestroyBlock);
        Listen(GlobalEvent.destroyListBlock, DestroyListBlock);
        Listen(GlobalEvent.destroyOneBlock, DestroyOneBlock);
        Listen(GlobalEvent.destroyOneBlockItem, DestroyOneBlockItem);
        Listen(GlobalEvent.destroyObject, DropItems);
        Listen(GlobalEvent.deathMob, DropItems);
        Listen(GlobalEvent.destroyChest, DestroyStorage);
        Listen(GlobalEvent.deathPlayer, DeadPlayer);
        Listen(GlobalEvent.discardItem, DiscardItem);
        Listen(GlobalEvent.worldCreated, LoadDrop);
    }

    /// <summary>A place near a point, but not inside a wall: from there a drop would be pushed up to the surface.</summary>
    private static Float3 GetRandomPosition(Float3 point)
    {
        var place = point + MathHelper.GetRandomVector() * ScatterStep * Chance.Range(1, MostScatterSteps + 1);
        return IsInWall(place) ? point : place;
    }

    private static bool IsInWall(Float3 place) =>
        ChunkHelper.GetBlockInWorld(place.Rounded(), water: false).Is(BlockTraits.Collides);

    /// <summary>What a block leaves behind, if chance has it so.</summary>
    private DropItem? SpawnDrop(Int3 position, BlockInfo block, int count) =>
        block.dropItem != ItemType.Nothing && Chance.Below(Certain + 1) <= block.chanceDrop
            ? GetDropItem(position, InventoryHelper.CreateItem(block.dropItem, count))
            : null;

    private void DestroyBlock(Int3 position, BlockInfo blockInfo) =>
        SpawnDrop(position, blockInfo, 1)?.RandomAddForce();

    private void DestroyOneBlock(Int3 position, BlockInfo blockInfo) => SpawnDrop(position, blockInfo, 1);

    private void DestroyOneBlockItem(Float3 point, Item item, BlockInfo blockInfo) => GetDropItem(point, item);

    /// <param name="positions">The centre of the blast comes first.</param>
    private void DestroyListBlock(List<Int3> positions, List<Item> items)
    {
        if (positions is not [var center, ..])
            return;
        foreach (var stack in items)
            SpawnDrop(center + MathHelper.GetRandomVector().Rounded(), stack.type.AsBlock()!, stack.count)
                ?.RandomAddForce();
    }

    private void DropItems(Float3 point, List<Item> items)
    {
        foreach (var item in items)
            GetDropItem(GetRandomPosition(point), item);
    }

    private void DestroyStorage(List<SlotItem> slots, Float3 point)
    {
        DropItems(point, [.. slots.Select(slot => slot.item).OfType<Item>()]);
        InventoryHelper.ClearStorage(slots);
    }

    private void DeadPlayer()
    {
        var owner = GlobalData.saveSlotData;
        DestroyStorage([.. owner.inventorySlot, .. owner.armorSlot], owner.playerPosition);
        InventoryHelper.UpdateArmor();
    }

    private void DiscardItem(Float3 point, Item item)
    {
        var (thrower, forward) = (GlobalData.saveSlotData.playerPosition, GlobalData.characterState.forwardPosition);
        GetDropItem(IsInWall(thrower + forward) ? thrower : thrower + forward, item).ForwardAddForce(forward);
    }

    // Each saved record gives way to that of the drop made from it. What fell while the world was loading has its drop.
    private void LoadDrop()
    {
        var world = GlobalData.worldData;
        var shown = SceneObject.FindAllBelow<DropItem>().Select(drop => drop.dropData);
        foreach (var record in world.dropDataDictionary.Values.Except(shown).ToList())
        {
            world.RemoveDrop(record);
            GetDropItem(record.spawnPosition, record.item);
        }
    }
}
