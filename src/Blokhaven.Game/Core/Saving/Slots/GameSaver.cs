namespace Blokhaven;

/// <summary>
/// Saves the world every minute, after every deal, on the way back to the menu and when the app closes; one save at a
/// time.
/// </summary>
public sealed class GameSaver : Component
{
    /// <summary>Seconds between asking creatures and drops for their records and taking the snapshot.</summary>
    private const float SaveDelay = 0.1f;

    private const float LeavingProgress = 0.4f;

    /// <summary>Seconds between autosaves.</summary>
    public int timeSave = 60;

    private int timer;
    private bool leaving;

    /// <summary>A deal was made while a save ran whose snapshot had been taken before it.</summary>
    private bool dealWaiting;

    private Task writing = Task.CompletedTask;

    /// <summary>A save is running.</summary>
    public bool startSaveWorld { get; private set; }

    /// <summary>Starts a save, unless one is running.</summary>
    public void SaveWorld()
    {
        if (!startSaveWorld)
            Save(beforeLeaving: false).Detach();
    }

    protected override void OnStart() => timer = timeSave;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.second, Timer);
        Listen(GlobalEvent.returnMenu, ReturnMenu);
        Listen(GlobalEvent.buyTraderItem, SaveDeal);
        Listen(GlobalEvent.sellTraderItem, SaveDeal);
        Listen(GlobalEvent.purchase, SaveDeal);
        Listen(GlobalEvent.addRewardQuest, SaveDeal);
        Listen(GlobalEvent.guardianBuildingClose, SaveToll);
        Listen(GlobalEvent.useBoost, SaveDeal);
        Listen(GlobalEvent.worldCreated, RehearseSnapshot);
        Listen(App.Closing, SaveBeforeClosing);
    }

    // The first save of a process compiles its code and works out how each record is written, a megabyte of each.
    // Behind the loading panel that costs no frame of play, and the first autosave, a minute later, no more than the
    // others. At most one changed chunk is written, to nowhere: a large world would take a while.
    private static void RehearseSnapshot()
    {
        var snapshot = WorldSnapshot.Take(GlobalData.worldData);
        snapshot.chunkData = [.. snapshot.chunkData.Take(1)];
        try
        {
            SaveJson.WriteCompressed(Stream.Null, GlobalData.saveSlotData.CopyWith(snapshot));
        }
        catch (Exception failure)
        {
            // The world is entered all the same; each save will report what stops it.
            Log.Error("The world's records cannot be written.", failure);
        }
    }

    private static void ReportFailure(Exception failure) => Log.Error("The world could not be saved.", failure);

    private void Timer()
    {
        if (leaving || --timer >= 0)
            return;
        timer = timeSave;
        Delay(SaveWorld, SaveDelay);
        GlobalEvent.timerSaveGame.Raise();
    }

    // The coins of a deal are in the profile at once, so what they paid for goes into the slot file at once too: a
    // kill in between would lose both after a purchase, and pay twice after a sale.
    private void SaveDeal()
    {
        if (leaving)
            return;
        dealWaiting = startSaveWorld;
        if (dealWaiting)
            return;
        GlobalEvent.timerSaveGame.Raise();
        SaveWorld();
    }

    private void SaveToll(bool paid)
    {
        if (paid)
            SaveDeal();
    }

    private void ReturnMenu()
    {
        if (leaving)
            return;
        (leaving, dealWaiting) = (true, false);
        LoadPanel.instance.StartLoad(LocalizationManager.Localize("UI_Conservation"), LeavingProgress);
        Cancel(SaveWorld);
        Delay(SaveBeforeLeaving, SaveDelay);
    }

    // A running autosave lacks what happened since its snapshot, so this save waits its turn.
    private void SaveBeforeLeaving()
    {
        if (startSaveWorld)
            Delay(SaveBeforeLeaving, SaveDelay);
        else
            Save(beforeLeaving: true).Detach();
    }

    private async Task Save(bool beforeLeaving)
    {
        startSaveWorld = true;
        try
        {
            writing = GlobalData.SaveWorld();
            await writing;
        }
        catch (Exception failure)
        {
            ReportFailure(failure);
        }
        startSaveWorld = false;

        // The menu opens on this event, so while the player is leaving only the last save may raise it.
        if (leaving && !beforeLeaving)
            return;
        leaving = false;
        GlobalEvent.endSaveGame.Raise();
        if (dealWaiting)
            SaveDeal();
    }

    // No frame follows, so this blocks until the file is written.
    private void SaveBeforeClosing()
    {
        GlobalEvent.timerSaveGame.Raise();
        writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        try
        {
            GlobalData.SaveWorld().GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            ReportFailure(failure);
        }
    }
}
