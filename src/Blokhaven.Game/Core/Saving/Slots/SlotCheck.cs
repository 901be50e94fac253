/*
 * Checks a slot record after parsing for values that JSON accepts but the game cannot use.
 * SlotFile.Read calls Verify on each record it reads, before the record reaches a caller. Verify
 * tests slots, positions, item kinds, creatures and drops in turn, then hands each saved chunk to
 * its own overload. Kinds gathers the item types from slots and drops into one sequence, so a
 * single condition covers them. Nothing in the record is changed.
 */
using static Blokhaven.SaveJson;

namespace Blokhaven;

/// <summary>Rejects a slot record that is well-formed JSON but could not be played.</summary>
internal static class SlotCheck
{
    /// <summary>Beyond this a float no longer tells one block from the next.</summary>
    private const float FarthestPosition = 1 << 24;

    public static void Verify(SaveSlotData record)
    {
        // A record that awaits the defaults of a new world is about to get its slots and an empty world.
        if (record.newWorld)
        {
            // Armour must match in number, type and order, since SequenceEqual compares slot by
            // slot.
            Require(record.inventorySlot.Count == NewWorld.inventorySlot, "The inventory has the wrong size.");
            Require(
                record.armorSlot.Select(slot => slot.slotType).SequenceEqual(NewWorld.ArmorSlots),
                "The armour slots are wrong."
            );
        }

        // The comparison is strict, so a length of exactly 16,777,216 fails, and so does NaN,
        // which is less than nothing.
        Float3[] places = [record.playerPosition, record.playerLastGround, record.deathPosition, record.bedPosition];
        Require(places.All(place => place.Length < FarthestPosition), "The player is outside the world.");

        var world = record.worldSaveData;
        Require(Kinds(record).All(kind => kind != ItemType.Nothing), "An item is of no kind.");
        Require(
            world.mobData.SelectMany(mobs => mobs).All(mob => mob.mobType != MobType.Nothing),
            "A creature is of no kind."
        );
        Require(
            world.dropData.All(drop => drop.spawnPosition.Length < FarthestPosition),
            "A drop is outside the world."
        );
        foreach (var chunk in world.chunkData)
            Verify(chunk);
    }

    private static void Verify(ChunkData chunk)
    {
        // An origin must map to itself, so a position in the middle of a chunk fails. With a
        // chunkHeight of 100, y can only be 0 or -100.
        var origin = chunk.worldPosition;
        Require(
            origin == ChunkHelper.ChunkPositionFromBlockCoords(origin) && origin.y is 0 or -StaticData.chunkHeight,
            $"No chunk can lie at {origin}."
        );
        Require(
            chunk.spawnObjectData.TrueForAll(placed => ChunkHelper.IsInside(placed.position)),
            $"An object lies outside its chunk at {origin}."
        );
    }

    private static IEnumerable<ItemType> Kinds(SaveSlotData record)
    {
        var world = record.worldSaveData;
        SlotItem[] slots =
        [
            .. record.inventorySlot,
            .. record.armorSlot,
            .. world.storageData.SelectMany(chest => chest.slotItems),
            .. world.bakingData.SelectMany(oven => new[] { oven.bakingSlot, oven.resultSlot, oven.fuelSlot }),
            .. world.composterData.SelectMany(composter => composter.slotItem.Append(composter.slotResult)),
        ];
        // OfType drops the null items of empty slots; only an item that is present must have a
        // kind.
        return slots
            .Select(slot => slot.item)
            .OfType<Item>()
            .Concat(world.dropData.Select(drop => drop.item))
            .Select(item => item.type);
    }
}
