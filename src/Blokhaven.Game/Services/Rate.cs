namespace Blokhaven;

/// <summary>Asks the player, at most once in a run, to rate the game.</summary>
public sealed class Rate(IReview reviewManager) : PauseGamePanel, Initialization
{
    /// <summary>Seconds from the start to the prompt.</summary>
    private const int timer = 300;

    private const int awaitDay = 2;
    private const float RetrySeconds = 5;

    public void Init()
    {
        var profile = GlobalData.saveData;
        if (profile.awaitRate && DateTimeHelper.ToDateTime(profile.dateTimeRate) <= Time.UtcNow)
            profile.awaitRate = false;

        // Nobody is interrupted for a review that there is nowhere to leave.
        if (!profile.rate && !profile.awaitRate && reviewManager.IsAvailable)
            Delay(Timer, timer);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        GlobalData.openRate = true;
        GlobalEvent.openRateGame.Raise();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        GlobalData.openRate = false;
        GlobalEvent.closeRateGame.Raise();
    }

    public void ShowRate()
    {
        GlobalEvent.rate.Raise();
        GlobalData.saveData.rate = true;
        Review().Detach();
        CommandHandler.Back();
    }

    public void No()
    {
        GlobalData.saveData.awaitRate = true;
        GlobalData.saveData.dateTimeRate = DateTimeHelper.NewTimerDateTimeString(0, 0, 0, awaitDay);
        CommandHandler.Back();
        GlobalEvent.noRate.Raise();
    }

    // Behind the loading panel the pause would stop the load for good, and over a game panel it would break into its work.
    private void Timer()
    {
        if (LoadPanel.instance.IsShown || GlobalData.openGamePanel || GlobalData.blockBack)
            Delay(Timer, RetrySeconds);
        else
            Open(CloseType.closeLast);
    }

    private async Task Review()
    {
        if (await reviewManager.Request() is not ReviewError.None and var refusal)
            Log.Error($"Error Review {refusal}");
        else if (await reviewManager.Launch() is not ReviewError.None and var failure)
            Log.Error($"Error Review2 {failure}");
    }
}
