namespace Blokhaven;

/// <summary>Hurts a character that lands too fast, except in Creative.</summary>
public sealed class FallTracking : CharacterComponent
{
    /// <summary>The vertical speed at which a landing begins to hurt.</summary>
    public float distanceDamage = -15;

    public float damage = 0.5f;

    /// <summary>Each further step of this much speed costs <see cref="damage"/> again.</summary>
    public float modifierDamage = 3.75f;

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.fallEvent, CheckDamage);
        Enabled = !GlobalData.IsCreative;
    }

    private void CheckDamage(float velicity)
    {
        if (velicity > distanceDamage)
            return;
        int furtherSteps = (int)((distanceDamage - velicity) / modifierDamage);
        Get<IHealth>().TakeDamage(damage * (furtherSteps + 1), SceneObject);
    }
}
