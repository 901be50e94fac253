namespace Blokhaven;

/// <summary>A guardian's demand for a toll. Every way of leaving it but paying is a refusal.</summary>
public sealed class GuardianPanel : GamePanel
{
    /// <summary>Pays.</summary>
    public required Button button;

    public required Text priceText;
    public int price = 3;

    private bool paid;

    public static void NoPay() => CommandHandler.Back();

    // While going back is blocked the dialog would stay open, and take the toll again.
    public void Pay()
    {
        if (GlobalData.blockBack || !Wallet.SpendCoint(price))
            return;
        paid = true;
        CommandHandler.Back();
    }

    public override void OnOpen(bool back)
    {
        (paid, button.Interactable) = (false, Wallet.CheckCoint(price));
        base.OnOpen(back);
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);

        // Under another panel the question still stands.
        if (!CommandHandler.Holds(this))
            GlobalEvent.guardianBuildingClose.Raise(paid);
    }

    protected override void OnStart() => priceText.Value = Wallet.Format(price);

    protected override void OnEnabled() => Listen(GlobalEvent.guardianBuildingTrigger, Trigger);

    private void Trigger() => Open(CloseType.closeLast);
}
