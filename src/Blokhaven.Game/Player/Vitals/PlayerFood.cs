namespace Blokhaven;

/// <summary>The player's hunger, and starving once the food is gone. There is none in Creative.</summary>
public sealed class PlayerFood : CharacterComponent, IFood
{
    private const float baseSpendFood = 0.5f;

    /// <summary>The share of the food that is spent while the boost runs.</summary>
    private const float BoostedShare = 0.5f;

    /// <summary>Seconds between two spends.</summary>
    public float timeFood = 60;

    /// <summary>Health lost in place of each spend while starving.</summary>
    public float damageFood = 1;

    private float spendFood = baseSpendFood;

    private static FoodState Record => GlobalData.saveSlotData.lifeState.foodState;

    public void TakeFood(float value)
    {
        if (GlobalData.IsCreative)
            return;
        Record.food = MathF.Min(Record.food + value, Record.maxFood);
        GlobalEvent.eatingFood.Raise();
    }

    public void SetSpendFood(float value) => spendFood = baseSpendFood / value;

    public void SetSpendFoodBase() => spendFood = baseSpendFood;

    protected override void Enable()
    {
        base.Enable();
        Repeat(SpendFood, timeFood);
        Listen(stateMachine.deathEvent, Death);
        Enabled = !GlobalData.IsCreative;
    }

    protected override void Disable() => Cancel(SpendFood);

    private void Death() => Cancel(SpendFood);

    private void SpendFood()
    {
        if (Record.food <= 0)
        {
            Get<IHealth>().TakeDamage(damageFood, SceneObject);
            return;
        }
        Record.food = MathF.Max(0, Record.food - spendFood * (GlobalData.saveSlotData.useBoost ? BoostedShare : 1));
        GlobalEvent.spendFood.Raise();
    }
}
