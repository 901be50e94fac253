/*
 * Global input events are filtered here and passed on in two ways. Held input, such as movement,
 * look and flight height, is written to the shared state for others to read, while clicks, jumps
 * and slot changes are raised as signals. Opening a panel or the inventory, or disabling the
 * component, resets the held input.
 */
namespace Blokhaven;

/// <summary>Turns the input events into the player's state, and ignores them while a panel is open.</summary>
public sealed class PlayerInputHandler : CharacterComponent
{
    /// <summary>A button, the screen position, and whether the button is down.</summary>
    public readonly Signal<int, Float2, bool> mouseClickEvent = new();

    public readonly Signal jumpEvent = new();
    public readonly Signal selectItemEvent = new();

    private static bool IsInPlay => !GlobalData.openGamePanel;

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.clickInput, MouseClick);
        Listen(GlobalEvent.jumpInput, Jump);
        Listen(GlobalEvent.moveInput, MovementInput);
        Listen(GlobalEvent.lookInput, LookPosition);
        Listen(GlobalEvent.flyMoveInput, FlyMove);
        Listen(GlobalEvent.flyActiveInput, FlyActive);
        Listen(GlobalEvent.slotInput, SelectItem);
        Listen(GlobalEvent.openGamePanel, StopInput);
        Listen(GlobalEvent.openInventory, StopInput);
    }

    protected override void Disable() => StopInput();

    private void MouseClick(int button, Float2 position, bool pressed)
    {
        if (IsInPlay)
            mouseClickEvent.Raise(button, position, pressed);
    }

    private void Jump()
    {
        if (IsInPlay)
            jumpEvent.Raise();
    }

    private void MovementInput(Float2 vector)
    {
        // The input's y becomes z, forward and back, since the state's y is height.
        if (IsInPlay)
            state.movementInput = new(vector.x, 0, vector.y);
    }

    private void LookPosition(Float2 vector)
    {
        if (IsInPlay)
            state.lookPosition = vector;
    }

    private void FlyMove(int value)
    {
        if (IsInPlay)
            state.flyHeight = value;
    }

    private void FlyActive()
    {
        // Flight can't be toggled while driving.
        if (IsInPlay && !state.isDrive)
            state.isFly = !state.isFly;
    }

    private void SelectItem(int index)
    {
        // Choosing the slot that is already selected raises nothing.
        if (!IsInPlay || index == state.selectItem)
            return;
        state.selectItem = index;
        selectItemEvent.Raise();
    }

    /// <summary>Lets go of everything that is held, the use of an item included.</summary>
    private void StopInput()
    {
        (state.flyHeight, state.lookPosition, state.movementInput) = (0, Float2.Zero, Float3.Zero);
        // Raised directly rather than through MouseClick, which would drop the release while a
        // panel is open and leave the button held for its listeners. The position is a plain zero,
        // not where the pointer was.
        mouseClickEvent.Raise(0, Float2.Zero, false);
    }
}
