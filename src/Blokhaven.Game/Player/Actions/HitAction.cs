/*
 * Casts a ray from the clicked screen point and passes what it meets to the subclass's Hit, whose
 * answer says whether the click was taken. Subclasses choose the click that starts this and may
 * change the mask or GetHit.
 */
namespace Blokhaven;

/// <summary>An action on whatever lies under the click, within reach.</summary>
public abstract class HitAction : ItemAction
{
    public LayerMask hitMask = Layers.Aimable;

    protected static BlockType BlockOf(RayHit hit) =>
        ChunkHelper.GetBlockInWorld(WorldModifier.CellOf(hit), water: false);

    /// <returns>Whether the click was taken.</returns>
    protected abstract bool Hit(RayHit hit);

    protected static Ray RayThrough(Float2 position) => Camera.Main!.ScreenPointToRay(position);

    protected virtual bool GetHit(Float2 position, out RayHit hit) =>
        Physics.Raycast(RayThrough(position), GlobalData.blockRay, hitMask, out hit);

    /// <summary>
    /// A miss also ends a use under way: mining, for one, is reset when the aim slides off into
    /// empty space.
    /// </summary>
    protected bool CheckHit(Float2 position)
    {
        if (GetHit(position, out var hit))
            return Hit(hit);
        ResetActive();
        return false;
    }
}
