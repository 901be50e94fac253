namespace Blokhaven;

/// <summary>Strikes a creature: by a tap, and with a mouse by the left button too.</summary>
public sealed class Attack : BaseWeaponAction
{
    /// <summary>Seconds from one blow to the next.</summary>
    private const float reloadTime = 0.5f;

    private bool reload;

    // A blow is not stopped by the grass that a creature stands in.
    public Attack() => hitMask = Layers.Aimable.Without(Layers.Plants);

    public override void TakeHand(SceneObject player, SlotItem slotItem, ItemInfo? itemInfo)
    {
        base.TakeHand(player, slotItem, itemInfo);
        Cancel(EndReload);
        EndReload();
    }

    protected override bool RightClick(Float2 position) => CheckHit(position);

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
        bool isKilled = victim.TakeDamage(Chance.Between(weaponInfo.damageMin, weaponInfo.damageMax), player);
        if (isKilled && Enum.TryParse(hit.Collider.SceneObject.Name, out MobType kind))
            GlobalEvent.killMob.Raise(kind);
        WearWeapon();
        return true;
    }

    private static IHealth? VictimOf(RayHit hit) =>
        hit.Collider.Find<IHealth>() is { } health && !health.IsDeath() ? health : null;

    private void EndReload() => reload = false;
}
