namespace Blokhaven;

/// <summary>A diagnostic aid: put on a widget, it logs every drag that reaches it.</summary>
public sealed class Drag : Component, IDragHandler
{
    void IDragHandler.OnDrag(Contact contact) => Log.Info("Drag");
}
