/*
 * Turns one contact's position into a direction: a press claims the stick, that contact's drags
 * move the knob and raise Moved, and its release, its loss or disabling the widget raises zero
 * once.
 */
namespace Blokhaven.Engine;

/// <summary>An on-screen stick. It reports a direction of length at most 1 while held, and zero on release.</summary>
public sealed class Joystick : Image, IPointerHandler, IDragHandler
{
    private readonly Widget knob;
    private Contact? heldBy;

    public Joystick(Sprite sprite, Widget knob)
        : base(sprite)
    {
        (this.knob, BlocksPointer) = (knob, true);
        this.Holding(knob);
    }

    public Signal<Float2> Moved { get; } = new();

    float IDragHandler.DragThreshold => 0;

    /// <summary>
    /// The knob's centre may go this far before its edge meets the area's: width 200 with a knob of
    /// 80 gives 60.
    /// </summary>
    private float Reach => (Area.width - knob.Size.x) / 2;

    void IPointerHandler.OnPointerDown(Contact contact)
    {
        heldBy ??= contact;
        Follow(contact);
    }

    void IDragHandler.OnDrag(Contact contact) => Follow(contact);

    void IPointerHandler.OnPointerUp(Contact contact) => Release(contact);

    void IPointerHandler.OnPointerLost(Contact contact) => Release(contact);

    protected override void OnDisabled() => Release(heldBy);

    private void Follow(Contact contact)
    {
        if (contact == heldBy)
            Deflect(((contact.Point - Area.Center) / Reach).LimitedTo(1));
    }

    private void Release(Contact? contact)
    {
        // Without the null test, disabling an idle stick would compare null with null and raise a
        // zero.
        if (heldBy is null || contact != heldBy)
            return;
        heldBy = null;
        Deflect(Float2.Zero);
    }

    private void Deflect(Float2 direction)
    {
        knob.Offset = direction * Reach;
        Moved.Raise(direction);
    }
}
