using System.Numerics;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>Gives off sprites that face the camera, all drawn as one mesh. It costs nothing while there are none.</summary>
[CompiledAhead]
public sealed class ParticleEmitter : Component
{
    // Shared scratch space: every emitter's mesh keeps its own copy.
    private static readonly MeshBuilder quads = new();

    private readonly ParticleEffect effect;
    private readonly List<Particle> particles = [];
    private readonly Mesh mesh = new();
    private readonly Material material = new("model") { Pass = DrawPass.Translucent };
    private readonly MeshRenderer renderer;
    private readonly Action advance;
    private float secondsLeft;
    private float due;

    public ParticleEmitter(ParticleEffect effect)
    {
        (this.effect, Sprite, advance) = (effect, effect.Sprite, Advance);
        renderer = new(mesh, material) { Enabled = false };
        material.Values.Set(Model.GlowName, effect.Glows ? 1 : 0);
    }

    /// <summary>Raised when nothing more is to come and the last particle has gone, but not on being disabled.</summary>
    public Signal Stopped { get; } = new();

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>The effect's sprite, unless it is replaced.</summary>
    public Sprite Sprite { get; set; }

    /// <summary>Values for all the particles, such as a tint or the light on them.</summary>
    public ShaderValues Values => material.Values;

    public bool IsPlaying => renderer.Enabled;
    public int Count => particles.Count;

    /// <summary>Begins the effect anew. The particles appear at the end of the frame, wherever the emitter is by then.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        secondsLeft = effect.Rate > 0 ? effect.Duration : 0;
        due += effect.Burst;
        renderer.Enabled = true;
        Listen(Frame.LateUpdate, advance);
    }

    /// <summary>Gives off no more, and lets those in the air live out their time.</summary>
    public void Stop() => secondsLeft = 0;

    protected override void OnWake() =>
        new SceneObject("Particles").With(renderer).OnLayer(SceneObject.Layer).SetParent(SceneObject);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Rest();

    private void Rest()
    {
        particles.Clear();
        (secondsLeft, due, renderer.Enabled) = (0, 0, false);
        StopListening(Frame.LateUpdate, advance);
    }

    private void Advance()
    {
        // A raise that had begun still reaches an emitter that was disabled during it.
        if (!IsPlaying)
            return;
        Move(Time.Delta);
        due += effect.Rate * MathF.Min(Time.Delta, secondsLeft);
        secondsLeft = MathF.Max(0, secondsLeft - Time.Delta);
        for (; due >= 1; due--)
            particles.Add(NewParticle());

        if (particles.Count > 0 || secondsLeft > 0)
        {
            Draw();
            return;
        }
        Rest();
        Stopped.Raise();
    }

    private Particle NewParticle()
    {
        // Even in the cosine, so that a wide cone is not crowded round its axis.
        float rise = Chance.Between(MathF.Cos(float.DegreesToRadians(effect.Cone)), 1);
        var (sine, cosine) = MathF.SinCos(Chance.Between(0, MathF.Tau));
        var direction = new Float3(sine, 0, cosine) * MathF.Sqrt(1 - rise * rise) + Float3.Up * rise;
        var place = effect.Box * new Float3(Chance.Between(-1, 1), Chance.Between(-1, 1), Chance.Between(-1, 1)) / 2;
        return new()
        {
            position = effect.FollowsEmitter ? place : Transform.ToWorld(place),
            velocity =
                (effect.FollowsEmitter ? direction : Transform.Rotation * direction)
                * Chance.Between(effect.Speed.Min, effect.Speed.Max),
            lifetime = Chance.Between(effect.Lifetime.Min, effect.Lifetime.Max),
            spin = float.DegreesToRadians(Chance.Between(-effect.Spin, effect.Spin)),
        };
    }

    private void Move(float seconds)
    {
        float keptSpeed = MathF.Exp(-effect.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.age += seconds;
            particle.velocity = particle.velocity * keptSpeed + Float3.Down * (effect.Gravity * seconds);
            particle.position += particle.velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.age >= particle.lifetime);
    }

    private void Draw()
    {
        if (Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal))
        {
            var facing = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
            foreach (var particle in particles)
                AddQuad(particle, facing, worldToLocal);
        }
        quads.MoveInto(mesh);
        material.Texture = Sprite.Texture;
    }

    private void AddQuad(in Particle particle, Quaternion facing, in Matrix4x4 worldToLocal)
    {
        float share = particle.age / particle.lifetime;
        float size = float.Lerp(effect.Size.Start, effect.Size.End, share);
        var turn = facing * Quaternion.CreateFromAxisAngle(Float3.Forward, particle.spin * particle.age);
        Float3 right = Vector3.TransformNormal(turn * Float3.Right * size, worldToLocal);
        Float3 up = Vector3.TransformNormal(turn * Float3.Up * size, worldToLocal);
        Float3 centre = effect.FollowsEmitter ? particle.position : Vector3.Transform(particle.position, worldToLocal);

        // Lit as if they lay flat, so that they do not change brightness as the camera turns.
        Float3 skyward = Vector3.TransformNormal(Float3.Up, worldToLocal);
        quads.AddQuad(centre - (right + up) / 2, right, up, Sprite.Uv, effect.ColorAt(share), skyward);
    }

    /// <summary>One sprite in the air.</summary>
    private struct Particle
    {
        public Float3 position;
        public Float3 velocity;
        public float age;
        public float lifetime;
        public float spin;
    }
}
