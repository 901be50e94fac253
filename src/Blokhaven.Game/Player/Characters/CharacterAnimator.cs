/*
 * Feeds the animator from the character's shared state and events: the speed is copied every
 * frame, while attacks and death arrive as signals of the state machine.
 */
namespace Blokhaven;

/// <summary>Tells a character's model how fast it moves, and when it attacks and dies.</summary>
public class CharacterAnimator : CharacterComponent
{
    public required Animator animator;

    private static readonly int animIDAttack = Animator.IdOf("Attack");
    private static readonly int animIDDeath = Animator.IdOf("Death");
    private static readonly int animIDSpeed = Animator.IdOf("Speed");

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.deathEvent, Death);
        Listen(stateMachine.attackEvent, Attack);
        Listen(GlobalEvent.update, UpdateAnimation);
    }

    protected virtual void UpdateAnimation() => animator.Set(animIDSpeed, state.speedMove);

    private void Attack() => animator.Fire(animIDAttack);

    /// <summary>
    /// Sets a value that stays on, where an attack only fires once.
    /// </summary>
    private void Death() => animator.Set(animIDDeath, true);
}
