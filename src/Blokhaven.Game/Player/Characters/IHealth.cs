namespace Blokhaven;

/// <summary>Whatever can be hurt and healed.</summary>
public interface IHealth
{
    /// <param name="enemy">The attacker, or the victim's own object when its surroundings hurt it.</param>
    /// <returns>Whether it is dead afterwards.</returns>
    bool TakeDamage(float damage, SceneObject enemy);

    void TakeHealth(float health);
    void Death();
    bool IsDeath();
    float GetHealth();
    float GetMaxHealth();
}
