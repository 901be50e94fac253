/*
 * Checks the developer world, where special blocks capture structures to files and paste shipped
 * ones. The capture tests enter through EnterWorkshop, set a tool block at or beside EndCorner and
 * trigger it, mostly with UseTool. A capture runs between that tool and the start corner held in
 * BlockSaveData, which a save point sets, and its file is read back through TemplateFile. Cells
 * and Objects turn shipped and captured buildings into world positions, so that the two can be
 * compared despite different origins.
 */
namespace Blokhaven.Tests;

public sealed class WorkshopTests : Scenario
{
    /// <summary>
    /// The cell on top of the arena floor where tools are set and where UseTool aims.
    /// </summary>
    private static readonly Int3 EndCorner = ArenaCenter + new Int3(-1, 1, 2);

    [Fact]
    public void OnlyTheDeveloperIsOfferedTheWorkshop()
    {
        // Asked anew on each call, since the rows depend on the options the game was started with.
        static bool IsListed() =>
            CreateWorldPanel.RowsOf(MapMode.Custom).Any(row => row.worldType == WorldType.Developer);

        Assert.False(IsListed());
        Restart(options: new(Developer: true));
        Assert.True(IsListed());
    }

    [Fact]
    public void TheWorkshopStartsInTheChosenModeWithItsToolsAndReadOuts()
    {
        Restart(options: new(Developer: true));
        EnterEmptyWorkshop();
        Screenshot("workshop-mode");
        AssertTidy();
        Click("UI_Survival");
        PassUntilLoaded();
        // The world is requested in creative, so an enabled food component shows that the click
        // decided the mode.
        Assert.True(The<PlayerFood>().Enabled);
        // Each tool's name has to be an ItemType as well, or the parse throws.
        Assert.All(ToolTemplates.All, tool => Assert.NotEqual(0, Owned(Enum.Parse<ItemType>(tool.Name))));

        EnterArena();
        TakeInHand(ItemType.BlockSavePoint);
        // Used on top of the floor cell, the block lands one higher, in EndCorner, and sets the
        // start corner there.
        UseOnTopOf(ArenaCenter + new Int3(-1, 0, 2));
        Assert.Equal(EndCorner, BlockSaveData.instance.startPosition);
        Pass(1);
        Screenshot("workshop-read-out");
        AssertTidy();
        Assert.True(Sees("(11, 81, 11)") && Sees("FPS: 60"));
        // The read-out has to be gone after timer seconds, one of which has already passed.
        Pass(DeveloperPanel.timer);
        Assert.False(Sees("(11, 81, 11)"));
    }

    [Fact]
    public void ACapturedTreeIsReadBackWithItsFootAsTheOrigin()
    {
        EnterWorkshop();
        // Relative to EndCorner the tree fills x -4 to -3, y 1 to 3 and z 3 to 4. That is well
        // inside the two corners, EndCorner itself and (-6, 5, 6) from it.
        var foot = EndCorner + new Int3(-3, 1, 3);
        Int3[] places = [Int3.Zero, Int3.Up, new(-1, 2, 0), new(0, 2, 1)];
        BlockType[] blocks = [BlockType.OakLog, BlockType.OakLog, BlockType.OakLeaves, BlockType.BirchLeaves];
        foreach (var (place, block) in places.Zip(blocks))
            WorldModifier.ReplacementBlock(foot + place, block);
        // Lies between the corners too but is no part of the tree, so the file must leave it out.
        WorldModifier.ReplacementBlock(foot + new Int3(1, 1, 1), BlockType.Lava);

        SetUpObject(BlockType.BlockSaveTree, EndCorner);
        // No save point has been set yet, so there is no second corner and no file may appear.
        UseTool();
        Assert.Empty(Captures());

        SetUpObject(BlockType.BlockSavePoint, foot + new Int3(-3, 4, 3));
        UseTool();
        // The number in the name is the count before the capture, which then goes to 1.
        using var file = File.OpenRead(DataPath("SaveTree_0.bytes"));
        var tree = TemplateFile.ReadTree(file);
        // Compared in order, so the file has to list the cells from the foot upwards, as places
        // does.
        Assert.Equal(places.Zip(blocks), tree.blockPosition.Zip(tree.block));
        Assert.Equal(1, GlobalData.saveData.saveTreeCount);
    }

    [Fact]
    public void AHousePastedFromTheListIsCapturedAndReadBackWhole()
    {
        const string name = "Standart_01_Cottage";
        EnterWorkshop();
        // Kept so that the tool can be cleared from the corner before the capture.
        var loader = SetUpObject(BlockType.BlockLoad, EndCorner);
        UseTool();
        Screenshot("workshop-list");
        AssertTidy();
        Reach(DataBase.instance.GetAllVillage().Keys.Last());
        Click(name);
        Assert.False(GlobalData.openGamePanel);

        var origin = EndCorner + new Int3(1, 0, 1);
        var shipped = DataBase.instance.GetAllVillage()[name];
        var cells = Cells(shipped, origin);
        // Air is compared as well, so the space inside the house must be empty where the template
        // says so.
        Assert.All(cells, cell => Assert.Equal(cell.Value, BlockInCell(cell.Key)));
        AimAt(origin + new Int3(6, 2, 6));
        Screenshot("workshop-pasted");

        // The corners enclose the house, and it straddles a border of chunks on both axes.
        WorldModifier.DestroyWorldObject(EndCorner, loader);
        // The save point goes one beyond the highest cell on each axis. The other corner, one
        // below EndCorner, equals origin minus (1, 1, 1), so the house lies strictly between them.
        var far = new Int3(cells.Keys.Max(c => c.x), cells.Keys.Max(c => c.y), cells.Keys.Max(c => c.z));
        SetUpObject(BlockType.BlockSavePoint, far + new Int3(1, 1, 1));
        // Activated directly, because UseTool aims at EndCorner and this tool sits one cell lower.
        Assert.True(
            ((IActiveObject)SetUpObject(BlockType.BlockSave, EndCorner + Int3.Down)).Active(
                The<Player>().SceneObject,
                HeldSlot
            )
        );
        Step();

        using var file = File.OpenRead(DataPath("SaveVillage_0.bytes"));
        var captured = TemplateFile.ReadBuilding(file);
        var firstChunk = ChunkHelper.ChunkPositionFromBlockCoords(EndCorner);
        // Air is dropped on both sides, since the capture also takes in the empty margin around
        // the house. Captured positions count from the chunk that holds EndCorner, not from the
        // corner.
        Assert.Equal(cells.Where(IsBuilt).ToHashSet(), Cells(captured, firstChunk).Where(IsBuilt).ToHashSet());
        // Makes sure that the house has an object with a second cell, or the next check would not
        // cover that case.
        Assert.Contains(Objects(shipped, origin), placed => placed.Second != placed.Cell);
        Assert.Superset(Objects(shipped, origin), Objects(captured, firstChunk));
    }

    [Fact]
    public void ACaptureThatReachesAnUnloadedChunkSaysSoAndWritesNothing()
    {
        EnterWorkshop();
        SetUpObject(BlockType.BlockSave, EndCorner);
        // Puts the start corner so far out that its chunk is not loaded.
        BlockSaveData.instance.startPosition = new(600, 1, 0);
        UseTool();
        Assert.Contains(Logged, line => line.Contains("not loaded", StringComparison.Ordinal));
        Assert.Empty(Captures());
        Assert.Equal(0, GlobalData.saveData.saveBuildingCount);
    }

    private static bool IsBuilt(KeyValuePair<Int3, BlockType> cell) => cell.Value != BlockType.Air;

    /// <summary>
    /// The chunk position is added unscaled, as it is already in blocks, and its y is the world's
    /// z.
    /// </summary>
    private static Int3 OriginOf(SaveChunkBuilding chunk, Int3 origin) =>
        origin + new Int3(chunk.chunkPosition.x, 0, chunk.chunkPosition.y);

    /// <summary>
    /// Cells holding Nothing are skipped, while Air is kept. Two chunks giving the same cell would
    /// make ToDictionary throw.
    /// </summary>
    private static Dictionary<Int3, BlockType> Cells(SaveBuilding building, Int3 origin) =>
        (
            from chunk in building.chunkBuilding
            from cell in chunk.blocks.Index()
            where cell.Item != BlockType.Nothing
            select (OriginOf(chunk, origin) + ChunkHelper.GetPostitionFromIndex(cell.Index), cell.Item)
        ).ToDictionary();

    /// <summary>Fences are left out: they turn themselves.</summary>
    private static HashSet<(BlockType Kind, Int3 Cell, Float3 Rotation, Int3 Second)> Objects(
        SaveBuilding building,
        Int3 origin
    ) =>
        [
            .. from chunk in building.chunkBuilding
            from record in chunk.spawnObjectData
            let at = OriginOf(chunk, origin)
            let row = DataBase.instance.GetBlockInfo(record.blockType)
            where !row.mergingFence
            let second = row.doubleXBlock || row.doubleYBlock ? record.addGlobalPosition : record.position
            select (record.blockType, at + record.position, record.rotation, at + second),
        ];

    /// <summary>A generated world under the workshop's rules, in which none of the map's own tools sets a corner.</summary>
    private void EnterEmptyWorkshop() =>
        Enter(
            new()
            {
                key = SlotFile.KeyOf(1),
                gameMode = GameMode.Creative,
                worldType = WorldType.Developer,
                noMobGeneration = true,
            }
        );

    private void EnterWorkshop()
    {
        EnterEmptyWorkshop();
        EnterArena();
        TakeInHand(ItemType.Stick);
    }

    /// <summary>
    /// Acts on what stands in EndCorner, so a tool must have been set there first. The half second
    /// lets a file be written or a panel open before the test looks.
    /// </summary>
    private void UseTool()
    {
        AimAt(EndCorner);
        Press(InputKey.MouseRight);
        Pass(0.5);
    }

    /// <summary>
    /// Looks for both kinds of file, so an empty result rules out a capture of either.
    /// </summary>
    private string[] Captures() =>
        [.. Directory.GetFiles(Host.DataFolder, "SaveTree_*"), .. Directory.GetFiles(Host.DataFolder, "SaveVillage_*")];
}
