namespace Blokhaven;

/// <summary>A tree template: two parallel lists, of blocks and of their positions from the tree's base.</summary>
public sealed class SaveTree
{
    public List<BlockType> block = [];
    public List<Int3> blockPosition = [];
}
