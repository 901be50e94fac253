/*
 * Checks block edits mostly by calling WorldModifier directly, with the player's aim used where
 * his own position or tool matters. Each test starts in a new world with a prepared arena. The
 * fields ground and above lie on the last x cell of a chunk, so a step east crosses into the next
 * one, and edits there test both sides of the border. Beside the blocks themselves, the tests look
 * at what an edit must carry along: template objects, meshes, marks of modification, dropped items
 * and flowing water.
 */
namespace Blokhaven.Tests;

/// <summary>The rules by which blocks are placed, broken and flooded.</summary>
public sealed class BlockEditTests : Scenario
{
    /// <summary>The last cell of its chunk along x.</summary>
    private static readonly Int3 ground = ArenaCenter + new Int3(-1, 0, 4);
    private static readonly Int3 above = ground + Int3.Up;
    private static readonly Int3 east = new(1, 0, 0);

    public BlockEditTests()
    {
        EnterNewWorld();
        EnterArena();
    }

    [Fact]
    public void PlacementFollowsTheRulesOfEachKind()
    {
        Assert.False(Place(BlockType.Ladder, ground, Int3.Up));
        Assert.False(Place(BlockType.Torch, ground, Int3.Down));
        // The cell east of this one is part of the arena's floor and so already taken.
        Assert.False(Place(BlockType.Stone, ground, east));

        Assert.True(Place(BlockType.Grass, ground, Int3.Up));
        // The stone is aimed at the top of the grass, yet it takes the grass's own cell and leaves
        // the one above empty. The grass's template must vanish with it.
        Assert.True(Place(BlockType.Stone, above, Int3.Up));
        Assert.Equal((BlockType.Stone, BlockType.Air), (BlockInCell(above), BlockInCell(above + Int3.Up)));
        Assert.Null(
            WorldRenderer.instance.GetTemplateFromPosition(
                WorldModifier.ChunkAt(above)!,
                above - ChunkHelper.ChunkPositionFromBlockCoords(above)
            )
        );
        Assert.True(Place(BlockType.Ladder, above, east));

        // With this rule set, even a stone on top of a stone, allowed before, is refused.
        GlobalData.worldInfo = GlobalData.worldInfo with { noBlockChanges = true };
        Assert.False(Place(BlockType.Stone, above, Int3.Up));
    }

    [Fact]
    public void AWallBesideThePlayerRisesByItsTopButNoBlockTakesHisOwnCells()
    {
        var (feet, wall) = (ArenaCenter + Int3.Up, ArenaCenter + Int3.Up + east);
        WorldModifier.ReplacementBlock(wall, BlockType.OakPlanks);
        // Three planks: one for the top of the wall, one for the block on his other side, and one
        // left for the attempt that must fail.
        TakeInHand(ItemType.OakPlanks, 3);

        UseOnTopOf(wall);
        Assert.Equal(BlockType.OakPlanks, BlockInCell(wall + Int3.Up));

        UseOnTopOf(ArenaCenter - east);
        // The side of the new block that faces him: what goes there would stand where he stands.
        AimAt(feet + new Float3(-0.52f, 0, 0));
        Press(InputKey.MouseRight);
        // Both cells of his body are checked, feet and head. The next line makes sure that the
        // block he aimed at was there at all.
        Assert.Equal((BlockType.Air, BlockType.Air), (BlockInCell(feet), BlockInCell(feet + Int3.Up)));
        Assert.Equal(BlockType.OakPlanks, BlockInCell(feet - east));
    }

    [Fact]
    public void ABlockBuiltToTheTopOfTheWorldShowsItsTopFace()
    {
        // With a chunk height H the floor is at H - 3, the pillar at H - 2 and the new block at H
        // - 1, the highest cell there is.
        var floor = ArenaCenter with { y = StaticData.chunkHeight - 3 };
        var pillar = floor + east + Int3.Up;
        WorldModifier.ReplacementBlockList(
            floor - new Int3(1, 0, 1),
            [Int3.Zero, east, east + Int3.Up],
            [.. Enumerable.Repeat(BlockType.Stone, 3)]
        );
        The<Player>().Transform.Position = floor + Float3.Up * 1.45f;
        Pass(0.3);
        TakeInHand(ItemType.OakPlanks);

        UseOnTopOf(pillar);

        var top = pillar + Int3.Up;
        Assert.Equal(BlockType.OakPlanks, BlockInCell(top));
        var chunk = WorldModifier.ChunkAt(top)!;
        var local = top - chunk.ChunkData.worldPosition;
        var corners = chunk.Get<MeshRenderer>().Mesh!.Vertices.ToArray().Select(vertex => vertex.Position);
        // Four vertices in a row make one face. A top face has all its corners half a block above
        // the centre and half a block off in x and z. Exactly one may match, so a missing face and
        // a doubled one both fail.
        Assert.Single(
            corners.Chunk(4),
            quad =>
                quad.All(corner =>
                    corner.y == local.y + 0.5f
                    && MathF.Abs(corner.x - local.x) == 0.5f
                    && MathF.Abs(corner.z - local.z) == 0.5f
                )
        );
    }

    [Fact]
    public void ABedAcrossABorderMarksBothChunksAndGoesWholeByEitherCell()
    {
        ChunkData[] chunks = [WorldDataHelper.GetChunkData(above)!, WorldDataHelper.GetChunkData(above + east)!];
        // The test only means something if the border really runs between the two cells.
        Assert.NotSame(chunks[0], chunks[1]);
        // The bed extends the way the player faces; with this rotation its second half falls on
        // the cell to the east.
        GlobalData.characterState.playerRotation = Float3.Zero;

        AssertMarksBoth(() => Assert.True(Place(BlockType.RedBed, ground, Int3.Up)));
        Assert.Equal(BlockType.RedBed, BlockInCell(above + east));

        AssertMarksBoth(() => WorldModifier.DestroyListBlockToPosition([above + east]));
        Assert.Equal((BlockType.Air, BlockType.Air), (BlockInCell(above), BlockInCell(above + east)));

        void AssertMarksBoth(Action edit)
        {
            // The marks are cleared first, so that only the edit itself can have set them.
            Array.ForEach(chunks, chunk => chunk.modifiedByThePlayer = false);
            edit();
            Assert.All(chunks, chunk => Assert.True(chunk.modifiedByThePlayer));
        }
    }

    [Fact]
    public void TillingAndAnObjectThatRemovesItselfMarkTheirChunk()
    {
        var chunk = WorldDataHelper.GetChunkData(ground)!;
        var key = SetUpObject(BlockType.Key, above - east);

        chunk.modifiedByThePlayer = false;
        // The object is removed by its own position and reference, the way it would do it itself,
        // not by a player's hit.
        WorldModifier.DestroyWorldObject(key.globalPosition, key);
        Assert.Equal((BlockType.Air, true), (BlockInCell(above - east), chunk.modifiedByThePlayer));

        chunk.modifiedByThePlayer = false;
        TakeInHand(ItemType.WoodenHoe);
        UseOnTopOf(ground);
        Assert.Equal((BlockType.Farmland, true), (BlockInCell(ground), chunk.modifiedByThePlayer));
    }

    [Fact]
    public void ABlastStacksItsBlocksTakesTheirPlantsAndSparesOtherTnt()
    {
        var (first, second, plant) = (above + east * 3, above + east * 5, ArenaCenter + new Int3(-6, 1, -6));
        Place(BlockType.TNT, first + Int3.Down, Int3.Up);
        Place(BlockType.TNT, second + Int3.Down, Int3.Up);
        Assert.True(Place(BlockType.Poppy, plant + Int3.Down, Int3.Up));
        List<Item> stacks = [];
        GlobalEvent.destroyListBlock.Add(Collect);

        // Seventy cells, ten wide and seven deep; n = 0 is the one beneath the poppy.
        var turf = Enumerable.Range(0, 70).Select(n => plant + new Int3(n % 10, -1, n / 10));
        WorldModifier.DestroyListBlockToPosition([first, second, .. turf]);
        GlobalEvent.destroyListBlock.Remove(Collect);

        // Seventy grass blocks split into a full stack of 64 and one of 6. The poppy disappears
        // with its ground but adds no stack.
        Assert.Equal(
            [(ItemType.TNT, 2), (ItemType.GrassBlock, 64), (ItemType.GrassBlock, 6)],
            stacks.Select(stack => (stack.type, stack.count))
        );
        Assert.Equal([BlockType.Air, BlockType.TNT, BlockType.Air], new[] { first, second, plant }.Select(BlockInCell));

        void Collect(List<Int3> cells, List<Item> items) => stacks = items;
    }

    [Fact]
    public void WaterRunsThreeCellsOnFromAFreedOne()
    {
        WorldModifier.ReplacementBlock(above - east, BlockType.Water);
        // The dirt holds the water back until it is destroyed. With updateDelay off the flow is
        // complete when the call returns, so no time has to pass before the check.
        WorldModifier.ReplacementBlock(above, BlockType.Dirt);
        WorldModifier.DestroyBlock(null, WorldModifier.ChunkAt(above), above, BlockType.Dirt, updateDelay: false);
        // n = 0 is the freed cell, n = 1 to 3 are the three it runs on to, and n = 4 must stay
        // dry.
        Assert.Equal(
            [true, true, true, true, false],
            Enumerable
                .Range(0, 5)
                .Select(n => ChunkHelper.GetBlockInWorld(above + east * n, water: true) == BlockType.Water)
        );
    }

    [Theory]
    [InlineData(GameMode.Survival, false, MaterialType.Ore, 7)]
    [InlineData(GameMode.Survival, false, MaterialType.Tree, 70)]
    [InlineData(GameMode.Survival, true, MaterialType.Ore, 3)]
    [InlineData(GameMode.Creative, false, MaterialType.Tree, 4)]
    public void StoneBreaksSoonerForTheRightToolWithABoostAndInCreative(
        GameMode mode,
        bool boost,
        MaterialType tool,
        int hits
    )
    {
        (GlobalData.saveSlot.gameMode, GlobalData.saveSlotData.useBoost) = (mode, boost);
        WorldModifier.ReplacementBlock(above, BlockType.Stone);
        Physics.Raycast(new(above + Int3.Up * 2, Float3.Down), 3, LayerMask.Of(Layers.Ground), out var hit);

        // Finds the number of the first call that reports the block broken, and throws if a
        // hundred are not enough. The same ray hit serves for all of them. With the ore tool it is
        // 7, with the tree tool ten times that.
        int breaking = Enumerable.Range(1, 100).First(_ => WorldModifier.AddDamageBlock(hit, 10, 1, tool));

        Assert.Equal((hits, BlockType.Air), (breaking, BlockInCell(above)));
    }

    [Fact]
    public void AnEditInACornerRebuildsAllFourChunksRoundIt()
    {
        // The borders run between -1 and 0 on both axes, so a step of one in x, in z or in both
        // reaches each of the other three chunks.
        var corner = new Int3(-1, ArenaCenter.y + 5, -1);
        var chunks = new Int3[] { new(0, 0, 0), new(1, 0, 0), new(0, 0, 1), new(1, 0, 1) }
            .Select(step => WorldModifier.ChunkAt(corner + step)!)
            .Select(chunk => (Chunk: chunk, Before: chunk.ColliderMesh))
            .ToList();

        WorldModifier.ReplacementBlock(corner, BlockType.Stone);

        // No time passes after the edit, so the new collider meshes must be in place when the call
        // returns.
        Assert.All(chunks, entry => Assert.NotSame(entry.Before, entry.Chunk.ColliderMesh));
        // They are drafted side by side: each shows what its own blocks build.
        Assert.All(chunks, entry => AssertShowsItsBlocks(entry.Chunk));
    }

    /// <summary>
    /// Gives the cell to fill first and the block it is set against second; the result tells
    /// whether the placement was allowed.
    /// </summary>
    private static bool Place(BlockType block, Int3 against, Int3 side) =>
        WorldModifier.SpawnBlockPosition(against + side, against, block);
}
