/*
 * Turns game events into notices that are shown and hidden as whole widgets. Crafted items,
 * missing arrows, finished quests and new recipes go through Show, which hides them again after a
 * delay. Fast crafting and comfort have no delay: they stay until their end event arrives. The
 * notice of new recipes also runs a repeating call that changes its icon, and hiding it must stop
 * that call.
 */
namespace Blokhaven;

/// <summary>The short notices at the side of the display. One that is raised again while it shows starts its time anew.</summary>
public sealed class InfoPanel : Component
{
    // Seconds that a notice stays, that the brief one does, and that each new recipe shows at least.
    private const float timer = 6;
    private const float mineTimer = 3;
    private const float minTimerRecipe = 0.5f;

    public required Widget addItemPanel;
    public required Widget arrowPanel;
    public required Widget fastCraftPanel;
    public required Widget comfortPanel;
    public required Widget completedQuest;
    public required Widget newRecipePanel;
    public required Text countItemText;
    public required Text questText;
    public required Image itemImage;
    public required Image recipeImage;

    private ItemType[] recipeType = [];
    private int indexRecipe;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.endCraft, EndCraft);
        Listen(GlobalEvent.noArrow, NoArrow);
        Listen(GlobalEvent.startFastCraft, FastCraft);
        Listen(GlobalEvent.endFastCraft, HidenFastCraftPanel);
        Listen(GlobalEvent.startComfort, Comfort);
        Listen(GlobalEvent.endComfort, HidenComfort);
        Listen(GlobalEvent.completedQuest, CompletedQuest);
        Listen(GlobalEvent.newRecipe, NewRecipe);
    }

    private void EndCraft(Item item)
    {
        itemImage.Sprite = ResourcesData.instance.GetIcon(item.type);
        countItemText.Value = $"+{item.count}";
        Show(addItemPanel, HidenAddItem, timer);
    }

    private void NoArrow() => Show(arrowPanel, HidenArrow, mineTimer);

    private void CompletedQuest(int id)
    {
        questText.Value = LocalizationManager.Localize($"QuestInfo_{id}");
        Show(completedQuest, HidenQuest, timer);
    }

    private void NewRecipe(List<ItemType> recipes)
    {
        // An empty list would leave ShowRecipe taking a remainder by zero.
        if (recipes.Count == 0)
            return;
        (recipeType, indexRecipe) = ([.. recipes], 0);
        ShowRecipe();
        // A repeat left from an earlier notice is dropped first, or two would advance the same
        // index. Three recipes get 6 / 3 = 2 seconds each; thirty would get 0.2, so they are held
        // to 0.5.
        Cancel(ShowRecipe);
        Repeat(ShowRecipe, MathF.Max(timer / recipes.Count, minTimerRecipe));
        Show(newRecipePanel, HidenNewRecipePanel, timer);
    }

    /// <summary>
    /// The index only grows, and the remainder brings it back to the first recipe after the last.
    /// </summary>
    private void ShowRecipe() =>
        recipeImage.Sprite = ResourcesData.instance.GetIcon(recipeType[indexRecipe++ % recipeType.Length]);

    private void Show(Widget notice, Action hide, float seconds)
    {
        notice.Shown = true;
        // Without this, the hiding left from an earlier showing would cut the new one short. It is
        // found by its method, so each timed notice has a hiding method of its own.
        Cancel(hide);
        Delay(hide, seconds);
    }

    private void FastCraft() => fastCraftPanel.Shown = true;

    private void HidenFastCraftPanel() => fastCraftPanel.Shown = false;

    private void Comfort() => comfortPanel.Shown = true;

    private void HidenComfort() => comfortPanel.Shown = false;

    private void HidenAddItem() => addItemPanel.Shown = false;

    private void HidenArrow() => arrowPanel.Shown = false;

    private void HidenQuest() => completedQuest.Shown = false;

    private void HidenNewRecipePanel()
    {
        Cancel(ShowRecipe);
        newRecipePanel.Shown = false;
    }
}
