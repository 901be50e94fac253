namespace Blokhaven;

/// <summary>The hotbar over the world: shows the first slots of the inventory and which of them is in hand.</summary>
public sealed class ItemBar(IReadOnlyList<SlotItemView> slots) : Component, Initialization
{
    public const int SlotCount = 7;

    /// <summary>Seconds for which the name of a newly chosen item stays.</summary>
    private const float NameTime = 1.5f;

    private int selected = -1;

    /// <summary>Touchpads turn the wheel by fractions of a notch, which add up here.</summary>
    private float wheelRest;

    public SlotItemView? selectSlot => selected < 0 ? null : slots[selected];

    public void Init()
    {
        foreach (var (view, slot) in slots.Zip(GlobalData.saveSlotData.inventorySlot))
            view.SetSlotItem(slot);
        UpdateItem();
        SelectSlot(0);
    }

    public void ClickItem(int index)
    {
        if (index != selected)
            GlobalEvent.slotInput.Raise(index);
    }

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.updateItem, UpdateItem);
        Listen(GlobalEvent.slotInput, SelectSlot);
        Listen(GlobalEvent.update, FollowWheel);
    }

    private void UpdateItem()
    {
        foreach (var view in slots)
            view.ShowSlot();
    }

    private void SelectSlot(int index)
    {
        // The hand does not change under a panel, so the highlight must not either.
        if (index == selected || (GlobalData.openGamePanel && selectSlot is not null))
            return;
        selectSlot?.Select(false);
        slots[selected = index].Select(true);
        Cancel(HidenName);
        Delay(HidenName, NameTime);
    }

    private void HidenName() => selectSlot?.HidenFullInfo();

    private void FollowWheel()
    {
        if (GlobalData.openGamePanel || !GlobalData.startWorld)
            return;
        wheelRest += Input.WheelNotches;
        int notches = (int)wheelRest;
        wheelRest -= notches;
        if (notches != 0)
            ClickItem((selected - notches % SlotCount + SlotCount) % SlotCount);
    }
}
