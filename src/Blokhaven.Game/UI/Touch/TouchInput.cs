namespace Blokhaven;

/// <summary>The free part of the view, on which one finger looks round by dragging, uses by tapping and mines by holding.</summary>
public sealed class TouchInput : Component, IPointerHandler, IDragHandler
{
    /// <summary>Degrees that the view turns for each unit of the interface that the finger moves.</summary>
    public const float magnitudeMultiplier = 0.25f;

    /// <summary>Seconds that a finger must rest before it holds.</summary>
    private const float awaitClick = 0.5f;

    /// <summary>Seconds between the steps of the hold timer.</summary>
    private const float timer = 0.1f;

    /// <summary>The look rate for this frame; zero follows when the frame is over.</summary>
    public readonly Signal<Float2> dragEvent = new();

    /// <summary>Where the finger is, in pixels, when it comes down and whenever it moves.</summary>
    public readonly Signal<Float2> movePointEvent = new();

    /// <summary>Where the finger is, at every step of the hold timer.</summary>
    public readonly Signal<Float2> loopClickDownEvent = new();

    /// <summary>A <see cref="ClickKind"/>, the position, and whether it is pressed.</summary>
    public readonly Signal<int, Float2, bool> clickEvent = new();

    public readonly Signal pointerDownEvent = new();
    public readonly Signal pointerUpEvent = new();

    private Contact? finger;
    private Routine? holdTimer;
    private Float2 touchPos;

    /// <summary>Units that the finger has moved in this frame, if it has moved.</summary>
    private Float2? frameMovement;

    /// <summary>The finger has moved during this touch.</summary>
    private bool drag;

    /// <summary>This touch has become a hold.</summary>
    private bool endAwait;

    public void MovePoint() => movePointEvent.Raise(touchPos);

    void IPointerHandler.OnPointerDown(Contact contact)
    {
        if (finger is not null)
            return;
        (finger, touchPos, endAwait) = (contact, contact.Position, false);
        MovePoint();
        pointerDownEvent.Raise();
        holdTimer = Run(HoldSteps());
    }

    void IDragHandler.OnDrag(Contact contact)
    {
        if (contact != finger)
            return;
        (drag, touchPos) = (true, contact.Position);
        MovePoint();

        // The camera multiplies the rate by the frame's time, so this turns it by the same angle at any frame rate.
        frameMovement = frameMovement.GetValueOrDefault() + contact.Movement / Overlay.PixelsPerUnit;
        if (Time.Delta > 0)
            dragEvent.Raise(frameMovement.Value * magnitudeMultiplier / (LookCamera.sensitivity * Time.Delta));
    }

    void IPointerHandler.OnPointerUp(Contact contact) => Lift(contact, isTap: !drag && !endAwait);

    void IPointerHandler.OnPointerLost(Contact contact) => Lift(contact, isTap: false);

    protected override void OnEnabled() => Listen(Frame.LateUpdate, EndDrag);

    protected override void OnDisabled()
    {
        EndTouch();
        EndDrag();
    }

    private void Lift(Contact contact, bool isTap)
    {
        if (contact != finger)
            return;
        EndTouch();
        if (isTap)
            clickEvent.Raise(ClickKind.Tap, contact.Position, true);
        else
            clickEvent.Raise(ClickKind.Hold, Float2.Zero, false);
        pointerUpEvent.Raise();
    }

    private void EndTouch()
    {
        (finger, drag) = (null, false);
        holdTimer?.Stop();
    }

    private void EndDrag()
    {
        if (frameMovement is not null)
            dragEvent.Raise(Float2.Zero);
        frameMovement = null;
    }

    private IEnumerable<Wait> HoldSteps()
    {
        float time = 0;
        while (true)
        {
            if (time <= awaitClick)
                time += timer;
            else if (endAwait || !drag)
            {
                endAwait = true;
                clickEvent.Raise(ClickKind.Hold, touchPos, true);
            }
            loopClickDownEvent.Raise(touchPos);
            yield return Wait.Seconds(timer);
        }
    }
}
