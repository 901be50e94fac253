namespace Blokhaven;

/// <summary>A nest, in which the chickens that sit on it lay eggs. Its eggs wait for the next nest in its place.</summary>
public sealed class Nest : MeshObject, IActiveObject
{
    /// <summary>Shown while eggs wait.</summary>
    public required SceneObject egg;

    public MobType mobType = MobType.Chicken;

    /// <summary>Seconds that one chicken sits for an egg.</summary>
    public int timer = 1200;

    public int maxEgg = 64;

    private NestData data = null!;

    private static WorldData World => GlobalData.worldData;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        using (World.Writing())
            data = World.nestDataDictionary[globalPosition] =
                World.nestDataDictionary.GetValueOrDefault(globalPosition) ?? new() { key = globalPosition };

        // A loaded record lists copies of chickens. Those that really sit here are about to be noticed anew.
        ReleaseAll();
        ShowEggs();
        Listen(GlobalEvent.second, Timer);
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        using var writing = World.Writing();
        ReleaseAll();
        if (data is { countEgg: 0, time: 0 })
            World.nestDataDictionary.Remove(data.key);
    }

    public override void TriggerEnter(Collider other)
    {
        if (other.Find<Mob>()?.mobData is not { } bird || bird.mobType != mobType || World.useNestMob.Contains(bird))
            return;
        using var writing = World.Writing();
        World.useNestMob.Add(bird);
        data.useMob.Add(bird);
    }

    public override void TriggerExit(Collider other)
    {
        if (other.Find<Mob>() is { } mob)
            RemoveMob(mob.mobData);
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (slotItem.item is null && data.countEgg > 0)
        {
            InventoryHelper.AddSlotItem(InventoryHelper.CreateItem(ItemType.Egg, data.countEgg), slotItem);
            data.countEgg = 0;
            ShowEggs();
        }
        return true;
    }

    private void RemoveMob(MobData bird)
    {
        using var writing = World.Writing();
        if (data.useMob.Remove(bird))
            World.useNestMob.Remove(bird);
    }

    private void ReleaseAll()
    {
        while (data.useMob is [.., var bird])
            RemoveMob(bird);
    }

    private void Timer()
    {
        data.time += data.useMob.Count;
        if (data.time < timer)
            return;
        data.time -= timer;
        data.countEgg = Math.Min(data.countEgg + 1, maxEgg);
        ShowEggs();
    }

    private void ShowEggs() => egg.SetActive(data.countEgg > 0);
}
