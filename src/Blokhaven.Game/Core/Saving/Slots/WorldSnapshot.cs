/*
 * Converts between the dictionaries of a live WorldData and the plain arrays of WorldSaveData.
 * Take drops the keys and copies the records, keeping only chunks that the player modified.
 * Restore works the keys out again from the records themselves, through Enter, so a record's
 * position or key field must stay true to its dictionary key. A new kind of saved record needs a
 * line in both methods, or it is lost on saving or loading.
 */
namespace Blokhaven;

/// <summary>Turns the live world into the lists of a slot file, and those lists back into a live world.</summary>
public static class WorldSnapshot
{
    /// <summary>Copies everything that is saved, so that no later change of the world reaches the result.</summary>
    public static WorldSaveData Take(WorldData world) =>
        new()
        {
            chunkData =
            [
                .. world
                    .chunkDataDictionary.Values.Where(chunk => chunk.modifiedByThePlayer)
                    .Select(chunk => chunk.CopyForSave()),
            ],
            mobData = [.. world.mobDataDictionary.Values.Select(mobs => mobs.CopyAll())],
            storageData = Copies(world.storageDataDictionary.Values),
            bakingData = Copies(world.bakingDataDictionary.Values),
            dropData = Copies(world.dropDataDictionary.Values),
            vegetableData = Copies(world.vegetableDataDictionary.Values),
            composterData = Copies(world.composterDataDictionary.Values),
            nestData = Copies(world.nestDataDictionary.Values),
            incubatorData = Copies(world.incubatorDataDictionary.Values),
            buildingData = Copies(world.buildingDictionary.Values),
            villageData = Copies(world.villageDataDictionary.Values),
            saveNps = [.. world.saveNpsDictionary.Values.Select(villagers => villagers.CopyAll())],
            npsData = Copies(world.npsDataDictionary.Values),
            caveData = Copies(world.saveCaveDictionary.Values),
        };

    /// <summary>A world that takes over the saved records. Of two with one key, the first stays; every drop does.</summary>
    public static WorldData Restore(WorldSaveData saved)
    {
        // Unlike Take, this stores the records as they are, without Copy, so the lists in the
        // argument should not be reused for a second world.
        var world = new WorldData();
        Enter(world.chunkDataDictionary, saved.chunkData, chunk => chunk.worldPosition);
        // A creature list carries no key of its own; its first entry's chunk stands for all of it.
        // Empty lists are left out because they have no first entry to ask.
        Enter(world.mobDataDictionary, saved.mobData.Where(mobs => mobs.Count > 0), mobs => mobs[0].chunkPosition);
        Enter(world.storageDataDictionary, saved.storageData, chest => chest.key);
        Enter(world.bakingDataDictionary, saved.bakingData, oven => oven.key);
        Enter(world.vegetableDataDictionary, saved.vegetableData, crop => crop.position);
        Enter(world.composterDataDictionary, saved.composterData, composter => composter.key);
        Enter(world.nestDataDictionary, saved.nestData, nest => nest.key);
        Enter(world.incubatorDataDictionary, saved.incubatorData, incubator => incubator.key);
        Enter(world.buildingDictionary, saved.buildingData, building => building.position);
        Enter(world.villageDataDictionary, saved.villageData, village => village.position);
        Enter(world.saveNpsDictionary, saved.saveNps.Where(list => list.Count > 0), list => list[0].chunkPosition);
        Enter(world.npsDataDictionary, saved.npsData, villager => villager.blockVillagePosition);
        Enter(world.saveCaveDictionary, saved.caveData, cave => cave.position);
        // Drops go in through AddDrop instead of Enter, so two at the same spot do not displace
        // each other.
        foreach (var drop in saved.dropData)
            world.AddDrop(drop);
        return world;
    }

    private static T[] Copies<T>(IEnumerable<T> records)
        where T : SavedRecord<T> => [.. records.Select(record => record.Copy())];

    /// <summary>
    /// TryAdd ignores a key that is already taken, where Add would throw. If two chests in a file
    /// share a key, the first is kept and the load goes on.
    /// </summary>
    private static void Enter<TKey, T>(Dictionary<TKey, T> dictionary, IEnumerable<T> records, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        foreach (var record in records)
            dictionary.TryAdd(keyOf(record), record);
    }
}
