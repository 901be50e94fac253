namespace Blokhaven;

/// <summary>Shows rewarded videos, and gives a reward only for one that was watched to its end.</summary>
public sealed class Ads(IAdService adsManager) : Singleton<Ads>, Initialization
{
    // Megabytes of memory above which the service may use these ways of loading.
    private const int FastestLoadingMemory = 4000;
    private const int OptimalLoadingMemory = 2000;

    private static readonly Float2 standartSize = new(728, 90);
    private static readonly Float2 reserveSize = new(320, 50);
    private static readonly Float2 position = Anchor.Bottom;

    private bool startAds;
    private bool addReward;
    private Action? endShowEvent;
    private IBanner? standartBannerView;
    private IBanner? reserveBannerView;

    public void Init() => InitAds(Setting());

    public bool CheckReadyReward() => adsManager.IsVideoReady;

    /// <summary>A request that is made while another is in progress is dropped.</summary>
    public void ShowAdsReward(Action reward)
    {
        if (startAds)
            return;
        (startAds, endShowEvent) = (true, reward);
        ShowReward();
    }

    /// <summary>Counts the current video as watched, from a control that passes a number.</summary>
    public void RewardedVideo(int _) => RewardedVideoAdRewardedEvent();

    public void InitBanner()
    {
        standartBannerView = adsManager.CreateBanner(standartSize, position);
        reserveBannerView = adsManager.CreateBanner(reserveSize, position);
    }

    public void ShowBanner() =>
        (standartBannerView is { IsLoaded: true } ? standartBannerView : reserveBannerView)?.Shown = true;

    public void HidenBanner()
    {
        standartBannerView?.Shown = false;
        reserveBannerView?.Shown = false;
    }

    protected override void OnEnabled()
    {
        Listen(adsManager.Completed, RewardedVideoAdRewardedEvent);
        Listen(adsManager.Closed, RewardedVideoAdClosedEvent);
        Listen(adsManager.Failed, ShowFailed);
        Listen(App.Paused, FollowPause);
    }

    private static AdLoading Setting() =>
        App.Host.Device.MemoryMegabytes switch
        {
            > FastestLoadingMemory => AdLoading.FastestRequests,
            > OptimalLoadingMemory => AdLoading.Optimal,
            _ => AdLoading.HighPerformance,
        };

    private static void StartShowAds()
    {
        GlobalData.showAds = true;
        GlobalEvent.startAds.Raise();
    }

    private void InitAds(AdLoading loading) => adsManager.Start(loading, GlobalEvent.initAds.Raise);

    private void ShowReward()
    {
        addReward = false;
        StartShowAds();
        adsManager.ShowVideo();
    }

    private void EndShowAds()
    {
        if (!GlobalData.showAds)
            return;
        startAds = GlobalData.showAds = false;
        GlobalEvent.endAds.Raise();
    }

    private void RewardedVideoAdRewardedEvent() => addReward = true;

    private void RewardedVideoAdClosedEvent()
    {
        var reward = addReward ? endShowEvent : null;
        endShowEvent = null;
        EndShowAds();
        reward?.Invoke();
    }

    private void ShowFailed()
    {
        endShowEvent = null;
        EndShowAds();
    }

    // A video that plays outside the game sends the app to the background, and is over when the app is back.
    private void FollowPause(bool paused)
    {
        if (!paused && !adsManager.IsVideoInWindow)
            EndShowAds();
    }
}
