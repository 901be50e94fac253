using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>A slot that, while empty, shows the outline of the armour that belongs in it.</summary>
[method: SetsRequiredMembers]
public sealed class SlotArmorView(SlotParts parts, Widget nullIcon) : SlotInventoryView(parts)
{
    protected override void ShowItem(Item item, bool showCount, bool showSlider)
    {
        base.ShowItem(item, showCount, showSlider);
        nullIcon.Shown = false;
    }

    protected override void ShowNull()
    {
        base.ShowNull();
        nullIcon.Shown = true;
    }
}
