/*
 * Checks the furnace's timing, fuel and contents by raising the game's second event by hand, which
 * makes each bake exact to the tick. The constructor sets up a lit furnace with two ores and two
 * charcoal before every test. The tests then change its slots directly and call CheckBakingSlot
 * where the furnace has to notice.
 */
namespace Blokhaven.Tests;

public sealed class BakingTests : TerraceScenario
{
    private const int IronSeconds = 10;

    /// <summary>
    /// Looked up on each use, so after an unload it is the object now standing there and not one
    /// kept from before.
    /// </summary>
    private BakingTool Furnace => (BakingTool)WorldModifier.ObjectAt(Aside)!;
    private BakingToolInfo Info => Furnace.GetInfo();

    public BakingTests()
    {
        SetUpObject(BlockType.Furnace, Aside);
        (Info.bakingSlot.item, Info.fuelSlot.item) = (Stack(ItemType.IronOre, 2), Stack(ItemType.Charcoal, 2));
        // The slots must be filled first. Lighting uses up one charcoal at once, which leaves one
        // in the slot.
        Furnace.StartFire();
    }

    private static void Tick(float seconds)
    {
        // One event per second, with a fraction rounded up: 2.5 gives 3.
        for (int i = 0; i < seconds; i++)
            GlobalEvent.second.Raise();
    }

    [Fact]
    public void ItBakesOneAtATimeUntilTheFuelIsGone()
    {
        Tick(IronSeconds - 1);
        Assert.Null(Info.resultSlot.item);
        Tick(1);
        Assert.Equal(
            (ItemType.IronIngot, 1, 1),
            (Info.resultSlot.item!.type, Info.resultSlot.item.count, Info.bakingSlot.item!.count)
        );

        // Put out halfway, the bake starts over and the fuel does not.
        Tick(3);
        Furnace.StopFire();
        Furnace.CheckBakingSlot();
        Furnace.StartFire();
        Assert.Equal((IronSeconds, 1), (Info.bakingTime, Info.fuelSlot.item!.count));

        // What is left of the burning charcoal plus the whole of the second one, less a tick: the
        // fire must last until the very last.
        Tick(Info.fireTime + Info.maxFireTime - 1);
        Assert.True(Info.activeFire);
        Tick(1);
        PassUntilLit();
        Assert.Equal((false, 2, 0), (Info.activeFire, Info.resultSlot.item.count, Live.lightPointDictionary.Count));
    }

    [Fact]
    public void ABakeWhoseResultDoesNotFitWaitsAndSpendsNothing()
    {
        // Ten ticks make an ingot and the eleventh starts the next bake. Glass cannot join the
        // ingot in the result slot, so the sand waits.
        Tick(IronSeconds + 1);
        Info.bakingSlot.item = Stack(ItemType.Sand);
        Tick(2 * IronSeconds);
        Assert.Equal((1, 1), (Info.bakingSlot.item.count, Info.resultSlot.item!.count));

        Info.resultSlot.item = null;
        // Emptying the slot from outside does not wake the furnace; this call does.
        Furnace.CheckBakingSlot();
        Tick(IronSeconds);
        Assert.Equal(ItemType.Glass, Info.resultSlot.item?.type);
    }

    [Fact]
    public void ItStandsStillWhileUnloadedAndSpillsWhenBrokenStraightAfter()
    {
        Tick(4);
        var show = Unload(Aside);
        // These ten ticks would finish the ingot if they counted; 10 - 4 = 6 seconds must still be
        // left.
        Tick(IronSeconds);
        show();
        Assert.Equal((true, IronSeconds - 4), (Info.activeFire, Info.bakingTime));

        Break(Furnace);
        PassUntilLit();
        // The charcoal already burning is lost, so one of two is spilled, while the unfinished
        // bake returns both ores.
        Assert.Equal(new[] { (ItemType.Furnace, 1), (ItemType.IronOre, 2), (ItemType.Charcoal, 1) }.Order(), Lying());
        Assert.Equal((0, 0), (Live.bakingDataDictionary.Count, Live.lightDataDictionary.Count));
    }
}
