namespace Blokhaven;

/// <content>Turns what rays hit into blocks.</content>
public static partial class ChunkHelper
{
    /// <summary>How far below a spot its ground may lie for the spot to be walked to.</summary>
    private const float DeepestFooting = 5;

    /// <summary>The block that was hit (multiplier 1), or the cell in front of its face (-1).</summary>
    public static Int3 GetBlockPositiomFromHit(RayHit hit, int multiplier) =>
        GetBlockPositiomFromPoint(hit.Point, hit.Normal, multiplier);

    /// <summary>Whether a spot cannot be walked to: it is over a drop, lava, water or the edge of what is loaded.</summary>
    public static bool CheckNoMove(Float3 position, LayerMask groundMask) =>
        !Physics.Raycast(new(position, Float3.Down), DeepestFooting, groundMask, out var hit, solidOnly: true)
        || GetBlockInWorld(GetBlockPositiomFromHit(hit, 1), water: false) is BlockType.Nothing or BlockType.Lava
        || GetBlockInWorld(GetBlockPositiomFromHit(hit, -1), water: true) is BlockType.Nothing or BlockType.Water;
}
