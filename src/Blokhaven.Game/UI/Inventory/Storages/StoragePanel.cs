namespace Blokhaven;

/// <summary>A storage that is shown only in some modes of the inventory screen.</summary>
public abstract class StoragePanel(IReadOnlyList<SlotInventoryView> views) : Storage(views)
{
    private Widget panel => Get<Widget>();

    /// <param name="scroll">If the storage is a list that scrolls, it goes back to its top.</param>
    public void Open(bool scroll = true)
    {
        panel.Shown = true;
        if (scroll)
            Find<ScrollView>()?.ScrollToTop();
    }

    public void Close() => panel.Shown = false;

    /// <summary>Binds the views to the slots of a container, and hides those that it has no slot for.</summary>
    protected void Bind(List<SlotItem> slots) => slot.ShowEach(slots, (view, kept) => view.SetSlotItem(kept));
}

/// <summary>The player's inventory without the hotbar.</summary>
public sealed class StorageInventory(IReadOnlyList<SlotInventoryView> views) : StoragePanel(views)
{
    private const int countItemBar = ItemBar.SlotCount;

    protected override void SetSlot(int index) =>
        slot[index].SetSlotItem(GlobalData.saveSlotData.inventorySlot[index + countItemBar]);
}
