namespace Blokhaven;

/// <summary>The player's coins. The profile is saved on every change.</summary>
public static class Wallet
{
    /// <param name="position">The point of the interface that the coins fly from.</param>
    /// <param name="fast">Doubles their speed.</param>
    public static void AddCoint(int value, Float3 position, bool fast)
    {
        CheckNull(ref value);
        GlobalData.saveData.coin += value;
        GlobalEvent.addCoint.Raise(value, position, fast);
    }

    /// <summary>Pays a price if there are coins enough, and tells whether it did.</summary>
    public static bool SpendCoint(int price)
    {
        if (!CheckCoint(price))
            return false;
        GlobalData.saveData.coin -= price;
        GlobalEvent.spendCoint.Raise(price);
        return true;
    }

    public static bool CheckCoint(int price) => GetCoint() >= price;

    public static int GetCoint() => GlobalData.saveData.coin;

    /// <summary>An amount as the player reads it, behind a coin.</summary>
    public static string Format(int amount) => $"<sprite index=2>{amount}";

    private static void CheckNull(ref int value) => value = Math.Max(value, 1);
}
