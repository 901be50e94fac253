namespace Blokhaven;

/// <summary>A pool of one template that can stand for any block.</summary>
public sealed class BlockPool(ObjectTemplate objectTemplate) : ObjectPoolQueue(objectTemplate)
{
    public BlockObject SetBlockToPosition(Float3 position, BlockType blockType)
    {
        var taken = (BlockObject)GetObject(position);
        taken.SetBlock(blockType);
        return taken;
    }
}
