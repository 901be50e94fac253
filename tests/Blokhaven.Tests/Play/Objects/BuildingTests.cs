/*
 * Builds small set-ups near the origin and has the player walk, click or wait through them.
 * Positions are relative, with the ground at y 0, and InWorld converts them where a world position
 * is needed. ClickDoor and GetsPast first put the player back at a fixed place, so each attempt
 * starts alike, and GetsPast tells from the footing alone whether the way is open. Blocks stay
 * where they are put within a test, so later steps build on earlier ones.
 */
namespace Blokhaven.Tests;

/// <summary>Stairs, fences, doors, ladders and TNT, as a player on foot meets them.</summary>
public sealed class BuildingTests : FurnishingScenario
{
    /// <summary>
    /// Two blocks in front of the starting place; GetsPast measures against its z.
    /// </summary>
    private static readonly Int3 ahead = new(0, 1, 2);
    private static readonly Int3 east = new(1, 0, 0);

    public BuildingTests() => Begin();

    [Fact]
    public void StairsAreWalkedUpFromWhereTheyWerePlaced()
    {
        // Each direction gets its own flight: one stair at distance 2, and a second on top of a
        // block at distance 3, which together lead up 2 blocks.
        foreach (int heading in (int[])[0, 90, 180, 270])
        {
            var way = Towards(heading);
            Place(BlockType.OakStairs, way * 2 + Int3.Up, heading);
            Place(BlockType.Stone, way * 3 + Int3.Up);
            Place(BlockType.StoneStairs, way * 3 + Int3.Up * 2, heading);
            PutAt(Float3.Zero);
            AimAt(InWorld(way * 20 + Int3.Up * 2));

            Stick(0, 1);
            // The dot product gives the distance walked along the heading, whichever of the four
            // it is.
            PassUntil(() => Float3.Dot(Footing, way) > 3);
            Stick(0, 0);
            Assert.Equal(2, Footing.y, 0.05f);
        }
    }

    [Fact]
    public void AFenceJoinsItsNeighboursAndIsPassedOnlyByItsOpenGate()
    {
        // Among the four arms the third belongs to the neighbour at -east and the fourth to the
        // one at +east. Rail and gate both count as neighbours, and breaking the rail takes back
        // only its own arm.
        Place(BlockType.OakFence, ahead, heading: 90);
        Assert.Equal([false, false, false, false], Arms());
        Place(BlockType.GreenRail, ahead - east);
        Place(BlockType.OakFenceGate, ahead + east);
        Assert.Equal([false, false, true, true], Arms());

        // Tries the seam between rail and fence, the fence itself and the closed gate; jumping
        // must not help at any of them.
        foreach (float x in (float[])[-0.5f, 0, 1])
            Assert.False(GetsPast(x, jumping: true));
        Use(ahead + east);
        Assert.True(GetsPast(1));

        Break(ahead - east);
        Assert.Equal([false, false, false, true], Arms());

        static IEnumerable<bool> Arms() => ((Fence)ObjectAt(ahead)!).side.Select(arm => arm.IsActive);
    }

    [Fact]
    public void ADoorOpensAndClosesToAClickAndIsClosedWhenLoaded()
    {
        Place(BlockType.OakDoor, ahead);
        Assert.False(GetsPast(0));
        ClickDoor();
        Assert.True(GetsPast(0));
        ClickDoor();
        Assert.False(GetsPast(0));

        // The third click leaves the door open, so that being closed after the reload means
        // something.
        ClickDoor();
        Reopen(ahead);
        Assert.False(((Door)ObjectAt(ahead)!).open);
    }

    [Fact]
    public void ALockedDoorTakesOneKeyAndNeverAnother()
    {
        Place(BlockType.LockedDoorX3, ahead);
        var padlock = ((LockedDoor)ObjectAt(ahead)!).padlock;
        ClickDoor();
        Assert.False(GetsPast(0));
        Assert.True(padlock.IsActive);

        // Each key block is taken up as it appears and leaves air behind, and both keys end up in
        // the held stack.
        for (int key = 0; key < 2; key++)
        {
            SetUpObject(BlockType.Key, InWorld(new(0, 1, 1)));
            Pass(0.2);
            Assert.Equal(BlockType.Air, BlockAt(new(0, 1, 1)));
        }
        Assert.Equal((ItemType.Key, 2), (HeldSlot.item!.type, HeldSlot.item.count));

        // The first click spends a key and removes the padlock, the second opens the door.
        ClickDoor();
        ClickDoor();
        Assert.True(GetsPast(0));
        Assert.Equal(1, Owned(ItemType.Key));
        Assert.False(padlock.IsActive);
        Screenshot("unlocked-door");

        // Loading closes the door but must not lock it again: a single click opens it and the
        // remaining key is kept.
        Reopen(ahead);
        ClickDoor();
        Assert.True(GetsPast(0));
        Assert.Equal(1, Owned(ItemType.Key));
    }

    [Fact]
    public void ALadderIsClimbedToTheTopAndLetsGoWhenItsWallBreaks()
    {
        for (int y = 1; y <= 3; y++)
        {
            Place(BlockType.Stone, new(0, y, 2));
            Place(BlockType.Ladder, new(0, y, 1));
        }
        Stick(0, 1);
        // Higher than 2.9 and past z 1.7 means the player has left the ladder and stands on the
        // wall.
        PassUntil(() => Footing is { y: > 2.9f, z: > 1.7f });

        PutAt(Float3.Zero);
        // The stick is still pushed forward from before. Once it is released, the player must hang
        // on without sliding below 1.2.
        PassUntil(() => Footing.y > 1.2f);
        Stick(0, 0);
        Pass(0.5);
        Assert.InRange(Footing.y, 1.2f, 2);

        // Only the wall is broken; the ladder must go with it and drop the player to the ground.
        for (int y = 1; y <= 3; y++)
            Break(new(0, y, 2));
        Pass(1);
        Assert.Equal((BlockType.Air, false), (BlockAt(new(0, 2, 1)), State.isLadder));
        Assert.Equal(0, Footing.y, 0.05f);
    }

    [Fact]
    public void EachTntOfAChainGoesOffInItsOwnTime()
    {
        Int3 first = new(5, 1, 0);
        Int3 second = new(7, 1, 0);
        Int3 defused = new(-2, 1, 0);
        float health = Hero.Get<IHealth>().GetHealth();
        Place(BlockType.TNT, defused);
        Break(defused);
        Place(BlockType.TNT, first);
        // The fuse burns for about 4 seconds. The first charge is still there at 3.9 and gone by
        // 4.2; the second, placed at 2, stands in that blast but waits until about 6 for its own
        // turn.
        Pass(2);
        Place(BlockType.TNT, second);
        Pass(1.9);
        Assert.Equal(BlockType.TNT, BlockAt(first));

        Pass(0.3);
        Assert.Equal((BlockType.Air, BlockType.TNT), (BlockAt(first), BlockAt(second)));
        // The ground 2 blocks from the first charge is gone, that 4 blocks away holds until the
        // second goes off 2 blocks from it.
        Assert.Equal((BlockType.Air, BlockType.Stone), (BlockAt(new(5, 0, 2)), BlockAt(new(9, 0, 0))));
        // Five blocks away the blast costs about 3 health; the test below shows that at three
        // blocks it kills.
        Assert.Equal(health - 3, Hero.Get<IHealth>().GetHealth(), 0.5f);

        Pass(2);
        Assert.Equal((BlockType.Air, BlockType.Air), (BlockAt(second), BlockAt(new(9, 0, 0))));
        // The broken charge never went off, or the stone under it would be missing.
        Assert.Equal(BlockType.Stone, BlockAt(defused + Int3.Down));
        Assert.DoesNotContain(LyingDrops, drop => drop.GetItem().type == ItemType.TNT);
    }

    [Fact]
    public void TntKillsFromThreeBlocksAway()
    {
        Place(BlockType.TNT, new(3, 1, 0));
        PassUntil(() => Life.healthState.death, 4.1);
    }

    private void ClickDoor()
    {
        PutAt(Float3.Zero);
        AimAt(InWorld(ahead + Int3.Up));
        Press(InputKey.MouseRight);
        // Lets the door finish moving before anyone tries to pass or clicks again.
        Pass(0.5);
    }

    private bool GetsPast(float x, bool jumping = false)
    {
        PutAt(new(x, 0, 0));
        Stick(0, 1);
        for (int frame = 0; frame < 90; frame++)
        {
            // Raised on every frame, so the player jumps again as soon as possible while pushing
            // forward.
            if (jumping)
                GlobalEvent.jumpInput.Raise();
            Step();
        }
        Stick(0, 0);
        // Lets a jump come down first, so that it is the resting place which is compared.
        Pass(0.6);
        return Footing.z > ahead.z;
    }
}
