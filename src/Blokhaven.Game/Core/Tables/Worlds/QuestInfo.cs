namespace Blokhaven;

/// <summary>A quest of the quest panel, tied to a kind of map.</summary>
public sealed record QuestInfo : QuestInfoBase
{
    public MapMode mapMode { get; init; }
    public WorldType worldType { get; init; }
}

/// <summary>The shipped table of <see cref="QuestInfo"/> rows.</summary>
public sealed class QuestInfoExcel
{
    public const string Path = "tables/quests.csv";

    public readonly QuestInfo[] quests = Table.Load<QuestInfo>(Path);
}
