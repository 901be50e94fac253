namespace Blokhaven;

/// <summary>A list of slot views over slots that are kept elsewhere. It redraws them while it is on screen.</summary>
public abstract class Storage(IReadOnlyList<SlotInventoryView> slot) : Component
{
    public IReadOnlyList<SlotInventoryView> slot { get; } = slot;

    public void Init()
    {
        for (int i = 0; i < slot.Count; i++)
            SetSlot(i);
    }

    public virtual void UpdateSlot()
    {
        foreach (var view in slot)
            view.ShowSlot();
    }

    /// <summary>Binds one view to its slot.</summary>
    protected virtual void SetSlot(int index) { }

    protected override void OnEnabled()
    {
        UpdateSlot();
        Listen(GlobalEvent.updateItem, UpdateSlot);
    }
}

/// <summary>The hotbar, as the inventory screen shows it.</summary>
public sealed class StorageItemBar(IReadOnlyList<SlotInventoryView> views) : Storage(views)
{
    protected override void SetSlot(int index) => slot[index].SetSlotItem(GlobalData.saveSlotData.inventorySlot[index]);
}
