namespace Blokhaven;

/// <summary>Changes the blocks of the world, and tells whoever must know.</summary>
public static partial class WorldModifier
{
    /// <summary>How an object removes itself: it counts as a broken block.</summary>
    public static void DestroyWorldObject(Int3 position, WorldObject worldObject)
    {
        var chunk = worldObject.chunkRenderer;
        var row = DataBase.instance.GetBlockInfo(worldObject.spawnData.blockType);
        using (GlobalData.worldData.Writing())
            WorldDataHelper.SetBlock(position, BlockType.Air);
        chunk.ModifiedByThePlayer = true;
        WorldRenderer.instance.DestroyTemplate(worldObject, replacement: false);
        chunk.UpdateChunk();
        GlobalEvent.destroyBlock.Raise(position, row);
    }
}
