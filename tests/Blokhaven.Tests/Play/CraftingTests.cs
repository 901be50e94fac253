/*
 * Crafts through the inventory screen as a player would, and follows where the ingredients are at
 * every stage: taken at the click, given back on cancelling, leaving or dying, and turned into the
 * product at the end. The constructor enters a new world and listens to endCraft, so that crafted
 * lists the finished crafts in order. Most of the tests begin with StartCheese, which leaves a
 * craft running behind a closed screen, and compare the player's slots as text through Holdings.
 */
namespace Blokhaven.Tests;

public sealed class CraftingTests : Scenario
{
    private readonly List<ItemType> crafted = [];

    public CraftingTests()
    {
        EnterNewWorld();
        GlobalEvent.endCraft.Add(item => crafted.Add(item.type));
    }

    private static IEnumerable<SlotRecipeView> Entries => ShownSlots.OfType<SlotRecipeView>();

    [Fact]
    public void AFirstLogOpensARecipeThatIsMarkedNewOnceAndNeedsItsIngredients()
    {
        Receive(ItemType.OakLog);
        ToggleInventory();
        string tab = $"UI_Category{DataBase.instance.GetItemInfo(ItemType.OakPlanks).category}";
        Click(tab);
        Assert.True(Entries.First().IsNew);
        Assert.DoesNotContain(Entries, entry => entry.Item?.type == ItemType.BirchPlanks);
        // Opening the tab a second time is what clears the mark, since the recipe has been shown
        // once by then.
        Click(tab);
        Assert.DoesNotContain(Entries, entry => entry.IsNew);

        CraftItem(ItemType.OakPlanks);
        // One log makes four planks. With the only log spent the panel reads 0/1, and another
        // click on the craft button must start nothing.
        Assert.Equal((0, 4), (Owned(ItemType.OakLog), Owned(ItemType.OakPlanks)));
        Assert.True(Sees("0/1") && InventoryHelper.OpenRecipe(ItemType.CraftingTable));
        Click("UI_Craft");
        Assert.False(The<CraftPanel>().isCrafting);
    }

    [Theory]
    [InlineData(ItemType.Cheese)]
    [InlineData(ItemType.CraftingTable)]
    public void CancellingReturnsExactlyWhatWasTakenAndIsNoCraft(ItemType product)
    {
        Receive(ItemType.Milk);
        Receive(ItemType.OakPlanks, 2);
        // Two kinds of planks in unequal numbers make it show in Holdings if the wrong kind or
        // number comes back.
        Receive(ItemType.BirchPlanks, 7);
        string before = Holdings();
        ChooseInCatalogue(product);
        Click("UI_Craft");
        // The ingredients leave the slots at the click, not at the end of the craft.
        Assert.NotEqual(before, Holdings());
        Screenshot($"crafting-{product}");
        Click("UI_Cancel");
        // Cheese is done within 5 seconds when left alone, so a craft that ran on after the
        // cancelling would show up in this time.
        Pass(6);
        Assert.Equal(before, Holdings());
        Assert.Empty(crafted);
    }

    [Fact]
    public void ACraftRunsOnWhileTheScreenIsClosedAndMilkLeavesItsBucket()
    {
        StartCheese();
        Pass(5);
        Assert.Equal([ItemType.Cheese], crafted);
        Assert.Equal("Bucket 1, Cheese 3", Holdings());
    }

    [Fact]
    public void ACraftingTableSpeedsUpTheRestOfACraft()
    {
        StartCheese();
        GlobalEvent.startFastCraft.Raise();
        // At the ordinary pace only four fifths of the craft would be done by now.
        Pass(0.8 * DataBase.instance.GetRecipeInfo(RecipeType.Cheese).time);
        Assert.Equal([ItemType.Cheese], crafted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringACraftLosesNoIngredient(bool byTheMenu)
    {
        StartCheese();
        if (byTheMenu)
        {
            Press(InputKey.Escape);
            Click("UI_SaveAndQuit");
            PassUntil(() => Sees("UI_Play"));
        }
        else
            Restart();
        // The milk had already left the slots when the world was closed, so both ways out must
        // have put it into what is stored.
        Enter(GlobalData.saveData.saveSlots[0]);
        Assert.Equal("Milk 1", Holdings());
    }

    [Fact]
    public void ASaveDuringACraftKeepsAsADropWhatNoLongerFits()
    {
        StartCheese();
        // Full stacks of sticks fill the inventory and leave the milk no slot to return to, so the
        // snapshot has to record it as a drop.
        Receive(ItemType.Stick, 64 * NewWorld.inventorySlot);
        var saved = GlobalData.saveSlotData.CopyWith(WorldSnapshot.Take(GlobalData.worldData));
        Assert.Contains(saved.worldSaveData.dropData, drop => drop.item.type == ItemType.Milk);
    }

    [Fact]
    public void DyingOverTheScreenEndsTheCraftAndClosesTheScreenForGood()
    {
        StartCheese();
        // StartCheese has closed the screen, so this opens it again for the death to close. The
        // count then shows that it is closed once, not twice.
        ToggleInventory();
        int closed = 0;
        GlobalEvent.closeInventory.Add(() => closed++);
        GlobalEvent.deathPlayer.Raise();
        Step();
        Assert.Equal(("Milk 1", 1, false), (Holdings(), closed, The<CraftPanel>().isCrafting));
    }

    /// <summary>
    /// Empty slots are passed over and the entries sorted, so only what is owned matters, not where
    /// it lies. Two stacks of one kind remain two entries.
    /// </summary>
    private static string Holdings() =>
        string.Join(
            ", ",
            PlayerSlots.Select(slot => slot.item).OfType<Item>().Select(item => $"{item.type} {item.count}").Order()
        );

    private void StartCheese()
    {
        // One milk is all there is, so from the click on the slots hold nothing until the craft
        // ends or is broken off.
        Receive(ItemType.Milk);
        ChooseInCatalogue(ItemType.Cheese);
        Click("UI_Craft");
        ToggleInventory();
    }
}
