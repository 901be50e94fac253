/*
 * Turns crafting, baking, pick-up and replacement events into calls of NewItem. That method notes
 * the item in newIngredient, adds the products of the recipes that use it to openRecipe, and
 * raises newRecipe for those that pass CheckBuyItem. Both lists live in saveSlotData.
 */
namespace Blokhaven;

/// <summary>In Survival, opens the recipes that use an item when the player first gets it.</summary>
public sealed class RecipeOpening : Component
{
    protected override void OnEnabled()
    {
        if (GlobalData.IsCreative)
            return;
        Listen(GlobalEvent.endCraft, NewItem);
        Listen(GlobalEvent.endBaking, NewItem);
        Listen(GlobalEvent.takeItem, NewItem);
        Listen(GlobalEvent.craftFertilizer, _ => NewItem(ItemType.Fertilizer));
        Listen(GlobalEvent.replacementItem, (type, _) => NewItem(type));
        Listen(GlobalEvent.replacementBlock, NewBlock);
    }

    private static void NewBlock(BlockType block)
    {
        if (EnumConvertor.TryConvert(block, out ItemType type))
            NewItem(type);
    }

    private static void NewItem(Item item) => NewItem(item.type);

    private static void NewItem(ItemType itemType)
    {
        if (InventoryHelper.NewIngredient(itemType))
            return;
        GlobalData.saveSlotData.newIngredient.Add(itemType);

        // The spread fills this list completely before AddRange runs, so the OpenRecipe filter has
        // finished before openRecipe changes.
        List<ItemType> opened =
        [
            .. DataBase
                .instance.recipeInfoExcel.recipe.Where(recipe => Uses(recipe, itemType))
                .Select(recipe => EnumConvertor.RecipeToItem(recipe.recipeType))
                .Where(product => !InventoryHelper.OpenRecipe(product)),
        ];
        GlobalData.saveSlotData.openRecipe.AddRange(opened);
        // The list pattern needs at least one element, so newRecipe is not raised with an empty
        // list.
        if (opened.FindAll(PurchaseHelper.CheckBuyItem) is [_, ..] announced)
            GlobalEvent.newRecipe.Raise(announced);
    }

    private static bool Uses(RecipeInfo recipe, ItemType type) => recipe.Needs().Any(need => need.IsMetBy(type));
}
