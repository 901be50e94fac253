/*
 * Sets a single block in the sky and four islets around it, at distances that have to be bridged.
 * Build makes a frame with that block as its origin and hands each islet's method a frame moved to
 * the middle of its turf. There, height 0 is the turf and 1 is whatever stands on it.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The endless block, alone in the sky, and four islets to build out to once it has yielded enough.</summary>
internal sealed class OneBlockMap() : Map(WorldType.OneBlock)
{
    private static readonly Int3 block = new(5, 40, 5);

    public override StartPose Start => new(block.x, block.y + 1, block.z, Pitch: 14);
    public override Shot Preview => new(block + new Float3(1.9f, 2.3f, -3.2f), Yaw: -14, Pitch: 14);

    public override void Build(Structure site)
    {
        var sky = site.At(block.x, block.y, block.z).Put(0, 0, 0, BlockType.OneBlock);
        // Offsets count from the block, so the orchard's turf is at height 37. Its middle is some
        // 25 blocks away on the level, nearer than that of the other three.
        Orchard(sky.At(-9, -3, 24));
        Oasis(sky.At(17, -5, 29));
        Glacier(sky.At(-33, 2, 22));
        Forge(sky.At(8, -2, -34));
    }

    private static void Orchard(Structure isle)
    {
        isle.Islet(5.4f, GrassBlock, Dirt, CoalOre).Tree(-2, 1, 2, TreeType.Oak);
        // The pond takes the place of turf at height 0 and rests on the islet's layer of soil at
        // -1.
        isle.Put((1, 3), 0, (0, 1), Water).Put((-3, -1), 1, (-3, -2), Masonry.Mix(Poppy, Dandelion, Air, Air));
        isle.Put(1, 1, -3, BlockType.Chest)
            .Stock(1, 1, -3, (ItemType.Apple, 8), (ItemType.PumpkinSeed, 4), (ItemType.RedBed, 1));
    }

    private static void Oasis(Structure isle)
    {
        isle.Islet(4.4f, Sand, Sandstone, GoldOre).Put(-3, (1, 3), 0, Cactus).Put(2, 1, -3, DeadBush);
        isle.Corners((-1, 2), (1, 3), (-1, 2), SandstoneBrick).HipRoof((-1, 2), 4, (-1, 2), SandstoneStairs, GoldBlock);
        isle.Put(0, 1, 1, BlockType.Chest).Stock(0, 1, 1, (ItemType.WatermelonSeed, 4), (ItemType.GoldIngot, 6));
    }

    private static void Glacier(Structure isle)
    {
        isle.Islet(4.4f, SnowGrassBlock, Dirt, IronOre).Tree(-1, 1, 1, TreeType.Spruce).Put((1, 2), 0, (-2, -1), Ice);
        isle.Put(3, 1, 1, BlockType.Chest, Facing.East).Stock(3, 1, 1, (ItemType.IronIngot, 8), (ItemType.Bread, 6));
    }

    private static void Forge(Structure isle)
    {
        // The lava comes after the two discs and replaces their core, standing one block above the
        // upper one.
        isle.Islet(4.4f, Asphalt, Stone, DiamondOre).Stack(0, 1, -1, Asphalt, 2.3f, 1.5f).Put(0, (1, 3), -1, Lava);
        isle.Put(-2, 1, 2, BlockType.Furnace, Facing.North);
        isle.Put(1, 1, 3, BlockType.Chest, Facing.North).Stock(1, 1, 3, (ItemType.TNT, 2), (ItemType.GoldIngot, 4));
    }
}
