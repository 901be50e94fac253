/*
 * Draws, aims and looses the bow in real game time, then checks the flying arrow, what it hits and
 * how many are left. The constructor puts the bow in hand with three arrows, the number that the
 * later counts start from. Holding the left button draws and letting go shoots, so a test either
 * uses Hold or parts KeyDown from KeyUp to do something in between.
 */
namespace Blokhaven.Tests;

/// <summary>The player's bow and the skeleton's, in the arena.</summary>
public sealed class ArcheryTests : Scenario
{
    public ArcheryTests()
    {
        EnterNewWorld();
        EnterArena(radius: 12);
        TakeInHand(ItemType.Bow);
        Receive(ItemType.Arrow, 3);
    }

    /// <summary>
    /// Arrows that have stopped running are left out, so a spent one counts as gone even if its
    /// object still exists.
    /// </summary>
    private static IEnumerable<Arrow> Arrows => Stage.FindAll<Arrow>().Where(arrow => arrow.IsRunning);
    private static Float3 Eyes => The<LookCamera>().Transform.Position;

    [Theory]
    [InlineData(0.02, 5, 5)]
    [InlineData(0.35, 15, 20)]
    [InlineData(1.5, 50, 50)]
    public void TheLongerTheDrawTheFasterTheArrow(double seconds, float slowest, float fastest)
    {
        Hold(InputKey.MouseLeft, seconds);

        Assert.InRange(Arrows.Single().Get<Body>().Velocity.Horizontal.Length, slowest - 0.1f, fastest + 0.1f);
        Assert.Equal(2, Owned(ItemType.Arrow));
        Assert.False(GlobalData.characterState.aiming);
    }

    [Theory]
    [InlineData(MobType.Cow, 1)]
    [InlineData(MobType.Cow, 9)]
    [InlineData(MobType.Chicken, 4)]
    public void AnArrowAtFullSpeedHurtsWhatItIsAimedAtAndIsGone(MobType kind, int distance)
    {
        // The bow is drawn before the target appears, so it is at full strength however soon the
        // shot follows. The target then has its AI and its path stopped, to stay where it is aimed
        // at.
        KeyDown(InputKey.MouseLeft);
        Pass(1.2);
        var mob = Summon(kind, ArenaCenter + new Int3(0, 1, distance));
        mob.controlAI = false;
        List<MobType> kills = [];
        GlobalEvent.killMob.Add(kills.Add);
        mob.Get<PathFollower>().IsStopped = true;
        Pass(0.4);
        AimAt(mob.Get<CapsuleController>().Bounds.Center);
        KeyUp(InputKey.MouseLeft);
        Pass(0.4);
        // A second kills.Add equals the first, having the same list and method, so this does take
        // the handler off again.
        GlobalEvent.killMob.Remove(kills.Add);

        var health = mob.mobData.healthState;
        // A creature with less than 4 health can lose no more than it has: one with 3 must lose
        // all 3.
        Assert.InRange(health.maxHealth - health.health, MathF.Min(4, health.maxHealth), 6);
        Assert.Equal(health.death ? [kind] : [], kills);
        Assert.Empty(Arrows);
    }

    [Fact]
    public void AnArrowSticksInAWallEvenAtArmsLengthAndIsPickedUpOrVanishes()
    {
        WorldModifier.ReplacementBlock(ArenaCenter + new Int3(0, 2, 7), BlockType.Stone);
        // The block's middle is 7 ahead, so its near face is half a block closer, at 6.5.
        float face = ArenaCenter.z + 6.5f;
        AimAt(Eyes + Float3.Forward);
        Hold(InputKey.MouseLeft, 1.2);
        // The arrow still sticks after 9 seconds and is gone 1.1 later, so it lasts about ten.
        Pass(9);
        Assert.Equal(face, Arrows.Single().Transform.Position.z, tolerance: 0.01f);
        Pass(1.1);
        Assert.Empty(Arrows);

        Hold(InputKey.W, 2);
        Hold(InputKey.MouseLeft, 1.2);
        Pass(0.2);
        Assert.Empty(Arrows);
        // Of three arrows the first vanished and the second was shot at arm's length and picked up
        // again: 3 - 1 - 1 + 1 = 2.
        Assert.Equal(2, Owned(ItemType.Arrow));
    }

    [Fact]
    public void NothingIsShotWhenAPanelOpensOrTheQuiverIsEmpty()
    {
        KeyDown(InputKey.MouseLeft);
        Pass(0.5);
        Assert.True(GlobalData.characterState.aiming);
        ToggleInventory();
        // The button is let go while the inventory is open, so that release must not shoot, nor
        // may the draw go on after closing.
        KeyUp(InputKey.MouseLeft);
        ToggleInventory();
        Assert.False(GlobalData.characterState.aiming);
        Assert.Equal(3, Owned(ItemType.Arrow));

        InventoryHelper.SpendOneItem(ItemType.Arrow, PlayerSlots, 3);
        Hold(InputKey.MouseLeft, 0.5);
        Assert.Empty(Arrows);
    }

    [Fact]
    public void ASkeletonShootsThePlayerFromAfar()
    {
        SetClock(0);
        // It starts about 10.4 blocks from the middle, the root of 9 + 100, and so has to come
        // nearer before its hit falls in the range below.
        var skeleton = Summon(MobType.Skeleton, ArenaCenter + new Int3(3, 1, 10));
        var health = The<Player>().Get<IHealth>();

        PassUntil(() => health.GetHealth() < health.GetMaxHealth(), seconds: 4);
        Assert.InRange(Float3.Distance(skeleton.Transform.Position, Eyes), 6, 9);
    }
}
