/*
 * Turns game events into analytics entries, but only once the service has reported itself
 * available. Init starts that check without waiting for it, and LogEvent drops whatever comes
 * before the answer, or after a negative one; nothing is queued.
 */
namespace Blokhaven;

/// <summary>Logs the player's main steps as named events.</summary>
public sealed class AnalyticsEvent(IAnalytics app) : Component, Initialization
{
    private bool init;

    public void Init() => CheckService().Detach();

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.newWorldSlot, NewWorldSlot);
        Listen(GlobalEvent.clickPlay, ClickPlay);
        Listen(GlobalEvent.worldCreated, () => LogEvent("user_play"));
        Listen(GlobalEvent.rate, () => LogEvent("user_rate_yes"));
        Listen(GlobalEvent.noRate, () => LogEvent("user_rate_no"));
        Listen(GlobalEvent.respawnPlayerAds, () => LogEvent("user_adwatch_respawn"));
    }

    private async Task CheckService()
    {
        init = await app.CheckAvailable();
        // Must follow the assignment, or the start itself would be dropped.
        LogEvent("StartGame");
    }

    private void NewWorldSlot()
    {
        var world = GlobalData.worldInfo;
        LogEvent($"user_create_{world.mapMode}");
        // These three types are also logged by name, so creating one gives three entries, the last
        // from ClickPlay.
        if (world.worldType is WorldType.Parkour or WorldType.StoneMaze or WorldType.OneBlock)
            LogEvent($"user_create_{world.worldType}");
        ClickPlay();
    }

    private void ClickPlay() => LogEvent($"user_play_{GlobalData.saveSlot.gameMode}");

    private void LogEvent(string name)
    {
        if (init)
            app.LogEvent(name);
    }
}
