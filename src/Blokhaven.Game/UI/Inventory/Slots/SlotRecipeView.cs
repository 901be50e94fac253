/*
 * Adds a lock and a star to a plain slot, and updates them as the slot is filled, selected or
 * deselected.
 */
using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>An entry of the catalogue, which may be marked as new or locked by its pack.</summary>
[method: SetsRequiredMembers]
public sealed class SlotRecipeView(SlotParts parts, Widget block, Widget newOutline) : SlotInventoryView(parts)
{
    private const float LockedOpacity = 0.5f;

    public bool isBlock { get; private set; }

    public bool IsNew => newOutline.Shown;

    public void New(bool active) => newOutline.Shown = active;

    public override void Select(bool active)
    {
        base.Select(active);
        // Selecting a locked entry lifts its lock and dimming; deselecting restores both from
        // isBlock, which only ShowItem sets.
        ShowLock(isBlock && !active);
        // Deselecting clears the star too, whatever the value of active.
        New(false);
    }

    protected override void ShowItem(Item item, bool showCount, bool showSlider)
    {
        base.ShowItem(item, showCount, showSlider);
        isBlock = !PurchaseHelper.CheckBuyItem(item.type);
        ShowLock(isBlock);
    }

    private void ShowLock(bool locked) => (block.Shown, image.Opacity) = (locked, locked ? LockedOpacity : 1);
}
