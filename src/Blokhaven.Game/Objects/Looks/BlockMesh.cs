namespace Blokhaven;

/// <summary>Shows one kind of block through the <see cref="MeshRenderer"/> beside it, a cell in size.</summary>
[CompiledAhead]
public class BlockMesh : Component
{
    /// <summary>It shows a crumb of the block, not the whole.</summary>
    public bool miniTexture;

    /// <summary>The kind last shown.</summary>
    public BlockType blockType { get; private set; }

    /// <summary>A new object that holds this component and its renderer.</summary>
    /// <param name="values">The light on it, if that is shared with others.</param>
    public SceneObject Mounted(ShaderValues? values = null) =>
        new SceneObject("Block").With(new MeshRenderer { Values = values }, this);

    public void SetBlock(BlockType blockType)
    {
        this.blockType = blockType;
        var renderer = Get<MeshRenderer>();
        (renderer.Mesh, renderer.Materials) = miniTexture ? BlockLooks.Crumb(blockType) : BlockLooks.Whole(blockType);
    }
}

/// <summary>A <see cref="BlockMesh"/> that shows its block without being told to.</summary>
public sealed class AutoBlockMesh : BlockMesh
{
    public BlockType startBlockType;

    protected override void OnStart()
    {
        if (startBlockType != BlockType.Nothing)
            SetBlock(startBlockType);
    }
}
