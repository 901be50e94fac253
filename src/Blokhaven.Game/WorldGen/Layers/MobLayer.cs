/*
 * Keeps a day list and a night list of creature kinds, rebuilt from the biome's row by NewBiom.
 * Reach offers the one cell above the ground, and TryHandling checks the ground and headroom
 * before TryPlace draws a kind and records the creature. The surface block must already be in the
 * chunk by then, because Ground is read back from it.
 */
namespace Blokhaven;

/// <summary>Puts the biome's animals, or at night its monsters, on open dry ground.</summary>
public sealed class MobLayer(WorldAdditions additions) : CreatureLayer(additions)
{
    private MobRandom[] mobRandom = [];
    private MobRandom[] mobRandomNight = [];

    protected override void NewBiom()
    {
        // Must come first, since it loads the biomInfo read below.
        base.NewBiom();
        var row = biomInfo;
        mobRandom = Named(
            new(row.mobType_0, row.chanceMob_0, row.maxMob_0),
            new(row.mobType_1, row.chanceMob_1, row.maxMob_1),
            new(row.mobType_2, row.chanceMob_2, row.maxMob_2),
            new(row.mobType_3, row.chanceMob_3, row.maxMob_3),
            new(row.mobType_4, row.chanceMob_4, row.maxMob_4),
            new(row.mobType_5, row.chanceMob_5, row.maxMob_5),
            new(row.mobType_6, row.chanceMob_6, row.maxMob_6),
            new(row.mobType_7, row.chanceMob_7, row.maxMob_7),
            new(row.mobType_8, row.chanceMob_8, row.maxMob_8),
            new(row.mobType_9, row.chanceMob_9, row.maxMob_9)
        );
        mobRandomNight = Named(
            new(row.mobTypeNight_0, row.chanceMobNight_0, row.maxMobNight_0),
            new(row.mobTypeNight_1, row.chanceMobNight_1, row.maxMobNight_1)
        );
    }

    protected override Heights Reach(in ChunkColumn column) =>
        mobRandom.Length > 0 && column.Surface >= GlobalData.waterLevel
            ? Heights.Only(column.Surface + 1)
            : Heights.None;

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        // A creature needs two cells of air; returning false leaves the cell to the next link.
        if (column.Ground != biomInfo.surfaceType || column[y] != BlockType.Air || column[y + 1] != BlockType.Air)
            return false;
        return GlobalData.saveSlotData.night
            ? TryPlace(column, y, mobRandomNight, biomInfo.chanceMobNight)
            : TryPlace(column, y, mobRandom, biomInfo.chanceMob);
    }

    /// <summary>
    /// Unused slots must go, because KindFor falls back on the first entry, and TryPlace takes a
    /// chunk's kind of Nothing to mean not drawn yet.
    /// </summary>
    private static MobRandom[] Named(params MobRandom[] kinds) =>
        [.. kinds.Where(kind => kind.mobType != MobType.Nothing)];
}
