/*
 * Shows one quest by joining its fixed QuestInfo with the saved progress, which is looked up by id
 * at each access. QuestPanel calls Show to refresh it, and AddReward pays the reward once. The
 * card stays visible while the coins fly and is switched off when endAddCoin is raised.
 */
namespace Blokhaven;

/// <summary>One map quest, with its progress and the button that collects its reward.</summary>
public sealed class QuestView(QuestInfo questInfo) : Component
{
    public required Text nameText;
    public required Text infoText;
    public required Text rewardText;
    public required Text progressText;
    public required SliderImage sliderImage;
    public required Button rewardButton;

    public QuestSave questSave => GlobalData.saveData.quest[questInfo.id];

    public bool CanCollect => !questSave.addReward && questSave.progress >= questInfo.taskCount;

    public bool IsUncollectedOf(MapMode mode) => !questSave.addReward && questInfo.mapMode == mode;

    public void Show()
    {
        // A refresh can come while the coins still fly, for instance on a change of tab. Without
        // this, the end of the flight would hide a card that the new tab shows.
        StopListening(GlobalEvent.endAddCoin, EndAddReward);
        nameText.Value = LocalizationManager.Localize($"QuestName_{questInfo.id}");
        infoText.Value = LocalizationManager.Localize($"QuestInfo_{questInfo.id}");
        rewardText.Value = Wallet.Format(questInfo.reward);
        CheckProgress();
    }

    public void AddReward()
    {
        if (!CanCollect)
            return;
        // Set before the payment, so that a second call fails CanCollect.
        questSave.addReward = true;
        rewardButton.Interactable = false;
        Listen(GlobalEvent.endAddCoin, EndAddReward);
        Wallet.AddCoint(questInfo.reward, WalletView.CoinOf(rewardText, questInfo.reward), fast: false);
        GlobalEvent.addRewardQuest.Raise();
    }

    private void CheckProgress()
    {
        rewardButton.Shown = sliderImage.Shown = !questSave.addReward;
        rewardButton.Interactable = CanCollect;
        // Progress may pass the goal: 12 of 10 is shown as 10/10.
        int done = Math.Min(questSave.progress, questInfo.taskCount);
        sliderImage.NewValue(done, questInfo.taskCount);
        progressText.Value = $"{done}/{questInfo.taskCount}";
    }

    private void EndAddReward() => SceneObject.SetActive(false);
}
