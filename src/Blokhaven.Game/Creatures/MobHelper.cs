namespace Blokhaven;

/// <summary>Makes the records of new creatures, and tells of those that the player kills.</summary>
public static class MobHelper
{
    /// <summary>A creature in full health, which is drawn from its kind's range. Any thread may ask.</summary>
    public static MobData CreateMobData(MobInfo info, Int3 blockPosition, ChunkData chunk)
    {
        float health = MyNoise.GetRandomFloat(info.healthMin, info.healthMax + 1);
        return new()
        {
            chunkPosition = chunk.worldPosition,
            blockPosition = blockPosition,
            mobType = info.mobType,
            healthState = new() { maxHealth = health, health = health },
        };
    }

    /// <summary>Deals a blow or a shot. A creature that the player kills so counts for his quests.</summary>
    public static void Hit(IHealth victim, float damage, SceneObject attacker)
    {
        if (victim.TakeDamage(damage, attacker) && attacker.Has<Player>() && victim is MobHealth creature)
            GlobalEvent.killMob.Raise(creature.Get<Mob>().mobData.mobType);
    }
}
