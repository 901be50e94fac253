namespace Blokhaven;

/// <summary>A zone in which the player grows hungry more slowly and, while badly hurt, heals a little.</summary>
public sealed class Comfort : PlayerZone
{
    /// <summary>Seconds between heals.</summary>
    private const int timer = 10;

    private const float health = 0.2f;

    /// <summary>How many times as long food lasts.</summary>
    private const float spendFood = 2;

    private IHealth? iHealth;

    protected override void OnWake() => SceneObject.SetActive(!GlobalData.IsCreative);

    protected override void BeginEffect(SceneObject player)
    {
        iHealth = player.Get<IHealth>();
        player.Get<IFood>().SetSpendFood(spendFood);
        Repeat(AddHealth, timer);
        GlobalEvent.startComfort.Raise();
    }

    protected override void EndEffect(SceneObject player)
    {
        player.Get<IFood>().SetSpendFoodBase();
        GlobalEvent.endComfort.Raise();
    }

    private void AddHealth()
    {
        if (iHealth?.GetHealth() < iHealth?.GetMaxHealth() / 2)
            iHealth.TakeHealth(health);
    }
}
