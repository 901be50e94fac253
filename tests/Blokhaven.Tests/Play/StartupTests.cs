/*
 * Covers what happens around the worlds and not in them: a second root giving way to the first,
 * NewGame filling in the profile, the loading panel's delayed hide and its background, and the
 * release of a scene once it is left. The tests drive the global instances directly and let frames
 * pass between the calls, because hiding, zooming and the clock's ticks come about over time. Two
 * of them count the clock's ticks with CountSecond.
 */
namespace Blokhaven.Tests;

/// <summary>The root that outlives the scenes, the first-start defaults, the loading panel and the game's clock.</summary>
public sealed class StartupTests : Scenario
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero in each.
    /// </summary>
    private int seconds;

    [Fact]
    public void ASecondRootDestroysItselfAndTheFirstRunsOn()
    {
        var first = Instance.instance;
        var child = new SceneObject("Child");
        var second = Stage.Add(new SceneObject("Instance").With(new Instance()).Holding(child));
        GlobalEvent.second.Add(CountSecond);
        // Just over a second, enough for the remaining clock to tick at least once.
        Pass(1.05);
        GlobalEvent.second.Remove(CountSecond);

        Assert.True(second.IsDestroyed && child.IsDestroyed);
        Assert.Same(first, Instance.instance);
        Assert.True(seconds > 0);
    }

    [Fact]
    public void TheFirstStartSetsItsDefaultsOnceAndEveryStartAddsTheQuestsThatAreMissing()
    {
        var profile = GlobalData.saveData;
        int questCount = DataBase.instance.GetQuestCount();
        (profile.quality, profile.newGameDateTime) = (2, "");
        // Leaves quests 0 to 2, which Init has to keep in place while it adds the rest behind them
        // in order.
        profile.quest.RemoveRange(3, questCount - 3);

        // This start keeps the quality of 2 and fills in the empty date. The one below, with
        // newGame set to false, puts the quality to FirstQuality and leaves the two surplus quests
        // in the list.
        new NewGame().Init();
        Assert.Equal(Enumerable.Range(0, questCount), profile.quest.Select(quest => quest.id));
        Assert.Equal(2, profile.quality);
        Assert.True(DateTimeHelper.CheckValidTime(profile.newGameDateTime));

        (profile.newGame, profile.quest) = (
            false,
            [.. Enumerable.Range(0, questCount + 2).Select(id => new QuestSave { id = id })]
        );
        new NewGame().Init();
        Assert.Equal(questCount + 2, profile.quest.Count);
        Assert.Equal(NewGame.FirstQuality, profile.quality);
    }

    [Fact]
    public void ALoadDuringAPendingHideKeepsThePanelAndTheBackgroundsGoRound()
    {
        var panel = LoadPanel.instance;
        // The last background, so that the next change has to wrap round to 0.
        GlobalData.saveData.loadBackground = LoadPanel.BackgroundCount - 1;
        panel.StartLoad("", 0);
        panel.EndLoad();
        // Shorter than the delay of the hide, so the second StartLoad comes while the hide is
        // pending. The half second after it would have let that hide through. The background moves
        // on only with a hide that is carried out, hence the unchanged index.
        Pass(0.05);
        panel.StartLoad("", 0);
        Pass(0.5);
        Assert.True(panel.IsShown);
        Assert.Equal(LoadPanel.BackgroundCount - 1, GlobalData.saveData.loadBackground);

        panel.EndLoad();
        Pass(0.2);
        Assert.False(panel.IsShown);
        Assert.Equal(0, GlobalData.saveData.loadBackground);
    }

    [Fact]
    public void WhileTimeStandsTheClockStopsAndTheBackgroundZoomsOnThroughASecondLoad()
    {
        var panel = LoadPanel.instance;
        GlobalEvent.second.Add(CountSecond);
        Time.Scale = 0;
        panel.StartLoad("", 0);
        Step();
        float start = Zoom();
        Pass(1);
        float zoomed = Zoom();
        panel.StartLoad("", 0);
        Pass(1);
        float further = Zoom();
        Time.Scale = 1;
        GlobalEvent.second.Remove(CountSecond);

        Assert.Equal(0, seconds);
        Assert.NotEqual(start, zoomed);
        // Going on from where it was, and not from either end again.
        Assert.True(
            Math.Sign(further - zoomed) == Math.Sign(zoomed - start) && Math.Abs(further - start) < 0.5f,
            $"{start} {zoomed} {further}"
        );

        float Zoom() => panel.backgroundImage.Transform.LocalScale.x;
    }

    [Fact]
    public void AWorldThatWasLeftIsLetGoByTheTimeTheMenuShows()
    {
        var world = EnterWalkAndLeave();

        // The first collection may only queue objects for their finalizers; once those have run,
        // the second can free what they still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(world.IsAlive, "Something still holds the scene of the world that was left.");
    }

    private void CountSecond() => seconds++;

    // Kept out of line, so that no local of the caller holds the scene.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference EnterWalkAndLeave()
    {
        EnterNewWorld();
        Hold(InputKey.W, 0.5);

        // A block is not put where the player stands, once he has been found there.
        var feet = GlobalData.saveSlotData.playerPosition.Rounded();
        Assert.False(WorldModifier.SpawnBlockPosition(feet, feet + Int3.Down, BlockType.Stone));

        // A weak reference does not keep the scene alive, so IsAlive tells whether anything else
        // does.
        var world = new WeakReference(Stage.Scene);
        Press(InputKey.Escape);
        Click("UI_SaveAndQuit");
        PassUntilLoaded();
        Assert.Equal(nameof(GameScene.menu), Stage.Scene.Name);
        return world;
    }
}
