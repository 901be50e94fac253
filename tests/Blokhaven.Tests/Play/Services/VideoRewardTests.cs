/*
 * Plays through what a reel watched to its end earns: a respawn where the player died, and a timed
 * boost. The tests click through the panels, let game time pass in frames and then read health,
 * time scale and screen. Two clocks are at work: Pass moves the game's frames on, while
 * AdvanceCalendar moves the date by which the boost runs out. WatchBoostVideo is the shared way to
 * the boost.
 */
namespace Blokhaven.Tests;

/// <summary>The respawn and the boost that the reel earns.</summary>
public sealed class VideoRewardTests : PlayerScenario
{
    [Fact]
    public void OnlyAReelWatchedToTheEndBringsThePlayerBackOnTheSpot()
    {
        Begin();
        GlobalEvent.rebirthPlayer.Raise();
        Step();
        Click("UI_RespawnHere");
        Pass(1.5);
        Assert.True(Sees("14") && Time.Scale == 0);
        AssertTidy();
        Screenshot("reel");
        Click("UI_Skip");
        Click("UI_RespawnHere");
        Press(InputKey.Escape);
        // The first reel was left by its button and the second by Escape. Waiting longer than a
        // whole reel shows that neither pays out late.
        Pass(Reel.Seconds + 1, frameTime: 0.1);
        Assert.True(Sees("You died") && Life.healthState.death && Time.Scale == 1);

        Click("UI_RespawnHere");
        App.Paused.Raise(true);
        App.Paused.Raise(false);
        Pass(Reel.Seconds - 1, frameTime: 0.1);
        // One second short of the end, with the app paused and resumed on the way, the reward must
        // still be out.
        Assert.True(Life.healthState.death && Time.Scale == 0);
        PassUntil(() => Input.IsMouseCaptured);
        Assert.Equal(Life.healthState.maxHealth, Life.healthState.health);
        Assert.InRange(Footing.Length, 0, 0.5f);
        Assert.Single(Host.Outside.Events, "user_adwatch_respawn");
    }

    [Fact]
    public void TheZombieThatKilledThePlayerLosesHimWhenHeComesBackOnTheSpot()
    {
        Begin();
        var zombie = Summon(MobType.Zombie, InWorld(new(0, 1, 2)));
        PassUntil(() => Life.healthState.death, 60);
        Click("UI_RespawnHere");
        PassUntil(() => !Life.healthState.death, Reel.Seconds + 1);
        Step();

        var heart = The<LifeStatusPanel>().healthSymbol;
        Assert.Equal((Skin.Symbol("armor"), null), (heart.Sprite, zombie.Get<MobAttack>().GetEnemy()));
        Assert.InRange(Float3.Distance(zombie.Transform.Position, Hero.Transform.Position), 0, 3);
        Screenshot("spared");
        Pass(PlayerHealth.SparedSeconds - 0.2);
        Assert.Equal(Life.healthState.maxHealth, Life.healthState.health);

        // The wait before stopped 0.2 s short of the protection's end, so this one goes about 2 s
        // past it.
        Pass(2.2);
        Assert.False(Life.healthState.death);
        Assert.Equal(Skin.Symbol("heart"), heart.Sprite);
    }

    [Fact]
    public void TheBoostHealsIsRenewedOutlivesTheGameAndEnds()
    {
        Begin();
        Life.healthState.health = 1;
        WatchBoostVideo();
        Assert.True(Sees("25M") && !GlobalData.openGamePanel);
        AssertTidy();
        Screenshot("boost-timer");
        PassUntil(() => Life.healthState.health > 1);

        Host.AdvanceCalendar(TimeSpan.FromMinutes(10));
        PassUntil(() => Sees("15M"), 2);
        WatchBoostVideo();
        // Renewing sets the time back to 25 minutes and does not add to the 15 that were left: 25
        // - 20 gives 5M, where a sum would give 20M.
        Host.AdvanceCalendar(TimeSpan.FromMinutes(20));
        CloseAndReopen();
        Assert.True(Sees("5M"));

        Host.AdvanceCalendar(TimeSpan.FromMinutes(5));
        PassUntil(() => !GlobalData.saveSlotData.useBoost, 2);
        Assert.False(Sees("0M"));
    }

    private void WatchBoostVideo()
    {
        GlobalEvent.clickOpenBoost.Raise();
        Step();
        AssertTidy();
        Screenshot("boost");
        Click("UI_WatchVideo");
        Pass(Reel.Seconds + 0.2, frameTime: 0.1);
    }
}
