namespace Blokhaven.Engine;

/// <summary>Picks a number between two limits with a knob on a track.</summary>
public sealed class Slider : Widget, IPointerHandler, IDragHandler
{
    private readonly Image fill;
    private readonly Widget knob;

    /// <param name="fill">Shows the part of the track up to the knob.</param>
    public Slider(Widget track, Image fill, Widget knob)
    {
        (this.fill, this.knob, BlocksPointer) = (fill, knob, true);
        this.Holding(track, fill, knob);
    }

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>The player can only choose whole multiples of this.</summary>
    public float Step { get; init; } = 0.01f;

    public float Value { get; set; }

    /// <summary>The player chose another value.</summary>
    public Signal<float> Changed { get; } = new();

    float IDragHandler.DragThreshold => 0;

    private float Travel => Area.width - knob.Size.x;

    void IPointerHandler.OnPointerDown(Contact contact) => Follow(contact);

    void IDragHandler.OnDrag(Contact contact) => Follow(contact);

    private protected override void ArrangeChildren()
    {
        float knobLeft = (Value - Min) / (Max - Min) * Travel;
        knob.At(Anchor.Left, knobLeft);
        fill.FillAmount = (knobLeft + knob.Size.x / 2) / Area.width;
        base.ArrangeChildren();
    }

    private void Follow(Contact contact)
    {
        float exact = float.Lerp(Min, Max, (contact.Point.x - Area.x - knob.Size.x / 2) / Travel);
        float chosen = Math.Clamp(MathF.Round(exact / Step) * Step, Min, Max);
        if (chosen == Value)
            return;
        Value = chosen;
        Changed.Raise(chosen);
    }
}
