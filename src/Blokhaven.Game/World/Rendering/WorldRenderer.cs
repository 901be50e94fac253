namespace Blokhaven;

/// <summary>Shows chunks and the objects placed in them, keeping each chunk's objects in step with its records.</summary>
public sealed class WorldRenderer(
    WorldObjectPool worldObjectPool,
    ItemPoolQueue itemBlockPool,
    ObjectPoolQueue chunkPool
) : Singleton<WorldRenderer>
{
    public ChunkRenderer RenderChunk(WorldData worldData, Int3 position, MeshData meshData)
    {
        var chunk = (ChunkRenderer)chunkPool.GetObject(position);
        chunk.InitializeChunk(worldData.chunkDataDictionary[position]);
        chunk.UpdateChunk(meshData);
        AddFullTemplate(chunk);
        return chunk;
    }

    /// <summary>Spawns the object of a record that the chunk holds already.</summary>
    public WorldObject SpawnTemplate(ChunkRenderer chunkRenderer, SpawnObjectData spawnObjectData)
    {
        var item = new Item { type = EnumConvertor.BlockToItem(spawnObjectData.blockType), count = 1 };
        Float3 position = chunkRenderer.ChunkData.worldPosition + spawnObjectData.position;
        bool isInMesh =
            DataBase.instance.GetBlockInfo(spawnObjectData.blockType).blockSpawnType == BlockSpawnType.MeshAndTemplate;

        // A damaged record may name a kind that is no object. It gets the bare box too, so that the lists stay in step.
        var worldObject =
            (isInMesh ? null : worldObjectPool.GetWorldObject(position, item))
            ?? (WorldObject)itemBlockPool.GetItemObject(position, item);
        chunkRenderer.worldObjects.Add(worldObject);
        worldObject.Spawn(chunkRenderer, spawnObjectData);
        worldObject.SetItem(item);
        return worldObject;
    }

    /// <summary>Records a new object at a local position and spawns it.</summary>
    /// <param name="_addPosition">The world position of its second cell; zero if it has none.</param>
    public WorldObject AddNewTemplate(
        ChunkRenderer _chunkRenderer,
        BlockType _type,
        Int3 _position,
        Float3 _rotation,
        Int3 _addPosition
    )
    {
        var record = new SpawnObjectData
        {
            position = _position,
            addGlobalPosition = _addPosition,
            rotation = _rotation,
            blockType = _type,
        };
        _chunkRenderer.ChunkData.spawnObjectData.Add(record);
        return SpawnTemplate(_chunkRenderer, record);
    }

    /// <inheritdoc cref="ChunkHelper.GetWorldObjectBlockPosition"/>
    public WorldObject? GetTemplateFromPosition(ChunkRenderer chunkRenderer, Int3 position) =>
        ChunkHelper.GetWorldObjectBlockPosition(chunkRenderer, position);

    /// <param name="replacement">Another block takes its place; it is not broken.</param>
    public void DestroyTemplate(WorldObject worldObject, bool replacement)
    {
        worldObject.DestroyObject(replacement);
        RemoveTemplate(worldObject);
    }

    public void DestroyTemplateFromPosition(ChunkRenderer chunkRenderer, Int3 position, bool replacement)
    {
        if (GetTemplateFromPosition(chunkRenderer, position) is { } worldObject)
            DestroyTemplate(worldObject, replacement);
    }

    /// <summary>Takes an object and its record out of its chunk.</summary>
    public void RemoveTemplate(WorldObject worldObject)
    {
        var chunk = worldObject.chunkRenderer;
        int index = chunk.worldObjects.IndexOf(worldObject);
        if (index < 0)
            return;
        worldObject.ReturnPool();
        chunk.worldObjects.RemoveAt(index);
        chunk.ChunkData.spawnObjectData.RemoveAt(index);
    }

    /// <summary>Returns a chunk and its objects to their pools. The records stay with the chunk's data.</summary>
    public void RemoveChunk(ChunkRenderer chunk)
    {
        chunk.ReturnPool();
        foreach (var worldObject in chunk.worldObjects)
            worldObject.ReturnPool();
        chunk.worldObjects.Clear();
    }

    /// <summary>Destroys every chunk object, shown or idle.</summary>
    public void Clear(WorldData worldData)
    {
        foreach (var chunk in worldData.chunkDictionary.Values.Concat(chunkPool.objectPool))
            chunk.SceneObject.Destroy();
        worldData.chunkDictionary.Clear();
        chunkPool.objectPool.Clear();
    }

    private void AddFullTemplate(ChunkRenderer chunk)
    {
        foreach (var record in chunk.ChunkData.spawnObjectData)
            SpawnTemplate(chunk, record);
    }
}
