namespace Blokhaven;

/// <summary>A block that is lit by placing it, and blows a ball out of the world.</summary>
[CompiledAhead]
public sealed class TNTObject : AudioMeshObject
{
    /// <summary>Seconds from placing to the blast.</summary>
    private const int timer = 4;

    private const int radiusMin = 3;

    /// <summary>One more than the greatest radius of a blast.</summary>
    private const int radiusMax = 5;

    private const int damageMaxRadius = 6;
    private const int damageMinRadius = 4;
    private const int damageMax = 10;
    private const int damageMin = 3;

    /// <summary>The floor of the world below this height is never blown away.</summary>
    private const int LowestCell = -98;

    /// <summary>Seconds from the flash to the crater.</summary>
    private const float CraterDelay = 0.1f;

    private static readonly LayerMask layerMask = LayerMask.Of(Layers.Player, Layers.Creatures);

    private readonly List<Int3> destroyPosition = [];

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        PlayAudio(loop: false, randomPitch: false);
        Delay(Boom, timer);
    }

    protected override SoundClip GetClip() => AudioDataBase.instance.GetFireTNT();

    private void Boom()
    {
        // Whoever stands close shields those further off.
        if (!Damage(damageMinRadius, damageMax))
            Damage(damageMaxRadius, damageMin);
        ListCrater(Chance.Range(radiusMin, radiusMax));
        GlobalEvent.explosionTNT.Raise(Transform.Position);
        Delay(DestroyBlock, CraterDelay);
    }

    /// <returns>Whether anything was within the radius.</returns>
    private bool Damage(int radius, int damage)
    {
        List<Collider> found = [];
        Physics.FindInSphere(Transform.Position, radius, layerMask, found);
        foreach (var victim in found.Select(collider => collider.Find<IHealth>()).Distinct())
            victim?.TakeDamage(damage, SceneObject);
        return found.Count > 0;
    }

    private void ListCrater(int radius)
    {
        destroyPosition.Clear();
        destroyPosition.Add(globalPosition);
        for (int x = -radius; x <= radius; x++)
        for (int y = -radius; y <= radius; y++)
        for (int z = -radius; z <= radius; z++)
        {
            if (x * x + y * y + z * z <= radius * radius && globalPosition.y + y >= LowestCell)
                destroyPosition.Add(globalPosition + new Int3(x, y, z));
        }
    }

    private void DestroyBlock() => WorldModifier.DestroyListBlockToPosition(destroyPosition);
}
