namespace Blokhaven.Tests;

public sealed class ZoneTests : TerraceScenario
{
    private static float Health => The<PlayerHealth>().GetHealth();

    private static BakingTool LightCampfire()
    {
        var campfire = (BakingTool)SetUpObject(BlockType.Campfire, Aside);
        campfire.GetInfo().fuelSlot.item = Stack(ItemType.Charcoal, 5);
        campfire.StartFire();
        return campfire;
    }

    [Fact]
    public void AFireBurnsOnceASecondAndOnlyWhileLitAndStoodIn()
    {
        var campfire = LightCampfire();
        StandAt(Aside);
        StandAt(Middle);
        StandAt(Aside);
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
    public void ComfortHealsUpToHalfAndHalvesHunger()
    {
        var life = GlobalData.saveSlotData.lifeState;
        life.healthState.health = 4.5f;
        LightCampfire();
        StandAt(Aside - new Int3(0, 0, 2));
        Pass(61, frameTime: 0.1);
        Assert.Equal(5.1f, Health, 0.001f);
        Assert.Equal(9.75f, life.foodState.food);
    }

    [Fact]
    public void ComfortEndsWhenItsFireIsUnloaded()
    {
        bool isComfortable = false;
        GlobalEvent.startComfort.Add(() => isComfortable = true);
        GlobalEvent.endComfort.Add(() => isComfortable = false);
        LightCampfire();
        StandAt(Aside - new Int3(0, 0, 2));
        Assert.True(isComfortable);

        Unload(Aside);
        Assert.False(isComfortable);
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

        Break(left);
        Assert.True(isFast);
        Break(right);
        Assert.False(isFast);
    }
}
