/*
 * Checks that crops, compost and eggs advance by game time, including time that passes while their
 * chunk is unloaded. ComeBackAfter hides the chunk, moves the saved total time forward and shows
 * it again, so long waits cost no frames. UseOnPlot puts an item in the hand and uses it on the
 * soil, the way a player works a field. The state is then read from the world's data dictionaries,
 * keyed by the cell above the soil or by the composter's yard.
 */
namespace Blokhaven.Tests;

/// <summary>Crops, the composter and the incubator.</summary>
public sealed class FarmTests : Scenario
{
    private static readonly Int3 soil = ArenaCenter + new Int3(0, 0, 2);
    private static readonly Int3 plot = soil + Int3.Up;
    private static readonly Int3 yard = ArenaCenter + new Int3(2, 1, 0);

    public FarmTests()
    {
        EnterNewWorld();
        EnterArena();
        Pass(2);
    }

    private static WorldData Live => GlobalData.worldData;
    private static VegetableData Crop => Live.vegetableDataDictionary[plot];

    [Fact]
    public void AFieldGoesFromTillingThroughWaterAndCompostToHarvest()
    {
        SetUpObject(BlockType.Composter, yard);
        var bin = Live.composterDataDictionary[yard];
        bin.slotItem[0].item = InventoryHelper.CreateItem(ItemType.PumpkinFood, 1);
        bin.slotItem[3].item = InventoryHelper.CreateItem(ItemType.PumpkinSeed, 5);
        ComeBackAfter(1300);
        Pass(1.1);
        // The time away must be paid out in full on return: the one pumpkin is gone, the seeds
        // fall from 5 to 3, and 5 units of compost lie in the result slot.
        Assert.Equal((5, null, 3), (bin.slotResult.item!.count, bin.slotItem[0].item, bin.slotItem[3].item!.count));

        // Seeds do nothing on untilled ground, so the plot stays empty until the hoe has been
        // used.
        TakeInHand(ItemType.PumpkinSeed);
        UseOnTopOf(soil);
        Assert.Equal(BlockType.Air, BlockInCell(plot));
        UseOnPlot(ItemType.WoodenHoe);
        UseOnPlot(ItemType.PumpkinSeed);
        UseOnPlot(ItemType.WaterBacket);
        UseOnPlot(bin.slotResult.item.type, count: 5);
        // A second dose must have no effect. Five units were taken in hand and the first use spent
        // one, so four are left.
        UseOnTopOf(soil);
        Assert.Equal(
            (GrowState.Sprout, BlockType.FarmlandDubleBoost, 4),
            (Crop.growState, BlockInCell(soil), HeldSlot.item!.count)
        );

        float ticks = Crop.time;
        Pass(10);
        // Ten seconds take 20 off the crop's remaining time, so watered and composted soil doubles
        // the speed.
        Assert.Equal(ticks - 20, Crop.time, 1f);
        ComeBackAfter(600);
        Pass(1);
        Assert.Equal(GrowState.Leaves, Crop.growState);
        Assert.True(WorldModifier.ObjectAt(plot)!.Get<BoxCollider>().IsTrigger);
        ComeBackAfter(600);
        Pass(1);
        // The next stage also uses up the boost: the soil falls back to plain farmland.
        Assert.Equal((GrowState.Fetus, BlockType.Farmland), (Crop.growState, BlockInCell(soil)));

        AimAt(plot);
        KeyDown(InputKey.MouseLeft);
        // Harvesting a ripe crop does not remove the plant. It drops three pumpkins and stays as
        // fallen leaves, which must survive a reload.
        PassUntil(() => Crop.growState == GrowState.FallenLeaves);
        KeyUp(InputKey.MouseLeft);
        Assert.Contains(LyingDrops, drop => drop.GetItem() is { type: ItemType.PumpkinFood, count: 3 });
        CloseAndReopen();
        Assert.Equal((BlockType.Pumpkin, GrowState.FallenLeaves), (BlockInCell(plot), Crop.growState));
    }

    [Fact]
    public void ReloadingGainsTheFarmNoTime()
    {
        ((VegetableObject)SetUpObject(BlockType.Watermelon, plot)).SpawnSeed();
        SetUpObject(BlockType.Composter, yard);
        Pass(20);
        ComeBackAfter(100);
        // Returns at once with no time added; the 100 seconds already credited must not be counted
        // again.
        ComeBackAfter(0);
        // 20 seconds in play and 100 away bring both clocks to 480, which is 600 less 120 at one
        // tick a second.
        Assert.Equal(480, Crop.time, 2f);
        Assert.Equal(480, Live.composterDataDictionary[yard].time, 2f);
    }

    [Fact]
    public void AnIncubatorHatchesOneEggAtATime()
    {
        List<MobData> hatched = [];
        Spawn(new Hatchery(hatched));
        SetUpObject(BlockType.Incubator, plot);
        UseOnPlot(ItemType.Egg, count: 3);
        // Tries to add another egg to a busy incubator. Just one of the three was taken, so two
        // remain.
        UseOnTopOf(soil);
        Assert.Equal(2, Owned(ItemType.Egg));

        // Returns five seconds before hatching is due: nothing after one more second, then a chick
        // within the next six.
        ComeBackAfter(Incubator.timer - 5);
        Pass(1);
        Assert.Empty(hatched);
        PassUntil(() => hatched.Count > 0, seconds: 6);
        Step();
        Assert.Equal(MobType.Chicken, Assert.Single(hatched).mobType);
        // The incubator's record is empty again, so the same egg cannot hatch twice.
        Assert.Equal(MobType.Nothing, Live.incubatorDataDictionary[plot].mobType);
        var chick = Assert.Single(LivingMobs);
        Assert.Equal(MobType.Chicken, chick.mobData.mobType);
        Assert.InRange(Float3.Distance(chick.Transform.Position, plot + Int3.Up), 0, 0.1f);
    }

    /// <summary>Unloads the farm while play goes on for so many seconds.</summary>
    private static void ComeBackAfter(int seconds)
    {
        // Unload hands back the action that shows the chunk again. The clock must move between the
        // two calls, because the farm can notice the gap only on its return.
        var showAgain = Unload(plot);
        GlobalData.saveSlotData.totalTime += seconds;
        showAgain();
    }

    private void UseOnPlot(ItemType type, int count = 1)
    {
        TakeInHand(type, count);
        Pass(0.5);
        UseOnTopOf(soil);
        Pass(0.5);
    }

    /// <summary>
    /// Collects what the hatching event carries, so that the test can tell one hatching from
    /// several. Listening starts when the component is enabled, so it has to be spawned before the
    /// egg hatches.
    /// </summary>
    private sealed class Hatchery(List<MobData> hatched) : Component
    {
        protected override void OnEnabled() => Listen(GlobalEvent.incubatorSpawnMob, hatched.Add);
    }
}
