/*
 * Checks selling to and buying from the trader, with a new world entered before each test. Goods
 * are put in the inventory, an offer's count is raised with its plus button, and the deal is made
 * by a click or a direct call. Coins live in the profile and goods in the world's slot, so the
 * tests compare both sides after a deal, and again after the game is killed.
 */
namespace Blokhaven.Tests;

public sealed class TradeTests : EconomyScenario
{
    public TradeTests() => EnterNewWorld();

    [Fact]
    public void ASalePaysForAPurchaseAndEveryOfferFollows()
    {
        Receive(ItemType.Diamond, 3);
        GlobalEvent.clickOpenTrader.Raise();
        var (diamonds, apples) = (Offer<TraderItemSell>(ItemType.Diamond), Offer<TraderItemBuy>(ItemType.Apple));
        Assert.False(apples.button.Interactable);

        // The count starts at 1 and stops at what the player owns, so five clicks give 3/3. Three
        // diamonds then bring 75 coins, 25 each.
        More(diamonds, times: 5);
        Assert.Equal("3/3", diamonds.countText.Value);
        Click(diamonds.button);
        Assert.Equal((75, 0), (OnDisk.coin, Owned(ItemType.Diamond)));
        Assert.False(diamonds.button.Interactable);
        PassUntilCoinsLand();

        // Nine clicks on top of the starting 1 make ten apples. They cost 40 of the 75 coins, and
        // the 35 left cannot pay for ten more, so the button goes dead.
        More(apples, times: 9);
        Click(apples.button);
        Assert.Equal((35, 10), (ShownBalance, Owned(ItemType.Apple)));
        Assert.Equal("1/10", Offer<TraderItemSell>(ItemType.Apple).countText.Value);
        Assert.False(apples.button.Interactable);
        Inspect("trader");

        apples.Buy();
        Assert.Equal((35, 10), (Profile.coin, Owned(ItemType.Apple)));
    }

    [Fact]
    public void ADealIsKeptWholeWhenTheGameIsKilledBeforeTheNextAutosave()
    {
        // The first autosave puts the diamonds on disk; the next would come a minute after it.
        Receive(ItemType.Diamond, 3);
        Pass(62, frameTime: 0.1);
        Assert.Equal(
            3,
            InventoryHelper.FindCountItem(ItemType.Diamond, SlotFile.Read(GlobalData.saveSlot.key)!.inventorySlot)
        );

        TradeAndBeKilled(Offer<TraderItemSell>, ItemType.Diamond, count: 3);
        Assert.Equal((75, 0), (Profile.coin, Owned(ItemType.Diamond)));

        TradeAndBeKilled(Offer<TraderItemBuy>, ItemType.Apple, count: 10);
        Assert.Equal((35, 10, 0), (Profile.coin, Owned(ItemType.Apple), Owned(ItemType.Diamond)));
    }

    [Fact]
    public void OnlyWhatIsStillThereIsPaidFor()
    {
        Receive(ItemType.Wheat, 5);
        GlobalEvent.clickOpenTrader.Raise();
        var wheat = Offer<TraderItemSell>(ItemType.Wheat);
        More(wheat, times: 4);
        // The stock shrinks after five were chosen. The first sale must pay for the two still
        // there, and the second for nothing.
        PlayerSlots[0].item!.count = 2;
        wheat.Sell();
        wheat.Sell();
        Assert.Equal((2, 0), (Profile.coin, Owned(ItemType.Wheat)));
    }

    [Fact]
    public void DyingWhileCoinsFlyDoesNotLeaveTheBackKeyBlocked()
    {
        Receive(ItemType.Wheat);
        GlobalEvent.clickOpenTrader.Raise();
        Click(Offer<TraderItemSell>(ItemType.Wheat).button);
        Assert.True(GlobalData.blockBack);
        // The death comes while the coins are still in the air, so it has to lift the block that
        // their landing would have lifted.
        GlobalEvent.rebirthPlayer.Raise();
        PassUntil(() => Sees("UI_RespawnRandom"));
        Assert.False(GlobalData.blockBack);
    }

    private void TradeAndBeKilled(Func<ItemType, TraderItemView> offerOf, ItemType type, int count)
    {
        GlobalEvent.clickOpenTrader.Raise();
        var offer = offerOf(type);
        More(offer, times: count - 1);
        // The kill follows the click by half a second, so what is read back must have been written
        // by the deal itself, coins and goods alike.
        Click(offer.button);
        Pass(0.5);
        KillAndReopen();
    }

    private static T Offer<T>(ItemType type)
        where T : TraderItemView => Stage.FindAll<T>().Single(view => view.itemType == type);

    /// <summary>
    /// An offer starts at 1, so a caller passes one less than the amount it wants.
    /// </summary>
    private void More(TraderItemView offer, int times)
    {
        for (int i = 0; i < times; i++)
            Click(offer.SceneObject.Descendant("plus").Get<Widget>());
    }
}
