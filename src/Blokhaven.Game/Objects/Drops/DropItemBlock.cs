namespace Blokhaven;

/// <summary>The one kind of drop that can show any plain block.</summary>
[CompiledAhead]
public sealed class DropItemBlock(BlockMesh blockMesh) : DropItem
{
    public override void SetItem(Item item)
    {
        base.SetItem(item);
        blockMesh.SetBlock(EnumConvertor.ItemToBlock(item.type));
    }
}
