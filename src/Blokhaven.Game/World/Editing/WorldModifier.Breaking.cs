namespace Blokhaven;

/// <content>Takes blocks and objects out of the world.</content>
public static partial class WorldModifier
{
    /// <summary>Whether a kind of block can be broken.</summary>
    public static bool CheckDestroy(BlockType blockType) => BlockHelper.CheckNoDestroy(blockType);

    /// <param name="updateDelay">It is one of many: the caller rebuilds the chunks and tells of it.</param>
    public static void DestroyBlock(
        WorldObject? _worldObject,
        ChunkRenderer? _chunk,
        Int3 _blockPosition,
        BlockType blockType,
        bool updateDelay
    )
    {
        if (!CheckDestroy(blockType) || _chunk is null)
            return;

        // The one block comes back by itself, and gives its own rewards.
        bool isOneBlock = _worldObject?.GetItem().type == ItemType.OneBlock;
        using (GlobalData.worldData.Writing())
        {
            if (_worldObject is null)
                RemovePlainBlock(_chunk, _blockPosition);
            else
                Remove(_worldObject, replacement: false);
        }
        if (updateDelay || isOneBlock)
            return;
        RebuildQueued();
        GlobalEvent.destroyBlock.Raise(_blockPosition, RowOf(blockType));
    }

    /// <summary>Blows up many blocks at once. The first is the one that explodes; any other TNT is left to go off by itself.</summary>
    public static void DestroyListBlockToPosition(List<Int3> listPosition)
    {
        List<Int3> destroyed = [];
        List<Item> stacks = [];
        using (GlobalData.worldData.Writing())
        {
            foreach (var cell in listPosition)
            {
                var block = BlockAt(cell);
                if (!CheckDestroy(block) || ChunkAt(cell) is not { } shown)
                    continue;
                AddToStacks(stacks, EnumConvertor.BlockToItem(block));
                if (block == BlockType.TNT && cell != listPosition[0])
                    continue;
                destroyed.Add(cell);
                DestroyBlock(ObjectAt(cell), shown, cell, block, updateDelay: true);
            }
        }
        DelayUpdateChunk();
        GlobalEvent.destroyListBlock.Raise(destroyed, stacks);
    }

    /// <summary>How an object removes itself: it counts as a broken block.</summary>
    public static void DestroyWorldObject(Int3 position, WorldObject worldObject)
    {
        var row = RowOf(worldObject.spawnData.blockType);
        Remove(worldObject, replacement: false);
        RebuildQueued();
        GlobalEvent.destroyBlock.Raise(position, row);
    }

    private static void RemovePlainBlock(ChunkRenderer shown, Int3 cell)
    {
        Write(cell, BlockType.Air);
        StartCheckWater(shown, cell, updateDelay: true);

        var above = cell + Int3.Up;
        if (RowAt(above).blockSpawnType != BlockSpawnType.MeshAndTemplate)
            return;
        if (ObjectAt(above) is { } plant)
            Remove(plant, replacement: false);
        else
            Write(above, BlockType.Air);
    }

    private static void AddToStacks(List<Item> stacks, ItemType type)
    {
        int limit = DataBase.instance.GetItemInfo(type).countStack;
        if (stacks.Find(stack => stack.type == type && stack.count < limit) is { } unfilled)
            unfilled.count++;
        else
            stacks.Add(InventoryHelper.CreateItem(type, 1));
    }
}
