namespace Blokhaven;

/// <summary>A screen that the back stack shows and hides. The component itself keeps running while it is hidden.</summary>
public class Panel : Component, Command
{
    /// <summary>What is shown while the panel is open.</summary>
    public required Widget panel;

    public void Open(CloseType closeType) => CommandHandler.NewComand(this, closeType);

    public virtual void OnOpen(bool back) => panel.Shown = true;

    public virtual void OnClose(bool back) => panel.Shown = false;

    /// <summary>The widget to put into a layer: it carries this component, with the panel closed inside it.</summary>
    public Widget Mounted() => new Widget().Named(GetType().Name).Holding(panel.Hidden()).With(this);
}

/// <summary>A panel that takes the player's input away from the world while it is open.</summary>
public class GamePanel : Panel
{
    public override void OnOpen(bool back)
    {
        GlobalData.openGamePanel = true;
        GlobalEvent.openGamePanel.Raise();
        base.OnOpen(back);
    }

    public override void OnClose(bool back)
    {
        GlobalData.openGamePanel = false;
        GlobalEvent.closeGamePanel.Raise();
        base.OnClose(back);
    }
}

/// <summary>A game panel that also stops game time.</summary>
public class PauseGamePanel : GamePanel
{
    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        GlobalEvent.openPauseGamePanel.Raise();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        GlobalEvent.closePauseGamePanel.Raise();
    }
}

/// <summary>A panel that, on going back, takes the panel under it along.</summary>
public sealed class ButtonPausePanel : Panel
{
    public override void OnClose(bool back)
    {
        base.OnClose(back);
        if (back)
            CommandHandler.Back();
    }
}
