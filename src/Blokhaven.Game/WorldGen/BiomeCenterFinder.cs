/*
 * Rounds the player's position to the nearest point of a grid whose spacing is five map sizes,
 * then returns that point and its neighbours up to two steps away, in block coordinates at height
 * 0.
 */
namespace Blokhaven;

/// <summary>Lists the points of a coarse grid round the player at which biomes could be centred.</summary>
public static class BiomeCenterFinder
{
    private const int MapsToABiome = 5;

    private static readonly Int2[] neighbours8Directions =
    [
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
    ];
    /// <summary>
    /// Straight directions ignore one factor and so repeat points; after Distinct, 24 neighbours
    /// and the centre remain, a full square of five by five.
    /// </summary>
    private static readonly Int2[] strides = [new(1, 1), new(1, 2), new(2, 1), new(2, 2)];

    public static List<Int3> CalculateBiomeCenters(Float3 playerPosition, int mapSize)
    {
        int length = MapsToABiome * mapSize;
        var centre = new Int3(
            (int)MathF.Round(playerPosition.x / length),
            0,
            (int)MathF.Round(playerPosition.z / length)
        );
        var around =
            from direction in neighbours8Directions
            from stride in strides
            select centre + new Int3(direction.x * stride.x, 0, direction.y * stride.y);
        return [.. around.Prepend(centre).Distinct().Select(point => point * length)];
    }
}
