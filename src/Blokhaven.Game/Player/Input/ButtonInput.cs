namespace Blokhaven;

/// <summary>
/// Turns keyboard, mouse and gamepad into the input events that the touch controls raise too. What is held is reported
/// in every frame, so a key that is down when a panel closes acts at once.
/// </summary>
public sealed class ButtonInput : Component, IPlayerActions
{
    /// <summary>Seconds between the clicks of a held left button.</summary>
    private const float timer = 0.1f;

    private readonly PlayerInputSystem input = new();
    private Routine? heldClicks;
    private bool isInventoryOpen;

    public void OnMove(ActionPhase phase, Float2 value) => GlobalEvent.moveInput.Raise(value);

    public void OnLook(ActionPhase phase, Float2 value) => GlobalEvent.lookInput.Raise(value / LookCamera.sensitivity);

    public void OnJump(ActionPhase phase, Float2 value) => RaiseIfPerformed(phase, GlobalEvent.jumpInput);

    public void OnLeftClick(ActionPhase phase, Float2 value)
    {
        if (phase == ActionPhase.Started)
            heldClicks = Run(ITimer());
        else if (phase == ActionPhase.Cancelled)
        {
            StopTimer();
            GlobalEvent.clickInput.Raise(ClickKind.Hold, Float2.Zero, false);
        }
    }

    public void OnRightClick(ActionPhase phase, Float2 value)
    {
        if (phase == ActionPhase.Performed)
            GlobalEvent.clickInput.Raise(ClickKind.Tap, Screen.Center, true);
        else if (phase == ActionPhase.Cancelled)
            GlobalEvent.clickInput.Raise(ClickKind.Tap, Float2.Zero, false);
    }

    public void OnFlyActive(ActionPhase phase, Float2 value)
    {
        if (GlobalData.IsCreative)
            RaiseIfPerformed(phase, GlobalEvent.flyActiveInput);
    }

    public void OnTalk(ActionPhase phase, Float2 value)
    {
        if (!GlobalData.openGamePanel)
            RaiseIfPerformed(phase, GlobalEvent.talkInput);
    }

    public void OnFlyMove(ActionPhase phase, Float2 value) => GlobalEvent.flyMoveInput.Raise((int)value.y);

    // The key that opens the inventory closes it too, and does nothing over any other panel.
    public void OnInventory(ActionPhase phase, Float2 value)
    {
        if (phase != ActionPhase.Performed)
            return;
        if (!GlobalData.openGamePanel)
            GlobalEvent.clickInventoryInput.Raise();
        else if (isInventoryOpen)
            CommandHandler.Back();
    }

    public void OnPause(ActionPhase phase, Float2 value) => RaiseIfPerformed(phase, GlobalEvent.clickPauseInput);

    public void OnSelectItem(ActionPhase phase, Float2 value)
    {
        if (phase == ActionPhase.Performed && !GlobalData.openGamePanel)
            GlobalEvent.slotInput.Raise((int)value.x);
    }

    protected override void OnWake() => input.Player.SetCallbacks(this);

    // The player is made later and so hears the update later: he acts on the input of the same frame.
    protected override void OnEnabled()
    {
        Listen(GlobalEvent.update, Poll);
        Listen(GlobalEvent.openGamePanel, StopTimer);
        Listen(GlobalEvent.openInventory, () => isInventoryOpen = true);
        Listen(GlobalEvent.closeInventory, () => isInventoryOpen = false);
    }

    protected override void OnDisabled() => input.Player.Disable();

    private static void RaiseIfPerformed(ActionPhase phase, Signal signal)
    {
        if (phase == ActionPhase.Performed)
            signal.Raise();
    }

    private static IEnumerable<Wait> ITimer()
    {
        while (true)
        {
            GlobalEvent.clickInput.Raise(ClickKind.Hold, Screen.Center, true);
            yield return Wait.Seconds(timer);
        }
    }

    // Behind the loading panel the player would walk blind, and a pause would stop the very timer that takes it away.
    private void Poll()
    {
        if (LoadPanel.instance.IsShown)
            input.Player.Disable();
        else
            input.Player.Enable();
        input.Player.Poll();
    }

    private void StopTimer() => heldClicks?.Stop();
}
