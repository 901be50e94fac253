namespace Blokhaven;

/// <summary>Mines the aimed block for as long as the hold lasts.</summary>
public sealed class DestroyBlockAction : BaseWeaponAction
{
    public override void ResetActive() => WorldModifier.ResetBlock();

    protected override bool LeftClick(Float2 position) => CheckHit(position);

    protected override bool Hit(RayHit hit)
    {
        Swing();
        if (WorldModifier.AddDamageBlock(hit, weaponInfo.targetMining, weaponInfo.baseMining, weaponInfo.miningType))
            WearWeapon();
        return true;
    }
}
