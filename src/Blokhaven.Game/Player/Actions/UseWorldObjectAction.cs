namespace Blokhaven;

/// <summary>Uses what was tapped: a door, a chest, a horse, an empty cell to build in.</summary>
public sealed class UseWorldObjectAction : TapAction
{
    public UseWorldObjectAction() => hitMask = new(Layers.Aimable.Bits | LayerMask.Of(Layers.AirCells).Bits);

    protected override bool Hit(RayHit hit)
    {
        if (hit.Collider.SceneObject.FindAbove<IActiveObject>()?.Active(player, slotItem) != true)
            return false;
        Swing();
        return true;
    }
}
