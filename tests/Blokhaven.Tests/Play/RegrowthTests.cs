/*
 * Guards two rules of regrown trees: a player caught inside one is set free without harm, and a
 * chunk marked as changed keeps its blocks when the world is reopened. The first test grows the
 * tree shapes one by one in an arena and puts the player into their lowest blocks. The second
 * compares chunks held from before closing with those found afterwards.
 */
namespace Blokhaven.Tests;

/// <summary>A chunk that the player has not changed comes back with other trees.</summary>
public sealed class RegrowthTests : Scenario
{
    private static readonly Int3 root = ArenaCenter + Int3.Up;

    [Fact]
    public void WhoeverStandsWhereATreeNowGrowsEndsUpFreeUnhurtAndNearTheGround()
    {
        EnterNewWorld();
        var body = The<Player>().Get<CapsuleController>();
        var trees =
            from kind in Enum.GetValues<TreeType>().Skip(1)
            from id in Enumerable.Range(0, DataBase.instance.GetTreeMax(kind))
            select (Name: $"{kind} {id}", Shape: DataBase.instance.GetTreeData(kind, id));

        foreach (var (name, shape) in trees)
        {
            EnterArena(radius: 8);
            Grow(shape, shape.block);
            // Just the two lowest layers matter, since that is where someone standing on the
            // ground would be caught.
            foreach (var place in shape.blockPosition.Where(place => place.y is 0 or 1))
            {
                // The height within the shape is dropped, so he starts with his feet at ground
                // level even for a block of the second layer.
                body.Transform.Position = root + place with { y = 0 } + Float3.Up * 0.41f;
                Pass(0.6);
                Assert.True(
                    !Physics.IsBlocked(body.Bounds.Expanded(-0.01f), LayerMask.Of(Layers.Ground))
                        && body.Bounds.Min.y < root.y + 3,
                    $"{name}: from {place} the player came to {body.Transform.Position - root}."
                );
            }
            // Clears the tree again by writing air to the same places.
            Grow(shape, [.. shape.block.Select(_ => BlockType.Air)]);
        }
        Assert.Equal(NewWorld.healthPlayer, GlobalData.saveSlotData.lifeState.healthState.health);

        static void Grow(SaveTree shape, List<BlockType> blocks) =>
            WorldModifier.ReplacementBlockList(root - new Int3(1, 0, 1), shape.blockPosition, blocks);
    }

    [Fact]
    public void ReopeningAWorldGrowsNothingIntoAChangedChunk()
    {
        EnterNewWorld(terrain: TerrainType.Tropic);
        // Every other chunk, as on a chessboard, so that each has wild ones all round it.
        var kept = GlobalData
            .worldData.chunkDictionary.Values.Select(chunk => chunk.ChunkData)
            .Where(chunk => (chunk.worldPosition.x + chunk.worldPosition.z) % (2 * StaticData.chunkSize) == 0)
            .ToList();
        // The flag alone is set and no block is altered, so it is the flag that must protect the
        // chunk. With a chunk size of S, the chunks at (0, 0) and (S, S) are kept and the one at
        // (S, 0) is left wild.
        kept.ForEach(chunk => chunk.modifiedByThePlayer = true);

        CloseAndReopen();

        Assert.All(
            kept,
            chunk => Assert.Equal(chunk.blocks, WorldDataHelper.GetChunkData(chunk.worldPosition)!.blocks)
        );
    }
}
