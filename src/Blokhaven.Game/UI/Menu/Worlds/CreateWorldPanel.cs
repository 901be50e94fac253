/*
 * Leads the player from a tab of world types to a form and on to a new world. ClickButton fills
 * the list for a tab, ChoseWorld remembers a card, and OpenCreateWorld copies that card's defaults
 * into a draft. Option clicks change the draft through Change, which also redraws the form, and
 * CreateWorld hands the finished draft to WorldSlots. The create and back buttons serve both
 * pages, and openCreate tells them which one is showing.
 */
namespace Blokhaven;

/// <summary>Creates a world in two pages: a list of world types by tab, then the chosen type's name and options.</summary>
public sealed class CreateWorldPanel : Panel
{
    public required SwitchButton switchButton;
    public required ScrollView scrollbar;
    public required CreateWorldView[] worldViewList;
    public required Text mapInfoText;
    public required Button createButton;

    /// <summary>The list page.</summary>
    public required Widget worldViewScroll;

    /// <summary>The creation page.</summary>
    public required WorldForm settingPanel;

    public required Widget challengePanel;
    public required Widget challengeCreative;
    public required Widget challengeSurvivel;
    public required Widget receivedReward;
    public required Text rewardText;
    public required Widget choseTerrainPanel;

    /// <summary>The mark of the chosen terrain, for each terrain.</summary>
    public required Widget[] choseTerrain;

    public required MessagePanel message;

    /// <summary>
    /// Outlives its mark: EndSelect only takes the mark off the card, and the reference stays until
    /// another card is chosen.
    /// </summary>
    private CreateWorldView? worldView;
    private MapMode openMap;
    private bool openCreate;

    /// <summary>The world as it has been chosen so far.</summary>
    private SaveSlot draft = new();

    /// <summary>The rows that a tab lists, in table order.</summary>
    public static IEnumerable<WorldInfo> RowsOf(MapMode mapMode) =>
        DataBase.instance.worldInfoExcel.worldInfo.Where(row => row.mapMode == mapMode && IsListed(row));

    public override void OnOpen(bool back)
    {
        ClickButton(MapMode.Standart);
        base.OnOpen(back);
    }

    /// <summary>
    /// Also the way back from the creation page, so it resets everything: the list page returns,
    /// the mark goes, and the create button stays hidden until a card is chosen.
    /// </summary>
    public void ClickButton(MapMode mapMode)
    {
        openMap = mapMode;
        createButton.Shown = false;
        OpenWorldScroll();
        EndSelect();
        switchButton.ChoseButton((int)mapMode);
        ChoseMap(mapMode);
        scrollbar.ScrollToTop();
    }

    public void ChoseWorld(CreateWorldView view)
    {
        EndSelect();
        worldView = view;
        view.SelectShow(true);
        createButton.Shown = true;
    }

    /// <summary>The menu's shortcut to the creation page of the one-block map.</summary>
    public void OpenOneBlock()
    {
        // Opening comes first, because OnOpen selects the standard tab and would undo the choice
        // of the challenge tab.
        Open(CloseType.closeLast);
        ClickButton(MapMode.Challenge);
        // Hidden cards keep the row they showed last, but ShowEach fills from the front, so the
        // first match is a card of the current tab.
        worldView = worldViewList.First(view => view.GetWorldInfo().worldType == WorldType.OneBlock);
        OpenCreateWorld();
    }

    public void ClickCreate()
    {
        if (openCreate)
            CreateWorld();
        else
            OpenCreateWorld();
    }

    public void ClickBack()
    {
        if (openCreate)
            ClickButton(openMap);
        else
            CommandHandler.Back();
    }

    public void SurvivelMode() => Change(() => draft.gameMode = GameMode.Survival);

    public void CreativeMode() => Change(() => draft.gameMode = GameMode.Creative);

    /// <param name="active">True switches the creatures off.</param>
    public void ClickMob(bool active) => Change(() => draft.noMobGeneration = active);

    public void ClickAlwaysDay(bool active) => Change(() => draft.alwaysDay = active);

    public void OpenChoseTerrain(bool active) => choseTerrainPanel.Shown = active;

    public void ChoseTerrain(TerrainType terrainType)
    {
        OpenChoseTerrain(false);
        Change(() => draft.terrainType = terrainType);
    }

    /// <summary>
    /// A quest's id is its index in the saved list. An id beyond the end of that list gives null,
    /// which counts as a reward not yet taken.
    /// </summary>
    private static bool IsRewardTaken(WorldType map) =>
        DataBase.instance.questInfoExcel.quests.Any(quest =>
            quest.mapMode == MapMode.Challenge
            && quest.worldType == map
            && GlobalData.saveData.quest.ElementAtOrDefault(quest.id) is { addReward: true }
        );

    /// <summary>
    /// An orden of -1 keeps a row out of the list, except for the developer world when the
    /// developer option is on.
    /// </summary>
    private static bool IsListed(WorldInfo row) =>
        row.orden != -1 || (row.worldType == WorldType.Developer && Game.Options.Developer);

    private void EndSelect() => worldView?.SelectShow(false);

    private void ChoseMap(MapMode mapMode)
    {
        // Rows with orden 2, -1 and 1 appear as -1, 1, 2, so a developer row with -1 comes first.
        // Equal numbers keep their table order.
        worldViewList.ShowEach(RowsOf(mapMode).OrderBy(row => row.orden), (view, row) => view.Init(row));
        mapInfoText.Value = LocalizationManager.Localize($"UI_MapInfo{mapMode}");
    }

    private void OpenWorldScroll() => ShowPage(create: false);

    private void ShowPage(bool create)
    {
        (openCreate, settingPanel.Root.Shown, worldViewScroll.Shown) = (create, create, !create);
        OpenChoseTerrain(false);
    }

    private void OpenCreateWorld()
    {
        if (worldView?.GetWorldInfo() is not { } info)
            return;
        ShowPage(create: true);
        // From here the button creates the world instead of turning the page, so it needs a free
        // slot.
        createButton.Shown = WorldSlots.HasRoom;
        // A new draft each time, so the options start from the row's defaults and later changes
        // leave the row itself alone.
        draft = new()
        {
            worldType = info.worldType,
            gameMode = info.gameMode,
            terrainType = info.terrainType,
            noMobGeneration = info.noMobGeneration,
            alwaysDay = info.alwaysDay,
        };
        settingPanel.nameInputfield.Value = WorldTexts.NameOf(info.worldType);
        ShowDraft();

        // Standard maps offer the mode and the further settings, challenge maps show the fixed
        // mode and the reward, and any other tab offers the mode alone.
        challengePanel.Shown = info.mapMode == MapMode.Challenge;
        settingPanel.choseMode.Shown = info.mapMode != MapMode.Challenge;
        settingPanel.addSetting.Shown = info.mapMode == MapMode.Standart;
        challengeCreative.Shown = info.gameMode == GameMode.Creative;
        challengeSurvivel.Shown = info.gameMode == GameMode.Survival;
        receivedReward.Shown = IsRewardTaken(info.worldType);
        rewardText.Value = Wallet.Format(info.reward);
    }

    private void Change(Action change)
    {
        change();
        ShowDraft();
    }

    /// <summary>
    /// Leaves the name field untouched, so a name already typed survives a change of options.
    /// </summary>
    private void ShowDraft()
    {
        settingPanel.Show(draft);
        foreach (var (index, mark) in choseTerrain.Index())
            mark.Shown = index == (int)draft.terrainType;
    }

    private void CreateWorld()
    {
        // The name is read only now, as typing doesn't update the draft.
        draft.nameWorld = settingPanel.nameInputfield.Value;
        if (!WorldSlots.Create(draft))
            message.Show("UI_WorldNotCreated");
    }
}
