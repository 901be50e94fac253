namespace Blokhaven;

/// <summary>Something that a click on the button of the same object does.</summary>
public abstract class ButtonAction : Component
{
    public abstract void Click();

    protected override void OnWake() => Get<Button>().Clicked.Add(Click);
}

/// <summary>Makes a button click audibly.</summary>
public sealed class ClickButton : ButtonAction
{
    public override void Click() => GlobalEvent.clickButton.Raise();
}

/// <summary>Makes a button go back.</summary>
public sealed class BackCommand : ButtonAction
{
    public override void Click() => CommandHandler.Back();
}

/// <summary>Makes a button open a panel.</summary>
public sealed class OpenCommand(Panel panel, CloseType closeType = CloseType.closeLast) : ButtonAction
{
    public override void Click() => panel.Open(closeType);
}

/// <summary>Makes a button show and hide a widget in turn.</summary>
public sealed class HidenUI(Widget panel) : ButtonAction
{
    private bool hiden;

    public override void Click() => panel.Shown = hiden = !hiden;
}
