/*
 * Puts together the window in which a world is created, and connects its buttons to a
 * CreateWorldPanel. Build first makes the tabs, cards, form and terrain chooser, then the panel
 * that refers to them, and only then adds the click handlers, since these call the panel. Tabs,
 * terrain cards and marks are found by the number of their enum member.
 */
namespace Blokhaven;

/// <summary>The look of the two pages that create a world.</summary>
public static class CreateWorldLayout
{
    /// <summary>
    /// Indexed by the number of a MapMode, so each mode needs a symbol at its own place here; a
    /// mode without one makes Build throw.
    /// </summary>
    private static readonly string[] tabSymbols = ["dice", "home", "challenge"];

    public static CreateWorldPanel Build(MessagePanel message)
    {
        var modes = Enum.GetValues<MapMode>();
        Button[] tabs =
        [
            .. modes.Select(mode => Ui.Button($"UI_Tab{mode}", SwitchButton.TabSkin, tabSymbols[(int)mode])),
        ];
        // The tabs share one set of cards, as many as the fullest tab needs. Tabs of 4, 2 and 7
        // rows would give 7 cards, of which the second tab hides 5. With fewer cards ShowEach
        // would drop the surplus rows without a word.
        CreateWorldView[] cards =
        [
            .. Enumerable
                .Range(0, modes.Max(mode => CreateWorldPanel.RowsOf(mode).Count()))
                .Select(_ => new CreateWorldView()),
        ];
        var listPage = Ui.Column(
            Ui.Row(tabs).Sized(0, Ui.ButtonHeight),
            Ui.Text(color: Skin.Muted).Sized(0, 32).As(out var mapInfo),
            WorldListLayout.Well(cards, out var scroll)
        );

        // Extra lines at the bottom of the form, shown for challenge maps only. The mode stands
        // here as a plain row and not as a button, because a challenge sets it; the panel shows
        // whichever of the two rows applies.
        var challenge = Ui.List(
            WorldForm.Line(
                WorldForm.Caption("UI_Mode"),
                FixedMode(GameMode.Survival).As(out var survival),
                FixedMode(GameMode.Creative).As(out var creative)
            ),
            WorldForm.Line(
                WorldForm.Caption("UI_Reward"),
                Ui.Text(scale: Ui.Heading, alignment: Anchor.Left, color: Skin.Amber).As(out var reward),
                Ui.Label("UI_RewardReceived", color: Skin.Green).As(out var received)
            )
        );
        var form = new WorldForm(challenge);
        // Both pages sit in the same column above the shared buttons, and the panel's ShowPage
        // shows one of them at a time.
        var content = Ui.Column(
            listPage,
            form.Root,
            WorldListLayout.Actions(
                Ui.Button("UI_Back", symbol: "back").As(out var back),
                Ui.Button("UI_Create", Skin.Main, "play").As(out var create)
            )
        );

        var terrains = Enum.GetValues<TerrainType>();
        // A mark's place in the array must equal its terrain's number, because ShowDraft compares
        // the two to decide which mark to show.
        Widget[] marks = [.. terrains.Select(_ => new Image(Skin.Selection))];
        Button[] terrainCards = [.. terrains.Select(terrain => TerrainCard(terrain).Holding(marks[(int)terrain]))];
        var chooser = Ui.Window(
            Ui.Label("UI_Terrain", Ui.Heading),
            1000,
            352,
            Ui.Row(terrainCards),
            Ui.SymbolButton("close").As(out var closeChooser)
        );

        var panel = new CreateWorldPanel
        {
            panel = Ui.Window("UI_NewWorld", WorldListLayout.WindowWidth, WorldListLayout.WindowHeight, content)
                .Holding(chooser),
            switchButton = new(tabs),
            scrollbar = scroll,
            worldViewList = cards,
            mapInfoText = mapInfo,
            createButton = create,
            worldViewScroll = listPage,
            settingPanel = form,
            challengePanel = challenge,
            challengeCreative = creative,
            challengeSurvivel = survival,
            receivedReward = received,
            rewardText = reward,
            choseTerrainPanel = chooser,
            choseTerrain = marks,
            message = message,
        };
        // Each pass has its own mode variable, so each handler keeps the mode of its tab. A tab
        // without listed rows is hidden.
        foreach (var mode in modes)
            tabs[(int)mode].OnClick(() => panel.ClickButton(mode)).Shown = CreateWorldPanel.RowsOf(mode).Any();
        foreach (var terrain in terrains)
            terrainCards[(int)terrain].OnClick(() => panel.ChoseTerrain(terrain));
        foreach (var card in cards)
            card.Chosen.Add(panel.ChoseWorld);
        closeChooser.OnClick(() => panel.OpenChoseTerrain(false));
        back.OnClick(panel.ClickBack);
        create.OnClick(panel.ClickCreate);
        Bind(form, panel);
        return panel;
    }

    /// <summary>
    /// Choices on the form go to the panel, which changes its draft and shows the form again; the
    /// buttons don't alter their own look.
    /// </summary>
    private static void Bind(WorldForm form, CreateWorldPanel panel)
    {
        form.survivelImage.OnClick(panel.SurvivelMode);
        form.creativeImage.OnClick(panel.CreativeMode);
        form.terrainButton.OnClick(() => panel.OpenChoseTerrain(true));
        form.OnSwitch(panel.ClickMob, panel.ClickAlwaysDay);
    }

    private static Row FixedMode(GameMode mode) =>
        Ui.Row(Ui.Symbol(WorldTexts.SymbolOf(mode)), WorldForm.Caption(WorldTexts.KeyOf(mode)));

    private static Button TerrainCard(TerrainType terrain) =>
        Ui.BlankButton(ButtonSkin.Flat(Skin.Card))
            .Holding(
                Ui.Icon(ResourcesData.instance.GetTerrainIcon(terrain), 160).At(Anchor.Top, y: -2 * Ui.Gap),
                Ui.Label(WorldTexts.KeyOf(terrain)).Across(Anchor.Bottom, 48, Ui.Gap, Ui.Gap)
            );
}
