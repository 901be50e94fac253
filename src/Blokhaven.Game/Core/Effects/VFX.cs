namespace Blokhaven;

/// <summary>A short pooled effect: particles and a sound. It returns to its pool when the particles have gone.</summary>
public class VFX : ObjectPooled
{
    /// <summary>The emitter whose particles last longest.</summary>
    public required ParticleEmitter particle;

    private SoundSource audioSource = null!;

    protected override void GetComponents()
    {
        base.GetComponents();
        audioSource = Get<SoundSource>();
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(particle.Stopped, ReturnPool);
        audioSource.PlayOnce(GetClip());
    }

    protected virtual SoundClip? GetClip() => null;
}

/// <summary>The puff in which a creature vanishes.</summary>
public sealed class DeathMobVFX : VFX
{
    protected override SoundClip GetClip() => AudioDataBase.instance.destroyMob;
}

/// <summary>The fire and smoke of a blast.</summary>
public sealed class ExplosionVFX : VFX
{
    protected override SoundClip GetClip() => AudioDataBase.instance.blast;
}

/// <summary>The spray of something that meets water.</summary>
public sealed class WaterSplashVFX : VFX
{
    protected override SoundClip? GetClip() => AudioDataBase.instance.GetStartSwim();
}
