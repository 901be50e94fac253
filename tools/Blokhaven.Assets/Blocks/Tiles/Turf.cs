/*
 * Ties each biome's ground block and plants to one ramp, so that whatever draws them can use
 * matching colours. SoilTiles reads Ground and Ramp from these shared instances to build its turf.
 */
namespace Blokhaven.Assets;

/// <summary>One biome's grass: the ground block, the two plants that grow on it and the colour they share.</summary>
internal sealed record Turf(BlockType Ground, BlockType Low, BlockType Tall, Ramp Ramp)
{
    /// <summary>
    /// Ground, low plant and tall plant come in that order. They have the same type, so a swapped
    /// pair would still compile.
    /// </summary>
    public static readonly Turf Forest = new(BlockType.GrassBlock, BlockType.Grass, BlockType.TallGrass, Palette.Grass);
    public static readonly Turf Plains = new(
        BlockType.PlainsGrassBlock,
        BlockType.PlainsGrass,
        BlockType.PlainsTallGrass,
        Palette.Meadow
    );
    /// <summary>
    /// Shifted with Around instead of taken raw; the spruce leaves shift the same pine ramp
    /// differently.
    /// </summary>
    public static readonly Turf Taiga = new(
        BlockType.TaigaGrassBlock,
        BlockType.TaigaGrass,
        BlockType.TaigaTallGrass,
        Palette.Pine.Around(3.1f, 0.8f)
    );
    public static readonly Turf Tundra = new(
        BlockType.SnowyTundraGrassBlock,
        BlockType.SnowyTundraGrass,
        BlockType.SnowyTundraTallGrass,
        Palette.Frost
    );
    public static readonly Turf Jungle = new(
        BlockType.JungleGrassBlock,
        BlockType.JungleGrass,
        BlockType.JungleTallGrass,
        Palette.Jungle.Around(2.3f, 0.9f)
    );
    public static readonly Turf Desert = new(
        BlockType.DesertGrassBlock,
        BlockType.DesertGrass,
        BlockType.DesertTallGrass,
        Palette.Straw
    );
    public static readonly Turf Swamp = new(
        BlockType.SwampGrassBlock,
        BlockType.SwampGrass,
        BlockType.SwampTallGrass,
        Palette.Moss
    );
}
