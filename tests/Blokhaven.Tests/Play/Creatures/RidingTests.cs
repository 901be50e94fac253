/*
 * Drives a horse in the arena through simulated input and reads the outcome off the game's own
 * state. The constructor makes a new world and one halted horse two cells ahead on z. A test then
 * either uses the horse with something in hand or calls Mount, lets time pass and compares health,
 * position and the riding flag. Checks of direction rest on the horse facing +z at the start.
 */
namespace Blokhaven.Tests;

/// <summary>Feeding and riding a horse, which stands before the player and faces away from him.</summary>
public sealed class RidingTests : Scenario
{
    private readonly Horse horse;

    public RidingTests()
    {
        EnterNewWorld();
        EnterArena(radius: 14);
        horse = (Horse)Summon(MobType.Horse, ArenaCenter + new Int3(0, 1, 2));
        // A stopped path follower keeps the horse from wandering off its cell. The heading is set
        // after the wait, so that a turn taken meanwhile does not count.
        horse.Get<PathFollower>().IsStopped = true;
        Pass(0.3);
        horse.Transform.Euler = Float3.Zero;
    }

    private static SceneObject Rider => The<Player>().SceneObject;
    private static bool IsRiding => GlobalData.characterState.isDrive;

    [Theory]
    [InlineData(ItemType.Wheat, 2, 1)]
    [InlineData(ItemType.Apple, 4, 1)]
    [InlineData(ItemType.Bucket, 0, 2)]
    public void OnlyWheatAndApplesHeal(ItemType offered, float healed, int left)
    {
        // From 5, wheat gives 7 and an apple 9, and one of the two offered is eaten. The bucket
        // leaves 5 and 2, and Active returns false. Feeding must not start a ride.
        horse.mobData.healthState.health = 5;
        TakeInHand(offered, count: 2);
        Assert.Equal(healed > 0, horse.Active(Rider, HeldSlot));

        Assert.Equal((5 + healed, left, false), (horse.mobData.healthState.health, Owned(offered), IsRiding));
    }

    [Fact]
    public void WithASwordInHandTheRightButtonNeverStrikes()
    {
        TakeInHand(ItemType.IronSword);
        float health = horse.mobData.healthState.health;
        UseOn(horse);
        Assert.Equal((health, false), (horse.mobData.healthState.health, IsRiding));
    }

    [Fact]
    public void ARideGoesUpALedgeAndEndsAtWater()
    {
        // The stone makes a step one block high at z 5 to 7 and the water lies at z 11 to 13, both
        // in line with a horse starting at z 2. Stopping between 10 and 13 shows that the step was
        // climbed and the water reached.
        foreach (int z in Enumerable.Range(5, 3))
            WorldModifier.ReplacementBlock(ArenaCenter + new Int3(0, 1, z), BlockType.Stone);
        foreach (int z in Enumerable.Range(11, 3))
            WorldModifier.ReplacementBlock(ArenaCenter + new Int3(0, 1, z), BlockType.Water);
        Mount();

        KeyDown(InputKey.W);
        PassUntil(() => !IsRiding, seconds: 2);
        KeyUp(InputKey.W);

        Assert.InRange(Rider.Transform.Position.z - ArenaCenter.z, 10, 13);
        Assert.True(horse.controlAI);
    }

    [Fact]
    public void AHorseRiddenOffACliffComesDownWithItsRider()
    {
        Mount();
        KeyDown(InputKey.W);
        // The wait also ends when the ride breaks off, and the assertion then tells the two
        // outcomes apart.
        PassUntil(() => !IsRiding || horse.Transform.Position.y < ArenaCenter.y - 8, seconds: 5);

        Assert.True(IsRiding && horse.IsRunning);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void ItTurnsOnTheSpotAtTheSameRateAtAnyFrameRate(int rate)
    {
        Mount();
        var start = horse.Transform.Position.Horizontal;
        GlobalEvent.moveInput.Raise(new(1, 0));
        // Both rates cover half a second: 10 steps of 1/20 or 72 steps of 1/144. A quarter turn in
        // that time is 180 degrees per second.
        Step(rate / 2, 1.0 / rate);

        Assert.Equal(90, horse.Transform.Euler.y, tolerance: 0.5f);
        Assert.Equal(0, Float3.Distance(start, horse.Transform.Position.Horizontal), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void TheRiderGetsOffOnTheFreeSide(bool isRightWalled, float side)
    {
        Mount();
        // The block fills the cell to the right of the horse, at x 1, so the rider must land at x
        // -1 instead.
        if (isRightWalled)
            WorldModifier.ReplacementBlock(ArenaCenter + new Int3(1, 1, 2), BlockType.Stone);
        Press(InputKey.Space);
        Pass(0.5);

        Assert.False(IsRiding);
        Assert.Equal(side, Rider.Transform.Position.x - ArenaCenter.x, tolerance: 0.1f);
    }

    [Theory]
    [InlineData("rider dies")]
    [InlineData("horse dies")]
    [InlineData("horse is removed")]
    public void TheRideEndsWithEitherOfThem(string how)
    {
        Mount();
        if (how == "horse is removed")
            horse.ReturnPool();
        else
            (how == "rider dies" ? Rider : horse.SceneObject).Get<IHealth>().Death();
        // The last check wants a running player, so one who died is brought back first.
        if (how == "rider dies")
            GlobalEvent.respawnPlayerAds.Raise();
        Step();

        Assert.False(IsRiding || horse.isDrive);
        Assert.Same(Stage.Scene, Rider.Parent);
        Assert.True(The<Player>().IsRunning);
    }

    [Fact]
    public void WhoLeavesTheWorldInTheSaddleComesBackOnFootBesideHisHorse()
    {
        Mount();
        Hold(InputKey.D, 0.5);
        Hold(InputKey.W, 1);
        // After the turn and the run the horse is elsewhere and faces another way, so the saved
        // place can be told from the starting one.
        var (place, heading) = (horse.Transform.Position, horse.Transform.Forward);
        CloseAndReopen();

        Assert.False(IsRiding);
        Assert.InRange(Float3.Distance(place, Rider.Transform.Position), 0, 3);
        // A dot product of 0.99 allows about 8 degrees between the two headings.
        Assert.InRange(Float3.Dot(heading, Rider.Transform.Forward), 0.99f, 1.01f);
        // Single also fails if the horse was lost or came back twice.
        Assert.InRange(Float3.Distance(place, LivingMobs.Single().Transform.Position), 0, 6);
    }

    /// <summary>
    /// Checks the ride at once, so that a failed mount is not taken for a ride that ended early.
    /// </summary>
    private void Mount()
    {
        UseOn(horse);
        Assert.True(IsRiding);
    }
}
