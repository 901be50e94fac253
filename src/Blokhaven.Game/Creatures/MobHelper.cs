namespace Blokhaven;

/// <summary>Makes the records of new creatures, tells of those that the player kills, and finds those that hunt him.</summary>
public static class MobHelper
{
    private static readonly List<Collider> nearby = [];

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

    /// <summary>The living creatures near a point that look out for the player to attack him.</summary>
    public static List<Mob> HuntersNear(Float3 point, float distance)
    {
        Physics.FindInSphere(point, distance, LayerMask.Of(Layers.Creatures), nearby);
        return
        [
            .. nearby
                .Select(body => body.Find<Mob>())
                .OfType<Mob>()
                .Distinct()
                .Where(mob =>
                    mob.IsRunning && !mob.mobData.healthState.death && mob.Find<FindEnemy>() is { HuntsPlayer: true }
                ),
        ];
    }
}
