/*
 * Fills the text beside the slot as soon as an item is drawn: ShowItem calls ShowInfo, which picks
 * ShowWeaponSlot, ShowArmorSlot or HidenInfo by the kind of item.
 */
using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>The large slot of the crafting panel, with the item's name, figures and description beside it.</summary>
[method: SetsRequiredMembers]
public sealed class SlotItemFullView(SlotParts parts, Text infoText, Text descriptionText) : SlotItemView(parts)
{
    protected override void ShowItem(Item item, bool showCount, bool showSlider)
    {
        base.ShowItem(item, showCount, showSlider);
        ShowInfo(item.type);
        descriptionText.Value = LocalizationManager.Localize($"ItemInfo_{item.type}");
    }

    protected override void ShowArmorSlot(ItemInfo info)
    {
        base.ShowArmorSlot(info);
        ShowFigures("UI_Armor");
    }

    /// <summary>
    /// The base call sets Info, which ShowFigures reads, so it has to come first.
    /// </summary>
    protected override void ShowWeaponSlot(ItemInfo info)
    {
        base.ShowWeaponSlot(info);
        ShowFigures("UI_Damage");
    }

    /// <summary>
    /// An empty slot gets here too, through HidenFullInfo.
    /// </summary>
    protected override void HidenInfo()
    {
        base.HidenInfo();
        infoText.Shown = false;
    }

    private void ShowFigures(string key) =>
        (infoText.Shown, infoText.Value) = (true, $"{LocalizationManager.Localize(key)} {Info}");
}
