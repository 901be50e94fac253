namespace Blokhaven.Engine;

/// <summary>One press on the screen, from going down to coming up: a finger, or the mouse with its left button held.</summary>
public sealed class Contact
{
    /// <summary>In pixels.</summary>
    public Float2 Position { get; internal set; }

    /// <summary>Pixels since the last event of this contact.</summary>
    public Float2 Movement { get; internal set; }

    /// <summary>The position in the units of widgets.</summary>
    public Float2 Point => Position / Overlay.PixelsPerUnit;

    internal SceneObject? Target { get; init; }
    internal Float2 StartPoint { get; init; }
    internal IPointerHandler? Pressed { get; set; }
    internal IDragHandler? Dragged { get; set; }
}

/// <summary>A component that hears presses on its object's widget, or on one inside it that handles none itself.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Contact contact) { }

    /// <summary>The contact that went down here came up, wherever it is now.</summary>
    void OnPointerUp(Contact contact) { }

    /// <summary>The press ends with no release: a list began to scroll under it, or the window lost the focus.</summary>
    void OnPointerLost(Contact contact) { }

    /// <summary>The mouse came over the widget or left it.</summary>
    void OnHover(bool over) { }
}

/// <summary>A component that follows a contact which began on or inside its object's widget and has moved.</summary>
public interface IDragHandler
{
    /// <summary>While false, a drag that begins goes to the next handler further out.</summary>
    bool WantsDrag => true;

    /// <summary>Units that a contact must move before it counts as a drag and no longer as a press.</summary>
    float DragThreshold => 8;

    void OnDrag(Contact contact);

    void OnDragEnded(Contact contact) { }
}
