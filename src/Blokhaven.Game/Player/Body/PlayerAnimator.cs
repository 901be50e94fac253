/*
 * Item changes and eating arrive as events from the state machine, while aiming is copied from the
 * shared state on each animation update.
 */
namespace Blokhaven;

/// <summary>Also tells the player's hand when it changes its item, eats and aims.</summary>
public sealed class PlayerAnimator : CharacterAnimator
{
    private static readonly int animIDAiming = Animator.IdOf("Aiming");
    private static readonly int animIDEating = Animator.IdOf("Eating");
    private static readonly int animIDItemChange = Animator.IdOf("ItemChange");

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.itemChangeEvent, ItemChange);
        Listen(stateMachine.eatingEvent, Eating);
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        animator.Set(animIDAiming, state.aiming);
    }

    /// <summary>
    /// A change is fired as a single trigger, whereas eating is a flag that holds until the event
    /// brings false.
    /// </summary>
    private void ItemChange() => animator.Fire(animIDItemChange);

    private void Eating(bool active) => animator.Set(animIDEating, active);
}
