/*
 * Builds the guardian's dialog around a GuardianPanel, which writes the price on start and enables
 * the paying button on opening if the wallet can afford it.
 */
namespace Blokhaven;

/// <summary>The look of the guardian's dialog.</summary>
public static class GuardianLayout
{
    public static GuardianPanel Build()
    {
        var content = Ui.Column(
            Ui.Label("UI_GuardianDemand"),
            Ui.Text(scale: Ui.Title, color: Skin.Amber).Sized(0, 72).As(out var price),
            Ui.Row(
                    Ui.Button("UI_GuardianRefuse", Skin.Danger, "damage").OnClick(GuardianPanel.NoPay),
                    Ui.Button("UI_GuardianPay", Skin.Main, "coin").As(out var pay)
                )
                .Sized(0, Ui.ButtonHeight)
        );
        var dialog = new GuardianPanel
        {
            panel = WalletLayout.Window("ItemName_Guardian", 680, 360, content),
            button = pay,
            priceText = price,
        };
        // Wired after the panel exists, because Pay works on its price and state; refusing is
        // static and could be wired above.
        pay.OnClick(dialog.Pay);
        return dialog;
    }
}
