namespace Blokhaven.Tests;

public sealed class StreamingTests : Scenario
{
    private static WorldData Live => GlobalData.worldData;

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

        static (int, int) Count(List<Int3> origins) => (origins.Count(o => o.y == 0), origins.Count(o => o.y == -100));
    }

    [Fact]
    public void TheWorldFollowsThePlayerAndKeepsOnlyWhatWasChanged()
    {
        EnterWithoutBody();
        var changed = Live.chunkDataDictionary[Int3.Zero];
        changed.modifiedByThePlayer = true;

        MoveTo(new(300, 60, 0));
        Assert.Equivalent(
            WorldDataHelper.GetChunkPositionsAroundPlayer(new(300, 60, 0)),
            Live.chunkDictionary.Keys,
            strict: true
        );
        Assert.Equal([Int3.Zero], Live.chunkDataDictionary.Keys.Where(origin => origin.x < 100));
        Assert.False(HasGround(0));
        Assert.True(HasGround(300));

        MoveTo(new(0, 60, 0));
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
            GlobalData.saveSlotData.playerPosition = place;
            Pass(2);
            Assert.False(World.instance.IsStreaming);
            AssertEachChunkIsInItsForm();
        }

        static void AssertEachChunkIsInItsForm()
        {
            var viewer = GlobalData.saveSlotData.playerPosition;
            var chunks = Live.chunkDictionary.Values;
            Assert.All(
                chunks,
                chunk =>
                    Assert.Equal(
                        ChunkDetail.IsDistant(chunk.ChunkData.worldPosition, viewer, chunk.IsDistant),
                        chunk.IsDistant
                    )
            );
            Assert.Contains(chunks, chunk => chunk.IsDistant);
            Assert.Contains(chunks, chunk => !chunk.IsDistant);
        }
    }

    [Fact]
    public void ClimbingStraightUpFromTheDepthsBringsTheSurfaceBack()
    {
        EnterWithoutBody();
        MoveTo(new(6, -60, 6));
        Assert.False(HasGround(48));

        MoveTo(new(6, 25, 6));
        Assert.True(HasGround(48));
    }

    [Fact]
    public void ARegenerationDuringAPassIsAnnouncedOnlyWhenItsOwnGroundIsThere()
    {
        EnterWithoutBody();
        GlobalData.saveSlotData.playerPosition = new(60, 60, 0);
        PassUntil(() => World.instance.IsStreaming);
        List<bool> groundAtUpdates = [];
        void Note() => groundAtUpdates.Add(HasGround(600));
        GlobalEvent.worldUpdate.Add(Note);

        GlobalData.saveSlotData.playerPosition = new(600, 60, 0);
        GlobalEvent.spawnNewPositionPlayer.Raise();
        PassUntil(() => !World.instance.IsStreaming);

        GlobalEvent.worldUpdate.Remove(Note);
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
        void Break() => Live.chunkDataDictionary[Int3.Zero] = new() { blocks = [] };
        GlobalEvent.openSceneGame.Add(Break);
        EnterNewWorld();
        GlobalEvent.openSceneGame.Remove(Break);

        Assert.Contains("could not be built", Assert.Single(TakeErrors()));
        Assert.Equal(nameof(GameScene.menu), Stage.Scene.Name);
        Assert.True(The<MessagePanel>().SceneObject.IsActive);
    }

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
        PassUntil(() => World.instance.IsStreaming);
        PassUntil(() => !World.instance.IsStreaming);
    }
}
