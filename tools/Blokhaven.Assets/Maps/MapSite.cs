namespace Blokhaven.Assets;

/// <summary>Sets what a map has built into the generated terrain, and enters its records in the world.</summary>
internal sealed class MapSite(GeneratedWorld world, Structure site)
{
    /// <summary>No wild tree stands within so many blocks of something built.</summary>
    private const int TreeClearance = 4;

    private readonly BuildingLayer buildings = new(world.Terrain.Additions);

    private static WorldData Data => GlobalData.worldData;

    /// <summary>Puts each stack into a slot of its own.</summary>
    public static void Fill(List<SlotItem> slots, IEnumerable<(ItemType Type, int Count)> stacks)
    {
        foreach (var (index, (type, count)) in stacks.Index())
            slots[index].item = InventoryHelper.CreateItem(type, count);
    }

    /// <summary>Only the chunks that hold something of the map's are kept; the others come from the seed.</summary>
    public void Settle(Map map)
    {
        var pieces = site.Pieces.ToList();
        var cells = pieces.Select(entry => entry.Cell).Concat(map.Creatures.Select(creature => creature.Cell));
        var chunks = world.Generate(cells.Select(ChunkHelper.ChunkPositionFromBlockCoords));
        PlantTrees(chunks, [.. pieces.Select(entry => entry.Cell with { y = 0 })]);

        foreach (var (cell, _) in pieces)
            ClearPlants(cell);
        foreach (var (cell, piece) in pieces)
            Lay(cell, piece, map.HasLoot);
        foreach (var (kind, cell) in map.Creatures)
            AddCreature(kind, cell);
        world.Terrain.Additions.Merge();
        chunks.ForEach(chunk => chunk.modifiedByThePlayer = true);
    }

    private static ChunkData ChunkOf(Int3 cell) =>
        Data.chunkDataDictionary[ChunkHelper.ChunkPositionFromBlockCoords(cell)];

    /// <summary>A tree whose crown would reach a chunk that is not kept is left out too, or it would be cut in half.</summary>
    private static void PlantTrees(List<ChunkData> chunks, HashSet<Int3> builtColumns)
    {
        var around = new Extent(0, 0).Grown(TreeClearance);
        Int3[] reach = [.. from x in around.Cells from z in around.Cells select new Int3(x, 0, z)];
        foreach (var chunk in chunks)
        {
            chunk.treeSpawnData = chunk
                .treeSpawnData.Where(tree => reach.All(offset => IsFree(chunk.worldPosition + tree.Key + offset)))
                .ToDictionary();
            World.AddTree(chunk);
        }

        bool IsFree(Int3 column) => !builtColumns.Contains(column) && WorldDataHelper.GetChunkData(column) is not null;
    }

    /// <summary>Takes away what grew in a cell or on it.</summary>
    private static void ClearPlants(Int3 cell)
    {
        var chunk = ChunkOf(cell);
        var local = cell - chunk.worldPosition;
        foreach (
            var plant in chunk.spawnObjectData.FindAll(placed =>
                placed.position == local || placed.position == local + Int3.Up
            )
        )
        {
            chunk.spawnObjectData.Remove(plant);
            Write(chunk, plant.position, BlockType.Air);
            if (Structure.RowOf(plant.blockType).doubleYBlock)
                Write(chunk, plant.position + Int3.Up, BlockType.Air);
        }
    }

    private static void Write(ChunkData chunk, Int3 local, BlockType block)
    {
        int index = ChunkHelper.GetIndexFromPosition(local);
        (chunk.blocks[index], chunk.waterBlocks[index]) =
            block == BlockType.Water ? (BlockType.Air, block) : (block, BlockType.Air);
    }

    private static void AddCreature(MobType kind, Int3 cell)
    {
        var chunk = ChunkOf(cell);
        var record = MobHelper.CreateMobData(DataBase.instance.GetMobInfo(kind), cell, chunk);
        Data.mobDataDictionary.TryAdd(chunk.worldPosition, []);
        Data.mobDataDictionary[chunk.worldPosition].Add(record);
    }

    private static void AddStorage(Piece piece)
    {
        var kind = VillageLoot.TableOf(piece.Block) == ItemType.Fridge ? SlotType.Food : SlotType.Other;
        var slots = InventoryHelper.CreateStorage(StaticData.chestSlots, kind);
        Fill(slots, piece.Contents);
        Data.storageDataDictionary.Add(piece.Cell, new() { key = piece.Cell, slotItems = slots });
    }

    /// <summary>A campfire or a furnace that was stocked with its fuel, and burns when the player comes.</summary>
    private static void Kindle(Piece piece)
    {
        var (fuel, count) = piece.Contents.Single();
        var input = piece.Block == BlockType.Campfire ? SlotType.Fire : SlotType.Bake;
        Data.bakingDataDictionary.Add(
            piece.Cell,
            new()
            {
                key = piece.Cell,
                slotType = input,
                bakingSlot = new(null, input, false),
                fuelSlot = new(InventoryHelper.CreateItem(fuel, count), SlotType.Fuel, false),
                activeFire = true,
            }
        );
    }

    private void Lay(Int3 cell, Piece piece, bool hasLoot)
    {
        var chunk = ChunkOf(cell);
        bool isMarker = BuildingGenerator.CheckSpanBlock(piece.Block);
        Write(chunk, cell - chunk.worldPosition, isMarker ? BlockType.Air : piece.Block);
        if (isMarker)
            AddMarker(piece, chunk);
        if (isMarker || !piece.IsObject || cell != piece.Cell)
            return;

        var record = piece.ToRecord(chunk.worldPosition);
        chunk.spawnObjectData.Add(record);
        if (piece.Contents.Count > 0 && piece.Block is BlockType.Campfire or BlockType.Furnace)
            Kindle(piece);
        else if (piece.Contents.Count > 0)
            AddStorage(piece);
        else if (hasLoot)
            buildings.AddChest(cell, record);
    }

    /// <summary>All the villagers of a map belong to one village, at the origin.</summary>
    private void AddMarker(Piece marker, ChunkData chunk)
    {
        chunk.buildingData ??= new();
        Data.villageDataDictionary.TryAdd(default, new());
        Data.buildingDictionary.TryAdd(chunk.worldPosition, new() { position = chunk.worldPosition });
        buildings.AddMarker(marker.Block, marker.Cell, chunk);
    }
}
