namespace Blokhaven;

/// <summary>Whatever grows hungry.</summary>
public interface IFood
{
    void TakeFood(float value);

    /// <summary>Makes food last so many times as long.</summary>
    void SetSpendFood(float value);

    void SetSpendFoodBase();
}
