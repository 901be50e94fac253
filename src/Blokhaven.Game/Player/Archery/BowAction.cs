namespace Blokhaven;

/// <summary>Draws the bow while the button is held, and shoots when it is let go.</summary>
public sealed class BowAction(BowWeapon bow) : ItemAction
{
    /// <summary>This hold has been answered, with a draw or with the news that there are no arrows.</summary>
    private bool tension;

    private static List<SlotItem> Inventory => GlobalData.saveSlotData.inventorySlot;
    private CharacterState State => characterStateMachine.state;

    public override void TakeHand(SceneObject player, SlotItem slotItem, ItemInfo? itemInfo)
    {
        base.TakeHand(player, slotItem, itemInfo);
        bow.Init(player);
    }

    public override void ResetActive()
    {
        tension = false;
        if (!State.aiming)
            return;
        State.aiming = false;
        bow.StopTension();
        GlobalEvent.endAim.Raise();
    }

    protected override bool LeftClick(Float2 position)
    {
        if (!tension)
            Draw();
        return true;
    }

    // Only the button that draws ends a draw.
    protected override void EndRightClick() { }

    // An opening panel and the player's death let go of the button too, but are not meant as a shot.
    protected override void EndLeftClick()
    {
        if (State.aiming && player.IsActive && !GlobalData.openGamePanel)
            Shoot();
        ResetActive();
    }

    private void Draw()
    {
        tension = true;
        if (InventoryHelper.FindCountItem(ItemType.Arrow, Inventory) == 0)
        {
            GlobalEvent.noArrow.Raise();
            return;
        }
        State.aiming = true;
        bow.Tension();
        GlobalEvent.startAim.Raise();
    }

    private void Shoot()
    {
        var aimTransform = Camera.Main!.Transform;
        var weaponInfo = DataBase.instance.GetWeaponInfo(WeaponType.Bow);
        bow.Shot(
            aimTransform.Forward,
            aimTransform.Position + aimTransform.Forward,
            weaponInfo.damageMin,
            weaponInfo.damageMax
        );
        InventoryHelper.SpendOneItem(ItemType.Arrow, Inventory, 1);
        WearOne();
    }
}
