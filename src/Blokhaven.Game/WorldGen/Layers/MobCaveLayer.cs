namespace Blokhaven;

/// <summary>Puts skeletons and spiders on the floor of the caverns, by day and by night.</summary>
public sealed class MobCaveLayer(WorldAdditions additions) : CreatureLayer(additions)
{
    private const int chance = 50;
    private const int max = 3;
    private const int chanceSpawn = 10;

    private static readonly MobRandom[] mobRandom =
    [
        new(MobType.Skeleton, chance, max),
        new(MobType.Spider, chance, max),
    ];

    protected override Heights Reach(in ChunkColumn column) =>
        column.IsUnderground ? Heights.Only(column.Bottom + column.Surface + 1) : Heights.None;

    // Flat worlds and the roots of mountains have no cavern, and a creature there would be walled in.
    protected override bool TryHandling(in ChunkColumn column, int y) =>
        column.Ground != BlockType.Lava && column[y] == BlockType.Air && TryPlace(column, y, mobRandom, chanceSpawn);
}
