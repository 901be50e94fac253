/*
 * Follows dropped items from their source to pick-up, expiry or the save file. Sources are a
 * broken chest, an explosion, a thrown stack and a dead player. Each test compares the items lying
 * in the stage, and often the saved dropDataDictionary too, since the two must agree after a
 * reload. The terrace base gives a stone floor, and its Aside cell is far enough from the player
 * that drops there wait until StandAt moves the player onto them.
 */
namespace Blokhaven.Tests;

public sealed class DropTests : TerraceScenario
{
    private static DropItem Drop(Float3 at, ItemType type, int count = 1) =>
        The<DropHandler>().GetDropItem(at, Stack(type, count));

    [Fact]
    public void ABrokenChestSpillsItsContentsWhichWaitToBePickedUp()
    {
        var chest = SetUpObject(BlockType.Chest, Aside);
        Live.storageDataDictionary[Aside].slotItems[27].item = Stack(ItemType.Sand, 5);
        CloseAndReopen();
        // Reopening builds a new object for the chest, so the old reference serves just for its
        // position and the live one is looked up.
        Break(WorldModifier.ObjectAt(chest.globalPosition)!);
        Pass(3);
        Assert.Empty(Live.storageDataDictionary);
        Assert.Equal(new[] { (ItemType.Chest, 1), (ItemType.Sand, 5) }.Order(), Lying());

        StandAt(Aside);
        Pass(1);
        Assert.Equal((1, 5), (Owned(ItemType.Chest), Owned(ItemType.Sand)));
        Assert.Empty(Live.dropDataDictionary);
    }

    [Fact]
    public void ABlastClosesTheChestThatItDestroysAndLeavesEverythingOnce()
    {
        var chest = (Chest)SetUpObject(BlockType.Chest, Aside);
        // The slot is kept in a variable because the chest's storage entry cannot be relied on
        // after the blast. Its item must be null by then, or the diamonds would exist twice.
        var slot = Live.storageDataDictionary[Aside].slotItems[0];
        slot.item = Stack(ItemType.Diamond, 5);
        SetUpObject(BlockType.TNT, Aside + new Int3(2, 0, 0));
        chest.Active(The<Player>().SceneObject, HeldSlot);
        Assert.True(GlobalData.openGamePanel);
        Pass(4.2);

        Assert.Equal((false, null), (GlobalData.openGamePanel, slot.item));
        Assert.Single(Lying(), (ItemType.Diamond, 5));
        Assert.Single(Lying(), (ItemType.Chest, 1));
        // The terrace is stone, so the blast must also leave more than ten cobblestones in one
        // stack.
        Assert.Contains(Lying(), stack => stack is (ItemType.CobbleStone, > 10));
    }

    [Fact]
    public void DropsOfOnePositionAreNeitherLostNorDoubledBySaving()
    {
        // Four stacks share one position while the saved drops are keyed by position, so they
        // would overwrite each other if the keys were not kept apart. Sizes 1 to 4 make a lost or
        // doubled stack visible.
        WorldModifier.ReplacementBlock(Aside, BlockType.Water);
        for (int count = 1; count <= 4; count++)
            Drop(Aside, ItemType.Sand, count);
        var falling = Drop(Middle + new Int3(5, 8, 0), ItemType.IronIngot);
        // Saves while the ingot is still in the air. The saved key must later match where it came
        // to rest, not where it was at this moment.
        GlobalEvent.timerSaveGame.Raise();
        Pass(4);
        var (before, rested) = (Lying(), falling.Transform.Position);

        // The second round reopens a world whose drops were themselves loaded, which would show
        // copies that build up with each save. Four sand stacks and one ingot make five entries.
        for (int round = 0; round < 2; round++)
        {
            CloseAndReopen();
            Assert.Equal(before, Lying());
            Assert.Equal(5, Live.dropDataDictionary.Count);
            Assert.Contains(Live.dropDataDictionary.Keys, place => Float3.Distance(place, rested) < 0.1f);
        }
    }

    [Fact]
    public void ADropWaitsInWaterAndOverAHiddenChunkAndExpiresInTheEnd()
    {
        var pool = Middle + new Int3(-5, 2, 0);
        WorldModifier.ReplacementBlock(pool, BlockType.Water);
        var floating = Drop(pool + Int3.Up, ItemType.Sand);
        Pass(2);
        Assert.Equal(pool, floating.Transform.Position.Rounded());

        // No chunk is shown 2000 cells away, so there is no ground to land on; the drop must hold
        // its position instead of falling.
        Float3 far = Middle + new Int3(2000, 0, 0);
        var waiting = Drop(far, ItemType.Sand);
        Pass(2);
        Assert.Equal(far, waiting.Transform.Position);

        Pass(301, frameTime: 0.1);
        Assert.Empty(LyingDrops);
        Assert.Empty(Live.dropDataDictionary);
    }

    [Fact]
    public void AThrownItemIsLeftAloneUntilTheInventoryCloses()
    {
        GlobalData.openGamePanel = true;
        InventoryHelper.Discard(Stack(ItemType.Sand));
        Pass(3);
        // The player stands right on the item, so distance cannot be why it stays on the ground;
        // the open inventory is.
        StandAt(LyingDrops.Single().Transform.Position.Rounded());
        Pass(1);
        Assert.Equal(0, Owned(ItemType.Sand));

        GlobalEvent.closeInventory.Raise();
        Pass(1);
        Assert.Equal(1, Owned(ItemType.Sand));
    }

    [Fact]
    public void TheDeadLeaveAllTheyCarryAndDoNotTakeItBack()
    {
        var owner = GlobalData.saveSlotData;
        // Clears the bag first, so that the list of drops below can be exact.
        InventoryHelper.ClearStorage(owner.inventorySlot);
        owner.inventorySlot[3].item = Stack(ItemType.Sand, 7);
        owner.armorSlot[0].item = Stack(ItemType.IronHelmet);
        // The torch lies close to the dying player and must still be there afterwards, just like
        // the items that were carried.
        Drop(Middle + new Int3(1, 0, 1), ItemType.Torch);
        Step(2);
        The<PlayerHealth>().Death();
        Pass(2);

        Assert.Equal(new[] { (ItemType.Sand, 7), (ItemType.IronHelmet, 1), (ItemType.Torch, 1) }.Order(), Lying());
        Assert.DoesNotContain(owner.inventorySlot.Concat(owner.armorSlot), slot => slot.item is not null);
    }
}
