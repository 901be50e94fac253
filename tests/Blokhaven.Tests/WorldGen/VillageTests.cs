/*
 * Checks where villages are placed, what their chunks contain and how they behave when the player
 * returns. Begin enters a world with building switched on, Visit generates chunks and then merges
 * their additions, and Plan does both at the origin and returns the village centres. Tests then
 * read the live dictionaries or generate building chunks again from their records. Since Begin
 * starts an empty world, a test can plan once to learn the sites and then replay the same seed.
 */
namespace Blokhaven.Tests;

public sealed class VillageTests : GenerationTest
{
    private static WorldData Live => GlobalData.worldData;

    [Fact]
    public void MostWorldsHaveAVillageNearTheStart()
    {
        // The twenty seeds run from -80,827 to 93,460, so both signs are covered. At least 15 of
        // these worlds need a centre within 250 blocks of the origin.
        int near = Enumerable
            .Range(1, 20)
            .Count(world =>
                Plan(seed: world * 9173 - 90_000).Any(centre => Float2.Distance(centre, Float2.Zero) <= 250)
            );
        Assert.InRange(near, 15, 20);
    }

    [Theory]
    [InlineData(WorldType.Standart, false)]
    [InlineData(WorldType.Ship, true)]
    public void OtherWorldsHaveNone(WorldType type, bool building)
    {
        Enter(world: new() { worldType = type });
        // Set after Enter, which makes new slot data. The first row has the right world type but
        // no building, the second the reverse, so either one is enough to prevent villages.
        GlobalData.saveSlotData.building = building;
        Visit(Int3.Zero);
        Assert.Empty(Live.buildingDictionary);
    }

    [Fact]
    public void BuildingsStandOnDryLevelledGroundAndNoneComesTwiceInAVillage()
    {
        // Without this, a world with no villages would pass both loops below without checking
        // anything.
        Assert.NotEmpty(Plan());
        // Counts only records with chunkIndex 0, so a building that has records for further chunks
        // adds its id once.
        foreach (
            var village in Live
                .buildingDictionary.Values.Where(record => record.chunkIndex == 0)
                .GroupBy(record => record.villagePosition)
        )
        {
            Assert.InRange(village.Count(), 2, 8);
            Assert.Distinct(village.Select(record => record.id));
        }

        foreach (var record in Live.buildingDictionary.Values)
        {
            // Natural heights of the 12 by 12 columns from the record's position, as Grid gives -6
            // to 5 and the offset makes it 0 to 11.
            int[] natural =
            [
                .. Grid(12, 1)
                    .Select(at => record.position + at + new Int3(6, 0, 6))
                    .Select(at => BiomMap.instance.GetSurfaceHeightNoise(at.x, at.z)),
            ];
            // The lowest column must be at least 22, above the water, and at most 4 below the
            // highest: with a highest of 30 it may not be under 26. It may also stand no more than
            // 2 above the record's height.
            Assert.InRange(natural.Min(), Math.Max(22, natural.Max() - 4), record.height + 2);
            var chunk = Generate(record.position);
            // The whole layer just under the floor must be solid, so that no part of the building
            // hangs over a gap.
            if (record.id != 0)
                Assert.All(Grid(12, 1, record.height - 1), at => Assert.True(IsSolid(chunk, at + new Int3(6, 0, 6))));
            Assert.DoesNotContain(chunk.blocks, BuildingGenerator.CheckSpanBlock);
            Assert.All(chunk.spawnObjectData, placed => AssertStandsIn(chunk, placed));
        }
    }

    [Fact]
    public void WildPlantsStandOnTheNaturalGroundWhereItLiesBelowTheFloor()
    {
        Plan();
        var bushes = (
            from record in Live.buildingDictionary.Values
            let chunk = Generate(record.position)
            from placed in chunk.spawnObjectData
            where placed.blockType == BlockType.DeadBush
            select (Chunk: chunk, Ground: placed.position + Int3.Down, Floor: record.height)
        ).ToList();
        // At least one bush must stand lower than the floor, or the check below would say nothing
        // about such ground.
        Assert.Contains(bushes, bush => bush.Ground.y < bush.Floor);
        Assert.All(bushes, bush => Assert.True(IsSolid(bush.Chunk, bush.Ground)));
    }

    [Fact]
    public void NoTreeGrowsIntoARoom()
    {
        Plan();
        var house = Generate(Live.buildingDictionary.Values.First(record => record.id == 1).position);
        // Stored before the loop below, which also passes over the house's own position when n is
        // 4; TryAdd then keeps this chunk and not an empty one.
        Live.chunkDataDictionary[house.worldPosition] = house;
        Int3[] room =
        [
            .. house.buildingData!.blockDictionary.Where(cell => cell.Value == BlockType.Air).Select(cell => cell.Key),
        ];
        // The middle one of the room's air cells, so the tree would surely grow inside.
        var foot = room[room.Length / 2];
        house.treeSpawnData[foot] = new() { treeType = TreeType.Oak, localPosition = foot };
        // A crown waits for the chunks round it.
        foreach (
            var side in Enumerable.Range(0, 9).Select(n => new Int3(n % 3 - 1, 0, n / 3 - 1) * StaticData.chunkSize)
        )
            Live.chunkDataDictionary.TryAdd(
                house.worldPosition + side,
                new() { worldPosition = house.worldPosition + side }
            );

        World.AddTree(house);

        // The refused tree must also leave the list, not wait there for another try.
        Assert.Empty(house.treeSpawnData);
        Assert.All(room, cell => Assert.Equal(BlockType.Air, ChunkHelper.GetBlockInLocal(house, cell)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingIsBuiltOnAChunkThatExistsAlready(bool isLoaded)
    {
        var centre = Plan()[0];
        // Starts the same world again, now knowing a centre, so its chunk can be generated before
        // the village is planned.
        Begin();
        var taken = Generate(new(centre.x, 0, centre.y));
        // A loaded chunk is in the live dictionary; in the other case it has only been generated,
        // with its additions not yet merged. Both must keep the village away.
        if (isLoaded)
        {
            Terrain.Additions.Merge();
            Live.chunkDataDictionary[taken.worldPosition] = taken;
        }
        Visit(Int3.Zero);
        Assert.DoesNotContain(centre, Live.villageDataDictionary.Keys);
    }

    [Fact]
    public void ACheckPointSeeksItsVillageOnceAndAwayFromThePlayer()
    {
        Begin();
        // Six points going west from (-240, 240). Villages must lie at least 60 blocks beyond the
        // first one on both axes, on the side away from the origin.
        Int3[] points = [.. Enumerable.Range(1, 6).Select(i => new Int3(-240 * i, 0, 240))];
        Visit(points);
        Assert.NotEmpty(Live.villageDataDictionary);
        Assert.All(Live.villageDataDictionary.Keys, centre => Assert.True(centre is { x: <= -300, y: >= 300 }));

        // With the records cleared, a second search would show up as new buildings. The list of
        // points must not grow either.
        Live.buildingDictionary.Clear();
        Visit(points);
        Assert.Empty(Live.buildingDictionary);
        Assert.Equal(points, GlobalData.saveSlotData.checkBuildingPoint);
    }

    [Fact]
    public void TheWorldIsUntouchedUntilTheMerge()
    {
        Plan();
        Int3[] sites = [Int3.Zero, .. Live.buildingDictionary.Keys];
        Begin();
        Array.ForEach(sites, site => Generate(site));
        // Holds only if every count is 0, since Except removes just the zeros.
        Assert.Empty(Census().Except([0]));
        Terrain.Additions.Merge();
        Assert.DoesNotContain(0, Census());
    }

    [Fact]
    public void ComingBackRefillsNoChestAndDoublesNobodyButRevivesTheDead()
    {
        Plan();
        // Plan generated only the origin chunk, so the building chunks are visited too before the
        // counts are taken.
        Visit([.. Live.buildingDictionary.Keys]);
        var before = Census();
        var looted = Live.storageDataDictionary.Values.First();
        InventoryHelper.ClearStorage(looted.slotItems);
        var dead = Live.npsDataDictionary.Values.First();
        (dead.healthState.death, dead.healthState.health) = (true, 0);

        // The dead villager stays dead at time 1200 and is alive with full health at 1201, while
        // no visit may change the counts.
        foreach (int time in (int[])[1200, 1201])
        {
            GlobalData.saveSlotData.totalTime = time;
            Visit([Int3.Zero, .. Live.buildingDictionary.Keys]);
            Assert.Equal(before, Census());
            Assert.Equal(time == 1200, dead.healthState.death);
        }
        Assert.Equal(dead.healthState.maxHealth, dead.healthState.health);
        // The chest must be the same object as before, not a new one under the same key.
        Assert.Same(looted, Live.storageDataDictionary[looted.key]);
    }

    [Theory]
    [InlineData(ItemType.Chest, SlotType.Other)]
    [InlineData(ItemType.Fridge, SlotType.Food)]
    public void LootIsAFewDifferentStacksOfItsOwnTable(ItemType table, SlotType slotType)
    {
        var rows = DataBase
            .instance.chestLootInfoExcel.loot.Where(row => row.chestType == table)
            .ToDictionary(row => row.lootType);
        for (int i = 0; i < 100; i++)
        {
            var slots = VillageLoot.Draw(table);
            Item[] items = [.. slots.Select(slot => slot.item).OfType<Item>()];
            Assert.Equal(slotType, slots[27].slotType);
            // Items fill the slots from the first one without gaps, and there are at most three: a
            // fourth would make the two lists differ in length.
            Assert.Equal(items, slots.Take(Math.Min(items.Length, 3)).Select(slot => slot.item));
            Assert.Distinct(items.Select(item => item.type));
            // A row whose minimum is 0 must still give at least one item.
            Assert.All(
                items,
                item => Assert.InRange(item.count, Math.Max(1, rows[item.type].minCount), rows[item.type].maxCount)
            );
        }
    }

    private static void Begin(int seed = 4711)
    {
        Enter(seed);
        GlobalData.saveSlotData.building = true;
    }

    /// <summary>
    /// Sizes of the collections that a merge fills, in a fixed order, so that two moments can be
    /// compared as arrays.
    /// </summary>
    private static int[] Census() =>
        [
            Live.buildingDictionary.Count,
            Live.npsDataDictionary.Count,
            Live.saveNpsDictionary.Values.Sum(list => list.Count),
            Live.villageDataDictionary.Values.Sum(village => village.movePoint.Count),
            Live.storageDataDictionary.Count,
            GlobalData.saveSlotData.checkBuildingPoint.Count,
        ];

    private static bool IsSolid(ChunkData chunk, Int3 cell) =>
        DataBase.instance.GetBlockInfo(ChunkHelper.GetBlockInLocal(chunk, cell)).isSolid;

    private static void AssertStandsIn(ChunkData chunk, SpawnObjectData placed)
    {
        var row = DataBase.instance.GetBlockInfo(placed.blockType);
        Assert.Equal(placed.blockType, ChunkHelper.GetBlockInLocal(chunk, placed.position));
        // A block two cells wide or high names its other cell in world coordinates, exactly one
        // step away; a single block leaves that position at zero.
        if (row.doubleXBlock || row.doubleYBlock)
            Assert.Equal(1, Int3.Distance(chunk.worldPosition + placed.position, placed.addGlobalPosition));
        else
            Assert.Equal(Int3.Zero, placed.addGlobalPosition);
    }

    /// <summary>The centres of the villages round a new world's origin.</summary>
    private List<Int2> Plan(int seed = 4711)
    {
        Begin(seed);
        Visit(Int3.Zero);
        return [.. Live.villageDataDictionary.Keys];
    }

    /// <summary>
    /// Merges once after all the chunks, so none of them sees what the others in the same visit
    /// added.
    /// </summary>
    private void Visit(params Int3[] origins)
    {
        Array.ForEach(origins, origin => Generate(origin));
        Terrain.Additions.Merge();
    }
}
