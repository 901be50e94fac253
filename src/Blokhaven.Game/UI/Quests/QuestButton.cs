namespace Blokhaven;

/// <summary>Makes a button open the quests, with a badge while a reward waits there.</summary>
public sealed class QuestButton(Widget notification) : ButtonAction
{
    public override void Click() => GlobalEvent.clickOpenQuest.Raise();

    protected override void OnEnabled()
    {
        notification.Shown = QuestHelper.CheckNotification();
        Listen(GlobalEvent.completedQuest, _ => notification.Shown = true);
    }
}
