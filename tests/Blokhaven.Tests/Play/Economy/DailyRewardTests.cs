/*
 * Drives the daily reward panel by clicks and a calendar that the tests move by hand, then checks
 * the saved profile and the shown coins. A first reward takes seven minutes from a fresh start,
 * and each later one a full day from the last collection. Wait is the step the timing tests share:
 * it jumps the calendar and then plays 1.5 seconds so that the panel can notice.
 */
namespace Blokhaven.Tests;

public sealed class DailyRewardTests : EconomyScenario
{
    [Fact]
    public void SevenRewardsComeADayAfterEachCollectionAndThenNoMore()
    {
        Click("UI_DailyReward");
        Wait(TimeSpan.FromMinutes(6));
        Assert.False(Sees("UI_Collect"));
        Wait(TimeSpan.FromMinutes(1));

        // Each reward is collected three hours late on purpose. The check 23 hours after the click
        // is 26 hours after the reward came due, so it fails if the next day is counted from the
        // due moment instead of the collection.
        for (int day = 1; day <= StaticData.dailyReward.Count; day++)
        {
            Wait(TimeSpan.FromHours(3));
            Click("UI_Collect");
            Assert.Equal((day, day, false), (OnDisk.dailyReward, OnDisk.takeDailyReward, OnDisk.stopDailyReward));
            Wait(TimeSpan.FromHours(23));
            Assert.False(Sees("UI_Collect"));
            Wait(TimeSpan.FromHours(1));
        }
        Assert.False(Sees("UI_Collect"));
        Assert.Equal((320, 320), (OnDisk.coin, ShownBalance));
    }

    [Fact]
    public void ARewardThatCameDueWhileTheGameWasClosedIsAnnouncedAndFliesIn()
    {
        var badge = () => The<DailyRewardPanel>().notification.IsRunning;
        Assert.False(badge());
        Restart(whileClosed: () => Host.AdvanceCalendar(TimeSpan.FromDays(3)));
        Assert.True(badge());
        Inspect("menu");

        Click("UI_DailyReward");
        Inspect("daily-ready");
        Click("UI_Collect");
        Pass(0.6);
        Press(InputKey.Escape);
        // The balance climbs as the coins arrive: 4 at this point, 10 at the end.
        Assert.Equal(4, ShownBalance);
        Screenshot("daily-flight");
        PassUntilCoinsLand();
        Inspect("daily-counting");
        Press(InputKey.Escape);
        Assert.True(Sees("UI_Play") && !badge());
        Assert.Equal(10, ShownBalance);
    }

    [Fact]
    public void ADamagedUnlockMomentStartsTheSevenMinutesAgain()
    {
        Restart(whileClosed: () =>
        {
            var damaged = ProfileStore.Read();
            // Text that cannot be read as a date, so the game has no moment to count from and must
            // begin the wait anew.
            damaged.dailyRewardDateTime = "the 31st of Smarch";
            ProfileStore.Write(damaged);
        });
        Assert.False(The<DailyRewardPanel>().notification.IsRunning);

        Click("UI_DailyReward");
        Wait(TimeSpan.FromMinutes(6));
        Assert.False(Sees("UI_Collect"));
        Wait(TimeSpan.FromMinutes(1));
        Click("UI_Collect");
        Assert.Equal((1, 1), (OnDisk.dailyReward, OnDisk.takeDailyReward));
    }

    private void Wait(TimeSpan span)
    {
        Host.AdvanceCalendar(span);
        Pass(1.5);
    }
}
