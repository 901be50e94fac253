namespace Blokhaven;

/// <summary>Chases an enemy and attacks it whenever it is in reach. Whoever hurts the creature becomes its enemy.</summary>
[CompiledAhead]
public class MobAttack : MobAction
{
    private const float RetryDelay = 0.5f;

    /// <summary>How much further than the room that it keeps from the enemy its blow reaches at the least.</summary>
    private const float RoomSlack = 0.15f;

    /// <summary>The line to the enemy is drawn from this share of the creature's height.</summary>
    private const float EyeLevel = 0.8f;

    /// <summary>Seconds between the start of an attack and its hit.</summary>
    public float damageTime = 0.15f;

    /// <summary>How much nearer than its reach it comes.</summary>
    public float inaccuracy = 0.1f;

    protected IHealth? healthEnemy;
    protected Transform? enemy;

    private CapsuleController? enemyBody;

    private bool reload;
    private bool look;

    /// <summary>The enemy is near enough, and no wall or door is between them.</summary>
    protected bool IsEnemyInReach => enemy is not null && DistanceTo(enemy) <= Reach && IsInPlainView(enemy);

    /// <summary>
    /// How far its blows reach: as far as its row says, and at least as far as the room that it keeps from the enemy,
    /// for a figure that reaches out far is kept further off.
    /// </summary>
    private float Reach =>
        enemyBody is { } body
            ? MathF.Max(mobInfo.distanceAttack, Get<CapsuleController>().NearestTo(body) + RoomSlack)
            : mobInfo.distanceAttack;

    public Transform? GetEnemy() => enemy;

    public void SetEnemy(SceneObject? target)
    {
        if (target != SceneObject)
            (enemy, healthEnemy, enemyBody) = (
                target?.Transform,
                target?.Find<IHealth>(),
                target?.Find<CapsuleController>()
            );
    }

    public override bool UpdateAction(bool active)
    {
        if (active || enemy is null)
            return false;
        if (IsEnemyInReach)
            Attack();
        else
            MoveToEnemy();
        CheckSeeEnemy(enemy);
        return true;
    }

    public override void StopAction()
    {
        CancelAll();
        EndLook();
    }

    protected override void Enable()
    {
        base.Enable();
        (healthEnemy, enemy, reload) = (null, null, false);
        Listen(stateMachine.takeDamageEvent, SetEnemy);
    }

    protected virtual void StartAttack() { }

    /// <summary>The moment of the hit.</summary>
    protected virtual void ApplyAttack() { }

    protected override void StartMove()
    {
        // Near is not enough while the enemy is round a corner.
        bool isInView = enemy is not null && IsInPlainView(enemy);
        (agent.MaxSpeed, agent.StopDistance) = (mobInfo.speedRun, isInView ? Reach - inaccuracy : 0);
    }

    protected override void NoPath(NoPathReason reason)
    {
        Cancel(MoveToEnemy);
        Delay(MoveToEnemy, RetryDelay);
    }

    // Across the ground from the middle of one body to the middle of the other, as the room that bodies keep is measured;
    // up and down only the gap between the bodies counts. Else a tall enemy's height would count against the reach: the
    // creature would walk in until its head was in his face, or, kept off by the room, never reach him at all.
    private float DistanceTo(Transform target)
    {
        var own = Get<CapsuleController>().Bounds;
        if (enemyBody is null)
            return Float3.Distance(own.Center, target.Position);
        var other = enemyBody.Bounds;
        float across = (other.Center - own.Center).Horizontal.Length;
        float gap = MathF.Max(0, MathF.Max(other.Min.y - own.Max.y, own.Min.y - other.Max.y));
        return MathF.Sqrt(across * across + gap * gap);
    }

    private bool IsInPlainView(Transform target)
    {
        var eyes = Transform.Position + Float3.Up * (Get<CapsuleController>().Height * EyeLevel);
        var line = target.Position - eyes;
        return !Physics.Raycast(new(eyes, line.Normalized), line.Length, mob.groundMask, out _, solidOnly: true);
    }

    private void Attack()
    {
        // It stays at its reach, and does not go on along its path between blows.
        agent.EndPath();
        if (!reload)
        {
            agent.IsStopped = reload = true;
            seeker.CancelSearch();
            stateMachine.attackEvent.Raise();
            Delay(ApplyAttack, damageTime);
            Delay(ReloadAttack, mobInfo.speedAttack);
            StartAttack();
        }
        if (look)
            return;
        (look, agent.Turns) = (true, false);
        Listen(GlobalEvent.update, LookEnemy);
    }

    private void ReloadAttack() => agent.IsStopped = reload = false;

    private void MoveToEnemy()
    {
        if (enemy is null)
            return;
        // To the enemy's feet, so that the way left to go is measured as its reach is.
        Move(enemyBody is { } body ? body.Bounds.Center with { y = body.Bounds.Min.y } : enemy.Position);
        if (look)
            EndLook();
    }

    private void LookEnemy()
    {
        if (enemy is null)
            EndLook();
        else
            Look(enemy.Position);
    }

    private void EndLook()
    {
        (look, agent.Turns) = (false, true);
        StopListening(GlobalEvent.update, LookEnemy);
    }

    private void CheckSeeEnemy(Transform target)
    {
        if (healthEnemy?.IsDeath() != false || DistanceTo(target) > mobInfo.distanceSee)
            enemy = null;
    }
}
