/*
 * Follows the creature in view through events: selecting it shows the bar and its localized name,
 * harm and healing refill the bar from the state they carry, and unselecting hides it.
 * StatusLayout puts the name inside the bar, so both vanish together.
 */
namespace Blokhaven;

/// <summary>Shows the name and the health of the creature in view.</summary>
public sealed class MobLifeStatus : Component
{
    public required SliderImage healthSlider;
    public required Text nameText;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.selectMob, ShowInfo);
        Listen(GlobalEvent.takeDamageMob, ShowHealth);
        Listen(GlobalEvent.takeHealthMob, ShowHealth);
        Listen(GlobalEvent.unselectMob, HidenInfo);
    }

    private void ShowInfo(string name, HealthState health)
    {
        healthSlider.Shown = true;
        nameText.Value = LocalizationData.GetNameMob(name);
        ShowHealth(health);
    }

    private void ShowHealth(HealthState health) => healthSlider.NewValue(health.health, health.maxHealth);

    private void HidenInfo() => healthSlider.Shown = false;
}
