namespace Blokhaven;

/// <summary>The look of the menu's backdrop, its first page and its message.</summary>
public static class StartLayout
{
    public static Widget Landscape() =>
        new Image(Sprite.Load("textures/menu/landscape.png")) { Fit = ImageFit.Cover, Pivot = Anchor.Bottom };

    public static StartPanel Start(ChoseSavePanel worlds, DailyRewardPanel rewards) =>
        new()
        {
            panel = new Widget().Holding(
                WalletLayout
                    .Purse()
                    .Sized(240, Ui.ButtonHeight)
                    .At(Anchor.TopRight, -HudLayout.Margin, -HudLayout.Margin),
                Ui.Column(
                        Ui.Button("UI_DailyReward", symbol: "gift")
                            .Holding(rewards.notification)
                            .With(new OpenCommand(rewards)),
                        Ui.Button("UI_Shop", symbol: "shop").With(new ShopButton())
                    )
                    .Sized(240, 2 * Ui.ButtonHeight + Ui.Gap)
                    .At(Anchor.TopRight, -HudLayout.Margin, -HudLayout.Margin - Ui.ButtonHeight - 2 * Ui.Gap),
                Ui.Logo().At(Anchor.Center, y: 200),
                Ui.Column(
                        Ui.Button("UI_Play", Skin.Main, scale: Ui.Title).Sized(0, 96).With(new OpenCommand(worlds)),
                        Ui.Button("UI_Settings", symbol: "settings").With(new SettingButton()),
                        Ui.Button("UI_Quit", symbol: "exit").OnClick(App.Quit)
                    )
                    .Sized(352, 288)
                    .At(Anchor.Center, y: -88)
            ),
        };

    public static MessagePanel Message()
    {
        var content = Ui.Column(
            Ui.Text().As(out var message),
            Ui.Button("UI_Ok", Skin.Main).Sized(240, Ui.ButtonHeight).With(new BackCommand())
        );
        return new() { panel = Ui.Window("UI_Sorry", 640, 320, content), messageText = message };
    }
}
