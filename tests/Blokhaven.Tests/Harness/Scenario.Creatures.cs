namespace Blokhaven.Tests;

/// <content>Steps that put creatures into the world, and that find them again.</content>
public abstract partial class Scenario
{
    protected static IEnumerable<Mob> LivingMobs =>
        Stage.FindAll<Mob>().Where(mob => mob.IsRunning && !mob.mobData.healthState.death);

    /// <summary>Lets a creature appear in a cell, as a spawn egg does.</summary>
    protected static Mob Summon(MobType kind, Int3 cell)
    {
        var record = MobHelper.CreateMobData(
            DataBase.instance.GetMobInfo(kind),
            cell,
            WorldDataHelper.GetChunkData(cell)!
        );
        GlobalEvent.useSpawnMob.Raise(record);
        return LivingMobs.Single(mob => mob.mobData == record);
    }

    /// <summary>Aims at the middle of a creature and clicks.</summary>
    protected void Strike(Mob mob)
    {
        AimAt(mob.Get<CapsuleController>().Bounds.Center);
        Press(InputKey.MouseLeft);
    }

    /// <summary>Aims at the middle of a creature and uses what is held on it.</summary>
    protected void UseOn(Mob mob)
    {
        AimAt(mob.Get<CapsuleController>().Bounds.Center);
        Press(InputKey.MouseRight);
    }

    /// <summary>Moves the clock to a time of day, and lets the game notice.</summary>
    protected void SetClock(float timeOfDay)
    {
        GlobalData.saveSlotData.timeDay = timeOfDay;
        Pass(0.2);
    }
}
