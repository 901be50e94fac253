/*
 * Changes the health record in the character's shared state and announces hurt, healing and death
 * through the state machine's events. The record must be in place before any call.
 */
namespace Blokhaven;

/// <summary>Keeps a character's hit points. The dead take neither damage nor healing.</summary>
public class CharacterHealth : CharacterComponent, IHealth
{
    private HealthState Record => state.healthState;

    public virtual bool TakeDamage(float damage, SceneObject enemy)
    {
        if (Record.death)
            return true;
        Record.health -= damage;
        stateMachine.takeDamageEvent.Raise(enemy);
        if (Record.health > 0)
            return false;
        // A hit of 5 on 3 health leaves -2, put back to 0 before death is announced.
        Record.health = 0;
        Death();
        return true;
    }

    public virtual void TakeHealth(float health)
    {
        if (Record.death)
            return;
        Record.health += health;
        stateMachine.takeHealthEvent.Raise();
        Record.health = MathF.Min(Record.health, Record.maxHealth);
    }

    public virtual void Death()
    {
        if (Record.death)
            return;
        CancelAll();
        // Marked before the event, so a listener that calls back into damage or death returns at
        // once.
        Record.death = true;
        stateMachine.deathEvent.Raise();
    }

    public bool IsDeath() => Record.death;

    public float GetHealth() => Record.health;

    public float GetMaxHealth() => Record.maxHealth;
}
