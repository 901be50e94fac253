/*
 * Builds the daily reward window from StaticData.dailyReward, one card for each entry. Day creates
 * the widgets of a card, catches them with As and hands them to a DailyRewardView, which later
 * decides what is shown. Build puts the cards in a row and gives the same views to the panel.
 */
namespace Blokhaven;

/// <summary>The look of the daily rewards: a card a day, with a heap of coins that grows through the week.</summary>
public static class DailyRewardLayout
{
    private const float LineHeight = 48;

    /// <summary>Where the coins of a heap lie, from the first day's one to the last day's seven.</summary>
    private static readonly Float2[] heap =
    [
        new(0, -24),
        new(26, -20),
        new(-26, -20),
        new(13, 2),
        new(-13, 2),
        new(0, 26),
        new(0, -32),
    ];

    public static DailyRewardPanel Build()
    {
        // Stored as an array because the row and the panel both use it; a lazy query would build a
        // second set of cards.
        DailyRewardView[] days = [.. StaticData.dailyReward.Select((_, day) => Day(day))];
        var content = Ui.Column(
            Ui.Row(days.Select(day => day.Get<Widget>())),
            Ui.Label("UI_DailyRewardHelp", color: Skin.Muted).Sized(0, LineHeight)
        );
        return new()
        {
            panel = WalletLayout.Window("UI_DailyReward", 1136, 472, content),
            notification = Ui.Badge(),
            dailyRewardView = days,
        };
    }

    private static DailyRewardView Day(int day)
    {
        // These four share one place on the card, and DailyRewardView.Show picks which of them are
        // visible.
        var state = new Widget().Holding(
            Ui.Symbol("check").As(out var collected),
            Ui.Symbol("lock").As(out var locked),
            Ui.Plate().Holding(Ui.Text().As(out var countdown)).As(out var timer),
            Ui.Button("UI_Collect", Skin.Main).Inset(0).As(out var collect)
        );
        // Day index 2 takes the first three spots. Sorting by falling y puts the one at -24 last,
        // so it is drawn over the two at -20.
        var face = Ui.Column(
            Ui.Text().Sized(0, LineHeight).As(out var name),
            new Widget().Holding(heap.Take(day + 1).OrderByDescending(spot => spot.y).Select(Coin)),
            Ui.Text(scale: Ui.Heading, color: Skin.Amber).Sized(0, LineHeight).As(out var amount),
            state.Sized(0, Ui.ButtonHeight)
        );
        // The collect button fills two roles, so the view both hides it and disables it.
        var view = new Image(Skin.Card)
            .Holding(new Image(Skin.Selection).As(out var glow), face.Inset(Ui.Gap))
            .SceneObject.Add(
                new DailyRewardView
                {
                    block = collected,
                    ray = glow,
                    timer = timer,
                    noReward = locked,
                    addReward = collect,
                    rewardButton = collect,
                    nameText = name,
                    rewardText = amount,
                    timerText = countdown,
                }
            );
        collect.OnClick(view.TakeReward);
        return view;
    }

    private static Image Coin(Float2 spot) => Ui.Symbol("coin", LineHeight).At(Anchor.Center, spot.x, spot.y);
}
