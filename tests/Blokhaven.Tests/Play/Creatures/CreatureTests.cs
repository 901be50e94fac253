/*
 * Summons creatures into a walled or bare arena and lets time run to see how they hunt, flee,
 * stroll, stay penned and come back after a reload. Positions are mostly given as cells counted
 * from ArenaCenter, made by Cell and Ring and filled by Build. SetClock comes before the summoning
 * where the hour matters. Some tests go on to the chunk and its records, since a creature lives
 * both as an object on the stage, which is reused through a pool, and as data that is saved.
 */
namespace Blokhaven.Tests;

/// <summary>How animals and monsters behave, in the arena.</summary>
public sealed class CreatureTests : Scenario
{
    private const float Midnight = 0;
    private const float Morning = 0.3f;

    public CreatureTests()
    {
        EnterNewWorld();
        EnterArena(radius: 12);
    }

    private static IHealth PlayerHealth => The<Player>().Get<IHealth>();
    private static bool IsPlayerHurt => PlayerHealth.GetHealth() < PlayerHealth.GetMaxHealth();

    [Fact]
    public void AZombieComesRoundAWallAndBurnsAtDawnLeavingNothing()
    {
        SetClock(Midnight);
        // The wall is nine blocks wide, from -4 to 4, and two high, and stands between the player
        // and the zombie, which must walk round an end of it.
        Build(
            BlockType.Stone,
            from x in Enumerable.Range(-4, 9)
            from y in Enumerable.Range(1, 2)
            select new Int3(x, y, 1)
        );
        var zombie = Summon(MobType.Zombie, Cell(0, 2));

        PassUntil(() => IsPlayerHurt, seconds: 10);
        // The wall's near side is at 0.5, half a block before the middle of its cells, so a
        // smaller z means that the zombie has come round.
        Assert.True(zombie.Transform.Position.z < ArenaCenter.z + 0.5f, "It struck through the wall.");

        SetClock(Morning);
        PassUntil(() => !zombie.IsRunning, seconds: 8);
        // Drops would have had time to appear by now, so an empty list does mean that burning
        // leaves nothing.
        Pass(0.5);
        Assert.Empty(LyingDrops);
    }

    [Fact]
    public void AHitPigShowsItsHealthFleesAndDropsMeatAndTheNextOneStartsAfresh()
    {
        TakeInHand(ItemType.WoodenSword);
        var pig = Summon(MobType.Pig, Cell(0, 2));
        Pass(0.3);
        Strike(pig);
        PassUntil(() => pig.mobData.healthState.health < pig.mobData.healthState.maxHealth, seconds: 1);
        Assert.True(Sees("Pig"));
        Pass(2);
        Assert.InRange(DistanceToPlayer(pig), 6, 12);

        pig.Get<IHealth>().TakeDamage(100, The<Player>().SceneObject);
        PassUntil(() => LyingDrops.Any(drop => drop.GetItem().type == ItemType.RawPorkchop), seconds: 5);

        // The pool hands out the very pig that died. Its speed must then be that of a walk again,
        // not what was left from its flight.
        Assert.Same(pig, Summon(MobType.Pig, Cell(0, 2)));
        PassUntil(() => pig.Get<PathFollower>().Velocity.Horizontal.Length > 1, seconds: 10);
        Assert.InRange(pig.Get<PathFollower>().MaxSpeed, 0, pig.mobInfo.speedWalk);
    }

    [Fact]
    public void AWolfIsPeacefulUntilItIsHurt()
    {
        var wolf = Summon(MobType.Wolf, Cell(0, 2));
        Pass(3);
        Assert.False(IsPlayerHurt);

        wolf.Get<IHealth>().TakeDamage(1, The<Player>().SceneObject);
        PassUntil(() => IsPlayerHurt, seconds: 5);
        Pass(3);
        // A long body keeps its snout out of the player's eyes, and its blow reaches out as far as it is kept off.
        Assert.InRange(DistanceToPlayer(wolf), 1.4, wolf.mobInfo.distanceAttack + wolf.Get<CapsuleController>().Room);
    }

    [Fact]
    public void EveryKindStrollsOnTheGroundAndKeepsOffLavaAndWater()
    {
        // The eastern half of the ring is lava sunk into the floor, one cell lower, and the
        // western half is water standing on it.
        Build(BlockType.Lava, Ring(10).Select(cell => cell + Int3.Down).Where(cell => cell.x > 0));
        Build(BlockType.Water, Ring(10).Where(cell => cell.x <= 0));
        // With the player switched off there is nobody to hunt or flee from, so the creatures only
        // stroll.
        The<Player>().SceneObject.SetActive(false);
        var kinds = Enum.GetValues<MobType>()
            .Where(kind => kind != MobType.Nothing && !DataBase.instance.GetMobInfo(kind).nps);
        // They start in rows of four, three blocks apart. Number 5, for example, has column 1 and
        // row 1 and so stands at (-2, -2).
        var starts = kinds
            .Index()
            .ToDictionary(
                each => Summon(each.Item, Cell(each.Index % 4 * 3 - 5, each.Index / 4 * 3 - 5)),
                each => each.Item
            );
        HashSet<MobType> seenWalking = [];

        // 200 looks of 0.2 seconds give the creatures 40 seconds of game time, by the end of which
        // each kind must have been seen walking.
        for (int look = 0; look < 200; look++)
        {
            Pass(0.2, frameTime: 0.05);
            seenWalking.UnionWith(LivingMobs.Where(IsWalking).Select(mob => mob.mobInfo.mobType));
            // The cells of the ring reach in to 9.5, so a creature whose middle gets that far has
            // left the ground it should keep to.
            Assert.All(starts.Keys, mob => AssertWithin(9.5f, mob));
        }

        // GetValues gives the kinds in the order of their values, and Order sorts the set alike,
        // so the two can be compared as sequences.
        Assert.Equal(kinds, seenWalking.Order());

        static bool IsWalking(Mob mob) => mob.Get<MobAnimator>().animator.State == "Walk";
    }

    [Fact]
    public void APennedHerdLargerThanItsChunkAllowsIsNeitherDoubledNorLost()
    {
        SetClock(Morning);
        var pen = ArenaCenter + new Int3(5, 0, -3);
        // The chunk is set to allow four sheep while six are put into the pen, three along each of
        // two sides.
        var chunk = WorldDataHelper.GetChunkData(pen)!;
        (chunk.mobType, chunk.maxMob) = (MobType.Sheep, 4);
        foreach (var cell in Ring(4))
            SetUpObject(BlockType.OakFence, pen + cell);
        float[] herd =
        [
            .. new[] { -2, 0, 2 }
                .SelectMany(x => new[] { new Int3(x, 1, -2), new Int3(x, 1, 2) })
                .Select(cell => HealthOf(Summon(MobType.Sheep, pen + cell)))
                .Order(),
        ];
        var home = The<Player>().Transform.Position;

        // No save is asked for here, so the file read below must have been written by the game
        // itself during these 125 seconds.
        Pass(125, frameTime: 0.1);
        AssertHerd();
        Assert.Equal(
            herd.Length,
            SlotFile.Read(GlobalData.saveSlot.key)!.worldSaveData.mobData.Sum(records => records.Count)
        );

        // 130 blocks away the herd's chunk is given up. Waiting until no creature is left proves
        // this, so that the way back really loads the sheep from their records.
        HoverAt(home + Float3.Right * 130, until: () => !LivingMobs.Any() && !World.instance.IsStreaming);
        HoverAt(home, until: () => LivingMobs.Any() && !World.instance.IsStreaming);
        AssertHerd();

        CloseAndReopen();
        AssertHerd();

        // Sheep already in the pen must come back at midnight too, although the hour decides which
        // kinds appear.
        SetClock(Midnight);
        CloseAndReopen();
        AssertHerd();

        void AssertHerd()
        {
            Pass(1);
            // Sorted health values stand for the whole herd: a sheep doubled, lost or replaced by
            // a fresh one would change the list.
            Assert.Equal(herd, LivingMobs.Select(HealthOf).Order());
            Assert.All(LivingMobs, sheep => AssertWithin(4, sheep, pen));
            Assert.Equal(MobType.Sheep, WorldDataHelper.GetChunkData(pen)!.mobType);
        }

        // Health is drawn at random, so it tells the animals apart.
        static float HealthOf(Mob mob) => mob.mobData.healthState.health;
    }

    [Fact]
    public void CreaturesWalkAgainOnceThePlayerHasBeenPlacedAnew()
    {
        var (cat, leaving) = (Summon(MobType.Cat, Cell(3, 3)), Summon(MobType.Cat, Cell(-3, -3)));
        // From this event until spawnPlayer is raised, creatures already there stand still, so the
        // cat is in the same cell ten seconds later.
        GlobalEvent.spawnNewPositionPlayer.Raise();
        Pass(10, frameTime: 0.1);
        Assert.Equal(Cell(3, 3), cat.Transform.Position.Rounded());

        // One that leaves with its chunk meanwhile comes back from the pool, and walks before the player is placed.
        leaving.ReturnPool();
        var back = Summon(MobType.Cat, Cell(-3, -3));
        // The same object has to come back, or the test would not show that a pooled creature
        // forgets it was waiting.
        Assert.Same(leaving, back);
        PassUntil(() => back.Get<PathFollower>().Velocity.Horizontal.Length > 1, seconds: 10);
        Assert.Equal(Cell(3, 3), cat.Transform.Position.Rounded());

        GlobalEvent.spawnPlayer.Raise(The<Player>().SceneObject);
        PassUntil(() => cat.Get<PathFollower>().Velocity.Horizontal.Length > 1, seconds: 10);
    }

    [Fact]
    public void BelowGroundTheyFindTheirWayWhileThePlayerIsThere()
    {
        var deep = ArenaCenter with { y = -60 };
        // The first wait is for streaming to begin and the second for it to end. With the second
        // alone, the test could go on before any chunk had been asked for.
        HoverAt(deep, until: () => World.instance.IsStreaming);
        HoverAt(deep, until: () => !World.instance.IsStreaming);
        // The cells count from the arena, so this floor of 13 by 13 lies far below it. The two
        // layers of air above it make a room high enough to walk in.
        var floor = from x in Enumerable.Range(-6, 13) from z in Enumerable.Range(-6, 13) select new Int3(x, -141, z);
        Build(BlockType.Stone, floor);
        Build(BlockType.Air, floor.SelectMany(cell => new[] { cell + Int3.Up, cell + Int3.Up + Int3.Up }));
        var cat = Summon(MobType.Cat, deep + new Int3(3, 0, 3)).Get<PathFollower>();
        PassUntil(() => cat.Velocity.Horizontal.Length > 1, seconds: 10);

        var up = ArenaCenter + Float3.Up * 2;
        HoverAt(up, until: () => World.instance.IsStreaming);
        HoverAt(up, until: () => !World.instance.IsStreaming);
        var pig = Summon(MobType.Pig, Cell(3, 3)).Get<PathFollower>();
        PassUntil(() => pig.Velocity.Horizontal.Length > 1, seconds: 10);
    }

    [Theory]
    [InlineData(Morning, MobType.Pig)]
    [InlineData(Midnight, MobType.Spider)]
    public void OnlyTheLivingRecordsOfTheHourAppearAndOnlyOnce(float time, MobType expected)
    {
        SetClock(time);
        var chunk = WorldDataHelper.GetChunkData(Cell(5, 5))!;
        List<MobData> records =
        [
            .. new[] { expected, MobType.Pig, MobType.Spider }.Select(kind =>
                MobHelper.CreateMobData(DataBase.instance.GetMobInfo(kind), Cell(5, 5), chunk)
            ),
        ];
        // The first record is of the right kind but dead, so it must not appear. Of the other two
        // only the one that suits the hour may: in the morning the pig, and the spider goes
        // although it is marked to be saved; at midnight the reverse.
        records[0].healthState.death = true;
        records[2].save = true;
        GlobalData.worldData.mobDataDictionary[chunk.worldPosition] = records;

        // The events are raised twice, since a second round must not summon the same record again.
        for (int pass = 0; pass < 2; pass++)
        {
            GlobalEvent.genereteChunk.Raise(chunk.worldPosition);
            GlobalEvent.worldUpdate.Raise();
            GlobalEvent.timerSaveGame.Raise();
            Step(5);
        }

        Assert.Equal(expected, Assert.Single(LivingMobs).mobInfo.mobType);
        // This is the list that was handed to the world, so it also shows that the two unfit
        // records were taken out of it, leaving one of three.
        Assert.Equal(expected, Assert.Single(records).mobType);
    }

    /// <summary>
    /// Height 1 is the first cell above the floor, where creatures are summoned.
    /// </summary>
    private static Int3 Cell(int x, int z) => ArenaCenter + new Int3(x, 1, z);

    /// <summary>From the middle of its body to the middle of his, as a creature's reach is measured.</summary>
    private static float DistanceToPlayer(Mob mob) =>
        Float3.Distance(mob.Get<CapsuleController>().Bounds.Center, The<Player>().Transform.Position);

    /// <summary>
    /// The ring is the edge of a square, with its corners: radius 4 gives 9 * 9 - 7 * 7 = 32 cells.
    /// </summary>
    private static IEnumerable<Int3> Ring(int radius) =>
        from x in Enumerable.Range(-radius, 2 * radius + 1)
        from z in Enumerable.Range(-radius, 2 * radius + 1)
        where Math.Max(Math.Abs(x), Math.Abs(z)) == radius
        select new Int3(x, 1, z);

    /// <summary>
    /// The cells are offsets from the arena, not places in the world, and each is paired with the
    /// same block.
    /// </summary>
    private static void Build(BlockType block, IEnumerable<Int3> cells) =>
        WorldModifier.ReplacementBlockList(ArenaCenter - new Int3(1, 0, 1), [.. cells], [.. cells.Select(_ => block)]);

    private static void AssertWithin(float reach, Mob mob) => AssertWithin(reach, mob, ArenaCenter);

    private static void AssertWithin(float reach, Mob mob, Int3 center)
    {
        // The larger of the two sideways offsets is compared, which matches the square shape of
        // Ring. The height must stay within 0.02 of 0.5, so a creature that jumps, sinks or falls
        // fails as well.
        var (x, y, z) = mob.Transform.Position - center;
        Assert.True(
            mob.IsRunning && MathF.Max(MathF.Abs(x), MathF.Abs(z)) < reach,
            $"{mob.SceneObject} got to {x}, {z}."
        );
        Assert.Equal(0.5f, y, 0.02f);
    }

    private void HoverAt(Float3 position, Func<bool> until) =>
        PassUntil(() =>
        {
            // Flight and position are set anew each time the condition is asked, so he neither
            // falls nor drifts while chunks come and go.
            GlobalData.characterState.isFly = true;
            The<Player>().Transform.Position = position;
            return until();
        });
}
