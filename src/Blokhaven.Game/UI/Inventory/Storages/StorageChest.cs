namespace Blokhaven;

/// <summary>The contents of the chest, cupboard or fridge that the player has opened.</summary>
public sealed class StorageChest(IReadOnlyList<SlotInventoryView> views, Image chestImage, Text nameChestText)
    : StoragePanel(views)
{
    private List<SlotItem> storage = [];

    public void InitChest(List<SlotItem> slots, ItemType chestType)
    {
        Bind(storage = slots);
        chestImage.Sprite = ResourcesData.instance.GetIcon(chestType);
        nameChestText.Value = LocalizationData.GetNameChest(chestType);
    }

    /// <summary>Empties the chest into the inventory; what finds no room there is thrown out.</summary>
    public void TakeFull()
    {
        foreach (var chestSlot in storage)
        {
            if (chestSlot.item is not { } item)
                continue;
            chestSlot.item = null;
            InventoryHelper.AddItem(item, GlobalData.saveSlotData.inventorySlot);
        }
    }
}
