namespace Blokhaven;

/// <summary>Leads from a kind of item to the block that it stands for.</summary>
public static class ItemBlocks
{
    /// <summary>Null for an item that is no block.</summary>
    public static BlockInfo? AsBlock(this ItemType type) =>
        DataBase.instance.GetItemInfo(type).objectType == ObjectType.Block
            ? DataBase.instance.GetBlockInfo(EnumConvertor.ItemToBlock(type))
            : null;

    /// <summary>The same, but only for a block that the chunks draw themselves.</summary>
    public static BlockInfo? AsPlainBlock(this ItemType type) =>
        type.AsBlock() is { blockSpawnType: not BlockSpawnType.Template } block ? block : null;
}
