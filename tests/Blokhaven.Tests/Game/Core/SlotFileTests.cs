/*
 * Checks the file of a world slot: its layout, the round trip through SaveWorld and LoadWorld, the
 * snapshot taken for saving, the upgrade of old files and the refusal of damaged ones. The
 * constructor fills the live world with one record of each kind, so each test starts from a world
 * that can be saved. Tests of bad content go through Edit, which saves that world, changes its
 * JSON and writes it back compressed. AssertRefused then loads it and checks that the failure is
 * one the game handles. Changes to the live world must come before Edit or Save to be in the file.
 */
using System.Text.Json.Nodes;

namespace Blokhaven.Tests;

public sealed class SlotFileTests : GameStateTest
{
    /// <summary>
    /// The corner of a chunk in world blocks. A chunk is 12 wide and 100 high, so x and z are
    /// multiples of 12 and y is a multiple of 100.
    /// </summary>
    private static readonly Int3 origin = new(-12, -100, 24);
    /// <summary>
    /// Local to the chunk when used with its blocks. The chest's world position is origin + cell,
    /// which is (-11, -98, 27).
    /// </summary>
    private static readonly Int3 cell = new(1, 2, 3);

    private readonly ChunkData chunk;

    /// <summary>
    /// One entry in each dictionary is what lets the round trip test expect exactly one element in
    /// each saved list. A new kind of record needs an entry here too.
    /// </summary>
    public SlotFileTests()
    {
        // Marked as modified, because unmodified chunks are left out of the file.
        chunk = AddChunk(origin, modified: true);
        Place(BlockType.Chest, cell);
        GlobalData.saveSlotData.inventorySlot[3] = Slot();
        GlobalData.saveSlotData.playerPosition = new(0.5f, 30, -7.25f);
        Live.mobDataDictionary[origin] = [Cow()];
        Live.storageDataDictionary[cell] = new() { key = cell, slotItems = [Slot()] };
        Live.bakingDataDictionary[cell] = new()
        {
            key = cell,
            fuelSlot = Slot(),
            activeFire = true,
        };
        Live.AddDrop(new() { spawnPosition = cell, item = Slot().item! });
        Live.vegetableDataDictionary[cell] = new() { position = cell, growState = GrowState.Leaves };
        Live.composterDataDictionary[cell] = new() { key = cell, slotItem = [Slot()] };
        Live.nestDataDictionary[cell] = new() { key = cell, useMob = [Cow()] };
        Live.incubatorDataDictionary[cell] = new() { key = cell, mobType = MobType.Chicken };
        Live.buildingDictionary[origin] = new() { position = origin, villagePosition = new(1, 2) };
        Live.villageDataDictionary[new(1, 2)] = new() { position = new(1, 2), movePoint = [cell] };
        Live.saveNpsDictionary[origin] = [new() { chunkPosition = origin }];
        Live.npsDataDictionary[default] = Cow();
        Live.saveCaveDictionary[origin] = new() { position = origin, point = [cell] };

        static SlotItem Slot() => new(InventoryHelper.CreateItem(ItemType.Stone, 7), SlotType.Other, false);
        static MobData Cow() => new() { mobType = MobType.Cow, chunkPosition = origin };
    }

    [Fact]
    public void TheFileHasItsMembersInOrderAndOnlyModifiedChunks()
    {
        // This chunk is not modified, so the single chunk expected below must be the other one.
        AddChunk(Int3.Zero);
        // These two members are filled to show that their content is not written: the file holds
        // an empty object and a null in their place.
        chunk.treeSpawnData[cell] = new();
        chunk.buildingData = new();
        string text = Save();
        var file = JsonNode.Parse(text)!;
        var saved = Assert.Single(file["worldSaveData"]!["chunkData"]!.AsArray())!;

        // Pins the line breaks and the indentation as well as the first slot, which is empty
        // because the constructor fills only slot 3.
        Assert.StartsWith("{\n  \"inventorySlot\": [\n    {\n      \"item\": null,\n      \"slotType\": 1,", text);
        Assert.Equal(
            "inventorySlot armorSlot newWorld night deathPoint building useBoost newWater dateTimeBoost seed "
                + "temperatureOffset moistureOffset totalTime timeDay lifeState bedPosition playerPosition playerRotation "
                + "playerLastGround deathPosition newIngredient openRecipe showRecipe checkBuildingPoint worldSaveData",
            Members(file)
        );
        Assert.Equal(
            "chunkData mobData storageData bakingData dropData vegetableData composterData nestData incubatorData "
                + "buildingData villageData saveNps npsData caveData",
            Members(file["worldSaveData"]!)
        );
        Assert.Equal(
            "blocks waterBlocks worldPosition modifiedByThePlayer spawnObjectData mobType maxMob treeSpawnData buildingData",
            Members(saved)
        );
        Assert.Equal("""{"x":0.5,"y":30,"z":-7.25}""", file["playerPosition"]!.ToJsonString());
        // Blocks are stored x first, then y, then z, with 12 to a row and 12 * 100 = 1200 to a
        // layer. Cell (1, 2, 3) is at 1 + 24 + 3600 = 3625.
        Assert.Equal((int)BlockType.Chest, (int)saved["blocks"]![1 + 12 * 2 + 1200 * 3]!);
        Assert.Equal("{}", saved["treeSpawnData"]!.ToJsonString());
        Assert.Null(saved["buildingData"]);

        static string Members(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void AWorldLoadsAsItWasSaved()
    {
        string first = Save();
        GlobalData.LoadWorld();

        Assert.Equal(7, Live.storageDataDictionary[cell].slotItems[0].item!.count);
        Assert.Equal(BlockType.Chest, ChunkHelper.GetBlockInWorld(origin + cell, water: false));
        // Guards the comparison below: a kind of record that was never written would be missing
        // from both texts, and they would still be equal.
        Assert.All(JsonNode.Parse(first)!["worldSaveData"]!.AsObject(), list => Assert.Single(list.Value!.AsArray()));
        // Saving the loaded world must give the same text, which covers the written members that
        // are not checked one by one.
        Assert.Equal(first, Save());
    }

    [Fact]
    public void ASnapshotSharesOnlyTheBlocksAndNoLaterWriteReachesThem()
    {
        var snapshot = GlobalData.saveSlotData.CopyWith(WorldSnapshot.Take(Live));
        // This query is lazy. It walks the live world again at each use, so the last assertion
        // sees the arrays that the chunk holds after the writes.
        var live = Reachable(Live).Concat(Reachable(GlobalData.saveSlotData));

        // The block arrays are lent until the chunk is next written.
        var shared = Reachable(snapshot).Intersect(live, ReferenceEqualityComparer.Instance).ToList();
        Assert.Equal([chunk.blocks, chunk.waterBlocks], shared);

        // One write goes to the blocks and one to the water. Afterwards the chunk must hold arrays
        // of its own in both layers, while the snapshot keeps the old ones.
        ChunkHelper.SetBlock(chunk, cell, BlockType.Stone);
        ChunkHelper.SetBlock(chunk, cell + Int3.Up, BlockType.Water);
        var saved = snapshot.worldSaveData.chunkData.Single();
        Assert.Equal(BlockType.Chest, ChunkHelper.GetBlockInLocal(saved, cell));
        Assert.NotEqual(BlockType.Water, saved.waterBlocks[ChunkHelper.GetIndexFromPosition(cell + Int3.Up)]);
        Assert.Equal(BlockType.Stone, ChunkHelper.GetBlockInLocal(chunk, cell));
        Assert.Empty(Reachable(snapshot).Intersect(live, ReferenceEqualityComparer.Instance));

        // Collects the objects that can be reached through public fields, lists and dictionary
        // values, to be compared by reference. Values and strings cannot be changed through a
        // shared reference, and empty arrays have nothing to change, so they are left out. Strings
        // and dictionaries are also enumerable and must be matched before the list case. There is
        // no guard against cycles: a record that refers back to its owner would recurse without
        // end.
        static IEnumerable<object> Reachable(object? value) =>
            value switch
            {
                null or ValueType or string or Array { Length: 0 } => [],
                System.Collections.IDictionary records => records.Values.Cast<object>().SelectMany(Reachable),
                System.Collections.IEnumerable list => list.Cast<object>().SelectMany(Reachable).Append(value),
                _ => value.GetType().GetFields().SelectMany(field => Reachable(field.GetValue(value))).Append(value),
            };
    }

    [Fact]
    public void DropsThatShareAPositionAreAllKept()
    {
        Edit(file =>
            file["worldSaveData"]!["dropData"]!.AsArray().Add(file["worldSaveData"]!["dropData"]![0]!.DeepClone())
        );
        GlobalData.LoadWorld();

        Assert.Equal(2, Live.dropDataDictionary.Count);
        // The dictionary can hold only one drop for each position, so loading has to move one of
        // the two, and its record must agree with its new key.
        Assert.All(Live.dropDataDictionary, drop => Assert.Equal(drop.Key, drop.Value.spawnPosition));
    }

    [Fact]
    public void AnOldFileGetsItsWaterLayerAndLosesStaleObjects()
    {
        Place(BlockType.Papyrus, new(2, 2, 2));
        Place(BlockType.Torch, Int3.Zero);
        // Written straight into the array, so that the water lies in the block layer and replaces
        // the torch, whose object record stays behind as a stale one.
        chunk.blocks[0] = BlockType.Water;
        Edit(file =>
        {
            file.AsObject().Remove("newWater");
            file["worldSaveData"]!["chunkData"]![0]!.AsObject().Remove("waterBlocks");
        });
        GlobalData.LoadWorld();

        var loaded = Live.chunkDataDictionary[origin];
        // Index 0 is the cell at local zero. Its water moves to the new layer and leaves air, and
        // the next cell shows that the rest of that layer starts as air.
        Assert.Equal(
            (BlockType.Air, BlockType.Water, BlockType.Air),
            (loaded.blocks[0], loaded.waterBlocks[0], loaded.waterBlocks[1])
        );
        // The torch's record goes because its block was overwritten. The papyrus record goes too,
        // although its block was left alone.
        Assert.Equal(BlockType.Chest, Assert.Single(loaded.spawnObjectData).blockType);
        Assert.True(GlobalData.saveSlotData.newWater);
    }

    [Fact]
    public void TheSlotsOptionsApplyOnLoading()
    {
        GlobalData.saveSlotData.night = true;
        // Saved before the options are set, so the file still holds night and the cow, and the
        // changes can only come from loading.
        Save();
        (GlobalData.saveSlot.alwaysDay, GlobalData.deleteMob) = (true, SlotKey);
        GlobalData.LoadWorld();

        Assert.Equal((false, 0.5f), (GlobalData.saveSlotData.night, GlobalData.saveSlotData.timeDay));
        Assert.Empty(Live.mobDataDictionary);
        // The request to delete mobs is used up by one load. The file was not rewritten, so the
        // cow comes back.
        GlobalData.LoadWorld();
        Assert.Single(Live.mobDataDictionary);
    }

    /// <summary>
    /// Each row puts in something that is not read: an extra member of a position, or content of
    /// the two chunk members that are saved without any.
    /// </summary>
    [Theory]
    [InlineData("playerPosition/normalized", """{"x":1}""")]
    [InlineData("worldSaveData/chunkData/0/treeSpawnData", """{"(1, 2, 3)":{"id":1}}""")]
    [InlineData("worldSaveData/chunkData/0/treeSpawnData", "null")]
    [InlineData("worldSaveData/chunkData/0/buildingData", """{"blockDictionary":[7]}""")]
    public void WhatAReaderIgnoresNeverRejectsAFile(string path, string json)
    {
        Edit(file => Set(file, path, json));
        GlobalData.LoadWorld();
        Assert.Empty(Live.chunkDataDictionary[origin].treeSpawnData);
    }

    /// <summary>
    /// Each row spoils one value of a file that otherwise loads. Several sit just past a limit: an
    /// object at x = 12 is outside a chunk whose cells run from 0 to 11, and block 257 would become
    /// 1 if it were cut down to a byte. A slot type of 1 is right in the inventory but not for
    /// armor, and an enum must be a number, not a name.
    /// </summary>
    [Theory]
    [InlineData("lifeState", "null")]
    [InlineData("inventorySlot", "[]")]
    [InlineData("inventorySlot/0", "null")]
    [InlineData("inventorySlot/3/item/type", "9999")]
    [InlineData("inventorySlot/3/item/type", "0")]
    [InlineData("inventorySlot/3/item/type", "\"Stone\"")]
    [InlineData("armorSlot/0/slotType", "1")]
    [InlineData("timeDay", "1e999")]
    [InlineData("playerPosition", """{"x":1}""")]
    [InlineData("playerPosition/x", "1e30")]
    [InlineData("worldSaveData/chunkData/0", "null")]
    [InlineData("worldSaveData/chunkData/0/blocks", "[1,1]")]
    [InlineData("worldSaveData/chunkData/0/blocks/5", "255")]
    [InlineData("worldSaveData/chunkData/0/blocks/5", "257")]
    [InlineData("worldSaveData/chunkData/0/waterBlocks", "null")]
    [InlineData("worldSaveData/chunkData/0/worldPosition/x", "5")]
    [InlineData("worldSaveData/chunkData/0/worldPosition/y", "100")]
    [InlineData("worldSaveData/chunkData/0/spawnObjectData/0/position/x", "12")]
    [InlineData("worldSaveData/mobData/0/0", "null")]
    [InlineData("worldSaveData/storageData/0/slotItems", "null")]
    [InlineData("worldSaveData/dropData/0/item", "null")]
    public void AFileWithAnImpossibleValueIsRefused(string path, string json)
    {
        Edit(file => Set(file, path, json));
        AssertRefused(File.ReadAllBytes(SlotPath));
    }

    [Fact]
    public void AFileThatIsCutShortOrIsNoWorldIsRefused()
    {
        // Both forms are taken before the first refusal, because a save after a refused load
        // writes nothing.
        string text = Save();
        byte[] whole = File.ReadAllBytes(SlotPath);

        foreach (int length in new[] { 0, 5, whole.Length / 2, whole.Length - 8, whole.Length - 1 })
            AssertRefused(whole[..length]);
        // These are compressed properly, so it is the text inside that must be refused, even when
        // only its last brace is missing or one is added.
        foreach (string wrong in new[] { "", "{}", "[]", "null", text[..^1], text + "}" })
            AssertRefused(CompressorString.Compress(wrong));
        AssertRefused(System.Text.Encoding.UTF8.GetBytes(text));
    }

    [Theory]
    [InlineData("../SaveSlot_0")]
    [InlineData("SaveSlot_0\n")]
    [InlineData("SaveSlot_")]
    [InlineData("Save")]
    public void AKeyOfAnotherFormNeverReachesAPath(string key)
    {
        // The key becomes a file name, so saving and loading must both check it. The rows try a
        // path to another folder, a trailing newline, a missing number and a missing suffix.
        GlobalData.saveSlot.key = key;
        Assert.Throws<InvalidDataException>(Save);
        Assert.Throws<InvalidDataException>(GlobalData.LoadWorld);
    }

    /// <summary>
    /// Follows a path of member names and list indexes, then replaces the last step. For
    /// inventorySlot/3/item/type it walks to the item and sets type. A path of one step changes the
    /// root itself, a member that does not exist is added, and the text null stores a JSON null.
    /// </summary>
    private static void Set(JsonNode file, string path, string json)
    {
        string[] steps = path.Split('/');
        var owner = steps[..^1].Aggregate(file, (node, step) => int.TryParse(step, out int i) ? node[i]! : node[step]!);
        if (int.TryParse(steps[^1], out int index))
            owner[index] = JsonNode.Parse(json);
        else
            owner[steps[^1]] = JsonNode.Parse(json);
    }

    /// <summary>
    /// Adds the block together with its object record, because loading compares the two.
    /// </summary>
    private void Place(BlockType block, Int3 local)
    {
        ChunkHelper.SetBlock(chunk, local, block);
        chunk.spawnObjectData.Add(new() { position = local, blockType = block });
    }

    private string Save()
    {
        // Waits for the write, so the file can be read at once. GetResult throws the exception
        // itself and not an AggregateException, which the test of bad keys needs to match the
        // exact type.
        GlobalData.SaveWorld().GetAwaiter().GetResult();
        return CompressorString.Decompress(File.ReadAllBytes(SlotPath));
    }

    private void Edit(Action<JsonNode> change)
    {
        var file = JsonNode.Parse(Save())!;
        change(file);
        // The text is written back without indentation, so loading cannot depend on the layout.
        File.WriteAllBytes(SlotPath, CompressorString.Compress(file.ToJsonString()));
    }

    /// <summary>Loading fails in the way that the game handles, and a save afterwards leaves the file alone.</summary>
    private void AssertRefused(byte[] content)
    {
        File.WriteAllBytes(SlotPath, content);
        // The type of the exception is left open, since IsUnreadable decides whether the game can
        // handle it.
        var failure = Assert.ThrowsAny<Exception>(GlobalData.LoadWorld);
        Assert.True(SaveJson.IsUnreadable(failure), failure.ToString());
        GlobalData.SaveWorld().GetAwaiter().GetResult();
        Assert.Equal(content, File.ReadAllBytes(SlotPath));
    }
}
