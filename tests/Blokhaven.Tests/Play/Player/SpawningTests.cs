/*
 * Checks where the player appears by entering worlds, staging deaths and reading his position from
 * the save slot. The private Respawn helper takes the hero out of play, revives his life state and
 * then raises the signal for one way of coming back. A place whose chunks are not loaded keeps the
 * hero inactive behind the loading panel for a while, so tests of distant beds wait for
 * Hero.IsActive before they read the position.
 */
namespace Blokhaven.Tests;

/// <summary>Where the player is put: in a new world, in a reopened one, and after a death.</summary>
public sealed class SpawningTests : PlayerScenario
{
    /// <summary>
    /// Read anew on each use, so that after a restart it gives the data of the reopened world and
    /// not of the closed one.
    /// </summary>
    private static SaveSlotData Slot => GlobalData.saveSlotData;

    [Fact]
    public void ANewWorldBeginsOnDryGround()
    {
        EnterNewWorld();
        Assert.Equal((true, false, 10), (State.isGrounded, State.isSwimStart, Life.healthState.health));
        Assert.True(Slot.playerPosition.y > GlobalData.waterLevel);
        Assert.Equal(Slot.playerPosition.y + 0.6f, Camera.Main!.Transform.Position.y, 0.01f);
    }

    [Fact]
    public void TheLoadingPanelGoesOnceThePlayerHasLandedAndNoLaterThanItsTime()
    {
        double placed = 0;
        // Runs at each spawn, so the second half of the test measures from the respawn at the bed
        // and not from the first entry.
        void Placed(SceneObject _) => placed = Time.Now;
        GlobalEvent.spawnPlayer.Add(Placed);
        Click("Play");
        Click("New world");
        Click(DataBase.instance.GetWorldInfo(WorldType.Standart).worldName);
        Click("Create");
        Click("Create");
        PassUntilLoaded();
        // Nothing comes in sight once the panel has gone: the creatures are all back and the player stands.
        int creatures = Creatures();
        Assert.True(State.isGrounded && creatures > 0);
        Assert.InRange(Time.Now - placed, 0, 1.2);
        Pass(1);
        Assert.Equal(creatures, Creatures());

        // Sent to a bed far off and high in the air, he is still falling when the panel's time is up.
        var start = Slot.playerPosition.Rounded();
        Slot.bedPosition = new(start.x + 300, 97, start.z);
        Respawn(GlobalEvent.respawnPlayerBed);
        PassUntil(() => Hero.IsActive);
        Assert.True(LoadPanel.instance.IsShown);
        PassUntilLoaded();
        GlobalEvent.spawnPlayer.Remove(Placed);
        Assert.False(State.isGrounded);
        // The first spawn had its panel gone within 1.2 seconds because he had landed. Here he is
        // still in the air, so the time limit ends the wait, at 1.5 seconds or shortly after.
        Assert.InRange(Time.Now - placed, 1.5, 1.8);
    }

    [Fact]
    public void AWorldReopensAtTheSamePlaceUnderALowRoofEvenIfItWasClosedDead()
    {
        Begin();
        // The roof leaves two blocks of air. A search for ground from above would put him on top
        // of it, and the position check would fail.
        Fill(new(-3, 3, -3), new(3, 3, 3), BlockType.Stone);
        GlobalEvent.lookInput.Raise(new(0.3f, 0.1f));
        Pass(0.5);
        // He goes out of play here and no way of coming back is chosen, so the world is closed in
        // that state and has to revive him on opening.
        GlobalEvent.rebirthPlayer.Raise();
        var (position, view) = (Slot.playerPosition, Slot.playerRotation);

        Restart();
        Enter(GlobalData.saveData.saveSlots[0]);

        Assert.InRange(Float3.Distance(position, Slot.playerPosition), 0, 0.02f);
        Assert.Equal((view, false, 10), (Slot.playerRotation, Life.healthState.death, Life.healthState.health));
    }

    [Fact]
    public void EachWayOfComingBackLeadsToItsPlace()
    {
        Begin();
        Respawn(GlobalEvent.respawnPlayerAds);
        Pass(0.5);
        Assert.InRange(Footing.Length, 0, 0.03f);

        // Without a bed, it is somewhere else.
        Respawn(GlobalEvent.respawnPlayerBed);
        Assert.True(Footing.Horizontal.Length > 10);

        Slot.bedPosition = new(300, 90, 0);
        Respawn(GlobalEvent.respawnPlayerBed);
        // The far chunks are not there yet, so the hero stays inactive and the panel covers the
        // wait.
        Assert.Equal((false, true), (Hero.IsActive, LoadPanel.instance.IsShown));
        PassUntil(() => Hero.IsActive);
        Assert.Equal(300, Slot.playerPosition.x);
        PassUntilLoaded();
    }

    [Theory]
    [InlineData(MobType.Zombie, true)]
    [InlineData(MobType.Villager, false)]
    public void NoRespawnIsNearAMonsterButOneMayBeAmongPeacefulVillagers(MobType kind, bool hunts)
    {
        Begin();
        // The clock is set before the creatures are summoned and is the same for both kinds, so
        // the kind is what decides the outcome.
        SetClock(0.8f);
        // A random respawn lands 30 to 54 blocks off along x and z; creatures stand all over that field.
        List<Mob> creatures = [];
        var death = Slot.playerPosition;
        for (int x = 24; x <= 66; x += 12)
        for (int z = 24; z <= 66; z += 12)
        {
            var column = new Float3(death.x + x, 100, death.z + z);
            if (Physics.Raycast(new(column, Float3.Down), 120, LayerMask.Of(Layers.Ground), out var hit))
                creatures.Add(Summon(kind, hit.Point.Rounded() + Int3.Up));
        }
        // The loops give 24, 36, 48 and 60 on both axes, 16 columns in all; at least 13 must have
        // found ground, or the field would have gaps that prove nothing.
        Assert.True(creatures.Count > 12);

        Respawn(GlobalEvent.respawnPlayerRandom);
        var nearest = creatures.Min(creature => Float3.Distance(creature.Transform.Position, Slot.playerPosition));
        // Read as (nearest >= 16) == hunts. Inside a full grid of 12 by 12 cells a point is at
        // most about 8.5 blocks from a corner, so among villagers the distance falls below 16,
        // while zombies force a place away from them.
        Assert.True(nearest >= 16 == hunts, $"The nearest {kind} stands {nearest:0.0} blocks off.");
    }

    [Fact]
    public void BreathStillRunsOutAfterComingBackUnderWater()
    {
        Begin();
        Fill(new(0, 1, 0), new(0, 4, 0), BlockType.Water);
        // He is already under water when he dies and comes back at the same spot, so the breath
        // count must start without his entering the water again.
        Pass(0.5);
        Respawn(GlobalEvent.respawnPlayerAds);
        Pass(3);
        // A full 60 less one for each of three seconds.
        Assert.Equal(57, Life.oxygenState.oxygen);
    }

    [Fact]
    public void FallingOutOfTheWorldKills()
    {
        Begin();
        PutAt(new(0, -250, 0));
        PassUntil(() => Life.healthState.death, 4);
        // No death point is set, so no marker leads down into the void.
        Assert.Equal((false, false), (Hero.IsActive, Slot.deathPoint));
    }

    [Fact]
    public void AMarkerLeadsBackToWhatWasDropped()
    {
        Begin();
        // He carries an item so that his death leaves something behind to go back for.
        Hero.Get<ITake>().TakeItem(new() { type = ItemType.Stone, count = 1 });
        PutAt(new(0, 0, 9));
        Slot.bedPosition = InWorld(Int3.Zero);
        Respawn(GlobalEvent.respawnPlayerBed);
        Pass(0.2);
        var marker = The<DeathPoint>();
        Assert.Equal((true, "9M"), (marker.point.Shown, marker.distanceText.Value));
        Screenshot("death-marker");

        Stick(0, 1);
        PassUntil(() => !Slot.deathPoint, 2);
        // He died at z = 9, so the marker goes once he is within three blocks of the place.
        Assert.Equal(6, Footing.z, 0.1f);
        Assert.False(marker.point.Shown);
    }

    private static int Creatures() => Stage.FindAll<Mob>().Count(creature => creature.IsRunning);

    /// <summary>
    /// Life is revived before the choice is raised, so that the hero does not return with the state
    /// he died in. The check in between makes sure that the death really took him out of play.
    /// </summary>
    private static void Respawn(Signal choice)
    {
        GlobalEvent.rebirthPlayer.Raise();
        Assert.False(Hero.IsActive);
        Life.Revive();
        choice.Raise();
    }
}
