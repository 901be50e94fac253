namespace Blokhaven;

/// <summary>Seven rewards that unlock by the calendar, each a day after the one before it was collected.</summary>
public sealed class DailyRewardPanel : Panel
{
    private const int MinutesToFirstReward = 7;

    /// <summary>The badge on the menu's button.</summary>
    public required Widget notification;
    public required IReadOnlyList<DailyRewardView> dailyRewardView;

    private DateTime dateTime;

    private static GlobalData.SaveData Profile => GlobalData.saveData;

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Timer();
        ShowReward();
        Listen(GlobalEvent.second, Timer);
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        StopListening(GlobalEvent.second, Timer);
    }

    protected override void OnEnabled() => Listen(GlobalEvent.takeDailyReward, TakeReward);

    protected override void OnStart()
    {
        // A moment that was damaged would be read as now and pay at once, so it starts the countdown again instead.
        if (!DateTimeHelper.CanRead(Profile.dailyRewardDateTime))
            Profile.dailyRewardDateTime = DateTimeHelper.NewTimerDateTimeString(0, MinutesToFirstReward, 0, 0);
        foreach (var (index, view) in dailyRewardView.Index())
            view.Init(index);
        NewTime();
        Timer();
        ShowReward();
    }

    private void Timer()
    {
        bool counting = Profile.dailyReward < dailyRewardView.Count && !Profile.stopDailyReward;
        if (!counting || DateTimeHelper.CheckTime(dateTime) > TimeSpan.Zero)
            return;
        Profile.stopDailyReward = true;
        Profile.dailyReward++;
        ShowReward();
        GlobalEvent.newDailyReward.Raise();
    }

    private void TakeReward()
    {
        Profile.dailyRewardDateTime = DateTimeHelper.NewTimerDateTimeString(0, 0, 0, addDays: 1);
        Profile.stopDailyReward = false;
        NewTime();
        ShowReward();
    }

    private void NewTime()
    {
        dateTime = DateTimeHelper.ToDateTime(Profile.dailyRewardDateTime);
        foreach (var view in dailyRewardView)
            view.NewTime(dateTime);
    }

    private void ShowReward()
    {
        notification.Shown = Profile.takeDailyReward < Profile.dailyReward;
        foreach (var view in dailyRewardView)
            view.Show();
    }
}
