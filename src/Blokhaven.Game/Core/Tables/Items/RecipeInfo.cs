namespace Blokhaven;

/// <summary>What a craft takes and gives.</summary>
public sealed record RecipeInfo
{
    public RecipeType recipeType { get; init; }

    /// <summary>When set, <see cref="count_0"/> of this group replace the first ingredient.</summary>
    public ResourcesType resourcesType { get; init; }
    public ItemType ingredient_0 { get; init; }
    public ItemType ingredient_1 { get; init; }
    public ItemType ingredient_2 { get; init; }
    public ItemType ingredient_3 { get; init; }
    public ItemType result { get; init; }
    public int count_0 { get; init; }
    public int count_1 { get; init; }
    public int count_2 { get; init; }
    public int count_3 { get; init; }
    public int countResult { get; init; }

    /// <summary>In seconds.</summary>
    public int time { get; init; }
}

/// <summary>The shipped table of <see cref="RecipeInfo"/> rows.</summary>
public sealed class RecipeInfoExcel
{
    public const string Path = "tables/recipes.csv";

    public readonly RecipeInfo[] recipe = Table.Load<RecipeInfo>(Path);
}
