/*
 * Hatches a mob from an egg that a player puts in, counting down once a second and allowing for
 * time spent unloaded. Active and Spawn both start the countdown through Incubate, and Timer ends
 * it by calling SpawnMob. The record's mobType doubles as the sign of whether an egg is inside.
 */
namespace Blokhaven;

/// <summary>Keeps one egg warm until it hatches.</summary>
public sealed class Incubator : MeshObject, IActiveObject
{
    /// <summary>Seconds that an egg takes.</summary>
    public const int timer = 1200;

    public required SceneObject egg;

    private IncubatorData data = new();

    private bool IsEmpty => data.mobType == MobType.Nothing;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        var records = GlobalData.worldData.incubatorDataDictionary;
        data = records[globalPosition] = records.GetValueOrDefault(globalPosition) ?? new() { key = globalPosition };
        egg.SetActive(false);
        // With 300 seconds left and 500 played since, this starts at -200, and the egg hatches on
        // the next tick.
        if (!IsEmpty)
            Incubate(data.time - PlayTime.Since(data.startTime));
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (IsEmpty && slotItem.item?.type == ItemType.Egg)
        {
            InventoryHelper.SpendItem(slotItem, 1);
            data.mobType = MobType.Chicken;
            Incubate(timer);
        }
        return true;
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        // Without this, the next incubator in this place would take over the egg.
        GlobalData.worldData.incubatorDataDictionary.Remove(globalPosition);
    }

    private void Incubate(int seconds)
    {
        SetTimeLeft(seconds);
        egg.SetActive(true);
        Listen(GlobalEvent.second, Timer);
    }

    /// <summary>
    /// Both values change together: the time left is only right as of the start time, from which
    /// Spawn measures the absence.
    /// </summary>
    private void SetTimeLeft(int seconds) => (data.time, data.startTime) = (seconds, PlayTime.Now);

    private void Timer()
    {
        SetTimeLeft(data.time - 1);
        if (data.time > 0)
            return;
        // The listener must go before the incubator is used again, as Incubate adds one for each
        // new egg.
        StopListening(GlobalEvent.second, Timer);
        SpawnMob();
    }

    private void SpawnMob()
    {
        // The mob is made before mobType is cleared, because the type is read from there. It
        // appears in the cell above.
        var chick = MobHelper.CreateMobData(
            DataBase.instance.GetMobInfo(data.mobType),
            globalPosition + Int3.Up,
            chunkRenderer.ChunkData
        );
        data.mobType = MobType.Nothing;
        egg.SetActive(false);
        GlobalEvent.incubatorSpawnMob.Raise(chick);
    }
}
