namespace Blokhaven;

/// <summary>The look of the consent panel, the review prompt and the no-connection notice.</summary>
public static class ServiceLayout
{
    /// <summary>The consent panel is centred under the logo of the loading picture, which takes this much more room.</summary>
    private const float LogoRoom = 20 * Ui.Gap;

    public static GDRP Consent(params Initialization[] services)
    {
        var content = Ui.Column(
            Ui.Label("UI_ConsentText"),
            Ui.Button("UI_PrivacyPolicy", symbol: "eye").As(out var rules),
            Choice(
                Ui.Button("UI_Quit", symbol: "exit").As(out var quit),
                Ui.Button("UI_Accept", Skin.Main, "check").As(out var accept)
            )
        );
        var consent = new GDRP(services)
        {
            panel = Ui.Window(Ui.Label("UI_Welcome", Ui.Heading), 640, 344, content, corner: null)
                .Inset(bottom: -LogoRoom),
        };
        rules.OnClick(consent.Rules);
        quit.OnClick(consent.CloseGame);
        accept.OnClick(consent.Accept);
        return consent;
    }

    public static Rate Review(IReview review)
    {
        var content = Ui.Column(
            Ui.Symbol("heart", 3 * Ui.SymbolSize),
            Ui.Label("UI_RateText"),
            Choice(Ui.Button("UI_NotNow").As(out var no), Ui.Button("UI_RateNow", Skin.Main).As(out var yes))
        );
        var rate = new Rate(review) { panel = Ui.Window("UI_RateTitle", 672, 376, content) };
        no.OnClick(rate.No);
        yes.OnClick(rate.ShowRate);
        return rate;
    }

    /// <summary>It stands in a corner and off the back stack, so that play goes on around it.</summary>
    public static Widget NoConnection(IWebProbe web, out CheckConnect connection)
    {
        const float closeSize = 48;
        var notice = new Image(Skin.Panel)
            .Sized(336, closeSize + 3 * Ui.Gap)
            .At(Anchor.BottomLeft, Ui.Gap, Ui.Gap)
            .Holding(
                Ui.Symbol("language").At(Anchor.Left, 2 * Ui.Gap),
                Ui.Label("UI_NoConnection").Inset(Ui.SymbolSize + 3 * Ui.Gap, Ui.Gap, closeSize + 2 * Ui.Gap, Ui.Gap),
                Ui.SymbolButton("close", size: closeSize)
                    .Named("dismiss")
                    .At(Anchor.Right, -1.5f * Ui.Gap)
                    .As(out var close)
            );
        connection = new(web, notice.Hidden());
        close.OnClick(connection.Dismiss);
        return new Widget().Holding(notice).With(connection);
    }

    private static Row Choice(Button no, Button yes) => Ui.Row(no, yes).Sized(0, Ui.ButtonHeight);
}
