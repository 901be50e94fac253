/*
 * Puts two challenge blocks, the one block and the cup, into a new world and checks what they
 * yield and what they leave in the save data. xUnit builds a new instance for each test, so the
 * constructor gives every test its own world and arena. The one block is mined once through held
 * input, then broken many times through WorldModifier, which skips the mining time. The cup is
 * reached by walking, and its lasting effect shows after the world is reopened.
 */
namespace Blokhaven.Tests;

public sealed class ChallengeObjectTests : Scenario
{
    private static readonly Int3 Spot = ArenaCenter + new Int3(0, 1, 3);

    public ChallengeObjectTests()
    {
        EnterNewWorld();
        EnterArena();
    }

    [Fact]
    public void TheOneBlockYieldsWhatItShowsAndComesBack()
    {
        var block = SetUpObject(BlockType.OneBlock, Spot);
        Assert.Equal((Spot, BlockType.GrassBlock), (GlobalData.saveSlotData.bedPosition, GlobalData.oneBlockType));

        AimAt(Spot);
        Screenshot("one-block");
        KeyDown(InputKey.MouseLeft);
        PassUntil(() => LyingDrops.Any());
        KeyUp(InputKey.MouseLeft);

        Assert.Equal(ItemType.Dirt, LyingDrops.Single().GetItem().type);
        Assert.Equal(BlockType.OneBlock, BlockInCell(Spot));
        // The object itself must outlive the break: the same instance stands there, and its chunk
        // still holds a single record, so nothing was spawned a second time.
        Assert.Same(block, Assert.Single(block.chunkRenderer.worldObjects, placed => placed.globalPosition == Spot));
        Assert.Single(block.chunkRenderer.ChunkData.spawnObjectData, record => record.blockType == BlockType.OneBlock);
    }

    [Fact]
    public void EveryBreakOfTheOneBlockYieldsABlockAnItemOrACreature()
    {
        const int breaks = 400;
        static int Creatures() => Stage.FindAll<Mob>().Count(mob => mob.IsRunning);
        var block = SetUpObject(BlockType.OneBlock, Spot);
        int before = Creatures();

        for (int i = 0; i < breaks; i++)
            WorldModifier.DestroyBlock(block, block.chunkRenderer, Spot, BlockType.OneBlock, updateDelay: false);

        int born = Creatures() - before;
        // Of 400 breaks, 1 to 40 may bring a creature. The rest must each leave a separate drop,
        // so drops and creatures add up to 400.
        Assert.InRange(born, 1, breaks / 10);
        Assert.Equal(breaks, LyingDrops.Count() + born);
        Assert.Superset(
            new HashSet<ItemType> { ItemType.OakLog, ItemType.CobbleStone, ItemType.IronOre, ItemType.Apple },
            LyingDrops.Select(drop => drop.GetItem().type).ToHashSet()
        );
    }

    [Fact]
    public void TouchingACupCompletesTheChallengeAndNoCupIsThereAfterwards()
    {
        var spare = Spot + new Int3(4, 0, 0);
        SetUpObject(BlockType.CupChallenge, Spot);
        SetUpObject(BlockType.CupChallenge, spare);
        AimAt(Spot);
        Pass(1);
        Screenshot("cup");
        Assert.Empty(GlobalData.saveData.challengeCompleted);

        KeyDown(InputKey.W);
        PassUntil(() => BlockInCell(Spot) == BlockType.Air);
        KeyUp(InputKey.W);
        // Touching one cup clears its own cell at once; the spare goes when the world is opened
        // with its type listed as completed.
        Assert.Equal(BlockType.CupChallenge, BlockInCell(spare));

        CloseAndReopen();
        Assert.Equal([GlobalData.saveSlot.worldType], GlobalData.saveData.challengeCompleted);
        Assert.Equal(BlockType.Air, BlockInCell(spare));
    }
}
