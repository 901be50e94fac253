/*
 * Ties the profile's loading and saving to a component: Init loads it, and once enabled, each
 * event listened to can write the profile again through GlobalData.Save. The handlers store
 * nothing of what an event carries, so the profile must already hold the change when they run.
 */
namespace Blokhaven;

/// <summary>Loads the profile at the start, and saves it whenever something worth keeping has changed.</summary>
public sealed class DataHandler : Component, Initialization
{
    public void Init() => GlobalData.Load();

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.saveWorldSlot, Save);
        Listen(GlobalEvent.newWorldSlot, Save);
        Listen(GlobalEvent.removeWorldSlot, Save);
        Listen(GlobalEvent.newSetting, Save);
        Listen(GlobalEvent.purchase, Save);
        Listen(GlobalEvent.newDailyReward, Save);
        Listen(GlobalEvent.newQuestSurvival, Save);
        Listen(GlobalEvent.completedQuest, _ => Save());
        Listen(GlobalEvent.addCoint, UpdateCoint);
        Listen(GlobalEvent.spendCoint, SpendCoint);
        Listen(App.Paused, SaveIfPaused);
        Listen(App.Closing, SaveIfStarted);
    }

    private void Save() => GlobalData.Save();

    private void UpdateCoint(int amount, Float3 from, bool fast) => Save();

    private void SpendCoint(int amount) => Save();

    private void SaveIfPaused(bool paused)
    {
        if (paused)
            SaveIfStarted();
    }

    /// <summary>
    /// Pausing or closing can come before startGame is set; then nothing is written.
    /// </summary>
    private void SaveIfStarted()
    {
        if (GlobalData.startGame)
            Save();
    }
}
