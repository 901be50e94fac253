/*
 * Opens the offer on a click, and after the rewarded video stores a flag and an end time in the
 * save slot. StartBoost then shows the timer and listens to each second until ShowTimer finds the
 * end time passed. Since both values are kept in the slot, StartWorld can take up a running boost
 * again from them.
 */
namespace Blokhaven;

/// <summary>Gives the boost for a rewarded video, and counts it down by the calendar, even while the game is closed.</summary>
public sealed class BoostPanel : GamePanel
{
    /// <summary>Minutes that a boost lasts.</summary>
    private const int time = 25;

    public required Widget boostTimer;
    public required Text timerText;
    public required Button button;

    private DateTime dateTime;
    /// <summary>
    /// ShowMinutes yields at least 0, so -1 makes sure that its first text is written.
    /// </summary>
    private double shownMinutes = -1;

    private static SaveSlotData Slot => GlobalData.saveSlotData;

    public void ShowAds() => Ads.instance.ShowAdsReward(Reward);

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.clickOpenBoost, Click);
        Listen(GlobalEvent.worldCreated, StartWorld);
    }

    private void Click()
    {
        button.Interactable = Ads.instance.CheckReadyReward();
        Open(CloseType.closeLast);
    }

    private void Reward()
    {
        CommandHandler.Back();
        // Read before the flag is set: another video during a boost sets a new end time without
        // raising useBoost again.
        bool wasRunning = Slot.useBoost;
        (Slot.useBoost, Slot.dateTimeBoost) = (true, DateTimeHelper.NewTimerDateTimeString(0, time, 0, 0));
        StartBoost();
        if (!wasRunning)
            GlobalEvent.useBoost.Raise();
    }

    private void StartWorld()
    {
        if (Slot.useBoost)
            StartBoost();
    }

    private void StartBoost()
    {
        boostTimer.Shown = true;
        dateTime = DateTimeHelper.ToDateTime(Slot.dateTimeBoost);
        ShowMinutes();
        Listen(GlobalEvent.second, ShowTimer);
    }

    private void ShowTimer()
    {
        ShowMinutes();
        // A boost that ran out while the game was closed gets here too, on the first second after
        // StartWorld, so endBoost is still raised for it.
        if (dateTime > Time.UtcNow)
            return;
        boostTimer.Shown = Slot.useBoost = false;
        StopListening(GlobalEvent.second, ShowTimer);
        GlobalEvent.endBoost.Raise();
    }

    private void ShowMinutes()
    {
        double left = Math.Max(0, DateTimeHelper.CheckTime(dateTime).TotalMinutes);
        // With 90 seconds left 1.5 becomes "2M"; in the last half minute the text is "0M".
        double minutes = Math.Round(left, MidpointRounding.AwayFromZero);
        if (minutes != shownMinutes)
            timerText.Value = $"{shownMinutes = minutes:0}M";
    }
}
