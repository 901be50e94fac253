namespace Blokhaven;

/// <summary>The player's hit points: armour, the regeneration boost, and what a death leaves behind.</summary>
public sealed class PlayerHealth : CharacterHealth
{
    /// <summary>Seconds that a player who comes back where he fell takes no harm, and goes unseen.</summary>
    public const float SparedSeconds = 3;

    /// <summary>Beyond the sight of every creature, so that none that hunted him keeps him in mind.</summary>
    private const float ForgetRange = 32;

    public required CameraImpulse impulseSource;

    /// <summary>Health gained from the boost, every <see cref="regenerationTime"/> seconds.</summary>
    public float regeneration = 0.6f;

    public float regenerationTime = 10;

    private double sparedUntil;

    public bool IsSpared => Time.Now < sparedUntil;

    /// <summary>Keeps him from harm for a moment, and makes the creatures that hunted him lose him.</summary>
    public void Spare()
    {
        sparedUntil = Time.Now + SparedSeconds;
        foreach (var hunter in MobHelper.HuntersNear(Transform.Position, ForgetRange))
            hunter.Get<MobAttack>().SetEnemy(null);
        GlobalEvent.sparePlayer.Raise(SparedSeconds);
    }

    public override bool TakeDamage(float damage, SceneObject enemy)
    {
        if (IsSpared)
            return IsDeath();
        if (GlobalData.IsCreative)
            damage = 0;
        if (state.armor > 0 && enemy != SceneObject)
        {
            InventoryHelper.UseArmor();
            damage *= MathF.Max(0, 1 - StaticData.armorRatio * state.armor);
        }

        // A blow that costs nothing, as every blow in Creative, is not felt.
        if (damage > 0)
        {
            impulseSource.Fire();
            GlobalEvent.takeDamage.Raise();
        }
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
