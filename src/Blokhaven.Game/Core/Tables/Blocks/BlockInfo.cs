namespace Blokhaven;

/// <summary>How a kind of block looks, collides, breaks and may be placed.</summary>
public sealed record BlockInfo
{
    public BlockSpawnType blockSpawnType { get; init; }
    public BlockType blockType { get; init; }

    /// <summary>The block whose tile the debris shows.</summary>
    public BlockType destroyBlockType { get; init; }
    public ItemType dropItem { get; init; }
    public MaterialType materialType { get; init; }
    public TopSpawnType topSpawnType { get; init; }
    public PositionSpawnType positionSpawnType { get; init; }
    public HeftType heftType { get; init; }
    public BlockSoundType spawnSoundType { get; init; }
    public BlockSoundType stepSoundType { get; init; }
    public int textureUpX { get; init; }
    public int textureUpY { get; init; }
    public int textureDownX { get; init; }
    public int textureDownY { get; init; }
    public int textureSideX { get; init; }
    public int textureSideY { get; init; }

    /// <summary>In percent.</summary>
    public int chanceDrop { get; init; }

    /// <summary>The mining work needed to break it.</summary>
    public float strength { get; init; }

    /// <summary>It hides the faces of its neighbours.</summary>
    public bool isSolid { get; init; }
    public bool generatesCollider { get; init; }
    public bool isTransparent { get; init; }

    /// <summary>It is drawn as two crossed planes.</summary>
    public bool crosshair { get; init; }
    public bool doubleXBlock { get; init; }
    public bool doubleYBlock { get; init; }

    /// <summary>Placing a block on it replaces it.</summary>
    public bool overrideSpawn { get; init; }

    /// <summary>Placed against a wall, it turns its back to that wall.</summary>
    public bool checkWall { get; init; }
    public bool light { get; init; }

    /// <summary>Fences join to it.</summary>
    public bool mergingFence { get; init; }

    /// <summary>It needs a solid block to hang on.</summary>
    public bool attachment { get; init; }

    /// <summary>It shades the blocks below it.</summary>
    public bool castShadown { get; init; }

    /// <summary>The player may be placed on it.</summary>
    public bool spawnPlayer { get; init; }

    /// <summary>The player steps up onto it.</summary>
    public bool autoJump { get; init; }
}

/// <summary>The shipped table of <see cref="BlockInfo"/> rows.</summary>
public sealed class BlockInfoExcel
{
    public const string Path = "tables/blocks.csv";

    public readonly BlockInfo[] blocks = Table.Load<BlockInfo>(Path);
}
