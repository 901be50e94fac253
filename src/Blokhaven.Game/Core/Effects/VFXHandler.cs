/*
 * Turns global signals into pooled effects. While enabled it listens for a death, a blast and
 * three water events, and each handler asks the pool for one effect at the signalled position.
 */
namespace Blokhaven;

/// <summary>Plays the effect that goes with a death, a blast or a splash.</summary>
[CompiledAhead]
public sealed class VFXHandler : Component
{
    private VFXPool pool = null!;

    /// <summary>
    /// VFXTemplates.Handler puts the pool on this same object.
    /// </summary>
    protected override void OnWake() => pool = Get<VFXPool>();

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.deathMob, DeathMob);
        Listen(GlobalEvent.explosionTNT, Explosion);
        Listen(GlobalEvent.playerSwimStart, WaterSplash);
        Listen(GlobalEvent.fillBucket, WaterSplash);
        Listen(GlobalEvent.pourBucket, WaterSplash);
    }

    private void DeathMob(Float3 position, List<Item> drops) => pool.GetVFX(VFXType.DeathMob, position);

    private void Explosion(Float3 position) => pool.GetVFX(VFXType.Explosion, position);

    private void WaterSplash(Float3 position) => pool.GetVFX(VFXType.WaterSplash, position);
}
