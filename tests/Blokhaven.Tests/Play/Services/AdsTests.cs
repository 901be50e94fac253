/*
 * Plays the part of an advertising network and checks what the game makes of its notices. The
 * nested Network is put into the host during a restart, so the game starts it like any other
 * service. The tests then raise its signals in chosen orders and record the end signal and the
 * reward callbacks.
 */
namespace Blokhaven.Tests;

/// <summary>What an advertising network may tell the game, and in which order.</summary>
public sealed class AdsTests : Scenario
{
    private readonly Network network = new();

    public AdsTests() => Restart(() => Host.Advertising = network);

    [Theory]
    [InlineData("completed closed", "end reward")]
    [InlineData("completed closed closed", "end reward")]
    [InlineData("closed completed closed", "end")]
    [InlineData("completed resumed closed", "end reward")]
    [InlineData("asked completed closed", "end reward")]
    [InlineData("completed failed closed", "end")]
    [InlineData("failed asked completed closed", "end end second")]
    public void TheRewardFollowsACompletedVideoOnce(string notices, string expected)
    {
        List<string> happened = [];
        Action ended = () => happened.Add("end");
        Dictionary<string, Action> steps = new()
        {
            ["completed"] = network.Completed.Raise,
            ["closed"] = network.Closed.Raise,
            ["failed"] = network.Failed.Raise,
            ["resumed"] = () => App.Paused.Raise(false),
            ["asked"] = () => Ads.instance.ShowAdsReward(() => happened.Add("second")),
        };
        GlobalEvent.endAds.Add(ended);
        Ads.instance.ShowAdsReward(() => happened.Add("reward"));
        foreach (string notice in notices.Split(' '))
            steps[notice]();
        GlobalEvent.endAds.Remove(ended);

        Assert.Equal((expected, false), (string.Join(' ', happened), GlobalData.showAds));
    }

    [Theory]
    [InlineData(4001, AdLoading.FastestRequests)]
    [InlineData(4000, AdLoading.Optimal)]
    [InlineData(2000, AdLoading.HighPerformance)]
    public void MemoryChoosesTheWayOfLoading(int megabytes, AdLoading expected)
    {
        // The way of loading is chosen at start, so the device has to change within a restart.
        // 4001 and 4000 mark the upper boundary.
        Restart(() => Host.Device = Host.Device with { MemoryMegabytes = megabytes });
        Assert.Equal(expected, network.Loading);
    }

    private sealed class Network : IAdService
    {
        public AdLoading Loading { get; private set; }
        public bool IsVideoReady => true;
        public bool IsVideoInWindow => false;
        public Signal Completed { get; } = new();
        public Signal Closed { get; } = new();
        public Signal Failed { get; } = new();

        public void Start(AdLoading loading, Action started)
        {
            Loading = loading;
            // Reports back at once, so the service is ready when Start returns.
            started();
        }

        /// <summary>
        /// Sends no notice by itself; the test decides what comes and when.
        /// </summary>
        public void ShowVideo() { }

        public IBanner CreateBanner(Float2 size, Float2 anchor) => throw new NotSupportedException();
    }
}
