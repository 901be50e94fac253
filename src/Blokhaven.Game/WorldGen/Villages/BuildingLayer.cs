namespace Blokhaven;

/// <summary>
/// Writes the blocks and objects of a building, and turns its markers into villagers and walk points. The records
/// that play changes too (villagers, chests, villages) are looked at only when the pass is merged.
/// </summary>
public sealed class BuildingLayer(WorldAdditions additions) : BlockLayerHandler
{
    /// <summary>Stocks a chest, a cupboard or a fridge, unless it has its contents already.</summary>
    public void AddChest(Int3 position, SpawnObjectData placed)
    {
        if (VillageLoot.TableOf(placed.blockType) is not { } table)
            return;
        var storage = new StorageData { key = position, slotItems = VillageLoot.Draw(table) };
        additions.AtMerge(() => GlobalData.worldData.storageDataDictionary.TryAdd(position, storage));
    }

    protected override Heights Reach(in ChunkColumn column) =>
        column.Chunk.buildingData is null ? Heights.None : Heights.All;

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        var building = column.Chunk.buildingData!;
        if (!building.blockDictionary.TryGetValue(column.Local(y), out var block))
            return column.Surface == building.height && TryLayGround(column, y);

        if (BuildingGenerator.CheckSpanBlock(block))
        {
            AddMarker(block, column.World(y), column.Chunk);
            return column.Put(y, BlockType.Air);
        }

        if (
            DataBase.instance.GetBlockInfo(block).blockSpawnType != BlockSpawnType.Mesh
            && building.objectDataDictionary.TryGetValue(column.Local(y), out var placed)
        )
        {
            column.Chunk.spawnObjectData.Add(placed.Copy());
            AddChest(column.World(y), placed);
        }
        return column.Put(y, block);
    }

    private static void AddMovePoint(Int2 village, Int3 point)
    {
        if (
            GlobalData.worldData.villageDataDictionary.GetValueOrDefault(village)?.movePoint is { } points
            && !points.Contains(point)
        )
            points.Add(point);
    }

    /// <summary>Sees to it that the villager of a post is listed in exactly one chunk.</summary>
    private static void AddVillager(MobType kind, Int3 post, ChunkData chunk)
    {
        var (world, home) = (GlobalData.worldData, chunk.worldPosition);
        if (world.npsDataDictionary.TryGetValue(post, out var villager))
        {
            var listed = world.saveNpsDictionary.GetValueOrDefault(villager.chunkPosition) ?? [];
            int age = GlobalData.saveSlotData.totalTime - world.buildingDictionary[home].spawnTime;
            if (
                listed.Exists(entry => entry.blockVillagePosition == post)
                && !(villager.healthState.death && age > StaticData.dayTime)
            )
                return;

            listed.RemoveAll(entry => entry.blockVillagePosition == post);
            (villager.healthState.death, villager.healthState.health) = (false, villager.healthState.maxHealth);
            (villager.blockPosition, villager.chunkPosition) = (post, home);
        }
        else
        {
            villager = world.npsDataDictionary[post] = MobHelper.CreateMobData(
                DataBase.instance.GetMobInfo(kind),
                post,
                chunk
            );
            (villager.blockVillagePosition, villager.chunkVillagePosition) = (post, home);
        }

        villager.save = true;
        world.saveNpsDictionary.TryAdd(home, []);
        world.saveNpsDictionary[home].Add(new() { blockVillagePosition = post, chunkPosition = home });
    }

    private static MobType? VillagerOf(BlockType marker) =>
        marker switch
        {
            BlockType.SpawnVillager => MobType.Villager,
            BlockType.SpawnTrader => MobType.Trader,
            BlockType.SpawnCraftsman => MobType.Craftsman,
            BlockType.SpawnGuardian => MobType.Guardian,
            _ => null,
        };

    /// <summary>Has the next merge enter the villager or the walk point that a marker stands for.</summary>
    public void AddMarker(BlockType marker, Int3 cell, ChunkData chunk)
    {
        var village = chunk.buildingData!.villagePosition;
        additions.AtMerge(
            VillagerOf(marker) is { } kind ? () => AddVillager(kind, cell, chunk) : () => AddMovePoint(village, cell)
        );
    }

    /// <summary>The two top blocks of levelled ground, which no cave may open. Loose snow is cleared from it.</summary>
    private bool TryLayGround(in ChunkColumn column, int y)
    {
        var (top, below) =
            biomInfo.surfaceType == BlockType.SnowBlock
                ? (biomInfo.undergroundType_0, biomInfo.undergroundType_1)
                : (biomInfo.surfaceType, biomInfo.undergroundType_0);
        return y == column.Surface ? column.Put(y, top) : y == column.Surface - 1 && column.Put(y, below);
    }
}
