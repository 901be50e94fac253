namespace Blokhaven;

/// <summary>Looks out for someone to attack, and never takes control itself.</summary>
[CompiledAhead]
public class FindEnemy : MobAction
{
    public LayerMask enemyMask = LayerMask.Of(Layers.Player);

    protected MobAttack mobAttack = null!;

    private readonly List<Collider> seen = [];

    /// <summary>It looks out for the player now, to attack him when he comes in sight.</summary>
    public virtual bool HuntsPlayer => enemyMask.Contains(Layers.Player);

    public override bool UpdateAction(bool active)
    {
        if (active)
            return false;
        Physics.FindInSphere(Transform.Position, mobInfo.distanceSee, enemyMask, seen);
        // A player who has just come back where he fell goes unseen for a moment.
        if (seen.Count > 0 && seen[0].Find<PlayerHealth>() is not { IsSpared: true })
            Found(seen[0].SceneObject);
        return false;
    }

    protected override void GetComponent()
    {
        base.GetComponent();
        mobAttack = Get<MobAttack>();
    }

    protected virtual void Found(SceneObject enemy) => mobAttack.SetEnemy(enemy);
}
