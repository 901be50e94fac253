namespace Blokhaven;

/// <summary>One of the developer's tools: an object that looks like a block with a sign on it.</summary>
public abstract class ToolBlock : MeshObject
{
    private BlockMesh blockMesh = null!;

    protected static BlockSaveData Corners => BlockSaveData.instance;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        blockMesh.SetBlock(spawnData.blockType);
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        blockMesh = SceneObject.Children[0].Get<BlockMesh>();
    }
}
