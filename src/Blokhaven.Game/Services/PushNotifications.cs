namespace Blokhaven;

/// <summary>While the game is in the background, keeps a notice scheduled for when the next daily reward unlocks.</summary>
public sealed class PushNotifications(INotifier notifier) : Component, Initialization
{
    public const string SmallIcon = "icon_1";
    public const string LargeIcon = "icon_0";

    private static readonly NoticeChannel channel = new("channel_id", "Default Channel", 4, "Generic notifications");

    private bool init;

    public void Init()
    {
        notifier.Register(channel);
        RequestPermission().Detach();
    }

    protected override void OnEnabled()
    {
        Listen(App.Paused, FollowPause);
        Listen(App.Closing, CreateNotification);
    }

    private async Task RequestPermission() => init = await notifier.RequestPermission();

    private void FollowPause(bool paused)
    {
        if (!paused)
            RemoveAll();
        else if (GlobalData.startGame && !GlobalData.showAds && !GlobalData.openRate)
            CreateNotification();
    }

    private void CreateNotification()
    {
        var profile = GlobalData.saveData;
        if (!init || profile.takeDailyReward <= 0 || profile.stopDailyReward)
            return;

        // A reward that is due already, which no panel has seen unlock, is announced at once.
        var left = DateTimeHelper.CheckTime(DateTimeHelper.ToDateTime(profile.dailyRewardDateTime));

        // Closing from the background would otherwise leave two.
        RemoveAll();
        notifier.Schedule(
            new(
                channel.Id,
                LocalizationManager.Localize("Push_DailyReward"),
                Time.LocalNow + left,
                SmallIcon,
                LargeIcon
            )
        );
    }

    private void RemoveAll() => notifier.CancelAll();
}
