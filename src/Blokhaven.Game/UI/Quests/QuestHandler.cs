/*
 * Listens to game events and adds progress to two kinds of saved quest: the map quests, found
 * afresh for each event by FindQuest, and the survival chain, whose current step is cached in
 * questSurvivalInfo. Block events become item events in QuestBlock, and QuestItem then serves both
 * kinds. Map quests are paired with their table rows by position, so the saved list and the table
 * must keep the same order. The cached step must be renewed whenever the chain's id changes.
 */
namespace Blokhaven;

/// <summary>Turns what the player does into progress of the map quests and of the survival chain, except in Creative.</summary>
public sealed class QuestHandler : Component
{
    /// <summary>The map quest that is completed by finishing the chain.</summary>
    public const int ChainQuest = 16;

    /// <summary>A minute of play is counted when the seconds exceed this.</summary>
    private const int timerQuest = 60;

    /// <summary>
    /// Seconds since the last counted minute. It is not saved, so a new handler starts from zero.
    /// </summary>
    private int time;
    private QuestInfoBase? questSurvivalInfo;

    protected override void OnWake()
    {
        // The listeners are attached in OnEnabled, so switching the component off keeps Creative
        // from making progress.
        Enabled = !GlobalData.IsCreative;
        GetSurvival();
    }

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.second, Time);
        Listen(GlobalEvent.spawnBlock, (_, block) => QuestBlock(TaskType.Spawn, block.blockType));
        // Replacing a block counts as placing one.
        Listen(GlobalEvent.replacementBlock, block => QuestBlock(TaskType.Spawn, block));
        Listen(GlobalEvent.destroyBlock, (_, block) => QuestBlock(TaskType.Mining, block.blockType));
        Listen(GlobalEvent.endCraft, item => QuestItem(TaskType.Craft, item.type, item.count));
        // Baking and fertilizer count as crafting, and each baking event counts as one item.
        Listen(GlobalEvent.endBaking, item => QuestItem(TaskType.Craft, item.type, 1));
        Listen(GlobalEvent.craftFertilizer, count => QuestItem(TaskType.Craft, ItemType.Fertilizer, count));
        Listen(GlobalEvent.takeItem, item => QuestItem(TaskType.Take, item.type, item.count));
        Listen(GlobalEvent.replacementItem, (type, count) => QuestItem(TaskType.Take, type, count));
        Listen(GlobalEvent.completedChallenge, ChallengeComplete);
        Listen(GlobalEvent.killMob, KillMob);
    }

    /// <summary>The open quests of a type that count in this world.</summary>
    private static IEnumerable<(QuestSave Save, QuestInfo Row)> FindQuest(TaskType taskType) =>
        GlobalData
            .saveData.quest.Zip(DataBase.instance.questInfoExcel.quests)
            .Where(quest => !quest.First.complete && quest.Second.taskType == taskType && CountsHere(quest.Second));

    /// <summary>
    /// A row marked Standart counts in every world; another row counts only in a world of its own
    /// type.
    /// </summary>
    private static bool CountsHere(QuestInfo row) =>
        row.worldType == WorldType.Standart || row.worldType == GlobalData.worldInfo.worldType;

    /// <summary>
    /// Progress may pass the goal: 9 plus 5 towards 10 is kept as 14. The quest is marked complete
    /// before the event, so a listener that asks QuestHelper.CheckNotification already finds the
    /// reward.
    /// </summary>
    private static void ProgressQuest(QuestSave save, int progress, int progressMax)
    {
        save.progress += progress;
        if (save.progress < progressMax)
            return;
        save.complete = true;
        GlobalEvent.completedQuest.Raise(save.id);
    }

    /// <summary>A task that names one item of a group, such as a kind of log, takes any of them.</summary>
    private static bool CheckItem(QuestInfoBase row, ItemType type) =>
        row.taskItem == ItemType.Nothing
        || row.taskItem == type
        || (GroupOf(row.taskItem) is not ResourcesType.Other and var group && group == GroupOf(type));

    /// <summary>
    /// CheckItem does not treat Other as a group, so two different items in it do not stand for
    /// each other.
    /// </summary>
    private static ResourcesType GroupOf(ItemType type) => DataBase.instance.GetItemInfo(type).resourcesType;

    /// <summary>
    /// Passing 1 and 1 completes the quest at once, whatever its taskCount.
    /// </summary>
    private static void ChallengeComplete()
    {
        foreach (var (save, _) in FindQuest(TaskType.ChallengeComplete))
            ProgressQuest(save, 1, 1);
    }

    private void GetSurvival() => questSurvivalInfo = QuestHelper.CurrentStep();

    private void Time()
    {
        if (++time <= timerQuest)
            return;
        time = 0;
        foreach (var (save, row) in FindQuest(TaskType.Time))
            ProgressQuest(save, 1, row.taskCount);
    }

    private void KillMob(MobType kind)
    {
        // A kill step names its mob through an item, which is converted before the comparison.
        if (questSurvivalInfo is { taskType: TaskType.Kill } step && EnumConvertor.ItemToMob(step.taskItem) == kind)
            ProgressSurvivalQuest(step, 1);
    }

    private void QuestBlock(TaskType taskType, BlockType block)
    {
        // Blocks with no matching item count for nothing.
        if (EnumConvertor.TryConvert(block, out ItemType item) && item != ItemType.Nothing)
            QuestItem(taskType, item, 1);
    }

    private void QuestItem(TaskType taskType, ItemType type, int count)
    {
        // The pairs are read lazily while quests are completed, so a listener of completedQuest
        // must not add to or remove from the saved list, or the loop throws.
        foreach (var (save, row) in FindQuest(taskType))
        {
            if (CheckItem(row, type))
                ProgressQuest(save, count, row.taskCount);
        }
        if (questSurvivalInfo is { } step && step.taskType == taskType && CheckItem(step, type))
            ProgressSurvivalQuest(step, count);
    }

    private void ProgressSurvivalQuest(QuestInfoBase step, int progress)
    {
        var chain = GlobalData.saveData.survivalQuest;
        // One event finishes at most one step and the surplus is dropped: at 8 of 10, taking 5
        // gives 13, and the next step starts from 0.
        chain.progress += progress;
        if (chain.progress < step.taskCount)
            GlobalEvent.updateQuestSurvival.Raise();
        else if (chain.id + 1 < DataBase.instance.GetQuestSurvivalCount())
        {
            (chain.id, chain.progress) = (chain.id + 1, 0);
            // Renewed before the event, so the cached step already matches the new id when
            // listeners run.
            GetSurvival();
            GlobalEvent.newQuestSurvival.Raise();
        }
        else
        {
            (chain.complete, questSurvivalInfo) = (true, null);
            // ChainQuest is used as a position in the saved list. The cached step is already null,
            // so later events cannot advance the finished chain.
            ProgressQuest(GlobalData.saveData.quest[ChainQuest], 1, 1);
            GlobalEvent.completedQuestSurvival.Raise();
        }
    }
}
