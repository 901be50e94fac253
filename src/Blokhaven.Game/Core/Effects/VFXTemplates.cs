/*
 * Builds the scene objects behind the pooled effects, and the object that plays them. VFXPool
 * reaches Build through its templates; Build picks the particle recipes for a type, and Effect
 * assembles them with a sound source and the VFX component. The emitter given to that component
 * decides when the object returns to its pool, so its particles must outlast those of the extras.
 * Each recipe is a property that makes a new ParticleEffect at every read, laying its own values
 * over those from Scattered.
 */
namespace Blokhaven;

/// <summary>What the short effects are made of.</summary>
public static class VFXTemplates
{
    private const float NearRange = 24;
    private const float BlastRange = 64;

    private static readonly Color smoke = Color.Hex(0x5a5664);
    private static readonly Color flame = Color.Hex(0xff8a24);
    private static readonly Color flash = Color.Hex(0xfff2a8);

    /// <summary>
    /// The main emitter of DeathMob. Its shortest lifetime, 0.7, equals the longest of Twinkles, so
    /// the sparks are gone before the object is pooled.
    /// </summary>
    private static ParticleEffect Puff =>
        Scattered("puff", 18) with
        {
            Lifetime = (0.7f, 1.2f),
            Speed = (1.2f, 2.8f),
            Box = new(0.6f, 0.8f, 0.6f),
            Gravity = -2,
            Drag = 4,
            Spin = 70,
            Size = (0.62f, 0.12f),
        };

    private static ParticleEffect Twinkles =>
        Scattered("spark", 9) with
        {
            Lifetime = (0.4f, 0.7f),
            Speed = (3, 5),
            Cone = 85,
            Gravity = 3,
            Drag = 3,
            Spin = 200,
            Size = (0.3f, 0.08f),
            Colors = [Color.White, flash],
            Glows = true,
        };

    /// <summary>
    /// The main emitter of a blast. It lives for at least 2, while Fireball ends by 0.75 and Embers
    /// by 1.2; a lifetime below those would pool the object with embers still in flight.
    /// </summary>
    private static ParticleEffect Smoke =>
        Scattered("puff", 22) with
        {
            Lifetime = (2, 2.8f),
            Speed = (2, 6),
            Box = Float3.One,
            Gravity = -2.2f,
            Drag = 2.4f,
            Spin = 40,
            Size = (0.9f, 2),
            Colors =
            [
                smoke.WithAlpha(0),
                smoke.Scaled(1.2f).WithAlpha(0.8f),
                smoke.Scaled(1.6f).WithAlpha(0.6f),
                smoke.Scaled(1.8f).WithAlpha(0.35f),
                smoke.Scaled(2).WithAlpha(0),
            ],
        };

    private static ParticleEffect Fireball =>
        Scattered("puff", 26) with
        {
            Lifetime = (0.35f, 0.75f),
            Speed = (4, 14),
            Box = Float3.One,
            Gravity = -3,
            Drag = 6,
            Spin = 120,
            Size = (1.9f, 1),
            Colors = [Color.White, flash, flame, Color.Hex(0xd8401c), smoke.WithAlpha(0)],
            Glows = true,
        };

    private static ParticleEffect Embers =>
        Scattered("spark", 28) with
        {
            Lifetime = (0.6f, 1.2f),
            Speed = (8, 16),
            Cone = 100,
            Gravity = 14,
            Drag = 1.5f,
            Spin = 360,
            Size = (0.4f, 0.1f),
            Colors = [flash, flame],
            Glows = true,
        };

    /// <summary>
    /// Cone 38 replaces the 180 that Scattered sets, so the drops leave in a narrower spray than
    /// the foam's 90.
    /// </summary>
    private static ParticleEffect Drops =>
        Scattered("drop", 26) with
        {
            Lifetime = (0.5f, 0.9f),
            Speed = (2.8f, 5.2f),
            Box = new(0.7f, 0, 0.7f),
            Cone = 38,
            Gravity = 12,
            Size = (0.16f, 0.08f),
        };

    /// <summary>
    /// The main emitter of a splash: its shortest lifetime, 0.9, matches the longest of Drops.
    /// </summary>
    private static ParticleEffect Foam =>
        Scattered("puff", 12) with
        {
            Lifetime = (0.9f, 1.3f),
            Speed = (1.5f, 3),
            Box = new(0.7f, 0, 0.7f),
            Cone = 90,
            Gravity = 1.5f,
            Drag = 4,
            Spin = 60,
            Size = (0.34f, 0.1f),
            Colors =
            [
                Color.White.WithAlpha(0.9f),
                Color.Hex(0xbfe6fa).WithAlpha(0.7f),
                Color.Hex(0xbfe6fa).WithAlpha(0),
            ],
        };

    /// <summary>The part of the game scene that plays the effects.</summary>
    public static SceneObject Handler() => new SceneObject("Effects").With(new VFXPool(), new VFXHandler());

    /// <summary>
    /// A new VFXType member needs its own arm here, or building its template throws.
    /// </summary>
    public static SceneObject Build(VFXType type) =>
        type switch
        {
            // A creature's position is its feet, and the puff belongs round its body.
            VFXType.DeathMob => Effect(new DeathMobVFX { particle = new(Puff) }, NearRange, lift: 0.6f, Twinkles),
            VFXType.Explosion => Effect(
                new ExplosionVFX { particle = new(Smoke) },
                BlastRange,
                lift: 0,
                Fireball,
                Embers
            ),
            VFXType.WaterSplash => Effect(new WaterSplashVFX { particle = new(Foam) }, NearRange, lift: 0.2f, Drops),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Only the emitters are raised by the lift; the sound source and the effect stay on the root,
    /// at the requested position.
    /// </summary>
    private static SceneObject Effect(VFX effect, float soundRange, float lift, params ParticleEffect[] extras)
    {
        // The effect listens to this same emitter instance for its end, so it must be the one
        // attached here.
        var emitters = new SceneObject("Emitters").At(Float3.Up * lift).With(effect.particle);
        foreach (var extra in extras)
            emitters.Add(new ParticleEmitter(extra));
        return new SceneObject("Effect").Holding(emitters).With(new SoundSource { Range = soundRange }, effect);
    }

    /// <summary>A burst of a sprite in all directions.</summary>
    private static ParticleEffect Scattered(string sprite, int count) =>
        new(Sprite.Load($"textures/particles/{sprite}.png")) { Burst = count, Cone = 180 };
}
