/*
 * Joins two jobs around one selected item: drawing it, and timing the craft made from it. Open
 * picks the item and Show redraws everything, also whenever the inventory changes. Craft creates a
 * CraftOrder, which takes the ingredients, and listens to the clock until Timer reaches zero or
 * Cancel is called; both ends pass through TakeOrder. A non-null order means that a craft runs,
 * and while it does the shown item, the recipe and the time left must not be replaced.
 */
namespace Blokhaven;

/// <summary>Shows how the selected item is made or found, and runs a craft, also while the screen is closed.</summary>
public sealed class CraftPanel : Component
{
    // Seconds that a tick of the clock takes off a craft.
    private const float normalSpeedTime = 0.1f;
    /// <summary>
    /// A recipe with a time of 6 takes about 60 ticks at normal speed and 47 at this one.
    /// </summary>
    private const float fastSpeedTime = 0.13f;

    public required Widget panel;

    /// <summary>Stands in for the item while none is selected.</summary>
    public required Widget emptyPanel;
    public required Widget itemPanel;
    public required Widget recipePanel;
    public required Widget dropPanel;

    /// <summary>Shown for an item whose pack is not owned.</summary>
    public required PackView packView;
    public required SlotItemFullView craftSlot;
    public required IReadOnlyList<IngredientView> ingredientSlot;
    public required IngredientView fromDrop;
    public required Text timerCraftText;
    public required SliderImage progressSlider;
    public required Button craftButton;
    public required Button canceButton;

    /// <summary>
    /// Kept unchanged during a craft, because the recipe, and through it the product, is looked up
    /// from it at each redraw.
    /// </summary>
    private ItemType shownType;
    private RecipeInfo recipeInfo = new();
    private CraftOrder? order;
    /// <summary>
    /// What is left of a running craft; while none runs, ShowRecipe sets it to the recipe's full
    /// time.
    /// </summary>
    private float time;
    private float speedTime = normalSpeedTime;

    public bool isCrafting => order is not null;

    private static List<SlotItem> Inventory => GlobalData.saveSlotData.inventorySlot;

    private bool fullIngredients => recipeInfo.Needs().All(need => need.CountIn(Inventory) >= need.Count);

    /// <summary>
    /// Makes a new item at each read, from the recipe that ShowRecipe loaded last.
    /// </summary>
    private Item craftItem =>
        InventoryHelper.CreateItem(EnumConvertor.RecipeToItem(recipeInfo.recipeType), recipeInfo.countResult);

    /// <summary>Shows an item, or none; a running craft is shown in its place.</summary>
    public void Open(Item? item)
    {
        panel.Shown = true;
        if (!isCrafting)
            shownType = item?.type ?? ItemType.Nothing;
        Show();
    }

    public void Close() => panel.Shown = false;

    public void Craft()
    {
        if (isCrafting || !fullIngredients)
            return;
        // The order raises updateItem while it is being made, when this field is still null, so
        // that redraw sees no craft and leaves the time full. The Show that follows sees the order
        // and swaps the buttons.
        order = new(recipeInfo, GlobalData.saveSlotData);
        Show();
        Listen(GlobalEvent.miniSecond, Timer);
        Listen(GlobalEvent.deathPlayer, Cancel);
        GlobalEvent.startCraft.Raise();
    }

    /// <summary>Gives back all that the craft took. It does not count as a craft.</summary>
    public void Cancel() => TakeOrder()?.Refund();

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.startFastCraft, FastSpeedCraft);
        Listen(GlobalEvent.endFastCraft, NormalSpeedCraft);
        Listen(GlobalEvent.updateItem, Show);
    }

    private void FastSpeedCraft() => speedTime = fastSpeedTime;

    private void NormalSpeedCraft() => speedTime = normalSpeedTime;

    private void Timer()
    {
        // The time runs down with the panel closed too; only the drawing is skipped.
        time -= speedTime;
        if (time <= 0)
            EndCraft();
        else if (panel.IsRunning)
            ShowProgress();
    }

    private void EndCraft()
    {
        // Kept in a local so that the inventory and the event are given the same item.
        var product = craftItem;
        TakeOrder()?.Finish(product);
        GlobalEvent.endCraft.Raise(product);
    }

    /// <summary>
    /// Clears the order before its items are handed out, so a redraw set off by them already sees
    /// no craft. A second call gets null, and so nothing is finished or refunded twice.
    /// </summary>
    private CraftOrder? TakeOrder()
    {
        StopListening(GlobalEvent.miniSecond, Timer);
        StopListening(GlobalEvent.deathPlayer, Cancel);
        var taken = order;
        order = null;
        return taken;
    }

    private void Show()
    {
        // Changes that come while the panel is closed are not drawn; Open shows the panel first
        // and then draws it afresh.
        if (!panel.IsRunning)
            return;
        emptyPanel.Shown = shownType == ItemType.Nothing;
        itemPanel.Shown = !emptyPanel.Shown;
        if (emptyPanel.Shown)
            return;

        var info = DataBase.instance.GetItemInfo(shownType);
        // Only creative mode locks an item behind its pack. A locked item shows neither recipe nor
        // source, and a source is shown only for an item that is not made by recipe.
        bool locked = GlobalData.IsCreative && !PurchaseHelper.CheckBuyItem(shownType);
        packView.Widget.Shown = locked;
        recipePanel.Shown = !locked && info.craftType == CraftType.Recipe;
        dropPanel.Shown = !locked && !recipePanel.Shown && HasSource(info);
        if (locked)
            packView.Init(info.pack);
        if (recipePanel.Shown)
            ShowRecipe();
        if (dropPanel.Shown)
            fromDrop.Show(info.fromItem, info.fromResources, $"{info.fromItemChance}%", Skin.Cream);
        // Must come after ShowRecipe, which loads the recipe that craftItem reads; before it, the
        // slot would show the product of the previous one.
        craftSlot.SetItem(recipePanel.Shown ? craftItem : InventoryHelper.CreateItem(shownType, 1));
        craftSlot.ShowSlot(showSlider: false);
    }

    private static bool HasSource(ItemInfo info) =>
        info.fromResources != ResourcesType.Other || info.fromItem != ItemType.Nothing;

    private void ShowRecipe()
    {
        recipeInfo = DataBase.instance.GetRecipeInfo(EnumConvertor.ItemToRecipe(shownType));
        // Without this check, any change of the inventory during a craft would start its clock
        // again.
        if (!isCrafting)
            time = recipeInfo.time;
        ShowProgress();
        ShowFullIngredientSlot();
        (craftButton.Shown, canceButton.Shown) = (!isCrafting, isCrafting);
        craftButton.Interactable = fullIngredients;
    }

    private void ShowFullIngredientSlot() => ingredientSlot.ShowEach(recipeInfo.Needs(), ShowIngredient);

    private void ShowIngredient(IngredientView view, Need need)
    {
        int have = need.CountIn(Inventory);
        // A running craft has already taken its ingredients, so a low count is no shortage then.
        // With 3 of 5 the figure is red before a craft; after one has taken all 5, "0/5" stays
        // cream.
        bool isShort = have < need.Count && !isCrafting;
        view.Show(need.Type, need.Group, $"{have}/{need.Count}", isShort ? Skin.Red : Skin.Cream);
    }

    private void ShowProgress()
    {
        timerCraftText.Value = $"{time:0.#} {LocalizationManager.Localize("UI_Sec")}";
        // The bar shows the time left, so it starts full and empties.
        progressSlider.NewValue(time, recipeInfo.time);
    }
}
