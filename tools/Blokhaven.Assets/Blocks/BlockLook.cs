namespace Blokhaven.Assets;

/// <summary>The three tiles of a kind of block.</summary>
internal sealed record BlockLook(BlockType Block, Canvas Up, Canvas Side, Canvas Down)
{
    public BlockLook(BlockType block, Canvas everyFace)
        : this(block, everyFace, everyFace, everyFace) { }

    public BlockLook(BlockType block, Canvas ends, Canvas side)
        : this(block, ends, side, ends) { }

    /// <summary>Every block that has tiles of its own. The rest borrow those of their debris.</summary>
    public static BlockLook[] All() =>
        [
            .. SoilTiles.Looks(),
            .. RockTiles.Looks(),
            .. TreeTiles.Looks(),
            .. FlowerTiles.Looks(),
            .. GrassTiles.Looks(),
            .. TranslucentTiles.Looks(),
            .. MasonryTiles.Looks(),
            .. InteriorTiles.Looks(),
            .. GoodsTiles.Looks(),
            .. MarkerTiles.Looks(),
        ];
}
