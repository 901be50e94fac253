namespace Blokhaven;

/// <summary>Plans villages, and hands each chunk that a building covers its part of the template.</summary>
public sealed partial class BuildingGenerator(WorldAdditions additions) : Component
{
    /// <summary>These follow the natural ground instead of the building's floor.</summary>
    private static readonly BlockType[] noiseBlock = [BlockType.Cactus, BlockType.DeadBush, BlockType.Papyrus];

    private static readonly BlockType[] spawnBlock =
    [
        BlockType.SpawnCraftsman,
        BlockType.SpawnGuardian,
        BlockType.SpawnTrader,
        BlockType.SpawnVillager,
        BlockType.VillageMovePoint,
    ];

    public static bool CheckNoiseBlock(BlockType block) => noiseBlock.Contains(block);

    /// <summary>Whether a block is a marker, which stands for a villager or a walk point.</summary>
    public static bool CheckSpanBlock(BlockType block) => spawnBlock.Contains(block);

    /// <summary>A column of a building's chunk is level with the floor under what is built, and never above it.</summary>
    /// <param name="position">The same column in the world.</param>
    public static int GetHeight(ChunkData data, int x, int z, Int3 position)
    {
        var (floor, blocks) = (data.buildingData!.height, data.buildingData.blockDictionary);
        bool isBuiltOn =
            (blocks.TryGetValue(new(x, floor, z), out var block) || blocks.TryGetValue(new(x, floor + 1, z), out block))
            && block != BlockType.Air
            && !CheckNoiseBlock(block)
            && !CheckSpanBlock(block);
        return isBuiltOn ? floor : GroundUpTo(floor, position);
    }

    /// <summary>To be called for every chunk before its columns are filled.</summary>
    public void CheckBuilding(ChunkData data)
    {
        if (GlobalData.worldInfo.worldType != WorldType.Standart)
            return;
        CheckNewBuilding(data);
        CheckBuildingData(data);
        additions.generated.Add(data.worldPosition);
    }

    public void CheckBuildingData(ChunkData data)
    {
        if (data.buildingData is null && additions.buildings.Find(data.worldPosition) is { } record)
            ReadTemplate(data, record);
    }

    /// <summary>Whether a village was built with a block in this cell.</summary>
    public static bool IsPartOfBuilding(Int3 cell)
    {
        if (WorldDataHelper.GetChunkData(cell) is not { } chunk)
            return false;

        // A chunk that was read from a saved world has not been through the generator.
        if (
            chunk.buildingData is null
            && GlobalData.worldData.buildingDictionary.TryGetValue(chunk.worldPosition, out var record)
        )
        {
            using var writing = GlobalData.worldData.Writing();
            ReadTemplate(chunk, record);
        }
        return chunk.buildingData?.blockDictionary.GetValueOrDefault(cell - chunk.worldPosition)
                is { } block
                    and not (BlockType.Nothing or BlockType.Air)
            && !CheckSpanBlock(block);
    }

    private static void ReadTemplate(ChunkData data, SaveBuildingData record)
    {
        var template = DataBase.instance.GetVillageData(record.villageType, record.id).chunkBuilding[record.chunkIndex];
        var building = data.buildingData = new() { height = record.height, villagePosition = record.villagePosition };
        for (int i = 0; i < template.blocks.Length; i++)
        {
            var block = template.blocks[i];
            if (block == BlockType.Nothing)
                continue;
            var cell = ChunkHelper.GetPostitionFromIndex(i);
            cell += Lift(block, cell);
            if (block != BlockType.Air || !building.blockDictionary.ContainsKey(cell))
                building.blockDictionary[cell] = block;
        }

        foreach (var placed in template.spawnObjectData.Select(original => original.Copy()))
        {
            var lift = Lift(placed.blockType, placed.position);
            var row = DataBase.instance.GetBlockInfo(placed.blockType);
            placed.position += lift;
            placed.addGlobalPosition =
                row.doubleXBlock || row.doubleYBlock ? data.worldPosition + lift + placed.addGlobalPosition : Int3.Zero;
            building.objectDataDictionary[placed.position] = placed;
        }

        Int3 Lift(BlockType block, Int3 cell) =>
            Int3.Up * (CheckNoiseBlock(block) ? GroundUpTo(record.height, data.worldPosition + cell) : record.height);
    }

    private static int GroundUpTo(int floor, Int3 column) =>
        Math.Min(floor, BiomMap.instance.GetSurfaceHeightNoise(column.x, column.z));
}
