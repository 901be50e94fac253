/*
 * Exercises opening, autosaving and closing a world against real slot files. Open stages NewWorld,
 * the saver and StartScene for one fixed slot, after which tests call SaveWorld or raise the
 * signals that should lead to a save. Saved reads the file back, and savesEnded counts the end
 * signals. A totalTime of 77 serves as a mark that shows whether a file holds the state from
 * before or after a change.
 */
namespace Blokhaven.Tests;

/// <summary>When a world is opened and saved. Only the two components that do so are staged, to keep these quick.</summary>
public sealed class SavingTests : Scenario
{
    private const string Key = "SaveSlot_3";

    private readonly GameSaver saver = new();
    private readonly LaterEntry later = new();
    private int savesEnded;

    public SavingTests() => GlobalEvent.endSaveGame.Add(CountSave);

    /// <summary>
    /// Reads the file on each use, and gives null while none has been written.
    /// </summary>
    private static SaveSlotData? Saved => SlotFile.Read(Key);

    /// <summary>
    /// The signal outlives the test, so the counter has to be taken off it again.
    /// </summary>
    public override void Dispose()
    {
        GlobalEvent.endSaveGame.Remove(CountSave);
        base.Dispose();
    }

    [Fact]
    public void ANewWorldIsFirstSavedAfterSixtyOneSecondsOfPlay()
    {
        Open();
        // Five seconds pass with the game paused. Were they counted, the save would come during
        // the 59.9 seconds below.
        Time.Scale = 0;
        Pass(5, frameTime: 0.1);
        Time.Scale = 1;
        Pass(59.9, frameTime: 0.1);
        Assert.Null(Saved);

        Pass(1.5);
        Assert.Equal(1, savesEnded);
        Assert.True(Saved is { building: true, timeDay: >= 0.3f and <= 0.58f, lifeState.oxygenState.oxygen: 60 });
        Assert.Equal(GlobalData.saveSlotData.seed, Saved.seed);
    }

    [Fact]
    public void LeavingDuringAnAutosaveSavesAgainAndEndsOnce()
    {
        Open();
        saver.SaveWorld();
        GlobalData.saveSlotData.totalTime = 77;
        GlobalEvent.returnMenu.Raise();
        // Leaving is asked for twice while a save runs, yet one end signal may follow, and the
        // file must hold the later 77.
        GlobalEvent.returnMenu.Raise();

        PassUntil(() => savesEnded > 0);
        Assert.Equal(77, Saved!.totalTime);
        Pass(1);
        Assert.Equal(1, savesEnded);
    }

    [Theory]
    [InlineData("trader purchase", true)]
    [InlineData("pack", true)]
    [InlineData("quest reward", true)]
    [InlineData("toll paid", true)]
    [InlineData("boost", true)]
    [InlineData("toll refused", false)]
    public void EveryDealInAWorldIsSavedAtOnce(string deal, bool saves)
    {
        Open();
        GlobalData.saveSlotData.totalTime = 77;
        Action made = deal switch
        {
            "trader purchase" => GlobalEvent.buyTraderItem.Raise,
            "pack" => GlobalEvent.purchase.Raise,
            "quest reward" => GlobalEvent.addRewardQuest.Raise,
            "toll paid" => () => GlobalEvent.guardianBuildingClose.Raise(true),
            "boost" => GlobalEvent.useBoost.Raise,
            _ => () => GlobalEvent.guardianBuildingClose.Raise(false),
        };
        made();
        // One second is far too short for the timed save, so a file found now comes from the deal.
        Pass(1);
        Assert.Equal(saves ? 77 : null, Saved?.totalTime);
    }

    [Fact]
    public void ADealMadeDuringASaveIsSavedOnceThatSaveEnds()
    {
        Open();
        saver.SaveWorld();
        GlobalData.saveSlotData.totalTime = 77;
        GlobalEvent.sellTraderItem.Raise();

        PassUntil(() => savesEnded == 2);
        Assert.Equal(77, Saved!.totalTime);
        Pass(1);
        Assert.Equal(2, savesEnded);
    }

    [Fact]
    public void ClosingCollectsTheRecordsAndWritesThemLast()
    {
        Open();
        saver.SaveWorld();
        GlobalEvent.timerSaveGame.Add(WriteRecord);
        // No time passes after this, so by the return of Raise the records must be collected and
        // written, even though a save was still running.
        App.Closing.Raise();
        GlobalEvent.timerSaveGame.Remove(WriteRecord);

        Assert.Equal(77, Saved!.totalTime);

        static void WriteRecord() => GlobalData.saveSlotData.totalTime = 77;
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileAndTheNextOneRuns()
    {
        Open();
        SaveWithTime(1);
        // A directory with the temporary file's name keeps the saver from writing there, which
        // makes the save fail before the old file is touched.
        var obstacle = Directory.CreateDirectory(SlotFile.PathOf(Key) + ".tmp");
        SaveWithTime(2);
        Assert.Equal(["The world could not be saved."], TakeErrors());
        Assert.Equal(1, Saved!.totalTime);

        obstacle.Delete();
        SaveWithTime(3);
        // The failed save counts as ended too, otherwise whoever waits for the signal would hang.
        Assert.Equal((3, 3), (savesEnded, Saved.totalTime));
    }

    [Fact]
    public void AnUnreadableWorldLeadsBackToTheMenuAndIsLeftAlone()
    {
        // Has to be there before Open, which reads the slot.
        File.WriteAllText(SlotFile.PathOf(Key), "not a world");
        Open();
        App.Closing.Raise();
        PassUntilLoaded();

        Assert.Single(TakeErrors());
        // StartScene must stop at the failed load and not run the entries after it.
        Assert.False(later.Ran);
        string message = LocalizationManager.Localize("UI_WorldUnreadable");
        Assert.Contains(Stage.FindAll<Text>(), text => text.Value == message && text.SceneObject.IsActive);
        Assert.Equal("not a world", File.ReadAllText(SlotFile.PathOf(Key)));
    }

    private void Open()
    {
        GlobalData.saveSlot = new() { key = Key };
        var newWorld = new NewWorld();
        Stage.Add(new SceneObject("World").With(newWorld, saver, new StartScene(newWorld, later)));
        Step();
    }

    private void SaveWithTime(int totalTime)
    {
        GlobalData.saveSlotData.totalTime = totalTime;
        saver.SaveWorld();
        // Waits for the save to finish, so that calls in a row do not overlap.
        PassUntil(() => !saver.startSaveWorld);
    }

    private void CountSave() => savesEnded++;

    private sealed class LaterEntry : Initialization
    {
        public bool Ran { get; private set; }

        public void Init() => Ran = true;
    }
}
