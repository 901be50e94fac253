namespace Blokhaven;

/// <summary>An action whose power comes from the held weapon, or from the bare hand if anything else is held.</summary>
public abstract class BaseWeaponAction : HitAction
{
    protected WeaponInfo weaponInfo { get; private set; } = null!;

    public override void TakeHand(SceneObject player, SlotItem slotItem, ItemInfo? itemInfo)
    {
        base.TakeHand(player, slotItem, itemInfo);
        var weapon =
            itemInfo?.objectType == ObjectType.Weapon ? EnumConvertor.ItemToWeapon(itemInfo.itemType) : WeaponType.Hand;
        // The bow's row is what its arrows deal; swung as a club it is no better than the bare hand.
        weaponInfo = DataBase.instance.GetWeaponInfo(weapon == WeaponType.Bow ? WeaponType.Hand : weapon);
    }

    protected void WearWeapon()
    {
        if (weaponInfo.weaponType != WeaponType.Hand)
            WearOne();
    }
}
