namespace Blokhaven;

/// <summary>Strikes a creature: by a tap of a finger, and with a mouse by the left button.</summary>
public sealed class Attack : BaseWeaponAction
{
    /// <summary>Seconds from one blow to the next.</summary>
    private const float reloadTime = 0.5f;

    private bool reload;

    public Attack() => hitMask = LayerMask.Of(Layers.Creatures);

    public override void TakeHand(SceneObject player, SlotItem slotItem, ItemInfo? itemInfo)
    {
        base.TakeHand(player, slotItem, itemInfo);
        Cancel(EndReload);
        EndReload();
    }

    // Only what is solid stops a blow: not grass, a torch, a ladder or an open door.
    protected override bool GetHit(Float2 position, out RayHit hit) =>
        base.GetHit(position, out hit)
        && !Physics.Raycast(RayThrough(position), hit.Distance, Layers.Surfaces, out _, solidOnly: true);

    // The right button places, uses and opens: a trader to be traded with or a horse to be mounted is never struck by
    // it. A finger has nothing but a tap to strike with.
    protected override bool RightClick(Float2 position) => Input.IsTouchInUse && CheckHit(position);

    // The held button is taken between blows too, or it would go on to eat or to mine in the middle of a fight.
    protected override bool LeftClick(Float2 position)
    {
        if (Input.IsTouchInUse || !GetHit(position, out var hit) || VictimOf(hit) is null)
            return false;
        if (!reload)
            Hit(hit);
        return true;
    }

    protected override bool Hit(RayHit hit)
    {
        if (VictimOf(hit) is not { } victim)
            return false;
        Swing();
        if (reload)
            return false;

        reload = true;
        Delay(EndReload, reloadTime);
        MobHelper.Hit(victim, Chance.Between(weaponInfo.damageMin, weaponInfo.damageMax), player);
        WearWeapon();
        return true;
    }

    private static IHealth? VictimOf(RayHit hit) =>
        hit.Collider.Find<IHealth>() is { } health && !health.IsDeath() ? health : null;

    private void EndReload() => reload = false;
}
