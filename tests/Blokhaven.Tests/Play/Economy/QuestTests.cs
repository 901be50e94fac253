/*
 * Checks quests in three forms: the list that pays coins, the survival chain that moves on one
 * step at a time, and the quests tied to a map's cup. The tests write progress or a chain step
 * straight into the profile to skip the long way there, then cause the last change through input
 * or a raised event. Results are read from the profile in memory, its copy on disk and the texts
 * on screen. After a direct write to survivalQuest.id, a test enters or reopens the world, or
 * raises newQuestSurvival, before it looks at the display.
 */
namespace Blokhaven.Tests;

public sealed class QuestTests : EconomyScenario
{
    private const int Lumberjack = 5;

    [Fact]
    public void AnyLogCompletesTheWoodQuestWhichPaysOnce()
    {
        // One short of the 50 logs, so the single birch log mined below completes the quest and
        // shows that the kind of wood does not matter.
        Profile.quest[Lumberjack].progress = 49;
        EnterNewWorld();
        EnterArena();
        var log = ArenaCenter + new Int3(0, 1, 2);
        WorldModifier.ReplacementBlock(log, BlockType.BirchLog);
        Step(5);
        Mine(log);
        Assert.True(OnDisk.quest[Lumberjack].complete);
        Assert.True(Sees("Chop 50 logs.") && Sees("Gather logs"));
        Inspect("quest-display");

        Press(InputKey.Escape);
        Inspect("quest-pause");
        Click("UI_Quests");
        Inspect("quests");
        Click("UI_Collect");
        // The second click follows at once, with no time passed. The 30 coins checked next show
        // that it paid nothing more.
        Click("UI_Collect");
        Assert.Equal((30, true), (OnDisk.coin, OnDisk.quest[Lumberjack].addReward));
        PassUntilCoinsLand();
        Assert.False(Sees("Lumberjack") || QuestHelper.CheckNotification());
        Click("UI_TabChallenge");
        Inspect("quests-challenges");
        Click("UI_QuestsDone");
        Assert.True(Sees("Lumberjack") && !Sees("UI_Collect"));
    }

    [Fact]
    public void TheChainMovesOnStepByStepAndItsEndCompletesAMapQuest()
    {
        EnterNewWorld();
        // Dirt must not count. Four spruce logs give 4/5, and three oak logs then overshoot to
        // seven; the next step still opens at 0/12, so the surplus is not carried over.
        Receive(ItemType.Dirt, 9);
        Receive(ItemType.SpruceLog, 4);
        Assert.True(Sees("4/5"));
        Receive(ItemType.OakLog, 3);
        Assert.True(Sees("Make planks") && Sees("0/12"));

        // Step ids count from zero, so the last one is the count minus one. Reopening the world
        // lets the game start from the step written here.
        Profile.survivalQuest.id = DataBase.instance.GetQuestSurvivalCount() - 1;
        CloseAndReopen();
        Receive(ItemType.IronIngot, 3);
        Receive(ItemType.Stick, 2);
        CraftItem(ItemType.IronPickaxe);
        ToggleInventory();
        Pass(1);
        Assert.True(OnDisk.survivalQuest.complete && OnDisk.quest[QuestHandler.ChainQuest].complete);
        Assert.False(The<QuestSurvivalView>().panel.IsRunning);
    }

    [Fact]
    public void EveryStepOfTheChainFitsTheDisplayAndOnlyItsOwnKillCounts()
    {
        EnterNewWorld();
        foreach (var step in Shipped.Chain.Rows)
        {
            Profile.survivalQuest.id = step.id;
            GlobalEvent.newQuestSurvival.Raise();
            AssertTidy();
        }

        int fight = Shipped.Chain.Rows.First(step => step.taskType == TaskType.Kill).id;
        Profile.survivalQuest.id = fight;
        CloseAndReopen();
        // A skeleton must leave the step as it is, while one zombie is enough to move to the next
        // id.
        GlobalEvent.killMob.Raise(MobType.Skeleton);
        Assert.Equal(fight, Profile.survivalQuest.id);
        GlobalEvent.killMob.Raise(MobType.Zombie);
        Assert.Equal(fight + 1, Profile.survivalQuest.id);
    }

    [Fact]
    public void AStepNamesItsKeyOnlyUntilAFingerTakesOver()
    {
        Profile.survivalQuest.id = Shipped.Chain.Rows.First(step => step.taskItem == ItemType.OakPlanks).id;
        EnterNewWorld();
        Assert.True(Sees("Open the backpack (I), find planks under Building and craft them."));

        Touch(1, FingerPhase.Down, Screen.Center);
        Touch(1, FingerPhase.Up, Screen.Center);
        Assert.True(Sees("Open the backpack, find planks under Building and craft them."));
        Inspect("quest-touch");
    }

    [Fact]
    public void TillingAndSowingAnyCropAdvanceTheFarmingSteps()
    {
        Profile.survivalQuest.id = Shipped.Chain.Rows.First(step => step.taskItem == ItemType.Farmland).id;
        EnterNewWorld();
        EnterArena();
        // Range(-2, 4) yields x = -2, -1, 0 and 1: four beds in a row. All four are tilled, but
        // seeds on the first and last are enough for the sowing step.
        Int3[] beds = [.. Enumerable.Range(-2, 4).Select(x => ArenaCenter + new Int3(x, 0, 2))];
        Work(ItemType.StoneHoe, beds);
        Assert.True(Sees("Sow seeds"));
        Work(ItemType.WatermelonSeed, [beds[0], beds[^1]]);
        Assert.True(Sees("Build a furnace"));

        void Work(ItemType held, Int3[] cells)
        {
            foreach (var cell in cells)
            {
                TakeInHand(held);
                Pass(1);
                UseOnTopOf(cell);
            }
        }
    }

    [Fact]
    public void ACupIsSavedTogetherWithTheQuestOfItsOwnMap()
    {
        EnterNewWorld();
        EnterArena();
        // The generated world stays as it is. Changing the slot's world type together with the
        // world info makes the cup below count for the stone maze.
        GlobalData.saveSlot.worldType = WorldType.StoneMaze;
        GlobalData.worldInfo = DataBase.instance.GetWorldInfo(WorldType.StoneMaze);
        SetUpObject(BlockType.CupChallenge, ArenaCenter + new Int3(0, 1, 0));
        PassUntil(() => QuestHelper.CheckAddCup(WorldType.StoneMaze));
        Assert.Equal([WorldType.StoneMaze], OnDisk.challengeCompleted);
        Assert.Equal([1], OnDisk.quest.Where(quest => quest.complete).Select(quest => quest.id));
    }

    [Theory]
    [InlineData(GameMode.Survival, 1)]
    [InlineData(GameMode.Creative, 0)]
    public void MinutesCountInSurvivalOnlyAndAnotherMapsCupNowhere(GameMode mode, int minutes)
    {
        EnterNewWorld(mode);
        // Ninety seconds make one whole minute and a half, so a time quest must show 1: the rest
        // is neither rounded up nor counted early.
        for (int second = 0; second < 90; second++)
            GlobalEvent.second.Raise();
        // This world is not a challenge map, so the event must leave every quest that does not
        // count time at zero.
        GlobalEvent.completedChallenge.Raise();
        Assert.Equal(
            Shipped.Quests.Rows.Select(row => row.taskType == TaskType.Time ? minutes : 0),
            Profile.quest.Select(quest => quest.progress)
        );
        Assert.Equal(mode == GameMode.Survival, Sees("Gather logs"));
    }
}
