namespace Blokhaven;

/// <summary>The player's hit points: armour, the regeneration boost, and what a death leaves behind.</summary>
public sealed class PlayerHealth : CharacterHealth
{
    public required CameraImpulse impulseSource;

    /// <summary>Health gained from the boost, every <see cref="regenerationTime"/> seconds.</summary>
    public float regeneration = 0.6f;

    public float regenerationTime = 10;

    public override bool TakeDamage(float damage, SceneObject enemy)
    {
        if (GlobalData.IsCreative)
            damage = 0;
        if (state.armor > 0 && enemy != SceneObject)
        {
            InventoryHelper.UseArmor();
            damage *= MathF.Max(0, 1 - StaticData.armorRatio * state.armor);
        }

        impulseSource.Fire();
        GlobalEvent.takeDamage.Raise();
        return base.TakeDamage(damage, enemy);
    }

    public override void TakeHealth(float health)
    {
        if (GlobalData.IsCreative)
            return;
        base.TakeHealth(health);
        GlobalEvent.takeHealth.Raise();
    }

    public override void Death()
    {
        if (IsDeath())
            return;
        base.Death();

        var slot = GlobalData.saveSlotData;
        slot.deathPoint =
            InventoryHelper.FindNullItem(slot.inventorySlot) || InventoryHelper.FindNullItem(slot.armorSlot);
        slot.deathPosition = Transform.Position;
        SceneObject.SetActive(false);
        GlobalEvent.deathPlayer.Raise();
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.heightLimit, Death);
        Listen(GlobalEvent.rebirthPlayer, Death);
        Listen(GlobalEvent.useBoost, StartBoost);
        Listen(GlobalEvent.endBoost, EndBoost);
        if (GlobalData.saveSlotData.useBoost)
            StartBoost();
    }

    protected override void Disable() => EndBoost();

    private void StartBoost()
    {
        EndBoost();
        Repeat(Regenerate, regenerationTime);
    }

    private void EndBoost() => Cancel(Regenerate);

    private void Regenerate() => TakeHealth(regeneration);
}
