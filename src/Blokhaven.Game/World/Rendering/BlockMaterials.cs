using System.Numerics;

namespace Blokhaven;

/// <summary>The block atlas and the materials that chunks are drawn with.</summary>
public sealed class BlockMaterials
{
    public const string AtlasPath = "textures/blocks.png";

    /// <summary>Halving a tile this often leaves one texel; once more would mix it with its neighbours.</summary>
    private const int MipLevels = 4;

    /// <summary>How the block shaders find a face's tile: its size, its margin, and how faces write it.</summary>
    private const string TilesName = "_AtlasTiles";

    /// <summary>Below how much alpha a texel of the see-through shader is a hole, and whether the rest is blended.</summary>
    private const string CutoffName = "_Cutoff",
        BlendedName = "_Blended";

    private BlockMaterials(Picture atlas)
    {
        Atlas = new(atlas) { MipLevels = MipLevels };
        World = new("world", Atlas);
        Transparent = new("transparent", Atlas) { Pass = DrawPass.Cutout };
        Tinted = new("transparent", Atlas) { Pass = DrawPass.Translucent };
        // Its own program would be compiled only when the first glass or ice comes into view, far into play.
        Tinted.Values.Set(CutoffName, 0);
        Tinted.Values.Set(BlendedName, 1);
        var tiles = new Vector4(
            StaticData.tileSize,
            StaticData.textureOffset,
            BlockHelper.TileSpan,
            BlockHelper.TileMiddle
        );
        foreach (var material in new[] { World, Transparent, Tinted })
            material.Values.Set(TilesName, tiles);

        // Water drifts, so it needs its tile as a texture of its own, which repeats.
        var ripples = new Texture(TileOf(atlas, BlockType.Water)) { MipLevels = MipLevels };
        Water = new("water", ripples) { Pass = DrawPass.Translucent, IsTwoSided = true };
    }

    public static BlockMaterials Shared =>
        Content.Cached(AtlasPath, static path => new BlockMaterials(Picture.Load(path)));

    public Texture Atlas { get; }
    public Material World { get; }
    public Material Water { get; }
    public Material Transparent { get; }
    public Material Tinted { get; }

    private static Picture TileOf(Picture atlas, BlockType block)
    {
        int size = (int)MathF.Round(atlas.Width * StaticData.tileSize);
        var place = BlockHelper.TexturePosition(DirectionType.up, block);
        return atlas.Square(place.x * size, place.y * size, size);
    }
}
