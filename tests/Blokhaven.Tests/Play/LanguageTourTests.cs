/*
 * Walks a single route through the menu, world creation, the shop and a new world, once per
 * language, checking the layout of each stop and taking a picture. Every tour begins on the screen
 * where the one before ended, so their order, and the Escape presses that close them, are part of
 * the route. Screens that would need a villager, a chest or a finished quest are opened by raising
 * their events. Texts too many for a picture each, those of quests and items, are only measured
 * for being cramped.
 */
namespace Blokhaven.Tests;

/// <summary>Opens the screens in each language, since many of their texts are filled in only as they open.</summary>
public sealed class LanguageTourTests : Scenario
{
    /// <summary>
    /// One case per index from 0 to Count - 1, so a language added to the list is toured without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, LocalizationManager.Languages.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenIsTidy(int language)
    {
        SwitchLanguage(language);
        TourMenu();
        TourWorldTypes();
        TourShop();
        EnterNewWorld();
        TourDisplay();
        TourInventory();
        TourVillagers();
        TourPause();
    }

    private static void Look(string screen)
    {
        // Checked before the picture is taken, so an untidy screen fails the test without leaving
        // one. The language in the file name keeps the runs from overwriting each other.
        AssertTidyInEveryShape();
        Screenshot($"{LocalizationManager.Language}-{screen}");
    }

    private void LookAndLeave(string screen)
    {
        // Gives a screen opened by an event or a click a frame to appear before it is judged.
        Step();
        Look(screen);
        Press(InputKey.Escape);
    }

    private void TourMenu()
    {
        Look("menu");
        Click("UI_Settings");
        LookAndLeave("settings");
        Click("UI_DailyReward");
        LookAndLeave("daily-reward");
        // Shown directly, which spares the test from having to prepare an unreadable world.
        The<MessagePanel>().Show("UI_WorldUnreadable");
        LookAndLeave("message");

        // The list needs one world for the edit and delete screens to be reached. Deleting is
        // cancelled, so the entry stays.
        GlobalData.saveData.saveSlots.Add(new() { nameWorld = WorldTexts.NameOf(WorldType.Standart) });
        Click("UI_Play");
        Look("worlds");
        Click("edit");
        Look("edit");
        Click("UI_Delete");
        Look("delete");
        Click("UI_Cancel");
        // Leaves the edit screen but not the list of worlds, where the next tour looks for its
        // button.
        Press(InputKey.Escape);
    }

    private void TourWorldTypes()
    {
        Click("UI_NewWorld");
        foreach (var tab in Enum.GetValues<MapMode>())
        foreach (var (index, row) in CreateWorldPanel.RowsOf(tab).Index())
        {
            // The tab is chosen again for every row, since each round leaves for the create screen
            // and comes back. The picture of the tab itself is taken just once, at its first row.
            Click($"UI_Tab{tab}");
            Click(The<CreateWorldPanel>().worldViewList.First(card => card.GetWorldInfo() == row));
            if (index == 0)
                Look($"types-{tab}");
            Click("UI_Create");
            Look($"create-{row.worldType}");
            Click("UI_Back");
        }
        // Two screens have to close, the world types and the list of worlds, before the menu with
        // the shop button is back.
        Press(InputKey.Escape);
        Press(InputKey.Escape);
    }

    private void TourShop()
    {
        Click("UI_Shop");
        Look("shop");
        Click("UI_AllPacks");
        Look("packs");
        foreach (var pack in The<Shop>().packView)
        {
            Click(pack.Widget);
            LookAndLeave($"pack-{pack.id}");
        }
        Press(InputKey.Escape);
    }

    private void TourDisplay()
    {
        Receive(ItemType.DarkOakLog, 12);
        Receive(ItemType.DiamondPickaxe);
        // These events put the quick crafting, a mob's health of 3 out of 4 and the quest text on
        // the display together, so that one look covers them all.
        GlobalEvent.startFastCraft.Raise();
        GlobalEvent.selectMob.Raise(nameof(MobType.WhiteBear), new() { health = 3, maxHealth = 4 });
        Press(InputKey.Digit2);
        Pass(0.2);
        foreach (var quest in Shipped.Quests.Rows)
        {
            GlobalEvent.completedQuest.Raise(quest.id);
            // Lays the new text out at once, without waiting for a frame, so that it is this
            // quest's text which gets measured. The text doubles as the failure message.
            Overlay.Arrange();
            Assert.False(IsCramped(The<InfoPanel>().questText), The<InfoPanel>().questText.Value);
        }
        Look("display");
    }

    private void TourInventory()
    {
        ToggleInventory();
        Look("inventory");
        ChooseInCatalogue(ItemType.DarkOakPlanks);
        Look("catalogue");
        var card = The<CraftPanel>();
        foreach (var row in Shipped.Items.Rows)
        {
            // The same card is refilled for each item of the table. Texts that are not running are
            // skipped, and the cramped ones are collected so that a failure lists them.
            card.Open(InventoryHelper.CreateItem(row.itemType, 1));
            Overlay.Arrange();
            Assert.Empty(
                card.panel.SceneObject.FindAllBelow<Text>()
                    .Where(text => text.IsRunning && IsCramped(text))
                    .Select(text => text.Value)
            );
        }
        ToggleInventory();

        GlobalEvent.openChest.Raise(
            InventoryHelper.CreateStorage(ChestBase.SlotCount, SlotType.Other),
            ItemType.Fridge
        );
        LookAndLeave("chest");
        // The baking screen asks for a real object, so a campfire is set three blocks above the
        // player; the composter below makes do with data alone.
        var overhead = GlobalData.saveSlotData.playerPosition + new Float3(0, 3, 0);
        GlobalEvent.openBaking.Raise(
            (BakingTool)SetUpObject(BlockType.Campfire, new((int)overhead.x, (int)overhead.y, (int)overhead.z))
        );
        LookAndLeave("campfire");
        GlobalEvent.openComposter.Raise(
            new() { slotItem = InventoryHelper.CreateStorage(Composter.slotCount, SlotType.Fertilizer) }
        );
        LookAndLeave("composter");
    }

    private void TourVillagers()
    {
        GlobalEvent.clickOpenTrader.Raise();
        LookAndLeave("trader");
        GlobalEvent.clickOpenBoost.Raise();
        LookAndLeave("boost");
        GlobalEvent.guardianBuildingTrigger.Raise();
        LookAndLeave("toll");
    }

    private void TourPause()
    {
        Press(InputKey.Escape);
        Look("pause");
        Press(InputKey.Escape);
        // The pause screen is closed and opened again after the switch to touch, to be looked at
        // in both forms. The flag is put back before the tour goes on from the open screen.
        Input.IsTouchInUse = true;
        Press(InputKey.Escape);
        Step();
        Look("pause-touch");
        Input.IsTouchInUse = false;
        Click("UI_Quests");
        Look("quests");
        Click("UI_TabChallenge");
        LookAndLeave("challenges");
        // Escape from the challenges has led back to the pause screen, where this button is.
        Click("UI_Respawn");
        Look("death");
        Click("UI_RespawnHere");
        Pass(1);
        Look("reel");
    }
}
