namespace Blokhaven;

/// <summary>Turns the on-screen controls into input events, and shows those that suit what the player is doing.</summary>
public sealed class UIInput : Component
{
    private static readonly Sprite flyActive = Skin.Symbol("fly-on");
    private static readonly Sprite flyNoactive = Skin.Symbol("fly-off");

    /// <summary>The stick and the buttons.</summary>
    public required Widget inputPanel;

    /// <summary>What takes their place for a player with a mouse.</summary>
    public required Widget mousePanel;

    /// <summary>Up and down, for flying and for swimming.</summary>
    public required Widget flyButton;

    public required Widget groundButton;
    public required Widget flyActiveButton;
    public required Widget talkButton;
    public required Widget talkHint;
    public required Image flyImage;
    public required TouchInput touchInput;

    public static void VirtualMoveInput(Float2 direction) => GlobalEvent.moveInput.Raise(direction);

    public static void VirtualLookInput(Float2 rate) => GlobalEvent.lookInput.Raise(rate);

    public static void VirtualJumpInput(bool pressed)
    {
        if (pressed)
            GlobalEvent.jumpInput.Raise();
    }

    public static void UpFly(bool active) => FlyMove(1, active);

    public static void DownFly(bool active) => FlyMove(-1, active);

    public static void FlyActive() => GlobalEvent.flyActiveInput.Raise();

    public static void TalkInput() => GlobalEvent.talkInput.Raise();

    protected override void OnEnabled()
    {
        Listen(touchInput.clickEvent, OnClick);
        Listen(touchInput.dragEvent, VirtualLookInput);
        Listen(GlobalEvent.talkTrigger, TalkTrigger);
        Listen(Frame.LateUpdate, ShowControls);
    }

    private static void FlyMove(int value, bool active) => GlobalEvent.flyMoveInput.Raise(active ? value : 0);

    private static void OnClick(int n, Float2 position, bool active) =>
        GlobalEvent.clickInput.Raise(n, position, active);

    private void TalkTrigger(bool actve) => talkButton.Shown = talkHint.Shown = actve;

    private void ShowControls()
    {
        (inputPanel.Shown, mousePanel.Shown) = (Input.IsTouchInUse, !Input.IsTouchInUse);
        Swim(GlobalData.characterState is { isDrive: false } and ({ isSwimStart: true } or { isFly: true }));
        CheckFlyButton();
    }

    // A button that is hidden while held reports its release, so leaving the water also ends the rising.
    private void Swim(bool active) => (flyButton.Shown, groundButton.Shown) = (active, !active);

    private void CheckFlyButton()
    {
        flyActiveButton.Shown = GlobalData.IsCreative && !GlobalData.characterState.isDrive;
        flyImage.Sprite = GlobalData.characterState.isFly ? flyActive : flyNoactive;
    }
}
