namespace Blokhaven;

/// <summary>Also tells the player's hand when it changes its item and when it eats.</summary>
public sealed class PlayerAnimator : CharacterAnimator
{
    private static readonly int animIDEating = Animator.IdOf("Eating");
    private static readonly int animIDItemChange = Animator.IdOf("ItemChange");

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.itemChangeEvent, ItemChange);
        Listen(stateMachine.eatingEvent, Eating);
    }

    private void ItemChange() => animator.Fire(animIDItemChange);

    private void Eating(bool active) => animator.Set(animIDEating, active);
}
