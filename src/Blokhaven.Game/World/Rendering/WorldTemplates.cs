namespace Blokhaven;

/// <summary>Builds the part of the game scene that streams and shows the world.</summary>
public static class WorldTemplates
{
    /// <summary>An object with the <see cref="World"/> and the <see cref="WorldRenderer"/>, over their pools.</summary>
    public static SceneObject World(TerrainGenerator terrain, CaveGenerator caves)
    {
        // Objects hang under the chunk that they stand in, and must not stay there once they are idle.
        var objects = new WorldObjectPool { returnParent = true };
        var itemBlocks = new ItemPoolQueue(WorldObjectTemplates.ItemBlock) { returnParent = true };
        var chunks = new ObjectPoolQueue(ChunkRenderer.Template);
        return new SceneObject("World")
            .Holding(
                new SceneObject("Chunks").With(chunks),
                new SceneObject("Item blocks").With(itemBlocks),
                new SceneObject("Objects").With(objects)
            )
            .With(
                new WorldRenderer(objects, itemBlocks, chunks),
                new World(terrain, caves),
                new ObjectOcclusion(),
                new ChunkDetail()
            );
    }
}
