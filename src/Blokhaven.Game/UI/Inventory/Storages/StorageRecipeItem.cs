/*
 * Fills the catalogue from the item table whenever a category is opened. OpenCategory filters and
 * sorts the rows, and Show puts each into a view, whose slot comes from SetSlot and not from the
 * saved inventory.
 */
namespace Blokhaven;

/// <summary>The catalogue: the items of one category, new recipes first and locked items last.</summary>
public sealed class StorageRecipeItem(IReadOnlyList<SlotRecipeView> views) : StoragePanel(views)
{
    private readonly IReadOnlyList<SlotRecipeView> slotRecipe = views;

    public void OpenCategory(Category category, bool scroll)
    {
        // False sorts before true, so the negated keys put buyable items first and, among equals,
        // new recipes first.
        var rows = DataBase
            .instance.itemInfoExcel.item.Where(row => row.category == category && IsListed(row))
            .OrderBy(row => !PurchaseHelper.CheckBuyItem(row.itemType))
            .ThenBy(row => !IsNew(row));
        slotRecipe.ShowEach(rows, Show);
        Open(scroll);
    }

    // Nothing that happens to the player's items changes the catalogue.
    public override void UpdateSlot() { }

    protected override void SetSlot(int index) => slot[index].SetSlotItem(new(null, SlotType.Other, staticItem: true));

    /// <summary>
    /// Outside creative mode, items that fail CheckBuyItem are left out, so locked entries appear
    /// only in creative.
    /// </summary>
    private static bool IsListed(ItemInfo row) =>
        GlobalData.IsCreative
        || (
            row.survival
            && PurchaseHelper.CheckBuyItem(row.itemType)
            && (row.craftType != CraftType.Recipe || InventoryHelper.OpenRecipe(row.itemType))
        );

    private static bool IsNew(ItemInfo row) =>
        !GlobalData.IsCreative && row.craftType == CraftType.Recipe && !InventoryHelper.ShowRecipe(row.itemType);

    private static void Show(SlotRecipeView view, ItemInfo row)
    {
        view.SetItem(InventoryHelper.CreateItem(row.itemType, row.countStack));
        view.ShowSlot(showCount: false, showSlider: false);
        view.New(IsNew(row));
        // A recipe is recorded as soon as it is drawn with its star, without waiting for a
        // selection.
        if (view.IsNew)
            GlobalData.saveSlotData.showRecipe.Add(row.itemType);
    }
}
