/*
 * Measures what falls, blows, lava, hunger and lack of air do to the player's life state, starting
 * from 10 health and 60 oxygen. Each test sets up a hazard with Fill or PutAt, lets time pass and
 * compares the values left. Some lower food or oxygen beforehand, so that the bar runs out soon.
 */
namespace Blokhaven.Tests;

/// <summary>What hurts and heals the player.</summary>
public sealed class VitalsTests : PlayerScenario
{
    /// <summary>
    /// Saves steps in the tests that last a minute or more: 65 seconds take 650 frames.
    /// </summary>
    private const double LongFrame = 0.1;

    private static float Health => Life.healthState.health;

    [Fact]
    public void FallsHurtByTheirHeight()
    {
        Begin();
        foreach (var (height, damage) in new[] { (3.5f, 0), (4.5f, 0.5f), (7, 1), (10, 1.5f) })
        {
            // Health is not refilled between falls, so the loss is taken from the value before
            // each one.
            float before = Health;
            PutAt(new(0, height, 0));
            Pass(1.5);
            Assert.Equal(damage, before - Health);
        }
    }

    [Fact]
    public void NothingHurtsOrRunsOutInCreative()
    {
        Begin(GameMode.Creative);
        PutAt(new(0, 15, 0));
        Pass(2);
        Fill(new(0, 0, 0), new(0, 0, 0), BlockType.Lava);
        Fill(new(0, 1, 0), new(0, 4, 0), BlockType.Water);
        // 65 seconds is longer than 60 oxygen would last at one a second.
        Pass(65, LongFrame);
        Assert.Equal((10, 10, 60), (Health, Life.foodState.food, Life.oxygenState.oxygen));
    }

    [Fact]
    public void ArmourSoftensAttacksOnly()
    {
        Begin();
        State.armor = 20;
        Hero.Get<IHealth>().TakeDamage(2, new("Attacker"));
        Assert.Equal(9, Health);
        Hero.Get<IHealth>().TakeDamage(2, Hero);
        // A blow from the hero himself passes by the armour: the attacker's 2 cost 1, his own 2
        // cost the full 2.
        Assert.Equal(7, Health);
    }

    [Fact]
    public void LavaBurnsEachSecondAndIsNotRememberedAsGround()
    {
        Begin();
        Fill(new(3, 0, 0), new(3, 0, 0), BlockType.Lava);
        PutAt(new(3, 0, 0));
        Pass(2);
        Assert.Equal(6, Health);
        Assert.Equal(InWorld(Int3.Zero), GlobalData.saveSlotData.playerLastGround);
    }

    [Fact]
    public void DeadlyLavaKillsAtAFootstepAndNotAgainAfterComingBack()
    {
        Begin();
        GlobalData.worldInfo = GlobalData.worldInfo with { deathLava = true };
        // Switching the hero off and on lets his components take up the changed world setting.
        Hero.SetActive(false);
        Hero.SetActive(true);
        Fill(new(-1, 0, 2), new(1, 0, 10), BlockType.Lava);
        Stick(0, 1);
        PassUntil(() => Life.healthState.death, 1.1);

        Life.Revive();
        GlobalEvent.respawnPlayerAds.Raise();
        Pass(2);
        Assert.Equal((true, BlockType.Stone), (Hero.IsActive, State.groundBlockType));
    }

    [Fact]
    public void HungerEmptiesTheBarAndThenHurtsWhileTheBoostHeals()
    {
        Begin();
        Life.foodState.food = 0.4f;
        Pass(121, LongFrame);
        Assert.Equal((0, 9), (Life.foodState.food, Health));

        GlobalEvent.useBoost.Raise();
        GlobalEvent.useBoost.Raise();
        Pass(11, LongFrame);
        Assert.Equal(9.6f, Health, 0.001f);
    }

    [Fact]
    public void BreathRunsOutUnderWaterAndIsBackOnLeavingItInOneStep()
    {
        Begin();
        Life.oxygenState.oxygen = 2;
        Fill(new(0, 1, 0), new(0, 4, 0), BlockType.Water);
        // Stops at the first loss, which is why exactly 0.5 is missing.
        PassUntil(() => Health < 10, 3.1);
        Assert.Equal((0, 9.5f), (Life.oxygenState.oxygen, Health));

        // PutAt advances a single step, so the air must be back at once and not refill over time.
        PutAt(new(4, 0, 0));
        Assert.Equal((false, 60), (State.isSwimFull, Life.oxygenState.oxygen));
    }
}
