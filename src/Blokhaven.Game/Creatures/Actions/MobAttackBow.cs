namespace Blokhaven;

/// <summary>An attack with a bow, which is always shot at full power.</summary>
public sealed class MobAttackBow(BowWeapon bow) : MobAttack
{
    /// <summary>The arrow leaves from higher than the feet, so the line from the feet is aimed this much lower.</summary>
    public Float3 offsetAim = new(0, 0.5f, 0);

    public override void StopAction()
    {
        base.StopAction();
        bow.StopTension();
    }

    protected override void StartCharacter() => bow.Init(SceneObject);

    protected override void StartAttack() => bow.Tension();

    protected override void ApplyAttack()
    {
        if (enemy is null)
        {
            bow.StopTension();
            return;
        }
        var direction = (enemy.Position - offsetAim - Transform.Position).Normalized;
        var origin = Transform.Position + Transform.Forward + Float3.Up;
        bow.FastShot(direction, origin, mobInfo.damageMin, mobInfo.damageMax);
    }
}
