namespace Blokhaven;

/// <summary>Keeps an animal from strolling off while it has a reason to stay, such as hay or a nest.</summary>
public sealed class MobSettle(Func<Mob, bool> hasReason) : MobAction
{
    public override bool UpdateAction(bool active)
    {
        if (active || !hasReason(mob))
            return false;

        // Wherever it was going, this is near enough.
        agent.StopDistance = float.PositiveInfinity;
        return true;
    }
}
