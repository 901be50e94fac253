namespace Blokhaven;

/// <summary>Shows the balance, which climbs in steps as earned coins fly in. Each screen that deals in coins has one.</summary>
public sealed class WalletView : Component
{
    private const int CoinsInAFlight = 5;

    public required Text coinText;

    /// <summary>The coins fly one after the other, so one picture serves for all.</summary>
    public required MoveCoint coin;

    /// <summary>Where the coin beside the number is.</summary>
    public required Widget coinTransform;

    private int coinN;

    /// <summary>What was earned but is not shown yet.</summary>
    private float addFullValue;
    private float addCoinValue;
    private Float2 coinPosition;

    /// <summary>The point of the screen at which a centred amount shows its coin.</summary>
    public static Float3 CoinOf(Text amountText, int amount) =>
        new(amountText.Area.Center.x - CoinOffset(amount), amountText.Area.Center.y, 0);

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.addCoint, StartAddCoint);
        Listen(GlobalEvent.spendCoint, SpendCoint);
        ShowCoint();
    }

    // A flight that is cut short with its screen must not hold the back key for ever.
    protected override void OnDisabled()
    {
        if (coin.Flying)
            EndFlight();
    }

    private static float CoinOffset(int amount) => StaticData.coinOffset * $"{amount}".Length / 2f;

    private void StartAddCoint(int value, Float3 position, bool fast)
    {
        GlobalData.blockBack = true;
        (coinN, coinPosition) = (0, new(position.x, position.y));
        (addFullValue, addCoinValue) = (value, (float)value / CoinsInAFlight);
        Listen(GlobalEvent.endMoveCoint, EndMoveCoint);
        ShowCoint();
        coin.Init(coinPosition, fast);
    }

    private void EndMoveCoint(bool fast)
    {
        addFullValue = MathF.Max(0, addFullValue - addCoinValue);
        if (++coinN < CoinsInAFlight)
            coin.Init(coinPosition, fast);
        else
            EndFlight();
        ShowCoint();
    }

    private void EndFlight()
    {
        StopListening(GlobalEvent.endMoveCoint, EndMoveCoint);
        (coin.Flying, addFullValue, GlobalData.blockBack) = (false, 0, false);
        GlobalEvent.endAddCoin.Raise();
    }

    private void SpendCoint(int value)
    {
        addFullValue = 0;
        ShowCoint();
    }

    private void ShowCoint()
    {
        coinText.Value = Wallet.Format(Wallet.GetCoint() - (int)addFullValue);
        coinTransform.Offset = new(-CoinOffset(Wallet.GetCoint()), 0);
    }
}
