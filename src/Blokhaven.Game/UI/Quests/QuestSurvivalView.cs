namespace Blokhaven;

/// <summary>Shows the current step of the survival chain over the world.</summary>
public sealed class QuestSurvivalView : Component
{
    // Seconds until the step draws the eye to itself: after it changed, and after the player was placed.
    private const float timer = 0.1f;
    private const float spawnPlayerTimer = 1;

    private const float FadeInSeconds = 0.4f;

    public required Widget panel;
    public required Text nameText;
    public required Text infoText;
    public required Text progressText;
    public required Image taskImage;

    private QuestInfoBase questInfo = new();

    /// <summary>Whether the step was written for touch, which names no keys.</summary>
    private bool writtenForTouch;

    protected override void OnWake() => NewQuest();

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.newLanguage, ShowQuest);
        Listen(GlobalEvent.newQuestSurvival, NewQuest);
        Listen(GlobalEvent.updateQuestSurvival, UpdateProgress);
        Listen(GlobalEvent.completedQuestSurvival, Hiden);
        Listen(GlobalEvent.spawnPlayer, _ => Delay(InvokeUpdatePanel, spawnPlayerTimer));
        Listen(Frame.LateUpdate, FollowControls);
    }

    private void NewQuest()
    {
        if (QuestHelper.CurrentStep() is not { } step)
        {
            Hiden();
            return;
        }
        questInfo = step;
        taskImage.Sprite = ResourcesData.instance.GetIcon(step.taskItem);
        ShowQuest();
        UpdateProgress();
    }

    private void ShowQuest()
    {
        ShowTexts();
        if (GlobalData.openGamePanel)
            Listen(GlobalEvent.closeInventory, UpdatePanel);
        else
            UpdatePanel();
    }

    private void ShowTexts()
    {
        writtenForTouch = Input.IsTouchInUse;
        nameText.Value = LocalizationManager.Localize($"QuestSurvivalName_{questInfo.id}");
        infoText.Value = LocalizationManager.Localize($"QuestSurvivalInfo_{questInfo.id}");
    }

    // The first finger on the screen puts the touch controls in the keys' place.
    private void FollowControls()
    {
        if (writtenForTouch != Input.IsTouchInUse)
            ShowTexts();
    }

    private void UpdateProgress() =>
        progressText.Value = $"{GlobalData.saveData.survivalQuest.progress}/{questInfo.taskCount}";

    private void UpdatePanel()
    {
        StopListening(GlobalEvent.closeInventory, UpdatePanel);
        Delay(InvokeUpdatePanel, timer);
    }

    private void InvokeUpdatePanel()
    {
        panel.Opacity = 0;
        Listen(GlobalEvent.update, FadeIn);
    }

    private void FadeIn()
    {
        panel.Opacity = MathF.Min(panel.Opacity + Time.RealDelta / FadeInSeconds, 1);
        if (panel.Opacity >= 1)
            StopListening(GlobalEvent.update, FadeIn);
    }

    private void Hiden()
    {
        CancelAll();
        panel.Shown = Enabled = false;
    }
}
