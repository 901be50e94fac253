namespace Blokhaven;

/// <summary>An attack with teeth, claws or fists, which misses an enemy that has got out of reach.</summary>
[CompiledAhead]
public sealed class MobAttackMelee : MobAttack
{
    protected override void ApplyAttack()
    {
        if (IsEnemyInReach)
            healthEnemy?.TakeDamage(Chance.Between(mobInfo.damageMin, mobInfo.damageMax), SceneObject);
    }
}
