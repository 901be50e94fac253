/*
 * Checks talking, walking and taking sides with villagers placed by hand in the arena. A test
 * calls Begin first to choose the game mode, then places villagers by their offset from the
 * centre, mostly through Settle. Talking goes through aim and the R key and shows as a spoken line
 * or, for the trader and the craftsman in survival, as a panel. Hostility is read from the
 * guardian's enemy and the village's protection flag.
 */
namespace Blokhaven.Tests;

/// <summary>How single villagers behave, in the arena.</summary>
public sealed class VillagerTests : Scenario
{
    private const string Hint = "Press R to talk";

    [Theory]
    [InlineData(MobType.Villager)]
    [InlineData(MobType.Trader)]
    [InlineData(MobType.Craftsman)]
    [InlineData(MobType.Guardian)]
    public void EachKindSpeaksItsLineForAWhileInCreative(MobType kind)
    {
        // In creative the trader and the craftsman speak too, while in survival R opens their
        // panels instead.
        Begin(GameMode.Creative);
        var speaker = Settle(kind, 0, 2);
        AimAt(speaker.Transform.Position + Float3.Up * 1.4f);
        PassUntil(() => Sees(Hint), seconds: 1);
        Assert.False(SeesLineOf(kind));

        Press(InputKey.R);
        Pass(0.6);
        Assert.True(SeesLineOf(kind));
        Assert.Equal("Talk", speaker.Get<NpsAnimator>().animator.State);
        Screenshot($"talk-{kind}");
        Pass(6);
        Assert.False(SeesLineOf(kind));
        // The player stands on the lower z side, so facing him means looking along -z, here within
        // about 26 degrees.
        Assert.True(speaker.Transform.Forward.z < -0.9f, "It does not face the player.");
    }

    [Fact]
    public void RTalksToTheVillagerAimedAtElseTheNearestInViewAndToNobodyOutOfSight()
    {
        Begin(GameMode.Survival);
        // From the centre the trader is about 1.4 cells away and the craftsman about 2.2, which
        // makes the trader the nearer one when neither is aimed at.
        var (trader, craftsman) = (Settle(MobType.Trader, -1, 1), Settle(MobType.Craftsman, 1, 2));
        var behind = Settle(MobType.Villager, 0, -2);

        AimAt(HeadOf(craftsman));
        Press(InputKey.R);
        Assert.True(The<BoostPanel>().panel.Shown);
        Press(InputKey.Escape);
        AimAt(HeadOf(trader));
        Press(InputKey.R);
        Assert.True(The<TraderPanel>().panel.Shown);
        Press(InputKey.Escape);

        // A point past both villagers and in line with neither, so the choice falls to distance.
        AimAt(ArenaCenter + new Float3(-0.5f, 2.4f, 6));
        Press(InputKey.R);
        Assert.True(The<TraderPanel>().panel.Shown, "The nearer one in view does not answer.");
        Press(InputKey.Escape);

        // Aiming 20 above a head two cells away turns the view almost straight up. Nobody is in
        // sight then, and R has to do nothing.
        AimAt(HeadOf(behind) + Float3.Up * 20);
        Assert.False(Sees(Hint));
        Press(InputKey.R);
        Pass(0.6);
        Assert.False(The<TraderPanel>().panel.Shown || The<BoostPanel>().panel.Shown || SeesLineOf(MobType.Villager));

        // One above the head misses the villager but keeps him in view, which is enough for the
        // hint and the answer.
        AimAt(HeadOf(behind) + Float3.Up);
        Assert.True(Sees(Hint));
        Press(InputKey.R);
        Pass(0.6);
        Assert.True(SeesLineOf(MobType.Villager));
    }

    [Fact]
    public void ADeathEndsTheTalkAndTheNextVillagerOfThePoolCanBeTalkedTo()
    {
        Begin(GameMode.Creative);
        var first = Settle(MobType.Villager, 0, 2);
        Press(InputKey.R);
        first.Get<IHealth>().Death();
        Assert.False(Sees(Hint) || SeesLineOf(MobType.Villager));
        // The dead villager stops running when he goes back to the pool, and the next one can be
        // the same object only after that.
        PassUntil(() => !first.IsRunning, seconds: 3);

        Assert.Same(first, Settle(MobType.Villager, 0, 2));
        Assert.True(Sees(Hint));
        // Of the figures under the reused object just one may run, and it must be that of the
        // model in the new data.
        var figure = Assert.Single(first.SceneObject.FindAllBelow<Animator>(), animator => animator.IsRunning);
        Assert.Equal(ResourcesData.instance.GetCharacterModel(first.mobData.model).Name, figure.SceneObject.Name);
    }

    [Theory]
    [InlineData(BlockType.OakDoor, true)]
    [InlineData(BlockType.LockedDoorX3, false)]
    public void ATraderGoesHomeThroughADoorUnlessItIsLocked(BlockType kind, bool passes)
    {
        Begin(GameMode.Creative);
        // Offsets of a wall two high along z -8 to 8, with a gap at z 5 for the door.
        List<Int3> wall =
        [
            .. from z in Enumerable.Range(-8, 17)
            from y in Enumerable.Range(1, 2)
            where z != 5
            select new Int3(4, y, z),
        ];
        WorldModifier.ReplacementBlockList(
            ArenaCenter - new Int3(1, 0, 1),
            wall,
            [.. wall.Select(_ => BlockType.Stone)]
        );
        var door = (OpenObject)SetUpObject(kind, ArenaCenter + new Int3(4, 1, 5));
        var trader = Settle(MobType.Trader, 7, -4);

        // The post moves to the other side of the wall, from x 7 to x 0, so the way home leads
        // through the doorway.
        trader.mobData.blockVillagePosition = ArenaCenter + new Int3(0, 1, 7);
        Pass(20);

        // A door that was passed is still open at the end. A locked one stays shut, and the trader
        // does not reach his post.
        Assert.Equal(passes, door.open);
        Assert.Equal(passes, Float3.Distance(trader.Transform.Position, trader.Post) < 1);
    }

    [Fact]
    public void AVillagerStrollsBetweenItsPostAndTheWalkPointOfItsVillage()
    {
        Begin(GameMode.Creative);
        var (post, walkPoint) = (ArenaCenter + new Int3(-5, 1, -5), ArenaCenter + new Int3(-5, 1, 3));
        // The record lets the post be set before the villager appears, whereas Settle sets it
        // afterwards. The mob is then found by its record.
        var record = MobHelper.CreateMobData(
            DataBase.instance.GetMobInfo(MobType.Villager),
            post,
            WorldDataHelper.GetChunkData(post)!
        );
        record.blockVillagePosition = post;
        GlobalEvent.useSpawnMob.Raise(record);
        var villager = (Nps)LivingMobs.Single(mob => mob.mobData == record);
        villager.Village.movePoint.Add(walkPoint);
        List<string> rests = [];
        villager.Get<CharacterStateMachine>().startIdleEvent.Add(() => rests.Add(PlaceOf(villager.Transform.Position)));

        // Six rests are three rounds between two places 8 cells apart, so a radius of 1 around
        // each cannot mix them up.
        PassUntil(() => rests.Count >= 6, seconds: 120);

        // The walk point was added after the villager had set out for its post. Going where it stands is no stroll.
        Assert.Equal(["post", "walk point", "post", "walk point", "post", "walk point"], rests.Take(6));

        // A rest anywhere else yields its coordinates, which then show in the failed comparison.
        string PlaceOf(Float3 feet) =>
            Float3.Distance(feet, villager.Post) < 1 ? "post"
            : Float3.Distance(feet, Nps.FloorOf(walkPoint)) < 1 ? "walk point"
            : $"{feet}";
    }

    [Fact]
    public void TheRightButtonWithAnAxeInHandNeitherHurtsTheTraderNorAlarmsTheVillage()
    {
        Begin(GameMode.Survival);
        var (trader, guardian) = (Settle(MobType.Trader, 0, 2), Settle(MobType.Guardian, 3, 3));
        TakeInHand(ItemType.IronAxe);
        float health = trader.mobData.healthState.health;
        UseOn(trader);
        // Leaves a second for a delayed blow or alarm to show.
        Pass(1);

        Assert.Equal(health, trader.mobData.healthState.health);
        Assert.False(trader.Village.protection);
        Assert.Null(guardian.Get<MobAttack>().GetEnemy());
    }

    [Fact]
    public void NeighboursFightOffAWolfWithoutBlamingThePlayerAndBlameNobodyForAFall()
    {
        Begin(GameMode.Survival);
        var (trader, guardian) = (Settle(MobType.Trader, 5, 5), Settle(MobType.Guardian, -1, 5));
        // Damage whose source is the victim itself stands for a fall, and the guardian must take
        // no enemy from it.
        trader.Get<IHealth>().TakeDamage(1, trader.SceneObject);
        Assert.Null(guardian.Get<MobAttack>().GetEnemy());

        var wolf = Summon(MobType.Wolf, ArenaCenter + new Int3(3, 1, 5));
        trader.Get<IHealth>().TakeDamage(1, wolf.SceneObject);
        // The guardian has to turn on the source of the damage within the same call, as no time
        // passes in between.
        Assert.Same(wolf.Transform, guardian.Get<MobAttack>().GetEnemy());
        PassUntil(() => wolf.mobData.healthState.death, seconds: 20);
        // Each villager is asked for its own village, since the two have different posts.
        Assert.False(trader.Village.protection || guardian.Village.protection);
    }

    private static Float3 HeadOf(Nps villager) => villager.Transform.Position + Float3.Up * 1.4f;

    /// <summary>
    /// A kind may have more than one line, so a single match is enough. The keys are localised
    /// because the screen shows the text, not the key.
    /// </summary>
    private static bool SeesLineOf(MobType kind) =>
        Enumerable
            .Range(0, TalkNpsInfo.LineCount(kind))
            .Any(line => Sees(LocalizationManager.Localize(TalkNpsInfo.LineKey(kind, line))));

    /// <summary>
    /// Must come before anything is placed, since it makes the world and the arena.
    /// </summary>
    private void Begin(GameMode mode)
    {
        EnterNewWorld(mode);
        EnterArena(radius: 8);
    }

    /// <summary>A villager whose post is where it appears.</summary>
    private Nps Settle(MobType kind, int x, int z)
    {
        // The post is set right after the summon and before time passes, so that the villager does
        // not set out for another one.
        var cell = ArenaCenter + new Int3(x, 1, z);
        var villager = (Nps)Summon(kind, cell);
        villager.mobData.blockVillagePosition = cell;
        Pass(0.3);
        return villager;
    }
}
