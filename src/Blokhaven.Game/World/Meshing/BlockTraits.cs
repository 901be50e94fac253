namespace Blokhaven;

/// <summary>What meshing and collision ask about a kind of block, many thousand times for each chunk.</summary>
[Flags]
internal enum BlockTraits : byte
{
    None = 0,
    Solid = 1,

    /// <summary>Solid and without holes, so that nothing behind it shows.</summary>
    Opaque = 2,

    /// <summary>It collides as its whole cell. A placed object brings a collider of its own instead.</summary>
    Collides = 4,

    CastsShadow = 8,
    Crosshair = 16,
    HasFaces = 32,
    Transparent = 64,

    /// <summary>Coloured glass and ice, which tint what is seen through them.</summary>
    Tinted = 128,
}

/// <summary>The block table, flattened to one byte for each kind.</summary>
internal static class BlockTraitTable
{
    private static readonly BlockTraits[] traits = Flatten(new BlockInfoExcel().blocks);

    public static BlockTraits Traits(this BlockType block) => traits[(int)block];

    public static bool Is(this BlockType block, BlockTraits trait) => (traits[(int)block] & trait) != 0;

    private static BlockTraits[] Flatten(BlockInfo[] rows)
    {
        var table = new BlockTraits[byte.MaxValue + 1];
        foreach (var row in rows.Where(row => row.blockType != BlockType.Air))
            table[(int)row.blockType] = TraitsOf(row);
        return table;
    }

    private static BlockTraits TraitsOf(BlockInfo row)
    {
        bool hasFaces = row.blockSpawnType != BlockSpawnType.Template;
        bool isGlassy = row.isTransparent && row.spawnSoundType == BlockSoundType.Glass;
        return If(row.isSolid, BlockTraits.Solid)
            | If(row.isSolid && !row.isTransparent, BlockTraits.Opaque)
            | If(row.generatesCollider && hasFaces, BlockTraits.Collides)
            | If(row.castShadown, BlockTraits.CastsShadow)
            | If(row.crosshair, BlockTraits.Crosshair)
            | If(hasFaces, BlockTraits.HasFaces)
            | If(row.isTransparent, BlockTraits.Transparent)
            | If(isGlassy && row.blockType != BlockType.Glass, BlockTraits.Tinted);

        static BlockTraits If(bool holds, BlockTraits trait) => holds ? trait : BlockTraits.None;
    }
}
