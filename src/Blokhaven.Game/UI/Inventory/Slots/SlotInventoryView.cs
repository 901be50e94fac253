using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>A slot of the inventory screen: it can be pointed at, tapped, held and, while splitting, dragged.</summary>
[method: SetsRequiredMembers]
public class SlotInventoryView(SlotParts parts) : SlotItemView(parts), IPointerHandler, IDragHandler
{
    private const float holdTimer = 0.5f;

    /// <summary>The view, and whether it was held rather than tapped.</summary>
    public readonly Signal<SlotInventoryView, bool> onUseEvent = new();

    /// <summary>The movement of the finger, in units.</summary>
    public readonly Signal<Float2> onDragEvent = new();

    private readonly Widget glow = parts.Glow;
    private bool isHold;
    private bool dragActive;

    // At other times a drag is left to the list that the slot is in.
    bool IDragHandler.WantsDrag => dragActive;

    public void DragActive() => dragActive = true;

    public override void Select(bool active)
    {
        base.Select(active);
        dragActive &= active;
    }

    public void OnPointerDown(Contact contact)
    {
        isHold = false;
        Cancel(OnHold);
        Delay(OnHold, holdTimer);
    }

    public void OnPointerUp(Contact contact)
    {
        EndPress();
        if (!isHold)
            onUseEvent.Raise(this, false);
    }

    public void OnPointerLost(Contact contact) => EndPress();

    public void OnDrag(Contact contact) => onDragEvent.Raise(contact.Movement / Overlay.PixelsPerUnit);

    public void OnHover(bool over)
    {
        glow.Shown = over;
        if (over)
            ShowName();
        else
            HidenName();
    }

    protected override void OnDisabled() => EndPress();

    private void OnHold()
    {
        isHold = true;
        onUseEvent.Raise(this, true);
    }

    private void EndPress()
    {
        Cancel(OnHold);
        dragActive = false;
    }
}
