/*
 * Handles selection in two steps: the first tap on a filled slot selects it, and a tap on another
 * slot uses the selected one on it through UseOn. Holding a stack starts a split, whose size Drag
 * then changes. Changes of selection go through SetSelection, which also ends a split and
 * refreshes the discard button, the recipe card and the hint. The methods that move items end the
 * selection first and then call InventoryHelper, so CheckSelection finds nothing selected if it
 * runs during the change.
 */
namespace Blokhaven;

// Selecting a slot, and moving, splitting, copying or throwing out what it holds.
public sealed partial class InventoryPanel
{
    /// <summary>Units of sideways drag that change a split by one item.</summary>
    private const int multiplierDrag = 2;

    /// <summary>The marker over a stack that is being split.</summary>
    public required Widget separationTransform;
    public required SliderImage sliderImage;
    public required Text separationText;

    /// <summary>Says what the next tap will do.</summary>
    public required Text hintText;
    public required Button discardButton;

    private SlotInventoryView? selectSlot;
    /// <summary>
    /// Between 1 and maxCount during a split. It keeps its last value afterwards, which
    /// SeparationItem relies on.
    /// </summary>
    private int separationCount;

    /// <summary>The part of a drag that was too short to count yet.</summary>
    private float dragRest;

    private bool isSeparation => separationTransform.Shown;

    private int maxCount => selectSlot?.Item?.count ?? 0;

    /// <summary>
    /// The order of the arms counts: catalogue entries are dealt with before the slot type is
    /// looked at, and a slot of type Nothing gets the split hint while it is being split.
    /// </summary>
    private string HintKey =>
        selectSlot?.GetSlotItem() switch
        {
            null when noRecipe => "UI_HintChoose",
            null => GlobalData.IsCreative ? "UI_HintCatalogueCreative" : "UI_HintCatalogue",
            { staticItem: true } entry => CanCopy(entry) ? "UI_HintCopy" : "UI_HintCatalogue",
            { slotType: SlotType.Nothing } when !isSeparation => "UI_HintTake",
            _ => isSeparation ? "UI_HintSplit" : "UI_HintMove",
        };

    /// <summary>
    /// A hold counts as a split only on a stack of two or more outside the catalogue. On the
    /// selected slot it starts the split afresh, while a tap there drops the selection; on another
    /// slot, hold and tap do the same.
    /// </summary>
    public void SelectItem(SlotInventoryView view, bool hold)
    {
        bool splits = hold && view.GetSlotItem() is { staticItem: false, item.count: > 1 };
        if (selectSlot is null)
        {
            SelectSlot(view);
            if (splits)
                StartSeparation(view);
        }
        else if (view != selectSlot)
            UseOn(selectSlot.GetSlotItem(), view);
        else if (splits)
            StartSeparation(view);
        else
            EndSelect();
        GlobalEvent.clickButton.Raise();
    }

    /// <summary>
    /// The cast cuts towards zero, so both directions behave alike: a rest of 5 gives 2 steps and
    /// leaves 1, and -3 gives -1 step and leaves -1.
    /// </summary>
    public void Drag(Float2 delta)
    {
        dragRest += delta.x;
        int steps = (int)(dragRest / multiplierDrag);
        dragRest -= steps * multiplierDrag;
        if (isSeparation)
            SeparationSlider(steps);
    }

    public void Discard()
    {
        if (selectSlot?.GetSlotItem() is not { staticItem: false } slot)
            return;
        EndSelect();
        InventoryHelper.DiscardItem(slot);
    }

    public void EndSelect() => SetSelection(null);

    private static bool CanCopy(SlotItem entry) =>
        GlobalData.IsCreative && entry.item is { } item && PurchaseHelper.CheckBuyItem(item.type);

    /// <summary>
    /// A refused move leaves the selection as it was. A split at full count, such as 9/9, or onto a
    /// filled slot goes on to ChangeItem, which also requires that the source slot accepts the
    /// target's item.
    /// </summary>
    private void UseOn(SlotItem source, SlotInventoryView view)
    {
        var target = view.GetSlotItem();
        if (target.staticItem)
            SelectSlot(view);
        else if (!InventoryHelper.CheckItemSlotType(target.slotType, source.item))
            return;
        else if (source.staticItem)
            AddNewItem(source, target);
        else if (isSeparation && separationCount < maxCount && target.item is null)
            SeparationItem(source, target);
        else if (InventoryHelper.CheckItemSlotType(source.slotType, target.item))
            ChangeItem(source, target);
    }

    private void AddNewItem(SlotItem entry, SlotItem target)
    {
        if (!CanCopy(entry))
            return;
        EndSelect();
        InventoryHelper.AddSlotItem(entry.item!, target);
    }

    /// <summary>
    /// EndSelect hides the marker but does not touch separationCount, so the chosen number is still
    /// there for the next call.
    /// </summary>
    private void SeparationItem(SlotItem source, SlotItem target)
    {
        EndSelect();
        InventoryHelper.SeparationItem(source, target, separationCount);
    }

    private void ChangeItem(SlotItem source, SlotItem target)
    {
        EndSelect();
        InventoryHelper.ChangeItem(source, target);
    }

    private void SelectSlot(SlotInventoryView view)
    {
        if (view.Item is not null)
            SetSelection(view);
    }

    private void SetSelection(SlotInventoryView? view)
    {
        separationTransform.Shown = false;
        selectSlot?.Select(false);
        (selectSlot = view)?.Select(true);
        // With no selection the left side is null, which does not equal false, so the button is
        // off then as well as for catalogue entries.
        discardButton.Interactable = view?.GetSlotItem().staticItem == false;
        if (!noRecipe)
            craftInfoPanel.Open(view?.Item);
        ShowHint();
    }

    // A fire, a composter or a craft may use up the selected stack under the player's finger.
    private void CheckSelection()
    {
        // The empty case has to come first: maxCount would be 0, and Math.Clamp throws when its
        // minimum of 1 exceeds the maximum. Otherwise a change of 0 only clamps again, so 6/10
        // becomes 4/4 when the stack shrinks to 4.
        if (selectSlot is { Item: null })
            EndSelect();
        else if (isSeparation)
            SeparationSlider(0);
    }

    private void StartSeparation(SlotInventoryView view)
    {
        separationTransform.Shown = true;
        separationTransform.MoveTo(view.Widget.Area.At(Anchor.Top));
        (separationCount, dragRest) = (1, 0);
        // Selecting the slot may just have scheduled its name; this cancels it, so that it does
        // not pop up during the split.
        view.HidenFullInfo();
        view.DragActive();
        // Adds half the stack to the starting 1, so a stack of 9 begins at 5/9.
        SeparationSlider(maxCount / 2);
        ShowHint();
    }

    private void SeparationSlider(int value)
    {
        separationCount = Math.Clamp(separationCount + value, 1, maxCount);
        sliderImage.NewValue(separationCount, maxCount);
        separationText.Value = $"{separationCount}/{maxCount}";
    }

    private void ShowHint() => hintText.Value = LocalizationManager.Localize(HintKey);
}
