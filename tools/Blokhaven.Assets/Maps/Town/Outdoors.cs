using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>What stands in gardens and streets. Each has its origin in the ground beneath it.</summary>
internal static class Outdoors
{
    /// <summary>Three wide and six long, driving south from the origin's row.</summary>
    public static void Car(this Structure road, BlockType paint)
    {
        road.Put((-1, 1), 1, (0, 5), paint)
            .Corners((-1, 1), 1, (1, 4), Asphalt)
            .Put((-1, 1), 2, (2, 4), GrayStainedGlass);
        road.Put((-1, 1), 2, 3, paint).Put((-1, 1), 1, 0, YellowStainedGlass).Put(0, 1, 0, MetalBlock);
        road.Put((-1, 1), 1, 5, RedStainedGlass).Put(0, 1, 5, paint);
    }

    /// <summary>A clipped tree, small enough for a pavement.</summary>
    public static void Topiary(this Structure spot, BlockType leaves, BlockType trunk = BirchLog) =>
        spot.Disc(0, (4, 5), 0, 1.5f, leaves).Disc(0, 6, 0, 1, leaves).Put(0, (1, 4), 0, trunk).Put(0, 0, 0, Podzol);

    /// <summary>A table for two under a striped shade.</summary>
    public static void Parasol(this Structure spot, Decor decor, BlockType stripe)
    {
        spot.Put((-1, 1), 4, (0, 2), cell => cell.x == 0 ? SnowBlock : stripe).Put(0, (1, 3), 1, BirchFence);
        decor.TableForTwo(spot);
    }

    /// <summary>A round basin with a lit column in it.</summary>
    public static void Fountain(this Structure spot, BlockType stone)
    {
        spot.Disc(0, 1, 0, 3.5f, stone).Disc(0, 0, 0, 2.5f, BathroomTiles).Disc(0, 1, 0, 2.5f, Water);
        spot.Put(0, (1, 2), 0, stone)
            .Disc(0, 3, 0, 1, LightBlueStainedGlass)
            .Put(0, (3, 4), 0, CrystalBox)
            .Put(0, 5, 0, BlockType.Torch);
    }

    /// <summary>Flowers on dark soil.</summary>
    public static Structure FlowerBed(this Structure garden, Extent x, Extent z, params BlockType[] flowers) =>
        garden.Put(x, 0, z, Podzol).Put(x, 1, z, Masonry.Mix(flowers));
}
