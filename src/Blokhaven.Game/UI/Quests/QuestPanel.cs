/*
 * Fills one shared list of quest views for whichever tab is chosen. Each tab method hands ShowTab
 * a button index and a test, and ShowTab switches the views on or off by that test, refreshes them
 * and scrolls back to the top. Opening starts at the common quests.
 */
namespace Blokhaven;

/// <summary>Lists the map quests in three tabs: the common ones, the challenges, and those whose reward was collected.</summary>
public sealed class QuestPanel : PauseGamePanel
{
    public required SwitchButton switchButton;
    public required ScrollView scrollbar;
    public required IReadOnlyList<QuestView> questView;

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        ShowCommon();
        GlobalEvent.openQuest.Raise();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        GlobalEvent.closeQuest.Raise();
    }

    public void ShowCommon() => ShowTab(0, view => view.IsUncollectedOf(MapMode.Standart));

    public void ShowChallenge() => ShowTab(1, view => view.IsUncollectedOf(MapMode.Challenge));

    public void ShowExecuted() => ShowTab(2, view => view.questSave.addReward);

    protected override void OnEnabled() => Listen(GlobalEvent.clickOpenQuest, ClickOpen);

    private void ClickOpen() => Open(CloseType.closeLast);

    private void ShowTab(int n, Func<QuestView, bool> belongs)
    {
        foreach (var view in questView)
        {
            view.SceneObject.SetActive(belongs(view));
            view.Show();
            // Quests ready to collect go ahead of the rest. One already collected fails
            // CanCollect, so the third tab moves none.
            if (view.CanCollect)
                view.SceneObject.MoveToFirst();
        }
        scrollbar.ScrollToTop();
        switchButton.ChoseButton(n);
    }
}
