namespace Blokhaven;

/// <summary>The player's breath under water, and drowning once it is gone. It never runs out in Creative.</summary>
public sealed class PlayerOxygen : CharacterComponent
{
    // All three are for one second.
    public float spendOxygen = 1;
    public float spendOxygenBoos = 0.5f;
    public float damageOxygen = 0.5f;

    private static OxygenState Record => GlobalData.saveSlotData.lifeState.oxygenState;

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.playerSwimFull, Swim);
        Listen(stateMachine.deathEvent, Death);

        // Who drowns and comes back under water has never surfaced, so no event tells of it.
        if (state.isSwimFull)
            Swim(true);
        Enabled = !GlobalData.IsCreative;
    }

    private static void EndSwim()
    {
        Record.oxygen = Record.maxOxygen;
        GlobalEvent.addOxygen.Raise();
    }

    private void Swim(bool active)
    {
        if (active)
        {
            Listen(GlobalEvent.second, TimerSwim);
            return;
        }
        EndSwim();
        StopListening(GlobalEvent.second, TimerSwim);
    }

    private void Death() => StopListening(GlobalEvent.second, TimerSwim);

    private void TimerSwim()
    {
        if (Record.oxygen <= 0)
        {
            Get<IHealth>().TakeDamage(damageOxygen, SceneObject);
            return;
        }
        Record.oxygen = MathF.Max(
            0,
            Record.oxygen - (GlobalData.saveSlotData.useBoost ? spendOxygenBoos : spendOxygen)
        );
        GlobalEvent.spendOxygen.Raise();
    }
}
