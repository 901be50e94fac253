namespace Blokhaven;

/// <summary>An action whose power comes from the held weapon, or from the bare hand if anything else is held.</summary>
public abstract class BaseWeaponAction : HitAction
{
    protected WeaponInfo weaponInfo { get; private set; } = null!;

    public override void TakeHand(SceneObject player, SlotItem slotItem, ItemInfo? itemInfo)
    {
        base.TakeHand(player, slotItem, itemInfo);
        weaponInfo = DataBase.instance.GetWeaponInfo(
            itemInfo?.objectType == ObjectType.Weapon ? EnumConvertor.ItemToWeapon(itemInfo.itemType) : WeaponType.Hand
        );
    }

    protected void WearWeapon()
    {
        if (weaponInfo.weaponType != WeaponType.Hand)
            WearOne();
    }
}
