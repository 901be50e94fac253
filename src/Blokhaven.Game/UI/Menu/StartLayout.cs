/*
 * Builds the widget trees of the menu's backdrop, its first page and its message window. Start
 * takes the other panels as arguments, because the buttons it makes open them or call into them,
 * so those panels have to be built first. Message hands its text widget to the panel, which fills
 * it in when there is something to say.
 */
namespace Blokhaven;

/// <summary>The look of the menu's backdrop, its first page and its message.</summary>
public static class StartLayout
{
    private const float CornerWidth = 240;

    public static Widget Landscape() =>
        new Image(Sprite.Load("textures/menu/landscape.png")) { Fit = ImageFit.Cover, Pivot = Anchor.Bottom };

    public static StartPanel Start(ChoseSavePanel worlds, CreateWorldPanel create, DailyRewardPanel rewards)
    {
        var main = Ui.Column(
            Ui.Button("UI_Play", Skin.Main, scale: Ui.Title).Sized(0, 96).With(new OpenCommand(worlds)),
            Ui.Button("UI_Settings", symbol: "settings").With(new SettingButton()),
            Ui.Button("UI_Quit", symbol: "exit").OnClick(App.Quit)
        );
        var coins = Ui.List(
            WalletLayout.Purse().Sized(CornerWidth, Ui.ButtonHeight),
            Ui.Button("UI_DailyReward", symbol: "gift").Holding(rewards.notification).With(new OpenCommand(rewards)),
            Ui.Button("UI_Shop", symbol: "shop").With(new ShopButton())
        );
        var oneBlock = Ui.Button("WorldName_OneBlock", symbol: "challenge").OnClick(create.OpenOneBlock);
        // OpenOneBlock looks for the card with First, which throws when nothing matches, so the
        // shortcut appears only if the challenge tab lists a one-block row. This is decided once,
        // when the page is built.
        oneBlock.Shown = CreateWorldPanel.RowsOf(MapMode.Challenge).Any(row => row.worldType == WorldType.OneBlock);
        return new()
        {
            panel = new Widget().Holding(
                Ui.Logo().At(Anchor.Center, y: 200),
                main.Sized(352, 288).At(Anchor.Center, y: -88),
                coins.Sized(CornerWidth, 0).At(Anchor.TopRight, -HudLayout.Margin, -HudLayout.Margin),
                oneBlock.Sized(CornerWidth, Ui.ButtonHeight).At(Anchor.TopLeft, HudLayout.Margin, -HudLayout.Margin)
            ),
        };
    }

    public static MessagePanel Message()
    {
        var content = Ui.Column(
            Ui.Text().As(out var message),
            Ui.Button("UI_Ok", Skin.Main).Sized(240, Ui.ButtonHeight).With(new BackCommand())
        );
        // The text starts out blank, since MessagePanel.Show sets it just before the window opens.
        return new() { panel = Ui.Window("UI_Sorry", 640, 320, content), messageText = message };
    }
}
