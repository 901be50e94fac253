namespace Blokhaven;

/// <summary>The player's vitals.</summary>
public sealed class LifeState : SavedRecord<LifeState>
{
    public HealthState healthState = new();
    public OxygenState oxygenState = new();
    public FoodState foodState = new();

    /// <summary>Brings the player back to life, with all vitals full.</summary>
    public void Revive()
    {
        healthState.death = false;
        healthState.health = healthState.maxHealth;
        foodState.food = foodState.maxFood;
        oxygenState.oxygen = oxygenState.maxOxygen;
    }

    protected override void Unshare() =>
        (healthState, oxygenState, foodState) = (healthState.Copy(), oxygenState.Copy(), foodState.Copy());
}

/// <summary>The hit points of the player or of a creature.</summary>
public sealed class HealthState : SavedRecord<HealthState>
{
    public bool death;
    public float maxHealth;
    public float health;
}

/// <summary>The player's breath.</summary>
public sealed class OxygenState : SavedRecord<OxygenState>
{
    public float maxOxygen;
    public float oxygen;
}

/// <summary>How well fed the player is.</summary>
public sealed class FoodState : SavedRecord<FoodState>
{
    public float maxFood;
    public float food;
}
