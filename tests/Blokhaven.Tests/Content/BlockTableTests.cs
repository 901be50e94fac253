/*
 * Checks the rows of the shipped block table, and the atlas tiles they point to, against rules on
 * flags, textures and drops. Each test states its rules through Forbid, which takes the fault as
 * text and a predicate that is true for a row at fault. IsCube, IsDrawn and IsBreakable narrow a
 * rule to the rows it is meant for, while Places and Tiles lead from a row to its three texture
 * positions and on to their pixels.
 */
namespace Blokhaven.Tests;

/// <summary>The shipped block table agrees with itself and with the atlas.</summary>
public sealed class BlockTableTests
{
    /// <summary>
    /// The side of a tile in pixels. Rows count in tiles, so a texture position of (2, 1) starts at
    /// pixel (32, 16).
    /// </summary>
    private const int TileSize = 16;

    private readonly BlockInfo[] rows = Shipped.Blocks.Rows;
    private readonly Picture atlas = Picture.Load("textures/blocks.png");

    [Fact]
    public void FlagsDoNotContradictEachOther()
    {
        Forbid("is an object, yet hides its neighbours' faces", row => row.isSolid && !IsCube(row));
        // IsDrawn bars only Air and templates, so a spawn type that is neither Mesh nor Template
        // may be transparent here, though the rule above keeps it from being solid.
        Forbid("is an object, yet would be drawn as transparent faces", row => row.isTransparent && !IsDrawn(row));
        Forbid("is a cube of two cells", row => IsCube(row) && (row.doubleXBlock || row.doubleYBlock));
        Forbid("has two second cells", row => row.doubleXBlock && row.doubleYBlock);
        Forbid(
            "is walked through, yet stood on",
            row => !row.generatesCollider && (row.isSolid || row.spawnPlayer || row.autoJump)
        );
        Forbid("is a plant with no object to aim at", row => row.crosshair && !row.generatesCollider && IsCube(row));
        Forbid(
            "is replaced by placing, yet refuses what is placed",
            row => row.overrideSpawn && row.topSpawnType != TopSpawnType.Any
        );
        // One missing value is enough to fail. Air, water and lava are exempt through IsBreakable.
        Forbid(
            "breaks without work, sound or debris",
            row =>
                IsBreakable(row)
                && (
                    row.strength <= 0
                    || row.spawnSoundType == BlockSoundType.Nothing
                    || row.destroyBlockType == BlockType.Nothing
                )
        );
    }

    [Fact]
    public void TilesAreDrawnAndAsOpaqueAsTheirRowsSay()
    {
        // A tile counts as blank with fewer than three different colours among its visible pixels,
        // so a flat fill or a two-colour tile fails too.
        Forbid(
            "has a blank tile",
            row => Tiles(row).Any(tile => tile.Where(pixel => pixel.a > 0).Distinct().Count() < 3)
        );
        // Works both ways: a single pixel with alpha below 1, in any of the three tiles, must go
        // with the flag, and the flag with such a pixel.
        Forbid(
            "is transparent in only one of table and atlas",
            row => IsDrawn(row) && row.isTransparent != Tiles(row).Any(tile => tile.Any(pixel => pixel.a < 1))
        );
        // Compares positions in the atlas, not pixels. Two rows may share one or two tiles, but
        // not all three.
        Forbid(
            "looks like another block",
            row =>
                IsDrawn(row)
                && rows.Any(other => other != row && IsDrawn(other) && Places(other).SequenceEqual(Places(row)))
        );
        Forbid(
            "takes its debris from a plant, which is mostly holes",
            row => rows.Any(other => other.blockType == row.destroyBlockType && other.crosshair)
        );
    }

    [Fact]
    public void DropsAreSensible()
    {
        // These hand out their own reward, or remove themselves: a drop on top of that would be had for ever.
        BlockType[] selfServing =
        [
            BlockType.TNT,
            BlockType.Key,
            BlockType.CupChallenge,
            BlockType.Pumpkin,
            BlockType.Watermelon,
        ];
        Forbid("would multiply", row => selfServing.Contains(row.blockType) && row.dropItem != ItemType.Nothing);
        // Both 1 and 100 pass. The chance of a row that drops nothing is not looked at.
        Forbid(
            "has a drop without a sensible chance",
            row => row.dropItem != ItemType.Nothing && row.chanceDrop is < 1 or > 100
        );
    }

    private static bool IsCube(BlockInfo row) => row.blockSpawnType == BlockSpawnType.Mesh;

    private static bool IsDrawn(BlockInfo row) =>
        row.blockType != BlockType.Air && row.blockSpawnType != BlockSpawnType.Template;

    private static bool IsBreakable(BlockInfo row) =>
        row.blockType is not (BlockType.Air or BlockType.Water or BlockType.Lava);

    /// <summary>
    /// Up, side, down: the order matters, because rows are compared position by position.
    /// </summary>
    private static (int X, int Y)[] Places(BlockInfo row) =>
        [(row.textureUpX, row.textureUpY), (row.textureSideX, row.textureSideY), (row.textureDownX, row.textureDownY)];

    /// <summary>
    /// Pixels are numbered row by row within a tile: i = 35 is 3 across and 2 along y, as 35 % 16 =
    /// 3 and 35 / 16 = 2.
    /// </summary>
    private IEnumerable<IEnumerable<Color>> Tiles(BlockInfo row) =>
        Places(row)
            .Select(place =>
                Enumerable
                    .Range(0, TileSize * TileSize)
                    .Select(i => atlas[place.X * TileSize + i % TileSize, place.Y * TileSize + i / TileSize])
            );

    /// <summary>
    /// Each is given what must hold for a row, so the predicate is turned round here.
    /// </summary>
    private static void Forbid(string fault, Func<BlockInfo, bool> isAtFault) =>
        Shipped.Blocks.Each(row => !isAtFault(row), fault);
}
