/*
 * Drives one slider from the cow events: selecting shows and fills it, updates refill it,
 * unselecting hides it; milk is measured against a maximum of 1.
 */
namespace Blokhaven;

/// <summary>Shows how much milk the cow in view has.</summary>
public sealed class CowBar(SliderImage bar) : Component
{
    protected override void OnEnabled()
    {
        Listen(GlobalEvent.selectCow, Show);
        Listen(GlobalEvent.updateCow, NewValue);
        Listen(GlobalEvent.unselectCow, Hiden);
    }

    private void Show(float milk)
    {
        bar.Shown = true;
        NewValue(milk);
    }

    private void NewValue(float milk) => bar.NewValue(milk, 1);

    private void Hiden() => bar.Shown = false;
}
