namespace Blokhaven.Engine;

/// <summary>The four looks of a button.</summary>
public sealed record ButtonSkin(Sprite? Normal, Sprite? Hover, Sprite? Pressed, Sprite? Disabled)
{
    /// <summary>Units by which what is on the button sinks while it is pressed.</summary>
    public float Travel { get; init; }

    /// <summary>The looks are one picture, told apart by brightness.</summary>
    public bool IsFlat { get; private init; }

    public static ButtonSkin Flat(Sprite? sprite) => new(sprite, sprite, sprite, sprite) { IsFlat = true };
}

/// <summary>Reports being held, and a click when a press that began on it also ends on it.</summary>
public class Button : Image, IPointerHandler
{
    private const float DisabledOpacity = 0.45f;

    private Contact? pressedBy;
    private bool hovered;

    public Button(ButtonSkin skin) => (Look, BlocksPointer) = (skin, true);

    public ButtonSkin Look { get; set; }

    /// <summary>While false, the button is greyed and ignores the player.</summary>
    public bool Interactable { get; set; } = true;

    public Signal Clicked { get; } = new();

    /// <summary>True when the button goes down, false when it comes up for whatever reason.</summary>
    public Signal<bool> Held { get; } = new();

    protected override float ChildOpacity => Interactable ? 1 : DisabledOpacity;

    private bool LooksPressed => Interactable && pressedBy is not null && Area.Contains(pressedBy.Point);

    private protected override Sprite? ShownSprite =>
        !Interactable ? Look.Disabled
        : LooksPressed ? Look.Pressed
        : hovered ? Look.Hover
        : Look.Normal;

    private protected override float Brightness =>
        !Look.IsFlat ? 1
        : !Interactable ? 0.6f
        : LooksPressed ? 0.7f
        : hovered ? 1
        : 0.84f;

    void IPointerHandler.OnPointerDown(Contact contact)
    {
        if (!Interactable || pressedBy is not null)
            return;
        pressedBy = contact;
        Held.Raise(true);
    }

    void IPointerHandler.OnPointerUp(Contact contact)
    {
        bool clicked = contact == pressedBy && LooksPressed;
        Release(contact);
        if (clicked)
            Clicked.Raise();
    }

    void IPointerHandler.OnPointerLost(Contact contact) => Release(contact);

    void IPointerHandler.OnHover(bool over) => hovered = over;

    protected override void OnDisabled() => Release(pressedBy);

    private protected override void ArrangeChildren() =>
        ArrangeChildrenWithin(Area.Moved(new(0, LooksPressed ? -Look.Travel : 0)));

    private void Release(Contact? contact)
    {
        if (pressedBy is null || contact != pressedBy)
            return;
        pressedBy = null;
        Held.Raise(false);
    }
}
