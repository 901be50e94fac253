namespace Blokhaven;

/// <summary>What eating a food restores.</summary>
public sealed record FoodInfo
{
    public FoodType foodType { get; init; }
    public int health { get; init; }
    public int food { get; init; }
}

/// <summary>The shipped table of <see cref="FoodInfo"/> rows.</summary>
public sealed class FoodInfoExcel
{
    public const string Path = "tables/food.csv";

    public readonly FoodInfo[] food = Table.Load<FoodInfo>(Path);
}
