/*
 * Builds the quest panel with its tabs and entries, turns any button into one that opens the
 * quests, and builds the plate that shows the current survival step. Panel makes one entry for
 * each row of the quest table and hands the views to QuestPanel, whose methods answer the tabs.
 * Entry and CurrentStep build widgets first and then pass them to the view component that fills
 * them in.
 */
namespace Blokhaven;

/// <summary>The look of the quest panel, of the buttons that open it and of the chain's step over the world.</summary>
public static class QuestLayout
{
    private const float IconSize = 48;
    private const float LineHeight = 32;

    public static QuestPanel Panel()
    {
        // Collected into an array because both the list and the panel use the views; a lazy query
        // would build a second set when read again.
        QuestView[] quests = [.. DataBase.instance.questInfoExcel.quests.Select(Entry)];
        Button[] tabs =
        [
            Ui.Tab("UI_Survival", Skin.Symbol("survival")),
            Ui.Tab("UI_TabChallenge", Skin.Symbol("challenge")),
            Ui.Tab("UI_QuestsDone", Skin.Symbol("check")),
        ];
        // Entry returns the view component, so the list asks each one for the widget on the same
        // object.
        var list = Ui.Scroll(Ui.List(quests.Select(quest => quest.Get<Widget>())));
        var panel = new QuestPanel
        {
            panel = WalletLayout.Window(
                "UI_Quests",
                1136,
                672,
                Ui.Column(Ui.Row(tabs).Sized(0, Ui.ButtonHeight), list)
            ),
            switchButton = new(tabs),
            scrollbar = list,
            questView = quests,
        };
        // The handlers follow the order of the tabs above, so moving a tab means moving its
        // handler too.
        tabs[0].OnClick(panel.ShowCommon);
        tabs[1].OnClick(panel.ShowChallenge);
        tabs[2].OnClick(panel.ShowExecuted);
        return panel;
    }

    /// <summary>
    /// The badge is handed to QuestButton, which sets whether it shows when enabled and turns it on
    /// when a quest is completed.
    /// </summary>
    public static Button OpeningQuests(this Button button) =>
        button.Holding(Ui.Badge().As(out var badge)).With(new QuestButton(badge));

    /// <param name="host">Carries the view, which follows the chain while the display is switched off.</param>
    public static Widget CurrentStep(Widget host)
    {
        var heading = Ui.Row(
            Ui.Icon(null, Ui.SymbolSize).As(out var icon),
            Ui.Text(alignment: Anchor.Left, color: Skin.Amber).As(out var name),
            Ui.Text(alignment: Anchor.Right).Sized(64, 0).As(out var progress)
        );
        var info = Ui.Text(alignment: Anchor.TopLeft);
        // Step texts differ in length, so the text takes its height from its content.
        info.FitsContent = true;
        var plate = new Padded(Skin.Inset, 1.5f * Ui.Gap, Ui.List(heading.Sized(0, LineHeight), info))
        {
            Tint = Ui.PlateTint,
        };
        host.With(
            new QuestSurvivalView
            {
                panel = plate,
                nameText = name,
                infoText = info,
                progressText = progress,
                taskImage = icon,
            }
        );
        // Only the width is fixed here. The negative second offset moves the plate down from the
        // top edge.
        return plate.Sized(304, 0).At(Anchor.TopLeft, HudLayout.Margin, -HudLayout.Margin);
    }

    private static QuestView Entry(QuestInfo quest)
    {
        // Icon, bar, reward and button have fixed widths of 48 + 160 + 88 + 152 = 448, and the
        // column of name and info is given none.
        var line = new Row { Spacing = 2 * Ui.Gap }.Holding(
            Ui.Icon(PictureOf(quest), IconSize),
            new Column().Holding(
                Ui.Text(alignment: Anchor.Left, color: Skin.Amber).As(out var name),
                Ui.Text(alignment: Anchor.Left).As(out var info)
            ),
            Ui.Bar(Skin.Green).Sized(160, LineHeight).Holding(Ui.Text().As(out var progress)).As(out var bar),
            Ui.Text(color: Skin.Amber).Sized(88, 0).As(out var reward),
            Ui.Button("UI_Collect", Skin.Main).Sized(152, Ui.ButtonHeight).As(out var collect)
        );
        // Add gives back the new view rather than the card, so its AddReward can be joined to the
        // button below.
        var view = new Image(Skin.Card)
            .Sized(0, 80)
            .Holding(line.Inset(1.5f * Ui.Gap))
            .SceneObject.Add(
                new QuestView(quest)
                {
                    nameText = name,
                    infoText = info,
                    rewardText = reward,
                    progressText = progress,
                    sliderImage = bar,
                    rewardButton = collect,
                }
            );
        collect.OnClick(view.AddReward);
        return view;
    }

    /// <summary>
    /// The first match wins, so order matters: a challenge quest keeps the challenge symbol even if
    /// it names an item, and a crafting quest gets the craft symbol only when it names none.
    /// </summary>
    private static Sprite PictureOf(QuestInfo quest) =>
        quest switch
        {
            { mapMode: MapMode.Challenge } => Skin.Symbol("challenge"),
            { taskItem: not ItemType.Nothing } => ResourcesData.instance.GetIcon(quest.taskItem),
            { taskType: TaskType.Time } => Skin.Symbol("clock"),
            { taskType: TaskType.Craft } => Skin.Symbol("craft"),
            { taskType: TaskType.Spawn } => Skin.Symbol("creative"),
            _ => Skin.Symbol("survival"),
        };
}
