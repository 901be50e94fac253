namespace Blokhaven;

/// <summary>The look of the wallet, and of the windows that show it beside their title.</summary>
public static class WalletLayout
{
    private const float Width = 160;

    public static Widget Purse()
    {
        var target = new Widget().Sized(0, 0);
        var coin = new MoveCoint(target);
        var amount = Ui.Text(color: Skin.Amber);
        return new Image(Skin.Inset)
            .Sized(Width, Ui.ButtonHeight)
            .Holding(amount, target, Ui.Symbol("coin").Hidden().With(coin))
            .With(
                new WalletView
                {
                    coinText = amount,
                    coin = coin,
                    coinTransform = target,
                }
            );
    }

    /// <summary>The wallet comes last, so that its coins fly over the content.</summary>
    public static Widget Window(string titleKey, float width, float height, Widget content) =>
        Ui.Window(titleKey, width, height, content)
            .Holding(new Widget().Sized(width, height).Holding(Purse().At(Anchor.TopLeft, 3 * Ui.Gap, -2 * Ui.Gap)));
}
