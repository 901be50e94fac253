/*
 * Runs the game against headless outside services and checks what it sends, shows or holds back.
 * Settings such as the policy and probe addresses are put into the host before a launch or
 * restart, since the game takes them up then. Wait lets long stretches pass, and the lists in
 * Outside record what was fetched, mailed, logged or announced. AcceptAPolicy, Report and
 * PromptComes hold the steps that several tests share.
 */
namespace Blokhaven.Tests;

/// <summary>Consent, connectivity, analytics, notices, the review prompt and error reports, as the game runs them.</summary>
public sealed class ServiceTests : Scenario
{
    private const string Policy = "https://policy.example/";

    private static readonly Uri Probe = new("https://first.example/");
    private static readonly Uri SecondProbe = new("https://second.example/");

    private HeadlessServices Outside => Host.Outside;

    [Fact]
    public void NothingIsSentAndNoMenuLoadsUntilThePolicyIsAccepted()
    {
        App.Shutdown();
        // Drops what the first launch logged, so that events found later come from the launch with
        // a policy.
        Outside.Events.Clear();
        (Host.Settings["PrivacyPolicyUrl"], Host.Settings["ProbeUrl"]) = (Policy, $"{Probe}");
        Game.Launch(Host, new());
        Step();
        // An error, the Escape key and a long wait must neither close the consent panel nor send
        // anything.
        Log.Error("Too early");
        Press(InputKey.Escape);
        Wait(15);
        TakeErrors();
        AssertTidy();
        Screenshot("consent");
        Click("UI_PrivacyPolicy");
        Assert.Equal("policy.example", Assert.Single(Host.OpenedPages).Host);
        Assert.Equal(0, Outside.Fetched.Count + Outside.Mails.Count + Outside.Events.Count);
        Assert.False(GlobalData.startGame);

        Click("UI_Accept");
        PassUntilLoaded();
        Assert.True(Sees("UI_Play"));
        Assert.Equal(["StartGame"], Outside.Events);
        Restart();
        Assert.False(Sees("UI_Accept"));
    }

    [Fact]
    public void TheNoConnectionNoticeFollowsBothProbesAndStaysDismissed()
    {
        // Without a probe address nothing is fetched, and no notice may claim that the connection
        // is gone.
        Wait(11);
        Assert.True(Outside.Fetched.Count == 0 && !Sees("dismiss"));

        Restart(() => (Host.Settings["ProbeUrl"], Host.Settings["SecondProbeUrl"]) = ($"{Probe}", $"{SecondProbe}"));
        AssertTidy();
        Screenshot("no-connection");
        // One reachable probe is enough to take the notice away.
        Outside.Reachable.Add(SecondProbe);
        PassUntil(() => !Sees("dismiss"), 10.5);
        Outside.Reachable.Clear();
        PassUntil(() => Sees("dismiss"), 10.5);
        Click("dismiss");
        // The state was noticed within 10.5 seconds above, so 21 seconds leave time for two more
        // rounds in which the dismissed notice could return.
        Wait(21);
        Assert.False(Sees("dismiss"));
    }

    [Theory]
    [InlineData(true, WorldType.OneBlock, "StartGame user_create_Challenge user_create_OneBlock user_play_Survival")]
    [InlineData(true, WorldType.Village, "StartGame user_create_Custom user_play_Survival")]
    [InlineData(false, WorldType.Village, "")]
    public void ANewWorldIsLoggedByItsKind(bool available, WorldType type, string expected)
    {
        Outside.Events.Clear();
        Restart(() => Outside.HasAnalytics = available);
        (GlobalData.worldInfo, GlobalData.saveSlot.gameMode) = (
            DataBase.instance.GetWorldInfo(type),
            GameMode.Survival
        );
        GlobalEvent.newWorldSlot.Raise();
        Assert.Equal(expected, string.Join(' ', Outside.Events));
    }

    [Theory]
    [InlineData(true, 1, false, true)]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 0, false, false)]
    [InlineData(true, 1, true, false)]
    public void TheNextRewardIsAnnouncedOnlyInTheBackground(bool allowed, int taken, bool waiting, bool announced)
    {
        Restart(() => Outside.AllowsNotices = allowed);
        // A notice needs permission, a reward already taken and none waiting; each of the other
        // rows breaks one of these.
        var profile = GlobalData.saveData;
        (profile.takeDailyReward, profile.stopDailyReward) = (taken, waiting);
        profile.dailyRewardDateTime = DateTimeHelper.NewTimerDateTimeString(0, 0, 5, 0);

        App.Paused.Raise(true);
        double[] hoursAhead = announced ? [5] : [];
        Assert.Equal(
            hoursAhead,
            Outside.Notices.Select(each => Math.Round((each.LocalFireTime - Time.LocalNow).TotalHours, 2))
        );
        // Coming back to the game withdraws the notice.
        App.Paused.Raise(false);
        Assert.Empty(Outside.Notices);

        // Unlocked an hour ago while no reward panel looked: it is due, so it is announced at once.
        Host.AdvanceCalendar(TimeSpan.FromHours(6));
        App.Paused.Raise(true);
        Assert.Equal(
            announced ? [-1] : [],
            Outside.Notices.Select(each => Math.Round((each.LocalFireTime - Time.LocalNow).TotalHours, 2))
        );
    }

    [Fact]
    public void TheReviewPromptIsPutOffForTwoDaysAndEndsWithARating()
    {
        Assert.False(PromptComes(afterHours: 0));
        Outside.HasReviewPage = true;
        Assert.True(PromptComes(afterHours: 0));
        AssertTidy();
        Screenshot("rate");
        Click("UI_NotNow");
        Assert.True(Sees("UI_Play"));

        // The calendar adds up over the restarts: 47 hours are too few, and one more makes the two
        // days.
        Assert.False(PromptComes(afterHours: 47));
        Assert.True(PromptComes(afterHours: 1));
        Click("UI_RateNow");
        Assert.Equal((1, "user_rate_yes"), (Outside.ReviewsLaunched, Outside.Events[^1]));
        Assert.False(PromptComes(afterHours: 100));
    }

    [Fact]
    public void AReviewThatCannotBeRequestedIsReportedAndTheRatingStands()
    {
        AcceptAPolicy();
        Outside.HasReviewPage = true;
        Assert.True(PromptComes(afterHours: 0));
        // The page goes after the prompt has come, so the request itself is what fails.
        Outside.HasReviewPage = false;
        Click("UI_RateNow");
        Step(2);

        Assert.Equal(["Error Review NoReviewPage"], TakeErrors());
        Assert.Contains("Error: Error Review NoReviewPage", Assert.Single(Outside.Mails));
        Assert.True(Outside.ReviewsLaunched == 0 && GlobalData.saveData.rate);
    }

    [Fact]
    public void TheReviewPromptWaitsForAWorldToLoadAndThenPausesIt()
    {
        Restart(() => Outside.HasReviewPage = true);
        // The prompt falls due 300 seconds after launch, which is reached while the world is
        // loading; it has to wait until the loading is over.
        Wait(299.5);
        EnterNewWorld();
        PassUntil(() => Sees("UI_RateNow"), 6);
        Assert.Equal(0, Time.Scale);
        Press(InputKey.Escape);
        PassUntil(() => Input.IsMouseCaptured, 1);
    }

    [Fact]
    public void OneErrorIsMailedInThirtySecondsAndAFailedSendStopsNoLaterOne()
    {
        Report("No policy, so no consent");
        AcceptAPolicy();
        Log.Warning("Only a warning");
        Report("[EGL] noise");
        Outside.RefusesMail = true;
        // The refused mail still uses up the thirty seconds, so "Too soon" is held back after 29
        // and "Broken" goes out after 30. The warning, the noise and the error without consent do
        // not count.
        Report("Lost");
        Outside.RefusesMail = false;
        Wait(29);
        Report("Too soon");
        Assert.Empty(Outside.Mails);

        Wait(1);
        Report("Broken");
        Assert.Matches(
            "(?s)^Blokhaven\nVersion: 0.0.0\nError: Broken\n\n.+\n\nDeviceModel: Headless\nOperatingSystem: None\nSystemLanguage: English$",
            Assert.Single(Outside.Mails)
        );

        // Long enough for the next mail to be due, so the unreachable probe is what holds it back.
        Wait(31);
        Host.Settings["ProbeUrl"] = $"{Probe}";
        Report("Offline");
        Assert.Single(Outside.Mails);
    }

    private void Wait(double seconds) => Pass(seconds, Time.LongestFrame);

    /// <summary>Errors are mailed only with the player's consent, which needs a policy to accept.</summary>
    private void AcceptAPolicy()
    {
        // The policy is taken up at launch, so the game is shut down and launched again with it.
        App.Shutdown();
        Host.Settings["PrivacyPolicyUrl"] = Policy;
        Game.Launch(Host, new());
        Step();
        Click("UI_Accept");
        PassUntilLoaded();
    }

    private void Report(string message)
    {
        // The error is logged from a worker, and two frames are given for it to be dealt with.
        // Taking it from the list here keeps it apart from later ones.
        Worker.Run(() => Log.Error(message));
        Step(2);
        Assert.Equal([message], TakeErrors());
    }

    private bool PromptComes(double afterHours)
    {
        Restart(() => Host.AdvanceCalendar(TimeSpan.FromHours(afterHours)));
        Wait(299);
        // The prompt may not come before 300 seconds: 299 must show nothing, and 301 gives the
        // answer.
        Assert.False(Sees("UI_RateNow"));
        Wait(2);
        return Sees("UI_RateNow");
    }
}
