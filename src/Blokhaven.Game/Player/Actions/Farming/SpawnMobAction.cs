namespace Blokhaven;

/// <summary>Hatches a creature from a spawn egg, before the tapped face.</summary>
public sealed class SpawnMobAction(MobType mobType) : TapAction
{
    /// <summary>Nothing hatches this near the hand.</summary>
    private const float stopSpawnRayLength = 1;

    protected override bool Hit(RayHit hit)
    {
        var target = WorldModifier.CellBefore(hit);
        if (Float3.Distance(target, Transform.Position) <= stopSpawnRayLength)
            return false;
        Swing();
        if (ChunkHelper.IsWaterAt(target) || WorldDataHelper.GetChunkData(target) is not { } chunk)
            return false;

        var record = MobHelper.CreateMobData(DataBase.instance.GetMobInfo(mobType), target, chunk);
        SpendOne();
        GlobalEvent.useSpawnMob.Raise(record);
        return true;
    }
}
