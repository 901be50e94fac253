/*
 * Checks the effects that a fire, a ladder or a crafting table has on whoever stands near it, and
 * above all that they end. StandAt moves the player in and out of a zone, time is passed, and
 * health or the start and end events are compared. LightCampfire sets up a burning fire at Aside,
 * out of reach of Middle, so Middle serves as the place without effects.
 */
namespace Blokhaven.Tests;

public sealed class ZoneTests : TerraceScenario
{
    private static float Health => The<PlayerHealth>().GetHealth();

    private static BakingTool LightCampfire()
    {
        var campfire = (BakingTool)SetUpObject(BlockType.Campfire, Aside);
        // The fuel has to be in its slot before the fire is started.
        campfire.GetInfo().fuelSlot.item = Stack(ItemType.Charcoal, 5);
        campfire.StartFire();
        return campfire;
    }

    [Fact]
    public void AFireBurnsOnceASecondAndOnlyWhileLitAndStoodIn()
    {
        var campfire = LightCampfire();
        StandAt(Aside);
        // Leaves and enters again at once. A burn left running from the first visit would add to
        // the second and double the loss below.
        StandAt(Middle);
        StandAt(Aside);
        // Two seconds in the fire cost four health, so one burn a second takes two.
        Assert.Equal(4, LostIn(seconds: 2), 0.5);
        StandAt(Middle);
        Assert.Equal(0, LostIn(seconds: 2), 0.5);

        StandAt(Aside);
        campfire.StopFire();
        Assert.Equal(0, LostIn(seconds: 2), 0.5);

        float LostIn(int seconds)
        {
            float before = Health;
            Pass(seconds);
            return before - Health;
        }
    }

    [Fact]
    public void AFireBurnsEveryoneInsideItAndNobodyWhoHasLeft()
    {
        // Walled in, so that the villager cannot run from the flames.
        LightCampfire();
        foreach (var side in (Int3[])[new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1)])
        {
            WorldModifier.ReplacementBlock(Aside + side, BlockType.Stone);
            // The wall is two cells high on each side.
            WorldModifier.ReplacementBlock(Aside + side + Int3.Up, BlockType.Stone);
        }
        var villager = Summon(MobType.Villager, Aside);
        StandAt(Aside);
        Assert.Equal((4, 4), LostIn(seconds: 2));

        StandAt(Middle);
        // The player has left and loses nothing, while the villager, still inside, must go on
        // burning at the same rate.
        Assert.Equal((0, 4), LostIn(seconds: 2));

        (float Player, float Villager) LostIn(int seconds)
        {
            (float player, float burnt) = (Health, villager.mobData.healthState.health);
            Pass(seconds);
            // Rounds to whole points, so that small changes from other causes do not upset the
            // comparison.
            return (MathF.Round(player - Health), MathF.Round(burnt - villager.mobData.healthState.health));
        }
    }

    [Fact]
    public void ComfortHealsUpToHalfAndHalvesHunger()
    {
        var life = GlobalData.saveSlotData.lifeState;
        life.healthState.health = 4.5f;
        LightCampfire();
        // Two cells from the fire is near enough for comfort but outside the flames.
        StandAt(Aside - new Int3(0, 0, 2));
        // Frames of 0.1 seconds keep this minute down to about 610 of them.
        Pass(61, frameTime: 0.1);
        // Healing from 4.5 ends just past 5, half of the full bar, and does not go on from there.
        Assert.Equal(5.1f, Health, 0.001f);
        Assert.Equal(9.75f, life.foodState.food);
    }

    [Theory]
    [InlineData(BlockType.Ladder, false)]
    [InlineData(BlockType.Ladder, true)]
    [InlineData(BlockType.Campfire, false)]
    [InlineData(BlockType.Campfire, true)]
    [InlineData(BlockType.CraftingTable, false)]
    [InlineData(BlockType.CraftingTable, true)]
    public void AnEffectEndsWhenWhatGivesItGoesWithThePlayerInside(BlockType kind, bool isUnloaded)
    {
        bool isComfortable = false;
        bool isFast = false;
        GlobalEvent.startComfort.Add(() => isComfortable = true);
        GlobalEvent.endComfort.Add(() => isComfortable = false);
        GlobalEvent.startFastCraft.Add(() => isFast = true);
        GlobalEvent.endFastCraft.Add(() => isFast = false);
        // One check serves all three givers: the ladder sets a character flag, while the others
        // are followed through their start and end events.
        bool IsInEffect() => GlobalData.characterState.isLadder || isComfortable || isFast;

        // A ladder hangs on the wall, and its rungs are touched only by one who leans towards it.
        WorldModifier.ReplacementBlock(Aside + new Int3(-1, 0, 0), BlockType.Stone);
        var giver = kind == BlockType.Campfire ? LightCampfire() : SetUpObject(kind, Aside);
        // For a ladder the player stands in its own cell; for the others two cells off, still
        // inside the zone but clear of the flames.
        StandAt(Aside + new Int3(kind == BlockType.Ladder ? 0 : 2, 0, 0));
        The<Player>().Transform.Position -= Float3.Right * 0.1f;
        Pass(0.1);
        Assert.True(IsInEffect());

        // Unload's result is ignored, so the chunk stays hidden and the giver vanishes without
        // having been broken. The player has not moved, so the effect must be ended by the giver's
        // going.
        if (isUnloaded)
            Unload(Aside);
        else
            Break(giver);
        Step();
        Assert.False(IsInEffect());
    }

    [Fact]
    public void CraftingIsFastUntilTheLastTableNearbyIsBroken()
    {
        bool isFast = false;
        GlobalEvent.startFastCraft.Add(() => isFast = true);
        GlobalEvent.endFastCraft.Add(() => isFast = false);
        var left = SetUpObject(BlockType.CraftingTable, Middle + new Int3(-2, 0, 0));
        var right = SetUpObject(BlockType.CraftingTable, Middle + new Int3(2, 0, 0));
        Pass(0.1);

        // Both tables reach the player in the middle, so losing one must not end the effect. No
        // frame passes before either check: the end must be announced during the break itself.
        Break(left);
        Assert.True(isFast);
        Break(right);
        Assert.False(isFast);
    }
}
