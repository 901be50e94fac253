namespace Blokhaven;

/// <summary>All of the interface in a world: the display, and the panels that open in its place.</summary>
public static class HudLayout
{
    /// <summary>From the edges of the screen to what stands along its top.</summary>
    public const float Margin = 2 * Ui.Gap;

    /// <summary>The scene initialises every <see cref="Initialization"/> in this layer once the world is loaded.</summary>
    public static OverlayLayer Build(out TouchInput touchInput)
    {
        var layer = new OverlayLayer(UiOrder.Scene);
        var pause = PauseLayout.Pause();
        var boost = BoostLayout.Build();
        Panel[] panels =
        [
            new MainGamePanel { panel = Display(layer, out touchInput).Holding(boost.boostTimer) },
            pause,
            boost,
            PauseLayout.Death(),
        ];
        return layer
            .Holding(panels.Select(panel => panel.Mounted()))
            .Holding(InventoryLayout.Build())
            .Holding(GuardianLayout.Build().Mounted())
            .Holding(QuestLayout.Panel().Mounted(), TraderLayout.Build().Mounted(), ShopLayout.Mounted())
            .With(new ButtonInput(), new CursorHandler(), new PauseHandler(), new GameBackHandler(pause));
    }

    /// <summary>What is seen over the world, from back to front. It is switched off while a panel is open.</summary>
    /// <param name="host">Carries the components that must go on listening while the display is switched off.</param>
    /// <param name="touchInput">The area that fingers look and act on.</param>
    private static Widget Display(Widget host, out TouchInput touchInput) =>
        new Widget().Holding(
            ControlsLayout.TouchArea(out touchInput),
            PlayerTemplates.DeathMarker(host),
            StatusLayout.DamageFlash().As(out var flash),
            StatusLayout.Aim(host),
            new Widget()
                .With(new SafeArea { right = true })
                .Holding(
                    ControlsLayout.Controls(host, touchInput),
                    StatusLayout.Vitals(host, flash),
                    ItemBarLayout.Build(host),
                    StatusLayout.Compass(host),
                    StatusLayout.Creature(host),
                    QuestLayout.CurrentStep(host),
                    NoticeLayout.Notices(host),
                    CornerButtons()
                )
        );

    /// <summary>A captured mouse cannot reach these, so whatever one opens also has a line in the pause menu.</summary>
    private static Row CornerButtons() =>
        new Row { Spacing = Ui.Gap, Alignment = Anchor.Right }
            .Holding(
                Ui.SymbolButton("shop").With(new ShopButton()),
                Ui.SymbolButton("quests").OpeningQuests(),
                Ui.SymbolButton("pause").OnClick(GlobalEvent.clickPauseInput.Raise)
            )
            .Across(Anchor.Top, Ui.ButtonHeight, -Margin, sideMargin: Margin);
}
