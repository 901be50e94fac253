/*
 * Plays the inventory, catalogue, furnace, composter and chest screens through clicks, touches,
 * wheel turns and raised events, then reads the slots and the texts on show. Tests start by
 * entering a new world and receiving items, which fill PlayerSlots from index 0 in the order
 * given, so later lines can address them by index. What a click or a refused move leaves picked up
 * carries over to the next click, so the order of clicks matters. The last test replaces scripted
 * steps with random gestures and checks that item totals stay the same.
 */
using CsCheck;

namespace Blokhaven.Tests;

public sealed class InventoryScreenTests : Scenario
{
    /// <summary>
    /// Read through GlobalData on each use, so it follows whichever save slot is loaded.
    /// </summary>
    private static List<SlotItem> Armor => GlobalData.saveSlotData.armorSlot;

    [Fact]
    public void ArmourGoesOnlyWhereItIsWornAndAStackSplitsByHoldingAndDragging()
    {
        EnterNewWorld();
        Receive(ItemType.OakLog, 10);
        Receive(ItemType.IronHelmet);
        ToggleInventory();

        // The helmet lies in slot 1 because the logs came first. Armor[1] refuses it but it stays
        // picked up, so the single click on Armor[0] below is enough to put it on.
        MoveItem(PlayerSlots[1], Armor[1]);
        Assert.Null(Armor[1].item);
        Click(ViewOf(Armor[0]));
        Assert.Equal(ItemType.IronHelmet, Armor[0].item?.type);
        Pass(0.2);
        Screenshot("inventory");
        AssertTidy();

        // Holding the stack of 10 for 0.6 seconds offers 6 of it, and sliding 9 to the left before
        // letting go lowers that to 2. An armour slot refuses those 2 logs, slot 9 takes them, and
        // 8 remain in slot 0.
        var stack = PositionOf(ViewOf(PlayerSlots[0]));
        Touch(1, FingerPhase.Down, stack);
        Pass(0.6);
        Assert.True(Sees("6/10"));
        Touch(1, FingerPhase.Up, stack - new Float2(9, 0));
        Assert.True(Sees("2/10"));
        Screenshot("split");
        Click(ViewOf(Armor[2]));
        Click(ViewOf(PlayerSlots[9]));
        Assert.Equal((8, 2, null), (PlayerSlots[0].item?.count, PlayerSlots[9].item?.count, Armor[2].item));
    }

    [Fact]
    public void TheWheelChangesTheHotbarSlotOnlyInPlay()
    {
        EnterNewWorld();
        Receive(ItemType.OakLog, 64);
        Receive(ItemType.IronSword);
        // Each row starts from the slot the row before left. Half a notch moves nothing; with the
        // following one and a half it makes two whole notches, which lead from slot 6 over the end
        // of the bar to 0 and then 1.
        foreach (var (notches, slot) in new[] { (1f, 6), (-0.5f, 6), (-1.5f, 1) })
        {
            Input.Post(new InputEvent.WheelTurned(notches));
            Pass(0.2);
            Assert.Equal(slot, GlobalData.characterState.selectItem);
        }
        Screenshot("hotbar");
        // The sword's slot 1 is still selected here. With the inventory open, a full notch must
        // leave it so, though the same notch changed the slot in play.
        ToggleInventory();
        Input.Post(new InputEvent.WheelTurned(1));
        Step();
        Assert.Same(PlayerSlots[1], The<ItemBar>().selectSlot?.GetSlotItem());
    }

    [Theory]
    [InlineData(GameMode.Creative, 64)]
    [InlineData(GameMode.Survival, 0)]
    public void OnlyACreativePlayerHasTheMaterialsAndFillsTheHotbarFromTheCatalogue(GameMode mode, int expected)
    {
        EnterNewWorld(mode);
        Receive(ItemType.OakLog);
        ChooseInCatalogue(ItemType.OakPlanks);
        Assert.Equal(mode == GameMode.Creative, Sees($"UI_Category{Category.Resources}"));
        Pass(0.2);
        Screenshot($"catalogue-{mode}");
        AssertTidy();
        Click(ViewOf(PlayerSlots[3]));
        Assert.Equal(expected, Owned(ItemType.OakPlanks));
    }

    [Fact]
    public void TheCatalogueTellsWhereThingsComeFromAndSellsWhatIsLocked()
    {
        EnterNewWorld(GameMode.Creative);
        var wheat = DataBase.instance.GetItemInfo(ItemType.Wheat);
        ChooseInCatalogue(wheat.itemType);
        // The chance is taken from the item table, so a change of the number there does not break
        // the test.
        Assert.True(Sees("Any grass") && Sees($"{wheat.fromItemChance}%"));

        // The highest of the pack prices covers whichever pack holds the sofa. The first attempt
        // to place it must fail, or the purchase would prove nothing.
        GlobalData.saveData.coin = StaticData.packPrice.Max();
        ChooseInCatalogue(ItemType.PinkSofa);
        Click(ViewOf(PlayerSlots[3]));
        Assert.Equal(0, Owned(ItemType.PinkSofa));
        Click(The<CraftPanel>().packView.Widget);
        Click("Buy");
        ChooseInCatalogue(ItemType.PinkSofa);
        Click(ViewOf(PlayerSlots[3]));
        Assert.Equal(ItemType.PinkSofa, PlayerSlots[3].item?.type);
    }

    [Fact]
    public void TheNameOfAnItemAtTheTopOfTheCatalogueStaysInsideTheList()
    {
        EnterNewWorld(GameMode.Creative);
        ChooseInCatalogue(ItemType.OakPlanks);
        // The first recipe sits at the upper edge of the list, where a name drawn above it would
        // stick out.
        var first = ShownSlots.First(view => view is SlotRecipeView).Widget;
        MoveMouse(PositionOf(first));
        Pass(0.2);
        Screenshot("catalogue-name");

        var list = first.SceneObject.FindAbove<ScrollView>()!.Area;
        // Single also fails when no tag or more than one is shown. The y axis points up, so list.y
        // is the lower bound and list.Top the upper one.
        var tag = Stage.FindAll<NameTag>().Single(tag => tag.Shown);
        Assert.InRange(tag.Area.Top, list.y, list.Top);
    }

    [Fact]
    public void PointingNamesAStackAndThrowingItOutDropsIt()
    {
        EnterNewWorld();
        Receive(ItemType.Apple, 3);
        ToggleInventory();
        MoveMouse(PositionOf(Reach("X3")));
        Assert.True(Sees("Apple"));

        // The click picks up all three apples, and discarding works on what is picked up: one drop
        // holds the whole stack.
        Click(ViewOf(PlayerSlots[0]));
        Click("UI_Discard");
        Assert.Equal(0, Owned(ItemType.Apple));
        Assert.Single(LyingDrops);
    }

    [Fact]
    public void StationsTakeOnlyWhatBelongsInThemAndTheirScreensAreTidy()
    {
        EnterNewWorld();
        Receive(ItemType.IronOre, 2);
        Receive(ItemType.OakLog, 5);
        var player = GlobalData.saveSlotData.playerPosition;
        var tool = (BakingTool)SetUpObject(BlockType.Furnace, new((int)player.x, (int)player.y + 3, (int)player.z));
        Pass(2.5);
        GlobalEvent.openBaking.Raise(tool);
        var furnace = tool.GetInfo();
        // Without fuel the fire must not light. The ore is then refused as fuel but stays picked
        // up, so one click moves it on to the baking slot.
        Click("UI_LightFire");
        Assert.False(furnace.activeFire);
        MoveItem(PlayerSlots[0], furnace.fuelSlot);
        Click(ViewOf(furnace.bakingSlot));
        MoveItem(PlayerSlots[1], furnace.fuelSlot);
        Click("UI_LightFire");
        // An ingot takes ten seconds, so 14 finish the first and not the second; exactly one is
        // there to be moved.
        Pass(14);
        Screenshot("furnace");
        AssertTidy();
        MoveItem(furnace.resultSlot, PlayerSlots[5]);
        Assert.Equal(1, Owned(ItemType.IronIngot));
        ToggleInventory();

        var slots = InventoryHelper.CreateStorage(Composter.slotCount, SlotType.Fertilizer);
        // The screen needs only the data, so no composter is built. A time of 150 must read as
        // 75%, and the ingot must be refused.
        GlobalEvent.openComposter.Raise(new() { slotItem = slots, time = 150 });
        MoveItem(PlayerSlots[5], slots[0]);
        Assert.True(Sees("75%") && slots[0].item is null);
        Screenshot("composter");
        AssertTidy();
    }

    [Fact]
    public void NoRunOfTapsHoldsAndDragsMakesOrLosesAnItem()
    {
        EnterNewWorld();
        var chest = InventoryHelper.CreateStorage(ChestBase.SlotCount, SlotType.Other);
        ItemType[] kinds = [ItemType.OakLog, ItemType.Stick, ItemType.IronSword];
        // 150 and 70 exceed one stack of 64, so the gestures meet full stacks, part stacks and,
        // with the swords, a third kind of item.
        foreach (var (kind, count) in kinds.Zip([150, 70, 2]))
            Receive(kind, count);
        GlobalEvent.openChest.Raise(chest, ItemType.Chest);
        Step();
        Screenshot("chest");
        AssertTidy();

        var screen = The<InventoryPanel>();
        SlotInventoryView[] views = [.. screen.storageItemBar.slot, .. screen.storageChest.slot.Take(4)];
        // The upper bound of a CsCheck range is included, hence Length - 1. A gesture is a view,
        // whether it is held, and a sideways drag.
        var gesture = Gen.Select(Gen.Int[0, views.Length - 1], Gen.Bool, Gen.Int[-80, 80]);
        gesture
            .Array[1, 60]
            .Sample(
                gestures =>
                {
                    // Nothing is reset between samples: each goes on from the slots the last one
                    // left, which is sound because the totals must hold from any arrangement.
                    foreach (var (view, hold, drag) in gestures)
                    {
                        screen.SelectItem(views[view], hold);
                        screen.Drag(new(drag, 0));
                    }
                    // An empty slot counts as 1 and passes, while a stack left behind with a count
                    // of 0 fails.
                    Assert.All(PlayerSlots.Concat(chest), slot => Assert.InRange(slot.item?.count ?? 1, 1, 64));
                    // Brings the chest's contents back to the player, so that the amounts owned
                    // can be compared with those handed out.
                    screen.storageChest.TakeFull();
                    Assert.Equal([150, 70, 2], kinds.Select(Owned));
                },
                threads: 1
            );
    }
}
