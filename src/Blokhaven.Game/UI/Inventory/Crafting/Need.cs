namespace Blokhaven;

/// <summary>One line of a recipe: so many of one kind of item, or of any kinds of a group.</summary>
public readonly record struct Need(ItemType Type, ResourcesType Group, int Count)
{
    public bool IsGroup => Group != ResourcesType.Other;

    public bool IsMetBy(ItemType type) =>
        IsGroup ? DataBase.instance.GetItemInfo(type).resourcesType == Group : type == Type;

    public int CountIn(List<SlotItem> storage) =>
        IsGroup ? InventoryHelper.FindCountItemResouces(Group, storage) : InventoryHelper.FindCountItem(Type, storage);

    public void SpendFrom(List<SlotItem> storage)
    {
        if (IsGroup)
            InventoryHelper.SpendItemResouces(Group, Count, storage);
        else
            InventoryHelper.SpendOneItem(Type, storage, Count);
    }
}

/// <summary>Reads the columns of a recipe as a list.</summary>
public static class RecipeNeeds
{
    /// <summary>The most lines that a recipe has.</summary>
    public const int Most = 4;

    public static Need[] Needs(this RecipeInfo recipe) =>
        Array.FindAll<Need>(
            [
                new(recipe.ingredient_0, recipe.resourcesType, recipe.count_0),
                new(recipe.ingredient_1, ResourcesType.Other, recipe.count_1),
                new(recipe.ingredient_2, ResourcesType.Other, recipe.count_2),
                new(recipe.ingredient_3, ResourcesType.Other, recipe.count_3),
            ],
            need => need.IsGroup || need.Type != ItemType.Nothing
        );
}
