/*
 * Turns each input event into calls on the handlers of the widget under it. Press finds the target
 * once and stores a contact for it; later moves and the release look that contact up by id, so
 * they reach the same widget's handlers wherever the pointer has gone. Move may pass the contact
 * from its press handler to a drag handler, and End takes it out and tells whichever handlers it
 * still has. Hovering is kept apart from contacts and is worked out by UpdateHover.
 */
namespace Blokhaven.Engine;

/// <summary>Hands the mouse, the fingers and typed keys to the widgets. Each finger is its own contact.</summary>
internal static class PointerRouter
{
    /// <summary>
    /// The mouse shares the dictionary with the fingers, so its key must be one that no finger
    /// uses.
    /// </summary>
    private const long MouseId = long.MinValue;

    private static readonly Dictionary<long, Contact> contacts = [];
    private static IPointerHandler? hovered;
    private static bool mouseIsPointing;

    public static void Route(InputEvent happened)
    {
        switch (happened)
        {
            // The order of the cases matters, as the general key case below would also match this
            // one. A release is not tied to mouse capture, so a press that began before the
            // capture still ends.
            case InputEvent.KeyChanged(InputKey.MouseLeft, IsDown: true) when !Input.IsMouseCaptured:
                Press(MouseId, Input.MousePosition);
                break;
            case InputEvent.KeyChanged(InputKey.MouseLeft, IsDown: false):
                End(MouseId, released: true);
                break;
            case InputEvent.KeyChanged(var key, IsDown: true):
                TextField.Focused?.Press(key);
                break;
            case InputEvent.TextTyped(var typed):
                TextField.Focused?.Type(typed);
                break;
            case InputEvent.MouseMoved(var position, _):
                mouseIsPointing = true;
                Move(MouseId, position);
                break;
            case InputEvent.WheelTurned(var notches) when !Input.IsMouseCaptured:
                Overlay.Arrange();
                Overlay.WidgetAt(Input.MousePosition)?.SceneObject.FindAbove<ScrollView>()?.Turn(notches);
                break;
            case InputEvent.FingerChanged(var id, var phase, var position):
                mouseIsPointing = false;
                RouteFinger(id, phase, position);
                break;
            case InputEvent.FocusLost:
                // End removes entries and runs handlers, so the loop walks a copy of the keys.
                foreach (long id in contacts.Keys.ToList())
                    End(id, released: false);
                break;
        }
    }

    /// <summary>Once a frame, because widgets also come and go under a mouse that stands still.</summary>
    public static void UpdateHover()
    {
        bool pointing = mouseIsPointing && !Input.IsMouseCaptured && !Input.IsTouchInUse;
        var over = pointing ? Overlay.WidgetAt(Input.MousePosition)?.SceneObject.FindAbove<IPointerHandler>() : null;
        // With no pointing mouse the result is null, so the widget that was hovered hears that the
        // mouse left.
        if (over == hovered)
            return;
        hovered?.OnHover(false);
        (hovered = over)?.OnHover(true);
    }

    public static void Reset()
    {
        // Contacts are dropped without a call to their handlers, unlike in End.
        contacts.Clear();
        (hovered, mouseIsPointing) = (null, false);
    }

    private static void RouteFinger(long id, FingerPhase phase, Float2 position)
    {
        // A lifted finger is moved to its last position first, so OnPointerUp sees where it came
        // up, and that last step can still begin a drag.
        if (phase == FingerPhase.Down)
            Press(id, position);
        else
            Move(id, position);
        if (phase == FingerPhase.Up)
            End(id, released: true);
    }

    private static void Press(long id, Float2 position)
    {
        // A contact still held under this id is ended as lost, so its handlers hear an end before
        // the entry is replaced.
        End(id, released: false);
        Overlay.Arrange();
        var target = Overlay.WidgetAt(position)?.SceneObject;
        // Focus goes before the press is handed on; a field that is pressed takes it in its own
        // OnPointerDown.
        if (target != TextField.Focused?.SceneObject)
            TextField.Focus(null);
        if (target is null)
            return;

        // The contact is kept even if Pressed is null, because a drag handler may still take it.
        var contact = contacts[id] = new()
        {
            Position = position,
            StartPoint = position / Overlay.PixelsPerUnit,
            Target = target,
            Pressed = target.FindAbove<IPointerHandler>(),
        };
        contact.Pressed?.OnPointerDown(contact);
    }

    private static void Move(long id, Float2 position)
    {
        // A mouse with no button held has no contact, so its moves end here. Below, both
        // right-hand values are read before either is assigned: from (10, 10) to (13, 10) the
        // movement is (3, 0).
        if (!contacts.TryGetValue(id, out var contact) || position == contact.Position)
            return;
        (contact.Movement, contact.Position) = (position - contact.Position, position);
        if (contact.Dragged is null)
            TryBeginDrag(contact);
        IfRunning(contact.Dragged)?.OnDrag(contact);
    }

    private static void TryBeginDrag(Contact contact)
    {
        // The search runs again at each move until a drag begins, so WantsDrag may change its
        // answer during the press.
        var owner = contact.Target;
        while (owner is not null && owner.Find<IDragHandler>() is not { WantsDrag: true })
            owner = owner.Parent;
        // The distance is the straight line from the start, not the path travelled. With a
        // threshold of 8, being 5 across and 6 up (about 7.8) is still a press, while 6 and 6
        // (about 8.5) is a drag.
        if (
            owner?.Find<IDragHandler>() is not { } handler
            || Float2.Distance(contact.Point, contact.StartPoint) < handler.DragThreshold
        )
            return;

        contact.Dragged = handler;
        // A press handler on the drag's own object keeps its press and later hears both ends. One
        // on another object loses it now, and is cleared so that End does not tell it again.
        if (contact.Pressed is Component pressed && pressed.SceneObject != owner)
        {
            IfRunning(contact.Pressed)?.OnPointerLost(contact);
            contact.Pressed = null;
        }
    }

    private static void End(long id, bool released)
    {
        // The entry is gone before the handlers run, so a second End for the same id does nothing.
        if (!contacts.Remove(id, out var contact))
            return;
        IfRunning(contact.Dragged)?.OnDragEnded(contact);
        if (released)
            IfRunning(contact.Pressed)?.OnPointerUp(contact);
        else
            IfRunning(contact.Pressed)?.OnPointerLost(contact);
    }

    /// <summary>
    /// Gives null for a handler that has stopped running since the contact began, so that the call
    /// on it is skipped.
    /// </summary>
    private static T? IfRunning<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;
}
