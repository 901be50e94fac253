/*
 * Checks that quests can be completed, are described in the language table and pay what they
 * promise. Map quests and the survival chain are separate tables with a shared base row, so both
 * go through HasTexts and CanBeDone. CanBeDone relies on the reachability worked out in
 * ProgressionTests, and judges each task by the way in which the item is obtained and not only by
 * whether it can be had.
 */
using static Blokhaven.Tests.Shipped;

namespace Blokhaven.Tests;

public sealed class QuestTableTests
{
    private static readonly Dictionary<string, Dictionary<string, string>> languages = LocalizationTable.Parse(
        Content.ReadText(LocalizationTable.Path)
    );

    /// <summary>
    /// Names, descriptions and counts are checked in English only; the test of catalogue tabs goes
    /// through every language.
    /// </summary>
    private static readonly Dictionary<string, string> english = languages["English"];

    /// <summary>
    /// A quest's id must equal its index in the table. The count is searched with a space on each
    /// side, so a text that says 100 doesn't pass for 10; a count of 1 need not be written.
    /// Survival is allowed only on the one quest that stands for the chain.
    /// </summary>
    [Fact]
    public void EveryMapQuestCanBeCompletedAndSaysHowMuchItAsks() =>
        Quests
            .Each(row => Quests.Rows.ElementAtOrDefault(row.id) == row, "is not at the place of its id")
            .Each(row => HasTexts("Quest", row), "has no name or no description")
            .Each(
                row => row.taskCount == 1 || english[$"QuestInfo_{row.id}"].Contains($" {row.taskCount} "),
                "is described with another count"
            )
            .Each(row => row is { taskCount: > 0, reward: > 0 }, "asks or pays nothing")
            .Each(
                row =>
                    row.taskType switch
                    {
                        TaskType.Time => true,
                        TaskType.Survival => row is { id: QuestHandler.ChainQuest, taskCount: 1 },
                        TaskType.ChallengeComplete => row is { mapMode: MapMode.Challenge, taskCount: 1 },
                        _ => CanBeDone(row),
                    },
                "is advanced by nothing"
            );

    /// <summary>
    /// A kill step needs its creature in the generated world. Other steps follow the same rules as
    /// map quests, but each must name an item.
    /// </summary>
    [Fact]
    public void EveryStepOfTheChainCanBeCompleted() =>
        Chain
            .Each(row => Chain.Rows.ElementAtOrDefault(row.id) == row, "is not at the place of its id")
            .Each(row => HasTexts("QuestSurvival", row), "has no name or no description")
            .Each(row => row.taskCount > 0 && row.taskItem != ItemType.Nothing, "asks for nothing")
            .Each(
                row => row.taskType == TaskType.Kill ? Wild.Contains(row.taskItem) : CanBeDone(row),
                "is advanced by nothing"
            );

    /// <summary>A new player finds a recipe by its tab, so a step that names a tab must name the one that lists what it asks for.</summary>
    [Fact]
    public void AStepThatSendsThePlayerToATabOfTheCatalogueNamesTheTabOfItsItem() =>
        Chain.Each(
            row =>
                languages.Values.All(texts =>
                    Enum.GetValues<Category>()
                        .Where(tab => tab != Category.Nothing)
                        .Where(tab => texts[$"QuestSurvivalInfo_{row.id}"].Contains(texts[$"UI_Category{tab}"]))
                        .All(tab =>
                            row.taskType is TaskType.Craft or TaskType.Spawn
                            && tab == Data.GetItemInfo(row.taskItem).category
                        )
                ),
            "names a tab of the catalogue that does not list its item"
        );

    /// <summary>
    /// SequenceEqual against a single reward checks number and amount at once: no quest, two quests
    /// or one with another reward all fail.
    /// </summary>
    [Fact]
    public void EveryChallengeHasOneQuestThatPaysWhatItsCardPromises() =>
        Worlds.Each(
            world =>
                world.mapMode != MapMode.Challenge
                || Quests
                    .Rows.Where(row => row.worldType == world.worldType)
                    .Select(row => row.reward)
                    .SequenceEqual([world.reward]),
            "has no quest of its own with the same reward"
        );

    /// <summary>
    /// Goes through the items, so a pack is checked once for each item in it and an empty pack
    /// isn't seen here.
    /// </summary>
    [Fact]
    public void EveryPackHasAPictureAndFitsItsPanel() =>
        Items.Each(
            row =>
                row.pack <= 0
                || (
                    Content.Exists($"textures/packs/{row.pack}.png")
                    && Items.Rows.Count(other => other.pack == row.pack) <= PackInfoPanel.MostItems
                ),
            "is in a pack that has no picture or too many items"
        );

    /// <summary>
    /// Only what stands in a generated world, whereas InTheWild adds what can be made or gathered
    /// from it.
    /// </summary>
    private static HashSet<ItemType> Wild => ProgressionTests.Wild();

    private static bool HasTexts(string prefix, QuestInfoBase row) =>
        english.ContainsKey($"{prefix}Name_{row.id}") && english.ContainsKey($"{prefix}Info_{row.id}");

    /// <summary>Whether the item can be had without a pack or a village, and in the way that raises the task's event.</summary>
    private static bool CanBeDone(QuestInfoBase row)
    {
        // A task that names no item passes only for these four types; a Kill task, for example,
        // must name its target.
        if (row.taskItem == ItemType.Nothing)
            return row.taskType is TaskType.Craft or TaskType.Mining or TaskType.Spawn or TaskType.Take;

        var (item, info) = (row.taskItem, Data.GetItemInfo(row.taskItem));
        // Pack items are refused even if they could be gathered, so no quest depends on a
        // purchase.
        bool atHand = info.pack <= 0 && ProgressionTests.InTheWild().Contains(item);
        // Source lists baking as Gathering, so baked goods are told apart here: they count for
        // Craft and not for Take.
        bool baked = Baking.Rows.Any(baking => baking.resultItem == item);
        // Mining asks that the block stands in the world, since having the item by another way
        // breaks no block. Task types without an arm of their own can't be completed.
        return row.taskType switch
        {
            TaskType.Mining => Wild.Contains(item),
            TaskType.Take => atHand
                && !baked
                && Source.All.Any(way => way.Item == item && way.Means == Means.Gathering),
            TaskType.Craft => atHand && (baked || info.Is<RecipeType>() || item == ItemType.Fertilizer),

            // Farmland is placed by tilling, and a crop by sowing.
            TaskType.Spawn => info.Is<BlockType>() && (atHand || item is ItemType.Farmland or ItemType.Pumpkin),
            _ => false,
        };
    }
}
