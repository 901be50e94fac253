namespace Blokhaven.Tests;

// The inventory screen, as a player works it.
public abstract partial class Scenario
{
    protected static List<SlotItem> PlayerSlots => GlobalData.saveSlotData.inventorySlot;

    protected static int Owned(ItemType type) => InventoryHelper.FindCountItem(type, PlayerSlots);

    /// <summary>Hands the player a stack, as if it had been picked up.</summary>
    protected static void Receive(ItemType type, int count = 1)
    {
        var item = InventoryHelper.CreateItem(type, count);
        InventoryHelper.AddItem(item, PlayerSlots);
        GlobalEvent.takeItem.Raise(item);
    }

    protected static IEnumerable<SlotInventoryView> ShownSlots =>
        Stage.FindAll<SlotInventoryView>().Where(view => view.IsRunning);

    protected static Widget ViewOf(SlotItem slot) => ShownSlots.Single(view => view.GetSlotItem() == slot).Widget;

    /// <summary>Clicks one slot of the open screen and then another.</summary>
    protected void MoveItem(SlotItem from, SlotItem to)
    {
        Click(ViewOf(from));
        Click(ViewOf(to));
    }

    /// <summary>Opens the inventory if need be, and selects an item in its tab of the catalogue.</summary>
    protected void ChooseInCatalogue(ItemType type)
    {
        if (!GlobalData.openGamePanel)
            ToggleInventory();
        Click($"UI_Category{DataBase.instance.GetItemInfo(type).category}");
        Click(ShownSlots.Single(view => view is SlotRecipeView && view.Item?.type == type).Widget);
    }

    /// <summary>Crafts an item once and waits for it. The screen stays open.</summary>
    protected void CraftItem(ItemType type)
    {
        ChooseInCatalogue(type);
        Click("UI_Craft");
        PassUntil(() => !The<CraftPanel>().isCrafting);
    }

    protected void ToggleInventory() => Press(InputKey.I);
}
