namespace Blokhaven;

/// <summary>A zone that burns each character inside it once a second.</summary>
public sealed class FireDamage : Component
{
    private const float damage = 2;

    private readonly List<IHealth> victims = [];

    protected override void OnWake() => SceneObject.SetActive(!GlobalData.IsCreative);

    protected override void OnEnabled() => Listen(GlobalEvent.second, Damage);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Find<IHealth>() is { } victim && !victims.Contains(victim))
            victims.Add(victim);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Find<IHealth>() is { } victim)
            victims.Remove(victim);
    }

    // Backwards, because one who dies may leave the list at once.
    private void Damage()
    {
        for (int i = victims.Count - 1; i >= 0; i--)
        {
            if (!victims[i].IsDeath())
                victims[i].TakeDamage(damage, SceneObject);
        }
    }
}
