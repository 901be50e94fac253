/*
 * Adds the cow's milk value to the base outline: sent once when the cow is selected, then every
 * second until it is deselected.
 */
namespace Blokhaven;

/// <summary>Also reports to the milk bar while the cow is aimed at.</summary>
public sealed class CowOutline(Cow cow) : MobOutline
{
    public override void Outline(bool active)
    {
        base.Outline(active);
        if (active)
        {
            GlobalEvent.selectCow.Raise(cow.GetValueMilk());
            Listen(GlobalEvent.second, UpdateCow);
            // Milking empties the value, which shows at once this way.
            Listen(GlobalEvent.milkingCow, UpdateCow);
        }
        else
        {
            StopListening(GlobalEvent.second, UpdateCow);
            StopListening(GlobalEvent.milkingCow, UpdateCow);
            GlobalEvent.unselectCow.Raise();
        }
    }

    private void UpdateCow() => GlobalEvent.updateCow.Raise(cow.GetValueMilk());
}
