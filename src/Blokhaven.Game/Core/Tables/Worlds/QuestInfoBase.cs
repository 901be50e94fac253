namespace Blokhaven;

/// <summary>A task and the coins it pays.</summary>
public record QuestInfoBase
{
    public int id { get; init; }
    public int taskCount { get; init; }
    public int reward { get; init; }
    public TaskType taskType { get; init; }
    public ItemType taskItem { get; init; }
}

/// <summary>The shipped table of <see cref="QuestInfoBase"/> rows.</summary>
public sealed class QuestSurvivalInfoExcel
{
    public const string Path = "tables/survival-quests.csv";

    public readonly QuestInfoBase[] quests = Table.Load<QuestInfoBase>(Path);
}
