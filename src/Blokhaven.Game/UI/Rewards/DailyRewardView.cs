namespace Blokhaven;

/// <summary>One day's reward: locked, counting down, ready or collected.</summary>
public sealed class DailyRewardView : Component
{
    /// <summary>Marks it as collected.</summary>
    public required Widget block;

    /// <summary>Glows round it while it is ready.</summary>
    public required Widget ray;
    public required Widget timer;

    /// <summary>Marks it as locked.</summary>
    public required Widget noReward;

    /// <summary>Marks it as ready.</summary>
    public required Widget addReward;
    public required Button rewardButton;
    public required Text nameText;
    public required Text rewardText;
    public required Text timerText;

    private DateTime dateTime;
    private int id;

    private static GlobalData.SaveData Profile => GlobalData.saveData;

    private int Amount => StaticData.dailyReward[id];

    public void Init(int id)
    {
        this.id = id;
        rewardText.Value = Wallet.Format(Amount);
    }

    public void NewTime(DateTime moment)
    {
        dateTime = moment;
        ShowTimer();
    }

    public void Show()
    {
        nameText.Value = $"{LocalizationManager.Localize("UI_Day")} {id + 1}";
        block.Shown = id < Profile.takeDailyReward;
        addReward.Shown = ray.Shown = rewardButton.Interactable = !block.Shown && id < Profile.dailyReward;
        timer.Shown = id == Profile.dailyReward && !Profile.stopDailyReward;
        noReward.Shown = id >= Profile.dailyReward && !timer.Shown;
        ShowTimer();
    }

    public void TakeReward()
    {
        if (id >= Profile.dailyReward || id != Profile.takeDailyReward)
            return;

        // The next reward is timed before this one is paid, so that the save which the coins cause holds both.
        Profile.takeDailyReward++;
        GlobalEvent.takeDailyReward.Raise();
        Wallet.AddCoint(Amount, WalletView.CoinOf(rewardText, Amount), fast: false);
    }

    protected override void OnEnabled() => Listen(GlobalEvent.second, ShowTimer);

    private void ShowTimer()
    {
        if (timer.Shown)
            timerText.Value = DateTimeHelper.ShowTime(dateTime);
    }
}
