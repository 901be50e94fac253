namespace Blokhaven;

/// <summary>Burns a creature to death if it is above ground when the night ends.</summary>
public sealed class DeathDay : Component
{
    /// <summary>Health lost each second.</summary>
    public float damage = 3;

    public required ParticleEmitter flames;

    private IHealth health = null!;

    protected override void OnWake() => health = Get<IHealth>();

    protected override void OnEnabled() => Listen(GlobalEvent.endNight, Day);

    private void Day()
    {
        if (Transform.Position.y <= 0)
            return;
        Listen(GlobalEvent.second, Timer);
        flames.Play();
    }

    private void Timer() => health.TakeDamage(damage, SceneObject);
}
