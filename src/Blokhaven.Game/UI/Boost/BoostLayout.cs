/*
 * Makes the boost's offer window and its countdown plate, and hands both to one BoostPanel that
 * drives them. Build creates the widgets first and catches those the panel needs through As, then
 * fills the panel's required members, and wires the button last because its handler belongs to the
 * panel.
 */
namespace Blokhaven;

/// <summary>The look of the boost's offer, and of its timer on the display.</summary>
public static class BoostLayout
{
    /// <summary>
    /// Build also shifts the timer by half the difference between this and the item bar's width,
    /// which puts its left edge where a centred bar of that width begins.
    /// </summary>
    private const float TimerWidth = 104;

    private static readonly (string Symbol, string Key)[] effects =
    [
        ("heart", "UI_BoostHealth"),
        ("craft", "UI_BoostMining"),
        ("food", "UI_BoostFood"),
        ("oxygen", "UI_BoostBreath"),
    ];

    public static BoostPanel Build()
    {
        var content = Ui.Column(
            Ui.Label("UI_BoostText", color: Skin.Muted).Sized(0, Ui.ButtonHeight),
            new Image(Skin.Inset).Holding(
                Ui.Symbol("boost", 3 * Ui.SymbolSize).At(Anchor.Left, 3 * Ui.Gap),
                new Column().Holding(effects.Select(Effect)).Inset(4.5f * Ui.SymbolSize, Ui.Gap, Ui.Gap, Ui.Gap)
            ),
            Ui.Button("UI_WatchVideo", Skin.Main, "video").As(out var watch)
        );

        // It stands over the health bar, which it works on.
        var timer = Ui.Plate()
            .Sized(TimerWidth, Ui.SymbolSize)
            .At(Anchor.Bottom, (TimerWidth - ItemBarLayout.Width) / 2, 15 * Ui.Gap)
            .Holding(
                Ui.Symbol("boost").At(Anchor.Left),
                Ui.Text(color: Skin.Amber).Inset(left: Ui.SymbolSize).As(out var minutes)
            );
        // The timer starts hidden, and the panel shows it once a boost runs.
        var boost = new BoostPanel
        {
            panel = Ui.Window("UI_Boost", 640, 440, content),
            boostTimer = timer.Hidden(),
            timerText = minutes,
            button = watch,
        };
        watch.OnClick(boost.ShowAds);
        return boost;
    }

    private static Row Effect((string Symbol, string Key) effect) =>
        Ui.Row(Ui.Symbol(effect.Symbol), Ui.Label(effect.Key, alignment: Anchor.Left)).Sized(0, 5 * Ui.Gap);
}
