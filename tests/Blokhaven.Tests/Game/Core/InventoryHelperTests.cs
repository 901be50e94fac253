/*
 * Checks that inventory operations keep the number of items right. A property test plays random
 * runs of operations and, after each step, compares what the slots hold and what was thrown out
 * with a running account. The other tests pin down single rules for stacking, wear and armour.
 * Items that leave the inventory arrive through the global discardItem signal, which each test
 * instance listens to from its constructor until Dispose.
 */
using CsCheck;
using static Blokhaven.InventoryHelper;

namespace Blokhaven.Tests;

public sealed class InventoryHelperTests : GameStateTest
{
    private const int Slots = 4;

    /// <summary>
    /// Milk is included because spending it leaves a bucket behind, which the account in Play has
    /// to follow.
    /// </summary>
    private static readonly ItemType[] kinds = [ItemType.Stone, ItemType.Dirt, ItemType.IronSword, ItemType.Milk];

    private readonly List<Item> thrown = [];
    private List<SlotItem> storage = CreateStorage(Slots, SlotType.Other);

    public InventoryHelperTests() => GlobalEvent.discardItem.Add(Catch);

    private enum Operation
    {
        Add,
        Change,
        Split,
        Discard,
        Spend,
    }

    /// <summary>
    /// Items per slot in slot order, with 0 for an empty one.
    /// </summary>
    private IEnumerable<int> Counts => storage.Select(slot => slot.item?.count ?? 0);

    public override void Dispose()
    {
        // The signal is static and would otherwise keep calling this instance after its test.
        GlobalEvent.discardItem.Remove(Catch);
        base.Dispose();
    }

    [Fact]
    public void NoRunOfOperationsMakesOrLosesAnItem()
    {
        var slot = Gen.Int[0, Slots - 1];
        // Both slots come from the same range and may be equal, and counts run from 0 to well over
        // a stack, so these edge cases are played too.
        var step = Gen.Select(
            Gen.Enum<Operation>(),
            Gen.Int[0, kinds.Length - 1].Select(i => kinds[i]),
            slot,
            slot,
            Gen.Int[0, 150]
        );
        // A single thread is needed because Play works on this instance's fields and on global
        // signals.
        step.Array[1, 40].Sample(Play, iter: 500, threads: 1);
    }

    [Fact]
    public void AddingTopsUpStacksBeforeItTakesEmptySlots()
    {
        storage[1].item = CreateItem(ItemType.Stone, 50);
        AddItem(CreateItem(ItemType.Stone, 100), storage);
        // Of the 100 added, 14 fill the stack of 50 in slot 1 up to 64. The other 86 go to the
        // empty slots in order, as 64 and 22.
        Assert.Equal([64, 64, 22, 0], Counts);
    }

    [Theory]
    [InlineData(40, 30, 30, 40)]
    [InlineData(34, 30, 0, 64)]
    public void StacksMergeIfTheyFitAndSwapIfNot(int a, int b, int thenA, int thenB)
    {
        (storage[0].item, storage[1].item) = (CreateItem(ItemType.Stone, a), CreateItem(ItemType.Stone, b));
        // 34 and 30 make exactly 64 and merge into the second slot, while 40 and 30 would make 70,
        // so they change places.
        ChangeItem(storage[0], storage[1]);
        Assert.Equal([thenA, thenB, 0, 0], Counts);
    }

    [Fact]
    public void WearTakesOneItemAndLeavesTheBucket()
    {
        AddNewItem(ItemType.WaterBacket, storage);
        AddItem(CreateItem(ItemType.Fertilizer, 10), storage);
        for (int uses = 0; uses < 5; uses++)
        {
            // Asked before each use: the bucket must keep its water through five uses and be empty
            // after the fifth, while each use takes one whole fertilizer.
            Assert.Equal(ItemType.WaterBacket, storage[0].item!.type);
            UseItem(storage[0], 1);
            UseItem(storage[1], 1);
        }
        Assert.Equal(ItemType.Bucket, storage[0].item!.type);
        Assert.Equal([1, 5, 0, 0], Counts);
    }

    [Fact]
    public void ArmourCountsUntilItIsWornOut()
    {
        AddNewItem(ItemType.LeatherPants, storage);
        var pants = storage[0].item!;
        Assert.Equal(
            [SlotType.Other, SlotType.Pants],
            Enum.GetValues<SlotType>().Where(kind => CheckItemSlotType(kind, pants))
        );
        ChangeItem(storage[0], GlobalData.saveSlotData.armorSlot[2]);

        // The armour has to count before each hit, including the last that it can take, and drop
        // to zero straight after that.
        for (int hits = 0; hits < pants.strengthMax; hits++)
        {
            Assert.True(GlobalData.characterState.armor > 0);
            UseArmor();
        }
        Assert.Equal(0, GlobalData.characterState.armor);
        Assert.False(FindNullItem(GlobalData.saveSlotData.armorSlot));
    }

    private void Catch(Float3 position, Item item) => thrown.Add(item);

    private void Play((Operation, ItemType, int, int, int)[] steps)
    {
        // One instance plays all the samples, so storage and thrown items start afresh each time.
        storage = CreateStorage(Slots, SlotType.Other);
        thrown.Clear();
        var owned = kinds.Append(ItemType.Bucket).ToDictionary(kind => kind, _ => 0);
        foreach (var (operation, kind, a, b, count) in steps)
        {
            int gained = Apply(operation, kind, storage[a], storage[b], count);
            owned[kind] += gained;
            // What was gained is negative when milk is spent, so subtracting it adds buckets:
            // spending 3 gives -3 milk and 3 buckets.
            if (kind == ItemType.Milk && gained < 0)
                owned[ItemType.Bucket] -= gained;

            var held = storage.Select(slot => slot.item).OfType<Item>().ToList();
            // A slot that has run out must hold no item at all, not one with a count of 0.
            Assert.All(
                held,
                item => Assert.InRange(item.count, 1, DataBase.instance.GetItemInfo(item.type).countStack)
            );
            // Thrown items count as well, so a surplus that finds no room is not taken for a loss.
            Assert.All(
                owned,
                own =>
                    Assert.Equal(
                        own.Value,
                        held.Concat(thrown).Where(item => item.type == own.Key).Sum(item => item.count)
                    )
            );
        }
    }

    /// <returns>How many of the kind the operation should have added, or, if negative, taken.</returns>
    private int Apply(Operation operation, ItemType kind, SlotItem a, SlotItem b, int count)
    {
        switch (operation)
        {
            case Operation.Add:
                AddItem(CreateItem(kind, count), storage);
                // The full count, whether or not it fits, because what finds no room is expected
                // among the thrown items.
                return count;
            case Operation.Spend:
                var need = CreateItem(kind, count);
                SpendItems([need], storage);
                // SpendItems lowers the count of the need by what it took. With 10 wanted and 4
                // held, 6 remain and the result is -4.
                return need.count - count;
            case Operation.Change:
                ChangeItem(a, b);
                break;
            case Operation.Split:
                SeparationItem(a, b, count);
                break;
            case Operation.Discard:
                DiscardItem(a);
                break;
        }
        // Changing, splitting and discarding only move items about, so the totals stay as they
        // were.
        return 0;
    }
}
