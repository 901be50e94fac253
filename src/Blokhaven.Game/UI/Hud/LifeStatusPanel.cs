namespace Blokhaven;

/// <summary>The bars of health, food and breath, and the flash of being hurt.</summary>
public sealed class LifeStatusPanel : Component, Initialization
{
    private const float FlashSeconds = 0.1f;

    public required SliderImage healthSlider;
    public required SliderImage foodlider;
    public required SliderImage oxygenlider;
    public required Widget takeDamagePanel;

    private LifeState lifeState = new();

    public void Init()
    {
        lifeState = GlobalData.saveSlotData.lifeState;
        StartGame();
    }

    protected override void OnEnabled() => Listen(GlobalEvent.takeDamage, TakeDamage);

    private void StartGame()
    {
        if (GlobalData.IsCreative)
        {
            healthSlider.Shown = foodlider.Shown = oxygenlider.Shown = false;
            return;
        }
        Listen(GlobalEvent.takeHealth, ShowHealth);
        Listen(GlobalEvent.spendFood, ShowFood);
        Listen(GlobalEvent.eatingFood, ShowFood);
        Listen(GlobalEvent.spendOxygen, ShowOxygen);
        Listen(GlobalEvent.addOxygen, ShowOxygen);
        Listen(GlobalEvent.playerSwimFull, Swim);
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
    }

    private void TakeDamage()
    {
        takeDamagePanel.Shown = true;
        Delay(HidenTakeDamage, FlashSeconds);

        // A blow is announced before the health is taken.
        Delay(ShowHealth, 0);
    }

    private void HidenTakeDamage() => takeDamagePanel.Shown = false;

    private void SpawnPlayer(SceneObject player)
    {
        ShowHealth();
        ShowFood();
        Swim(false);
    }

    private void Swim(bool isUnderWater)
    {
        oxygenlider.Shown = isUnderWater;
        ShowOxygen();
    }

    private void ShowHealth() => healthSlider.NewValue(lifeState.healthState.health, lifeState.healthState.maxHealth);

    private void ShowFood() => foodlider.NewValue(lifeState.foodState.food, lifeState.foodState.maxFood);

    private void ShowOxygen() => oxygenlider.NewValue(lifeState.oxygenState.oxygen, lifeState.oxygenState.maxOxygen);
}
