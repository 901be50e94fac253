namespace Blokhaven;

/// <summary>The bars of health, food and breath, the flash of being hurt, and the shield of a player kept from harm.</summary>
public sealed class LifeStatusPanel : Component, Initialization
{
    private const float FlashSeconds = 0.1f;

    /// <summary>Times a second that the health bar of a player kept from harm glows and fades.</summary>
    private const float GlowRate = 3;

    /// <summary>How near the bar comes to white at the height of its glow; it stays the shield's blue.</summary>
    private const float GlowStrength = 0.6f;

    private static readonly Sprite Heart = Skin.Symbol("heart");
    private static readonly Sprite Shield = Skin.Symbol("armor");

    public required SliderImage healthSlider;
    public required SliderImage foodlider;
    public required SliderImage oxygenlider;
    public required Widget takeDamagePanel;
    public required Image healthSymbol;

    private double sparedUntil;
    private Color healthTint;

    private LifeState lifeState = new();

    public void Init()
    {
        lifeState = GlobalData.saveSlotData.lifeState;
        healthTint = healthSlider.fill.Tint;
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
        Listen(GlobalEvent.sparePlayer, Spare);
    }

    /// <summary>The heart becomes a shield, and the bar glows in its colour until the harm can come again.</summary>
    private void Spare(float seconds)
    {
        sparedUntil = Time.Now + seconds;
        healthSymbol.Sprite = Shield;
        StopListening(GlobalEvent.update, Glow);
        Listen(GlobalEvent.update, Glow);
    }

    private void Glow()
    {
        double left = sparedUntil - Time.Now;
        if (left > 0)
        {
            float glow = (1 + MathF.Cos((float)left * GlowRate * MathF.Tau)) / 2;
            healthSlider.fill.Tint = Color.Lerp(Skin.Blue, Skin.Cream, glow * GlowStrength);
            return;
        }
        StopListening(GlobalEvent.update, Glow);
        healthSymbol.Sprite = Heart;
        healthSlider.fill.Tint = healthTint;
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
