/*
 * Tests how the chunks around the player are loaded, shown in a near or a distant form, and
 * dropped again. Most tests enter through EnterWithoutBody, set the saved player position by hand
 * and wait on World.IsStreaming, which is true while a pass is under way. They then compare the
 * live dictionaries with what WorldDataHelper and ChunkDetail ask for, or cast a ray to see
 * whether ground is really there. Others break into a pass by a regeneration, by leaving or with a
 * chunk that cannot be built. The last walks through woods and looks for incomplete trees.
 */
namespace Blokhaven.Tests;

public sealed class StreamingTests : Scenario
{
    private static WorldData Live => GlobalData.worldData;

    /// <summary>
    /// The counts are squares. From y 9 down to -10 the upper layer has 13 x 13 chunks shown and
    /// the lower 9 x 9; at 10 the lower shrinks to 3 x 3, and at -11 the upper does. Data is needed
    /// for a square two chunks longer on each side, so 169 goes with 225, 81 with 121 and 9 with
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(10, 169, 9, 225, 25)]
    [InlineData(9, 169, 81, 225, 121)]
    [InlineData(-10, 169, 81, 225, 121)]
    [InlineData(-11, 9, 81, 25, 121)]
    public void ThePlayersHeightDecidesWhichChunksAreNeeded(
        int y,
        int shownAbove,
        int shownBelow,
        int dataAbove,
        int dataBelow
    )
    {
        Assert.Equal((shownAbove, shownBelow), Count(WorldDataHelper.GetChunkPositionsAroundPlayer(new(5, y, 5))));
        Assert.Equal((dataAbove, dataBelow), Count(WorldDataHelper.GetDataPositionsAroundPlayer(new(5, y, 5))));

        // The two layers of chunks have their origins at y 0 and y -100.
        static (int, int) Count(List<Int3> origins) => (origins.Count(o => o.y == 0), origins.Count(o => o.y == -100));
    }

    [Fact]
    public void TheWorldFollowsThePlayerAndKeepsOnlyWhatWasChanged()
    {
        EnterWithoutBody();
        var changed = Live.chunkDataDictionary[Int3.Zero];
        // Set by hand in place of a real edit; the flag alone has to keep this data when the
        // player goes far away.
        changed.modifiedByThePlayer = true;

        MoveTo(new(300, 60, 0));
        Assert.Equivalent(
            WorldDataHelper.GetChunkPositionsAroundPlayer(new(300, 60, 0)),
            Live.chunkDictionary.Keys,
            strict: true
        );
        // Everything else near the start must have been dropped, and the changed chunk is the one
        // exception.
        Assert.Equal([Int3.Zero], Live.chunkDataDictionary.Keys.Where(origin => origin.x < 100));
        Assert.False(HasGround(0));
        Assert.True(HasGround(300));

        MoveTo(new(0, 60, 0));
        // The same object has to come back: data generated afresh would have lost the player's
        // change.
        Assert.Same(changed, WorldDataHelper.GetChunk(Int3.Zero)?.ChunkData);
        Assert.True(HasGround(0));
    }

    [Fact]
    public void ChunksFarOffAreShownCoarserAndSharpenAsThePlayerComes()
    {
        EnterWithoutBody();
        AssertEachChunkIsInItsForm();

        // A chunk's width, and back, which is not far enough for a pass: the chunks on either side change their form.
        foreach (var place in new Float3[] { new(16, 60, 0), new(0, 60, 0) })
        {
            // Set directly and not through MoveTo, which would wait for a pass that is not to
            // come.
            GlobalData.saveSlotData.playerPosition = place;
            Pass(2);
            Assert.False(World.instance.IsStreaming);
            AssertEachChunkIsInItsForm();
        }

        static void AssertEachChunkIsInItsForm()
        {
            var viewer = GlobalData.saveSlotData.playerPosition;
            var chunks = Live.chunkDictionary.Values;
            // The present form is itself an argument of IsDistant, so the right form can depend on
            // the one a chunk already has. A chunk is settled when the answer equals the form that
            // went in.
            Assert.All(
                chunks,
                chunk =>
                    Assert.Equal(
                        ChunkDetail.IsDistant(chunk.ChunkData.worldPosition, viewer, chunk.IsDistant),
                        chunk.IsDistant
                    )
            );
            // Without chunks of both forms, the comparison above would show little.
            Assert.Contains(chunks, chunk => chunk.IsDistant);
            Assert.Contains(chunks, chunk => !chunk.IsDistant);
        }
    }

    [Fact]
    public void AChunkChangedWhileItsFacesAreBuiltInTheOtherFormShowsTheChange()
    {
        EnterWithoutBody();
        var viewer = GlobalData.saveSlotData.playerPosition = new(16, 60, 0);
        Step();
        // The worker has finished, yet the chunks gathered next are still shown in their old form.
        // The blocks are thus changed in the gap between building the faces and showing them.
        Worker.WaitUntilIdle();
        var due = Live
            .chunkDictionary.Values.Where(chunk =>
                ChunkDetail.IsDistant(chunk.ChunkData.worldPosition, viewer, chunk.IsDistant) != chunk.IsDistant
            )
            .ToList();
        Assert.NotEmpty(due);

        // A block high in the air, where none stood: faces built before it would lack it.
        foreach (var chunk in due)
            WorldModifier.ReplacementBlock(chunk.ChunkData.worldPosition + new Int3(6, 90, 6), BlockType.Stone);
        Pass(2);

        Assert.All(due, AssertShowsItsBlocks);
    }

    [Fact]
    public void ClimbingStraightUpFromTheDepthsBringsTheSurfaceBack()
    {
        EnterWithoutBody();
        MoveTo(new(6, -60, 6));
        // This far down, the upper layer is only 3 x 3 chunks of 12 blocks, which does not reach x
        // 48. At y 25 it is 13 x 13 again and does, although x and z have stayed the same.
        Assert.False(HasGround(48));

        MoveTo(new(6, 25, 6));
        Assert.True(HasGround(48));
    }

    [Fact]
    public void ARegenerationDuringAPassIsAnnouncedOnlyWhenItsOwnGroundIsThere()
    {
        EnterWithoutBody();
        // Far enough to start a pass, which the jump to x 600 then overtakes.
        GlobalData.saveSlotData.playerPosition = new(60, 60, 0);
        PassUntil(() => World.instance.IsStreaming);
        List<bool> groundAtUpdates = [];
        void Note() => groundAtUpdates.Add(HasGround(600));
        GlobalEvent.worldUpdate.Add(Note);

        GlobalData.saveSlotData.playerPosition = new(600, 60, 0);
        GlobalEvent.spawnNewPositionPlayer.Raise();
        PassUntil(() => !World.instance.IsStreaming);

        GlobalEvent.worldUpdate.Remove(Note);
        // One entry means one announcement, and true means that the ground at x 600 was there when
        // it came. An announcement by the overtaken pass would add an entry.
        Assert.Equal([true], groundAtUpdates);
    }

    [Fact]
    public void LeavingDuringAPassCancelsIt()
    {
        EnterWithoutBody();
        GlobalData.saveSlotData.playerPosition = new(300, 60, 0);
        PassUntil(() => World.instance.IsStreaming);

        LoadSceneHandler.instance.LoadScene(GameScene.menu, closeLoad: true);
        PassUntilLoaded();

        Assert.Contains("Task canceled", Logged);
    }

    [Fact]
    public void AFailingWorkerIsLoggedAndThePlayerIsLetOutToTheMenu()
    {
        EnterWithoutBody();
        // With no blocks in it, this chunk makes the building of its faces fail. It is entered
        // under an origin that the jump to x 600 needs, since 600 is 50 chunks of 12.
        var broken = new ChunkData { worldPosition = new(600, 0, 0), blocks = [] };
        Live.chunkDataDictionary[broken.worldPosition] = broken;

        GlobalData.saveSlotData.playerPosition = new(600, 60, 0);
        GlobalEvent.spawnNewPositionPlayer.Raise();
        PassUntilLoaded();

        Assert.Contains("could not be built", Assert.Single(TakeErrors()));
        Assert.Equal(nameof(GameScene.menu), Stage.Scene.Name);
        Assert.True(The<MessagePanel>().SceneObject.IsActive);
    }

    [Fact]
    public void AFailingFirstPassLeadsToTheMenuToo()
    {
        // Hung on the event, so that the broken chunk is put in during the entry, ahead of the
        // first pass. The handler has to come off again, as GlobalEvent outlives the test.
        void Break() => Live.chunkDataDictionary[Int3.Zero] = new() { blocks = [] };
        GlobalEvent.openSceneGame.Add(Break);
        EnterNewWorld();
        GlobalEvent.openSceneGame.Remove(Break);

        Assert.Contains("could not be built", Assert.Single(TakeErrors()));
        Assert.Equal(nameof(GameScene.menu), Stage.Scene.Name);
        Assert.True(The<MessagePanel>().SceneObject.IsActive);
    }

    [Fact]
    public void WalkingThroughTheWoodsShowsNoTreeCutAtAChunksBorder()
    {
        EnterWithoutBody();
        // Fourteen chunks of 12 blocks, walked in eight stops of 24 blocks, both ends included.
        const int walk = 168;
        // The start of the first stretch whose fourteen chunks all lie in woods, sampled along z
        // 0. The search runs from x -2400 to 2388, and First throws if there is no such stretch.
        int edge = Enumerable
            .Range(-200, 400)
            .Select(step => step * StaticData.chunkSize)
            .First(x =>
                Enumerable.Range(0, walk / StaticData.chunkSize).All(step => IsInWoods(x + step * StaticData.chunkSize))
            );
        // Sets, because neighbouring stops show many of the same chunks and would count their
        // trees again.
        HashSet<Int3> withCutTrees = [],
            trees = [];
        // Two chunks a step, so that each starts a pass.
        for (int x = edge; x <= edge + walk; x += 2 * StaticData.chunkSize)
        {
            MoveTo(new(x, 60, 0));
            foreach (var shown in Live.chunkDictionary.Keys.Where(origin => origin.y == 0))
            {
                var roots = RootsIn(Live.chunkDataDictionary[shown]).ToList();
                trees.UnionWith(roots);
                if (!roots.All(IsWhole))
                    withCutTrees.Add(shown);
            }
        }

        // Guards against a walk that met hardly any trees and so proved nothing.
        Assert.True(trees.Count > 300, $"{trees.Count} trees");
        Assert.Empty(withCutTrees);
    }

    /// <summary>
    /// Asks the biome map and not the blocks, so it can judge ground that has not been loaded.
    /// </summary>
    private static bool IsInWoods(int x) =>
        BiomMap.instance.GetBiomType(x, 0, BiomMap.instance.GetSurfaceHeightNoise(x, 0))
            is BiomType.Forest
                or BiomType.BirchForest
                or BiomType.Taiga
                or BiomType.SnowyTaiga
                or BiomType.Jungle;

    /// <summary>The cells of a chunk where a trunk stands on the dirt that a tree leaves under it.</summary>
    private static IEnumerable<Int3> RootsIn(ChunkData chunk) =>
        from index in Enumerable.Range(0, chunk.blocks.Length)
        let cell = chunk.worldPosition + ChunkHelper.GetPostitionFromIndex(index)
        where Trees.ContainsKey(chunk.blocks[index]) && BlockInCell(cell + Int3.Down) == BlockType.Dirt
        select cell;

    /// <summary>Whether one of the shapes of its kind of tree stands there with no cell of air.</summary>
    private static bool IsWhole(Int3 root) =>
        Trees[BlockInCell(root)]
            .Any(tree =>
                tree.blockPosition.All(offset => BlockInCell(root + offset) is not (BlockType.Air or BlockType.Nothing))
            );

    /// <summary>The shapes of the trees, by the log at their foot.</summary>
    private static Dictionary<BlockType, SaveTree[]> Trees =>
        field ??= Enum.GetValues<TreeType>()
            .Where(kind => kind is not (TreeType.Nothing or TreeType.Papyrus or TreeType.Cactus))
            .SelectMany(kind =>
                Enumerable
                    .Range(0, DataBase.instance.GetTreeMax(kind))
                    .Select(id => DataBase.instance.GetTreeData(kind, id))
            )
            .GroupBy(tree => tree.block[0])
            .ToDictionary(shapes => shapes.Key, shapes => shapes.ToArray());

    /// <summary>
    /// The ray goes from y 100 down to y 0 and so meets the upper layer only; ground in the lower
    /// one does not count.
    /// </summary>
    private static bool HasGround(float x) =>
        Physics.Raycast(new(new(x, 100, 0), Float3.Down), 100, LayerMask.Of(Layers.Ground), out _);

    /// <summary>With the player switched off, the position that streaming follows is the test's to set.</summary>
    private void EnterWithoutBody()
    {
        EnterNewWorld(GameMode.Creative);
        The<Player>().SceneObject.SetActive(false);
    }

    private void MoveTo(Float3 position)
    {
        GlobalData.saveSlotData.playerPosition = position;
        // Right after the move no pass has begun, so waiting only for the end could return at
        // once. The move must therefore be long enough to start a pass, or this first wait is
        // never met.
        PassUntil(() => World.instance.IsStreaming);
        PassUntil(() => !World.instance.IsStreaming);
    }
}
