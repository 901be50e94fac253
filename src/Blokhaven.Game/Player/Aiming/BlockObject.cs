namespace Blokhaven;

/// <summary>A pooled object that stands for a kind of block.</summary>
public class BlockObject : ObjectPooled
{
    public BlockType blockType { get; private set; }

    public virtual void SetBlock(BlockType blockType) => this.blockType = blockType;
}
