/*
 * Follows cows to hay, chickens onto nests and eggs into incubators, using items on them as the
 * player does. The constructor opens an arena, and the tests place things in two neighbouring
 * cells, Ahead and Beside. Long waits are cut short by writing to a timer or a record directly, so
 * the checks rest on those values counting in seconds.
 */
namespace Blokhaven.Tests;

/// <summary>Milk, eggs and spawn eggs, in the arena.</summary>
public sealed class LivestockTests : Scenario
{
    private static readonly Int3 Ahead = ArenaCenter + new Int3(0, 1, 2);
    private static readonly Int3 Beside = Ahead + new Int3(1, 0, 0);

    public LivestockTests()
    {
        EnterNewWorld();
        EnterArena(radius: 12);
    }

    [Fact]
    public void ACowComesToHayStaysToEatAndIsMilkedOnce()
    {
        var cow = (Cow)Summon(MobType.Cow, Ahead + new Int3(9, 0, 6));
        SetUpObject(BlockType.Hay, Beside);
        PassUntil(cow.GetUseHay, seconds: 20);
        Pass(30);
        // The value counts the seconds spent eating, so it stands near 30 after the wait.
        Assert.InRange(cow.mobData.value, 29, 31);

        TakeInHand(ItemType.Bucket);
        UseOn(cow);
        // It is too early to milk: the bucket stays empty and the bar appears instead.
        Assert.Equal(ItemType.Bucket, HeldSlot.item?.type);
        Assert.True(The<CowBar>().IsRunning);

        // Setting the value to the cow's own timer makes it ready at once. Milking then starts the
        // count again near zero.
        cow.mobData.value = cow.timer;
        UseOn(cow);
        Assert.Equal(ItemType.Milk, HeldSlot.item?.type);
        Assert.InRange(cow.mobData.value, 0, 1);

        Mine(Beside);
        // Once the hay is mined the cow must neither be eating nor be on its way to it.
        Assert.False(cow.GetUseHay() || cow.GetMoveHay());
    }

    [Fact]
    public void HayCallsTheNearestCowAndAnotherWhenThatOneIsGone()
    {
        var far = (Cow)Summon(MobType.Cow, Ahead + new Int3(-10, 0, -10));
        var near = (Cow)Summon(MobType.Cow, Ahead + new Int3(4, 0, 2));
        SetUpObject(BlockType.Hay, Beside);
        PassUntil(near.GetUseHay, seconds: 15);
        Assert.False(far.GetMoveHay());

        // The hay is free again only when the near cow dies, and then the far one has to be called
        // and arrive.
        near.Get<IHealth>().Death();
        PassUntil(() => far.GetMoveHay() && far.GetUseHay(), seconds: 30);
    }

    [Fact]
    public void TwoChickensLayTwiceAsFastAndTheEggHatches()
    {
        var nest = (Nest)SetUpObject(BlockType.Nest, Ahead);
        Summon(MobType.Chicken, Ahead);
        Summon(MobType.Chicken, Ahead);
        Summon(MobType.Pig, Ahead);
        // Two chickens halve the 40 seconds to 20, so there is no egg at 18 and there is one at
        // 22. The pig on the nest must not count.
        nest.timer = 40;
        Pass(18);
        Assert.False(nest.egg.IsActive);
        Pass(4);
        Assert.True(nest.egg.IsActive);

        // The animals are cleared away so that the chicken hatched at the end is the only creature
        // left.
        foreach (var mob in LivingMobs.ToList())
            mob.ReturnPool();
        AimAt(nest.Get<BoxCollider>().Bounds.Center);
        Press(InputKey.MouseRight);
        Assert.Equal(1, Owned(ItemType.Egg));
        Assert.False(nest.egg.IsActive);

        var incubator = (Incubator)SetUpObject(BlockType.Incubator, Beside);
        AimAt(incubator.Get<BoxCollider>().Bounds.Center);
        Press(InputKey.MouseRight);
        // With the time set to 2, the egg has to hatch within the three seconds that follow.
        GlobalData.worldData.incubatorDataDictionary[Beside].time = 2;
        Pass(3);
        Assert.Equal(MobType.Chicken, LivingMobs.Single().mobData.mobType);
    }

    [Fact]
    public void AReloadedNestCountsItsChickenOnceAndNotAtAllWhenItIsGone()
    {
        SetUpObject(BlockType.Nest, Ahead);
        Summon(MobType.Chicken, Ahead);
        Pass(1);
        CloseAndReopen();
        Pass(1);
        var record = GlobalData.worldData.nestDataDictionary[Ahead];
        // The nest must point to the very data of the living chicken, not to an equal copy from
        // the save, and only once.
        Assert.Same(LivingMobs.Single().mobData, Assert.Single(record.useMob));

        LivingMobs.Single().Get<IHealth>().Death();
        // With its chicken dead, the nest's count must stand still.
        int sat = record.time;
        Pass(3);
        Assert.Equal(sat, record.time);
    }

    [Fact]
    public void ASpawnEggHatchesOnLandButNotInWater()
    {
        TakeInHand(ItemType.Sheep, count: 2);
        WorldModifier.ReplacementBlock(Ahead, BlockType.Water);
        // The block aimed at is the floor under the water, so the egg would hatch in the water
        // cell.
        UseOnTopOf(Ahead + Int3.Down);
        Assert.Empty(LivingMobs);

        UseOnTopOf(ArenaCenter + new Int3(2, 0, 0));
        Assert.Equal(MobType.Sheep, LivingMobs.Single().mobData.mobType);
        // Of two eggs one is left, so the attempt in the water cost nothing.
        Assert.Equal(1, Owned(ItemType.Sheep));
    }
}
