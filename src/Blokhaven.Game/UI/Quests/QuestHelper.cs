namespace Blokhaven;

/// <summary>Answers questions about the saved progress of quests.</summary>
public static class QuestHelper
{
    /// <summary>Whether a reward waits to be collected.</summary>
    public static bool CheckNotification() =>
        GlobalData.saveData.quest.Exists(quest => quest is { complete: true, addReward: false });

    /// <summary>Whether a map's challenge was finished.</summary>
    public static bool CheckAddCup(WorldType type) => GlobalData.saveData.challengeCompleted.Contains(type);

    /// <summary>The step of the survival chain that is to be done; none if it is over, or not played in this world.</summary>
    public static QuestInfoBase? CurrentStep() =>
        GlobalData.IsCreative
        || GlobalData.worldInfo.mapMode == MapMode.Challenge
        || GlobalData.saveData.survivalQuest.complete
            ? null
            : DataBase.instance.questSurvivalInfoExcel.quests.ElementAtOrDefault(GlobalData.saveData.survivalQuest.id);
}
