namespace Blokhaven;

/// <summary>Makes the records of new creatures.</summary>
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
}
