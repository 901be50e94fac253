namespace Blokhaven;

/// <summary>The screen with the player's items, beside the armour, the catalogue, a chest, a furnace or a composter.</summary>
public sealed partial class InventoryPanel : GamePanel, Initialization
{
    /// <summary>The tab of the inventory itself. Those before it are the categories of the catalogue.</summary>
    public const int startCategory = 6;

    /// <summary>The tab of <see cref="Category.Resources"/>, the raw materials, which only a creative player takes.</summary>
    public const int materialCategory = 0;

    public required SwitchButton switchButton;
    public required Widget buttonPanel;

    /// <summary>Shown only in Creative worlds.</summary>
    public required Widget materialButton;
    public required Text nameText;
    public required ComposterPanel composterPanel;
    public required CraftPanel craftInfoPanel;
    public required BakingPanel bakingPanel;
    public required StorageItemBar storageItemBar;
    public required StorageArmor storageArmor;
    public required StorageRecipeItem storageRecipeItem;
    public required StorageInventory storageInventory;
    public required StorageChest storageChest;

    private int category = startCategory;
    private InventoryType inventoryType;
    private ItemType chestType;
    private bool open;

    /// <summary>One slot of the chest, oven or composter that was opened last, by which its end is recognised.</summary>
    private SlotItem? stationSlot;

    private enum InventoryType
    {
        Inventory,
        Chest,
        Baking,
        Composter,
    }

    /// <summary>The catalogue is not on screen, so a selection shows no recipe.</summary>
    private bool noRecipe => inventoryType != InventoryType.Inventory || category == startCategory;

    private string Title =>
        inventoryType switch
        {
            InventoryType.Chest => LocalizationData.GetNameChest(chestType),
            InventoryType.Composter => LocalizationData.GetNameItem(nameof(ItemType.Composter)),
            _ => LocalizationManager.Localize("UI_Inventory"),
        };

    public static Category CategoryOfTab(int n) => Category.Resources + n;

    public void Init()
    {
        storageItemBar.Init();
        storageArmor.Init();
        storageInventory.Init();
        storageRecipeItem.Init();
    }

    public void ClickCategory(int n)
    {
        category = n;
        ShowPage(updateScroll: true);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        nameText.Value = Title;
        ShowPage(updateScroll: !back);
        if (open)
            return;
        open = true;
        GlobalEvent.openInventory.Raise();
    }

    public override void OnClose(bool back)
    {
        EndSelect();
        CloseAll();
        base.OnClose(back);

        // A screen that is only covered keeps its mode and its tab for when it comes back.
        if (CommandHandler.Holds(this))
            return;
        (open, category, inventoryType) = (false, startCategory, InventoryType.Inventory);
        GlobalEvent.closeInventory.Raise();
    }

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.clickInventoryInput, ClickInventory);
        Listen(GlobalEvent.openChest, OpenChest);
        Listen(GlobalEvent.openBaking, OpenBaking);
        Listen(GlobalEvent.openComposter, OpenComposter);
        Listen(GlobalEvent.destroyChest, CloseIfDestroyed);
        Listen(GlobalEvent.updateItem, CheckSelection);
    }

    private void ClickInventory()
    {
        if (panel.Shown)
            CommandHandler.Back();
        else if (!GlobalData.openGamePanel)
            OpenAs(InventoryType.Inventory);
    }

    private void OpenChest(List<SlotItem> slots, ItemType type)
    {
        storageChest.InitChest(slots, chestType = type);
        OpenAs(InventoryType.Chest, slots[0]);
    }

    private void OpenBaking(BakingTool tool)
    {
        bakingPanel.InitTool(tool);
        OpenAs(InventoryType.Baking, tool.GetInfo().resultSlot);
    }

    private void OpenComposter(ComposterData data)
    {
        composterPanel.Init(data);
        OpenAs(InventoryType.Composter, data.slotResult);
    }

    // Whatever was put into a chest that has been blown up would be lost.
    private void CloseIfDestroyed(List<SlotItem> slots, Float3 position)
    {
        if (panel.Shown && stationSlot is not null && slots.Contains(stationSlot))
            CommandHandler.Back();
    }

    private void OpenAs(InventoryType type, SlotItem? ofStation = null)
    {
        (inventoryType, stationSlot) = (type, ofStation);
        Open(CloseType.closeLast);
    }

    private void ShowPage(bool updateScroll)
    {
        CloseAll();
        EndSelect();
        buttonPanel.Shown = inventoryType == InventoryType.Inventory;
        materialButton.Shown = GlobalData.IsCreative;
        switchButton.ChoseButton(category);
        if (noRecipe)
            OpenInventory();
        else
            storageRecipeItem.OpenCategory(CategoryOfTab(category), updateScroll);
    }

    private void OpenInventory()
    {
        storageInventory.Open();
        switch (inventoryType)
        {
            case InventoryType.Chest:
                storageChest.Open();
                break;
            case InventoryType.Baking:
                bakingPanel.Open();
                break;
            case InventoryType.Composter:
                composterPanel.Open();
                break;
            default:
                storageArmor.Open();
                break;
        }
    }

    private void CloseAll()
    {
        craftInfoPanel.Close();
        bakingPanel.Close();
        composterPanel.Close();
        storageChest.Close();
        storageArmor.Close();
        storageRecipeItem.Close();
        storageInventory.Close();
    }
}
