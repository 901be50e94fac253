/*
 * Builds two sets of controls, one for touch and one for a mouse, and connects them to UIInput,
 * which shows the set that suits the device in use. TouchArea comes first, since Controls needs
 * the TouchInput that it creates. Buttons and stick call UIInput's static methods, which raise the
 * global input events; the widgets that have to be shown or hidden later are caught with As and
 * passed to the UIInput component.
 */
namespace Blokhaven;

/// <summary>The look of the controls: a stick and buttons for fingers, a crosshair and hints for a mouse.</summary>
public static class ControlsLayout
{
    private const float Margin = 5 * Ui.Gap;
    private const float ButtonSize = 96;
    /// <summary>
    /// The distance from one button's edge to the same edge of the next, so neighbours lie one gap
    /// apart.
    /// </summary>
    private const float Pitch = ButtonSize + Ui.Gap;

    /// <summary>The clear sheet that takes the touches which nothing in front of it does.</summary>
    public static Widget TouchArea(out TouchInput touchInput) =>
        new Widget { BlocksPointer = true }.With(touchInput = new());

    public static Widget Controls(Widget host, TouchInput touchInput)
    {
        var stick = new Joystick(Skin.Picture("touch/stick-base"), Ui.Icon(Skin.Picture("touch/stick-knob"), 72));
        stick.Moved.Add(UIInput.VirtualMoveInput);
        // Jump and arrow-down share the lowest place of column 0. They do not collide, because
        // UIInput shows either the jump button or the pair of arrows.
        var fingers = new Widget().Holding(
            stick.Sized(160, 160).At(Anchor.BottomLeft, Margin + 2 * Ui.Gap, Margin),
            HeldButton("jump", 0, UIInput.VirtualJumpInput).As(out var jump),
            new Widget()
                .Holding(HeldButton("arrow-down", 0, UIInput.DownFly), HeldButton("arrow-up", 1, UIInput.UpFly))
                .As(out var upAndDown),
            RoundButton("fly-off", 1, 0, out var flyImage).Named("fly").OnClick(UIInput.FlyActive).As(out var fly),
            RoundButton("talk", 1, 1, out _).OnClick(UIInput.TalkInput).Hidden().As(out var talk)
        );
        var mouse = new Widget().Holding(
            Ui.Symbol("crosshair").Named("crosshair"),
            Ui.Text("Esc")
                .Sized(Ui.ButtonHeight, 24)
                .At(Anchor.TopRight, -HudLayout.Margin, -HudLayout.Margin - Ui.ButtonHeight),
            Ui.Text("I")
                .Sized(Ui.ButtonHeight, 24)
                .At(Anchor.Bottom, ItemBarLayout.InventoryButtonX, ItemBarLayout.SlotSize + 1.5f * Ui.Gap),
            Ui.Plate()
                .Holding(Ui.Label("UI_TalkHint"))
                .Sized(336, 40)
                .At(Anchor.Center, y: -168)
                .Hidden()
                .As(out var talkHint)
        );
        // The component sits on the host and not on the panels, which it hides and shows itself.
        // It is made last because it requires widgets from both sets.
        host.With(
            new UIInput
            {
                inputPanel = fingers,
                mousePanel = mouse,
                flyButton = upAndDown,
                groundButton = jump,
                flyActiveButton = fly,
                talkButton = talk,
                talkHint = talkHint,
                flyImage = flyImage,
                touchInput = touchInput,
            }
        );
        return new Widget().Holding(fingers, mouse);
    }

    /// <summary>
    /// For actions that last as long as the press: the callback gets true and, on release, false.
    /// The arrows need the false to stop the movement, while jumping ignores it.
    /// </summary>
    private static Button HeldButton(string symbol, int row, Action<bool> held)
    {
        var button = RoundButton(symbol, 0, row, out _);
        button.Held.Add(held);
        return button;
    }

    /// <summary>Columns and rows count from the bottom right.</summary>
    private static Button RoundButton(string symbol, int column, int row, out Image face)
    {
        // The offsets run left and up from the corner: column 1, row 1 lies one Pitch beyond the
        // margin both ways. The symbol also names the button, unless the caller renames it as for
        // fly, and the face is handed out so that its sprite can be changed.
        var disc = Skin.Picture("touch/round-button");
        return new Button(new(disc, disc, Skin.Picture("touch/round-button-pressed"), disc))
            .Named(symbol)
            .Sized(ButtonSize, ButtonSize)
            .At(Anchor.BottomRight, -Margin - column * Pitch, Margin + row * Pitch)
            .Holding(face = Ui.Symbol(symbol, ButtonSize / 2));
    }
}
