/*
 * Runs a timed conversion of stored items into fertilizer, which also catches up on the time it
 * was unloaded. Spawn fetches or creates the record for its position, takes off the seconds missed
 * and starts a tick each second. Timer works out how many cycles are due, and Craft spends the
 * items and adds up the yield. The open flag only decides whether the screen is told of changes.
 */
namespace Blokhaven;

/// <summary>A bin that turns one item of each of its stacks into fertilizer in every cycle.</summary>
public sealed class Composter : MeshObject, IActiveObject
{
    public const int slotCount = 15;

    /// <summary>Seconds in a cycle.</summary>
    public const int timer = 600;

    private ComposterData data = new();

    /// <summary>Its screen is open.</summary>
    private bool open;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        var records = GlobalData.worldData.composterDataDictionary;
        // The same record object stays in the dictionary, so whatever is later changed through
        // data is changed in the world's data too.
        data = records[globalPosition] = records.GetValueOrDefault(globalPosition) ?? NewRecord();
        open = false;
        // A long absence may push the time far below zero. The first Timer tick then settles all
        // the cycles at once.
        Count(PlayTime.Since(data.startTime));
        Listen(GlobalEvent.second, Timer);
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        // Using the bin again while its screen is open must not add a second listener.
        if (!open)
            Listen(GlobalEvent.closeInventory, Close);
        open = true;
        GlobalEvent.openComposter.Raise(data);
        return true;
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        GlobalEvent.destroyChest.Raise([.. data.slotItem, data.slotResult], Transform.Position);
        GlobalData.worldData.composterDataDictionary.Remove(globalPosition);
    }

    private static int FertilizerIn(SlotItem slot) =>
        slot.item is { } item ? DataBase.instance.GetItemInfo(item.type).fertilizer : 0;

    private ComposterData NewRecord() =>
        new()
        {
            key = globalPosition,
            slotItem = InventoryHelper.CreateStorage(slotCount, SlotType.Fertilizer),
            time = timer,
        };

    private void Close()
    {
        StopListening(GlobalEvent.closeInventory, Close);
        open = false;
    }

    private void Count(int seconds) => (data.time, data.startTime) = (data.time - seconds, PlayTime.Now);

    private void Timer()
    {
        Count(1);
        if (data.time > 0)
            return;
        // The time is zero or less here, and integer division drops the fraction: 0 gives 1 cycle,
        // -599 still 1, -600 gives 2 and -1250 gives 3.
        int cycles = 1 - data.time / timer;
        data.time = timer;
        Craft(cycles);
    }

    private void Craft(int cycles)
    {
        // With a full stack of results the cycle passes and no input is spent.
        if (data.slotResult.item is { } made && made.count >= DataBase.instance.GetItemInfo(made.type).countStack)
            return;
        int sum = 0;
        // The slots are searched anew in each cycle, since a stack may have run out. Stacks of 1
        // and 3 items worth 2 each, with four cycles due, yield 4 + 2 + 2 = 8, and the loop ends
        // early.
        for (
            int cycle = 0;
            cycle < cycles && data.slotItem.FindAll(slot => FertilizerIn(slot) > 0) is [_, ..] rotting;
            cycle++
        )
        {
            sum += rotting.Sum(FertilizerIn);
            InventoryHelper.SpendAllItems(rotting, 1);
        }
        if (sum > 0)
            AddFertilizer(sum);
        if (open)
            GlobalEvent.updateComposter.Raise();
    }

    private void AddFertilizer(int count)
    {
        if (data.slotResult.item is null)
            data.slotResult.item = InventoryHelper.CreateItem(ItemType.Fertilizer, count);
        else
            InventoryHelper.AddCountSlotItem(data.slotResult, count);
        GlobalEvent.craftFertilizer.Raise(count);
    }
}
